namespace Yardbird.Models;

/// <summary>The keys of the description table. Each group numbers its entries from 1.</summary>
public static class FunctionalDescDefine
{
    private static readonly string[] AreaPrefixes =
    [
        "laji",
        "shitang",
        "sea",
        "caiyuan",
        "reading",
        "shenghua",
        "jiaotang",
        "guantou",
        "famu",
        "yule",
        "kuang",
    ];

    // The two cell blocks, three entries each: the block, its capacity, its turnover.
    public const string Park_Desc1 = "park1_desc1";
    public const string Park_Desc2 = "park1_desc2";
    public const string Park_Desc3 = "park1_desc3";
    public const string Park_Desc4 = "park2_desc1";
    public const string Park_Desc5 = "park2_desc2";
    public const string Park_Desc6 = "park2_desc3";

    private static readonly string[] ParkDescs =
    [
        Park_Desc1,
        Park_Desc2,
        Park_Desc3,
        Park_Desc4,
        Park_Desc5,
        Park_Desc6,
    ];

    /// <summary>1 the block, 2 its capacity, 3 its turnover.</summary>
    public static string Park(SkookumHouseType house, int n) =>
        ParkDescs.ElementAtOrDefault(((int)house - 1) * 3 + n - 1) ?? "";

    /// <summary>1 the office, 2 to 12 the areas that it opens.</summary>
    public static string Manager(int n) => $"manager_desc{n}";

    /// <summary>1 the checkpoint, 2 a gate, 3 a gate to hire, 4 to 8 what gates 3 to 7 need first.</summary>
    public static string Gate(int n) => $"duihuan_desc{n}";

    public static string Prison(PlaceTransferType prison) => $"new_desc{(int)prison}";

    /// <summary>1 to 18 the level sections, 19 to 21 the level, desk and speed rows.</summary>
    public static string Area(PrisonAreaType area, int n) => $"{AreaPrefixes[(int)area - 1]}_desc{n}";

    public static string Buff(int n) => $"buff_desc{n}";

    /// <summary>1 the studio, 3 to 31 its goods.</summary>
    public static string Work(int n) => $"work_desc{n}";
}
