namespace Yardbird.Models;

/// <summary>The curves of one area, and the card rates in force there.</summary>
/// <param name="area">The area these curves belong to.</param>
/// <param name="levelGrowth">Each level costs this many times the one before.</param>
/// <param name="income">What one serve earns at a level, before any multiplier.</param>
/// <param name="speedPrice">The price of the first speed level.</param>
/// <param name="speedGrowth">Each speed level costs this many times the one before.</param>
/// <param name="serves">Serves a minute of one desk at speed level 0.</param>
public abstract class BaseCalcPrisonArea(
    PrisonAreaType area,
    BigRational levelGrowth,
    Func<int, BigRational> income,
    BigRational speedPrice,
    BigRational speedGrowth,
    double serves
)
{
    private const double GainPerSpeedLevel = 0.05;

    private readonly Dictionary<CardEarningsType, float> m_CardEarningsRates = [];
    private int m_AfterSquare;
    private BigRational m_AfterSquareValue;
    private BigRational m_AfterUpgradeProfitsValue;

    public PrisonAreaType PrisonAreaType => area;

    public void SetAreaCardEarnings(CardEarningsType type, float rate) => m_CardEarningsRates[type] = rate;

    public float GetAreaCardEarnings(CardEarningsType type) => m_CardEarningsRates.GetValueOrDefault(type);

    public void ClearCardEarnings() => m_CardEarningsRates.Clear();

    /// <summary>The price of leaving a level.</summary>
    public BigRational OnCalcUpgradeProfits(BigRational basePrice, int level) =>
        BaseCalcUpgradeProfits(basePrice, level, levelGrowth);

    /// <summary>
    /// <paramref name="basePrice"/> times <paramref name="growth"/> to the level less one. A rising level carries on
    /// from the last power, cut to six decimals, which keeps the numbers short; the same level gives the same price
    /// again, whatever the base.
    /// </summary>
    protected BigRational BaseCalcUpgradeProfits(BigRational basePrice, int level, BigRational growth)
    {
        var exponent = level - 1;
        var isCached = m_AfterSquare != 0 && exponent >= m_AfterSquare;
        if (isCached && exponent == m_AfterSquare)
            return m_AfterUpgradeProfitsValue;
        m_AfterSquareValue = isCached
            ? m_AfterSquareValue.Truncate(6) * BigRational.Pow(growth, exponent - m_AfterSquare)
            : BigRational.Pow(growth, exponent);
        m_AfterSquare = exponent;
        return m_AfterUpgradeProfitsValue = basePrice * m_AfterSquareValue;
    }

    public BigRational OnCalcActualIncome(
        int level,
        BigRational levelRatio,
        BigRational placeRatio,
        BigRational appendRatio
    ) => income(level) * levelRatio * placeRatio * appendRatio;

    /// <summary>The price of leaving a speed level.</summary>
    public BigRational OnCalcGamblingTable(int speedLevel) => speedPrice * BigRational.Pow(speedGrowth, speedLevel);

    /// <summary>Serves a minute of one desk.</summary>
    public BigRational OnCalcGameSpeed(int speedLevel) => (speedLevel * GainPerSpeedLevel + 1) * serves;
}
