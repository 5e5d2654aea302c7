namespace Yardbird.Models;

/// <summary>The price, income and speed curves of the eleven areas. Anything else gives 0.</summary>
public static class ConversionPrisonArea
{
    private static Dictionary<PrisonAreaType, BaseCalcPrisonArea> m_CalcCasinoAreaHands = [];

    public static void OnInit() =>
        m_CalcCasinoAreaHands = new()
        {
            // Level price growth, income by level, first speed price, its growth, serves a minute.
            [PrisonAreaType.Salvaging] = new(1.06, level => 2 + 0.2f * (level - 1), 100, 1.8, 30),
            [PrisonAreaType.Canteen] = new(1.0635, level => 15 + 1.8f * (level - 1), 1e3, 1.8, 20),
            [PrisonAreaType.Mariculture] = new(1.067, Rising(100, 13), 1e4, 1.8, 7.5),
            [PrisonAreaType.Garden] = new(1.0675, Rising(500, 70), 1e5, 1.8, 6),
            [PrisonAreaType.Library] = new(1.075, Rising(2.5e4, 4e3), 1e6, 1.8, 2.4),
            [PrisonAreaType.MedicalCenter] = new(1.075, Rising(5e5, 1.1e5), 1e7, 1.9, 0.5),
            [PrisonAreaType.Church] = new(1.075, Rising(9e8, 2.7e8), 8e8, 2, 0.1),
            [PrisonAreaType.Cannery] = new(1.08, Rising(5e14, 2e14), 8e15, 2, 0.0333),
            [PrisonAreaType.Felling] = new(1.081, Rising(2.5e17, 2.5e17), 5e23, 1.95, 0.008),
            [PrisonAreaType.RumpusRoom] = new(1.082, Rising(8e21, 8.8e21), 5e29, 1.95, 0.004),
            [PrisonAreaType.Mining] = new(1.085, Rising(8e29, 1.2e30), 5e40, 1.95, 0.002),
        };

    /// <summary>The price of leaving that level.</summary>
    public static BigRational CalcUpgradeProfits(PrisonAreaType area, BigRational basePrice, int level) =>
        Of(area)?.OnCalcUpgradeProfits(basePrice, level) ?? 0;

    /// <summary>What one serve earns at that level.</summary>
    public static BigRational CalcActualIncome(
        PrisonAreaType area,
        int level,
        BigRational levelRatio,
        BigRational placeRatio,
        BigRational appendRatio
    ) => Of(area)?.OnCalcActualIncome(level, levelRatio, placeRatio, appendRatio) ?? 0;

    /// <summary>The price of leaving that speed level.</summary>
    public static BigRational CalcGamblingTable(PrisonAreaType area, int speedLevel) =>
        Of(area)?.OnCalcGamblingTable(speedLevel) ?? 0;

    /// <summary>Serves a minute of one desk.</summary>
    public static BigRational CalcGameSpeed(PrisonAreaType area, int speedLevel) =>
        Of(area)?.OnCalcGameSpeed(speedLevel) ?? 0;

    public static void UpdateAreaCardEarningsAddition(PrisonAreaType area, CardEarningsType type, float rate) =>
        Of(area)?.SetAreaCardEarnings(type, rate);

    public static float GetAreaCardEarningsRate(PrisonAreaType area, CardEarningsType type) =>
        Of(area)?.GetAreaCardEarnings(type) ?? 0;

    public static void ClearCardEarnings()
    {
        foreach (var calculator in m_CalcCasinoAreaHands.Values)
            calculator.ClearCardEarnings();
    }

    private static BaseCalcPrisonArea? Of(PrisonAreaType area) => m_CalcCasinoAreaHands.GetValueOrDefault(area);

    private static Func<int, BigRational> Rising(BigRational first, BigRational step) =>
        level => first + step * (level - 1);
}
