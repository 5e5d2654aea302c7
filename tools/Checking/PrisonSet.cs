/*
 * Builds a prison for the checks in three steps: the scene, the marker templates, then a model at
 * each security gate. A template that is missing stops the load with an exception instead of
 * leaving a gap.
 */
using System.Reflection;
using Yardbird.Content.Stage;

namespace Yardbird.Tools;

/// <summary>Loads a prison with its markers and doors but without the game, to be looked over.</summary>
internal static class PrisonSet
{
    public static IEnumerable<string> MarkerPaths =>
        typeof(ResPathDefine.ScenePointPath)
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(path => $"{path.GetValue(null)}");

    public static void Load(PlaceTransferType prison)
    {
        Scenes.Load(PrisonScenes.SceneOf(prison));
        foreach (var path in MarkerPaths.Append(ResPathDefine.SceneModelPath.sceneCommon))
            Place(path);
        foreach (var gate in SecurityCheckObjPointComponent.Instance.GetSecurityCheckObjPoints())
            Place(ResPathDefine.SceneDesksPath.securityCheckModel).Position = gate;
    }

    public static SceneObject Place(string path) =>
        Templates.Find(path)?.Instantiate() ?? throw new InvalidOperationException($"There is no template \"{path}\".");

    /// <summary>
    /// Rows are matched to plots by count alone: a prison with four plots gets the first four rows,
    /// so the table's order decides which areas it has.
    /// </summary>
    public static IEnumerable<std_prisonArea_data> AreasOf(PlaceTransferType prison) =>
        StaticData
            .GetDataList<std_prisonArea_data>(ConfigType.std_prisonArea)
            .Take(PrisonScenes.GroundsOf(prison).Plots.Count());
}
