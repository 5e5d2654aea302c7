namespace Yardbird.Models;

/// <summary>An area's table row, with its prices and level sections worked out.</summary>
public sealed class PrisonAreaLocalData(std_prisonArea_data row)
{
    private readonly BigRational[] m_DeskPrices =
    [
        Tables.Amount(row.Desk2UpgradeExpend),
        Tables.Amount(row.Desk3UpgradeExpend),
        Tables.Amount(row.Desk4UpgradeExpend),
        Tables.Amount(row.Desk5UpgradeExpend),
    ];

    public std_prisonArea_data Row { get; } = row;

    public BigRational BasePrice { get; } = Tables.Amount([.. row.BasePrice.Select(number => (double)number)]);

    public AreaLevelRatioData[] AreaLevelRatioData { get; } =
    [
        .. row
            .AreaLevelLimit.Skip(1)
            .Select(
                (max, i) =>
                    new AreaLevelRatioData(i, row.AreaLevelLimit[i], max, row.AreaLevelRatio.ElementAtOrDefault(i))
            ),
    ];

    /// <summary>The officers who join the patrol with each desk, by desk number.</summary>
    public Dictionary<int, int> DeskPatrolPoliceCounts { get; } =
        row
            .PatrolPoliceCount.Where(pair => pair.Length >= 2)
            .GroupBy(pair => pair[0])
            .ToDictionary(desk => desk.Key, desk => desk.Last()[1]);

    /// <summary>The price of one more desk; 0 beyond the fifth.</summary>
    public BigRational NextDeskPrice(int desks) => m_DeskPrices.ElementAtOrDefault(desks - 1);
}

/// <summary>A level section, from its minimum up to but not including its maximum. Reaching it multiplies the earnings.</summary>
public sealed record AreaLevelRatioData(
    int SectionIndex,
    int AreaLevelMinLimit,
    int AreaLevelMaxLimit,
    int AreaLevelRatio
);

/// <summary>The two studio goods of an area: faster work and cheaper levels.</summary>
public readonly record struct PrisonAreaCorresGoods(GoodsType AreaDealerGoodsType, GoodsType AreaUpgradeCostType);

/// <summary>What the area screens show of an area, as its row gives it.</summary>
/// <param name="limits">The level bounds of the sections.</param>
/// <param name="Rotias">The earnings ratio of each section.</param>
/// <param name="AreaSprites">The sprites of the desk and speed rows.</param>
/// <param name="CameraPos">Where the camera flies to look at the area.</param>
/// <param name="Icons">The icon of each section.</param>
/// <param name="BaseMap">The backdrop of each section.</param>
public sealed record PrisonAreaLevelData(
    int[] limits,
    int[] Rotias,
    int[] AreaSprites,
    int[] CameraPos,
    string[] Icons,
    string[] BaseMap
)
{
    public PrisonAreaLevelData(std_prisonArea_data row)
        : this(row.AreaLevelLimit, row.AreaLevelRatio, row.AreaSprite, row.CameraPos, row.Icon, row.BaseMap) { }
}
