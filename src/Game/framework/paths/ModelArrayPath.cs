/*
 * Groups the template paths of ResPathDefine into arrays, for picking one of several, and into
 * tables that lead from a face or a prison area to its template. The fields are readonly but their
 * contents are not, so a change made by one user is seen by the others.
 */
using static Yardbird.Framework.ResPathDefine;

namespace Yardbird.Framework;

/// <summary>Templates that are chosen by kind or by chance.</summary>
public static class ModelArrayPath
{
    /// <summary>
    /// The two model arrays differ in length, three here and six for visitors, so a pick should
    /// take its range from the Length of the array it reads.
    /// </summary>
    public static readonly string[] PoliceEntityModels =
    [
        EntityPath.police01,
        EntityPath.police02,
        EntityPath.police03,
    ];

    public static readonly string[] VisitorEntityModels =
    [
        EntityPath.visit01,
        EntityPath.visit02,
        EntityPath.visit03,
        EntityPath.visit04,
        EntityPath.visit05,
        EntityPath.visit06,
    ];

    /// <summary>
    /// Indexing with a face that has no entry throws KeyNotFoundException, so a new
    /// EntityShowFaceType needs its line here.
    /// </summary>
    public static readonly Dictionary<EntityShowFaceType, string> EntityShowFaceEffectPaths = new()
    {
        [EntityShowFaceType.AngryFace] = EffectPath.entityAngryUIEffect,
        [EntityShowFaceType.CryFace] = EffectPath.entityCryUIEffect,
        [EntityShowFaceType.SmileFace] = EffectPath.entitySmileUIEffect,
        [EntityShowFaceType.Reproach] = EffectPath.entityReproachUIEffect,
        [EntityShowFaceType.Terrified] = EffectPath.entityTerrifiedUIEffect,
        [EntityShowFaceType.SmallCry] = EffectPath.entitySmallCryUIEffect,
        [EntityShowFaceType.Gloat] = EffectPath.entityGloatUIEffect,
    };

    /// <summary>
    /// Areas without an entry are a normal case. GetEntityAccessToolsPath gives the area2ToolsModel
    /// path for Canteen and an empty string for an area not listed, so its callers test for empty
    /// before loading.
    /// </summary>
    public static readonly Dictionary<PrisonAreaType, string> EntityAccessToolsPaths = new()
    {
        [PrisonAreaType.Salvaging] = EntityPath.area1ToolsModel,
        [PrisonAreaType.Canteen] = EntityPath.area2ToolsModel,
        [PrisonAreaType.Mariculture] = EntityPath.area3ToolsModel,
        [PrisonAreaType.Garden] = EntityPath.area4ToolsModel,
        [PrisonAreaType.Library] = EntityPath.area5ToolsModel,
        [PrisonAreaType.Cannery] = EntityPath.area8ToolsModel,
        [PrisonAreaType.Felling] = EntityPath.area9ToolsModel,
        [PrisonAreaType.Mining] = EntityPath.area11ToolsModel,
    };

    /// <summary>The tool carried in that area; empty where the work needs none.</summary>
    public static string GetEntityAccessToolsPath(PrisonAreaType prisonAreaType) =>
        EntityAccessToolsPaths.GetValueOrDefault(prisonAreaType, "");
}
