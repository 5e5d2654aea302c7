/*
 * Gives code one spelling for the tags that mark scene objects. Each value is the constant's own
 * name through nameof, so renaming a constant also changes the tag text, and objects in the scenes
 * that carry the old text no longer match.
 */
namespace Yardbird.Framework;

/// <summary>The tags of scene objects; most name what a tap on the object opens.</summary>
public static class TagDefine
{
    public const string EntityModel = nameof(EntityModel);
    public const string EntityCollision = nameof(EntityCollision);
    public const string SkookumHouseA = nameof(SkookumHouseA);
    public const string SkookumHouseB = nameof(SkookumHouseB);
    public const string Studio = nameof(Studio);
    public const string ManagerOffice = nameof(ManagerOffice);
    public const string Conversionchip = nameof(Conversionchip);
    /// <summary>
    /// The prefix is part of the tag: the value is "GameArea_Salvaging", not "Salvaging". The
    /// eleven work areas share it.
    /// </summary>
    public const string GameArea_Salvaging = nameof(GameArea_Salvaging);
    public const string GameArea_Canteen = nameof(GameArea_Canteen);
    public const string GameArea_Mariculture = nameof(GameArea_Mariculture);
    public const string GameArea_Garden = nameof(GameArea_Garden);
    public const string GameArea_Library = nameof(GameArea_Library);
    public const string GameArea_MedicalCenter = nameof(GameArea_MedicalCenter);
    public const string GameArea_Church = nameof(GameArea_Church);
    public const string GameArea_Cannery = nameof(GameArea_Cannery);
    public const string GameArea_Felling = nameof(GameArea_Felling);
    public const string GameArea_RumpusRoom = nameof(GameArea_RumpusRoom);
    public const string GameArea_Mining = nameof(GameArea_Mining);
    /// <summary>
    /// Four separate tags, so comparing with one of them matches that position only.
    /// </summary>
    public const string VisitPos1 = nameof(VisitPos1);
    public const string VisitPos2 = nameof(VisitPos2);
    public const string VisitPos3 = nameof(VisitPos3);
    public const string VisitPos4 = nameof(VisitPos4);
    public const string DeskTickAnimatorTag = nameof(DeskTickAnimatorTag);
    public const string DeskTickEffectTag = nameof(DeskTickEffectTag);
}

/// <summary>Holds nothing: the tags are the constants of <see cref="TagDefine"/>.</summary>
public sealed class TagManager;
