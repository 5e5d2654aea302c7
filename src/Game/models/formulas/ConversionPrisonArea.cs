/*
 * Passes each question about an area's prices, income, speed or card rates to the one calculator
 * kept for that area. OnInit must run first: until then no calculator is found, so figures come
 * back as 0 and rates are dropped. The calculators are shared by all callers and remember card
 * rates and the last level price between calls.
 */
namespace Yardbird.Models;

/// <summary>The price, income and speed curves of the eleven areas. Anything else gives 0.</summary>
public static class ConversionPrisonArea
{
    private static Dictionary<PrisonAreaType, BaseCalcPrisonArea> m_CalcCasinoAreaHands = [];

    /// <summary>
    /// Running this again starts with new calculators, so card rates and remembered prices are
    /// lost. Two calculators for one area would make ToDictionary throw.
    /// </summary>
    public static void OnInit() =>
        m_CalcCasinoAreaHands = new BaseCalcPrisonArea[]
        {
            new SalvagingCalc(),
            new CanteenCalc(),
            new MaricultureCalc(),
            new GardenCalc(),
            new LibraryCalc(),
            new MedicalCenterCalc(),
            new ChurchCalc(),
            new CanneryCalc(),
            new FellingCalc(),
            new RumpusRoomCalc(),
            new MiningCalc(),
        }.ToDictionary(calc => calc.PrisonAreaType);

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

    /// <summary>
    /// Replaces the earlier rate of that type rather than adding to it.
    /// </summary>
    public static void UpdateAreaCardEarningsAddition(PrisonAreaType area, CardEarningsType type, float rate) =>
        Of(area)?.SetAreaCardEarnings(type, rate);

    /// <summary>
    /// A type never set also gives 0.
    /// </summary>
    public static float GetAreaCardEarningsRate(PrisonAreaType area, CardEarningsType type) =>
        Of(area)?.GetAreaCardEarnings(type) ?? 0;

    /// <summary>
    /// Empties the card rates only; the remembered level prices stay.
    /// </summary>
    public static void ClearCardEarnings()
    {
        foreach (var calculator in m_CalcCasinoAreaHands.Values)
            calculator.ClearCardEarnings();
    }

    private static BaseCalcPrisonArea? Of(PrisonAreaType area) => m_CalcCasinoAreaHands.GetValueOrDefault(area);
}
