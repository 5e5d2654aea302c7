namespace Yardbird.Models;

/// <summary>What a gate's next level costs and how many prisoners it checks a minute.</summary>
public static class ConversionJetton
{
    private static readonly BigRational ThroughputGrowth = 1.014;

    private static readonly (int Price, BigRational PriceGrowth, int Throughput)[] Gates =
    [
        (5, 1.6, 5),
        (5, 1.6, 5),
        (15, 1.9, 7),
        (250, 2, 8),
        (1200, 2.1, 10),
        (2500, 2.15, 12),
        (10000, 2.2, 14),
        (10000, 2.2, 14),
    ];

    /// <summary>The price of leaving that level; 0 for an unknown gate.</summary>
    public static BigRational CalcJettonExpendValue(SecurityCheckAreaType gate, int level) =>
        Gates.ElementAtOrDefault((int)gate - 1) is (> 0 and var price, var growth, _)
            ? price * BigRational.Pow(growth, level - 1)
            : 0;

    /// <summary>0 for an unknown gate.</summary>
    public static BigRational CalcServePeopleValue(SecurityCheckAreaType gate, int level) =>
        Gates.ElementAtOrDefault((int)gate - 1).Throughput * BigRational.Pow(ThroughputGrowth, level - 1);
}
