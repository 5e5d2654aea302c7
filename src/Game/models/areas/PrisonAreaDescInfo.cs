/*
 * Builds the text keys of each area's page, not the texts themselves. GetDescInfoList has Describe
 * make one PrisonAreaDescInfo for each area in PrisonAreas.All, joining language numbers from the
 * Numbers table with keys from FunctionalDescDefine. Nothing is cached, so each call builds new
 * objects.
 */
namespace Yardbird.Models;

/// <summary>The text keys of an area's page.</summary>
public sealed class PrisonAreaDescInfo(
    string name,
    string[] sections,
    string serve,
    string basePrice,
    string being,
    Dictionary<PrisonAreaPromoteType, PrisonAreaItemDescInfo> rows
)
{
    public string PrisonAreaNameKey => name;
    public string[] LevelSectionKey => sections;
    public string ServeKey => serve;
    public string BasePriceKey => basePrice;
    public string BeingKey => being;
    public Dictionary<PrisonAreaPromoteType, PrisonAreaItemDescInfo> AreaItemDescs => rows;

    /// <summary>
    /// The section array and the dictionary are copied, so changes to either do not reach the
    /// source; the row records are shared.
    /// </summary>
    public PrisonAreaDescInfo Clone() => new(name, [.. sections], serve, basePrice, being, new(rows));
}

/// <summary>The description key and the button's language key of an upgrade row.</summary>
public sealed record PrisonAreaItemDescInfo(
    PrisonAreaPromoteType PrisonAreaPromoteType,
    string InfoDesc,
    string ButtonDesc
);

/// <summary>The text keys of all eleven areas.</summary>
public static class PrisonAreaDescInfoList
{
    /// <summary>
    /// Sections take the numbers 1 to 18 and the upgrade rows follow, so a change here moves the
    /// rows' numbers too.
    /// </summary>
    private const int Sections = 18;
    private const int AddButton = 600;
    private const int UpgradeButton = 601;

    /// <summary>The language numbers of each area's name and of the first of its three labels.</summary>
    private static readonly (int Name, int Labels)[] Numbers =
    [
        (1001, 1038),
        (1053, 1090),
        (1099, 1136),
        (1145, 1182),
        (1191, 1228),
        (1237, 1366),
        (1283, 1320),
        (1329, 1274),
        (1375, 1412),
        (1421, 1458),
        (1467, 1504),
    ];

    public static Dictionary<PrisonAreaType, PrisonAreaDescInfo> GetDescInfoList() =>
        PrisonAreas.All.ToDictionary(area => area, Describe);

    private static PrisonAreaDescInfo Describe(PrisonAreaType area)
    {
        // Areas count from 1 and the table from 0: Salvaging reads entry 0, with name 1001 and
        // labels from 1038. None would give -1 and throw.
        var (name, labels) = Numbers[(int)area - 1];
        // Row numbers follow the enum's values: 18 + 1 + 0 = 19 for AreaLevel, then 20 and 21.
        var rows = Enum.GetValues<PrisonAreaPromoteType>()
            .ToDictionary(
                row => row,
                row => new PrisonAreaItemDescInfo(
                    row,
                    FunctionalDescDefine.Area(area, Sections + 1 + (int)row),
                    Key(row == PrisonAreaPromoteType.ServeCount ? AddButton : UpgradeButton)
                )
            );
        string[] sections = [.. Enumerable.Range(1, Sections).Select(n => FunctionalDescDefine.Area(area, n))];
        return new(Key(name), sections, Key(labels), Key(labels + 1), Key(labels + 2), rows);
    }

    private static string Key(int number) => $"IDS_COMMON_{number}";
}
