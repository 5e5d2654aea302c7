namespace Yardbird.UI;

/// <summary>The ways in which the feature screens write numbers and look up words.</summary>
public static class Figures
{
    public const string MainAtlas = "mainUI/main";

    /// <summary>The colour of a condition that is not met.</summary>
    public static Color Unmet { get; } = new(1, 0, 0);

    public static string PerMinute(object amount) => UITools.Text(MultiLanguageDefine.IDS_COMMON_10000, amount);

    public static string Seconds(object amount) => UITools.Text(MultiLanguageDefine.IDS_COMMON_10002, amount);

    /// <summary>How long one of something takes that happens so often a minute.</summary>
    public static string Interval(double perMinute, int decimals) =>
        Seconds(perMinute > 0 ? Math.Round(60 / perMinute, decimals) : 0);

    public static (string Title, string Desc) Describe(string? functionalKey)
    {
        ModelManager.GetModel<FunctionalDescModel>().GetFunctionalDesc(functionalKey, out var title, out var desc);
        return (title, desc);
    }
}
