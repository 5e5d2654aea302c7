namespace Yardbird.UI;

/// <summary>The band of levels that an area is in.</summary>
/// <param name="NextRatio">What the next band multiplies the earnings by; negative after the last.</param>
public sealed record Milestone(int FromLevel, int ToLevel, int NextRatio, string Name, string Desc, Sprite? Icon)
{
    /// <summary>Where the last band starts. It ends out of reach.</summary>
    public const int TopLevel = 2000;

    public bool IsLast => ToLevel > TopLevel;

    public static Milestone Of(PrisonAreaType area)
    {
        var areas = ModelManager.GetModel<PrisonAreaModel>();
        areas.GetLevelRatioRange(area, out var from, out var to, out var nextRatio, out var index);
        var (name, desc) = Figures.Describe(
            areas.GetOneCasinoAreaDesc(area)?.LevelSectionKey.ElementAtOrDefault(index)
        );
        var icon = areas.GetIconSprites(area).ElementAtOrDefault(index) is { } id
            ? UITools.LoadSpriteId(int.Parse(id))
            : null;
        return new(from, to, nextRatio, name, desc, icon);
    }

    /// <summary>How far a level is through a band, from 0 to 1.</summary>
    public static float Progress(int level, int from, int to) =>
        level >= to ? 1 : Math.Max(0, (float)(level - from) / (to - from));
}
