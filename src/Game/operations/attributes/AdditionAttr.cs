/*
 * Turns the raw number in a studio level's table row into the value the game calculates with. The
 * base class ties an attribute type to a formula, and each subclass only supplies that pair.
 * GlobalAdditionAttrCenter finds a rule by its type, so a new one must be added to its table too.
 */
using static Yardbird.Operations.PermanentAttrType;

namespace Yardbird.Operations;

/// <summary>An attribute rule given as a formula. The ten rules of the game follow.</summary>
internal abstract class AdditionAttr(PermanentAttrType type, Func<float, float> formula) : IGlobalAdditionAttr
{
    public PermanentAttrType PermanentAttrType => type;

    public float OnRecalculation(float attrValue) => formula(attrValue);

    /// <summary>
    /// A percentage on top of the whole: 20 gives 1.2, and 0 gives the neutral 1.
    /// </summary>
    protected static float Bonus(float percent) => percent / 100 + 1;

    /// <summary>
    /// A share of the whole: 80 gives 0.8, and 0 gives 0, not a neutral 1.
    /// </summary>
    protected static float Discount(float percent) => percent / 100;
}

internal sealed class AdditionalProfitAttr() : AdditionAttr(AdditionalProfit, times => times > 0 ? times : 1);

internal sealed class EntityMoveSpeedAttr() : AdditionAttr(EntityMoveSpeed, Bonus);

internal sealed class JettonExchangeSpeedAttr() : AdditionAttr(SecurityCheckSpeed, Bonus);

internal sealed class PrisonDeskImproveAttr() : AdditionAttr(PrisonDeskImprove, Discount);

internal sealed class JettonExchangeCostAttr() : AdditionAttr(SecurityCheckCost, Discount);

internal sealed class VipAirEarningsRateAttr() : AdditionAttr(ReportEarningsRate, weight => weight);

internal sealed class CityEarningsRateAttr() : AdditionAttr(ProsionEarningsRate, Bonus);

internal sealed class DoubleEarningsTimerAttr() : AdditionAttr(DoubleEarningsTimer, time => time);

/// <summary>
/// 50 gives 0.5, while zero or less falls back to the neutral 1.
/// </summary>
internal sealed class AreaDealerAttr() : AdditionAttr(AreaDealer, percent => percent > 0 ? percent / 100 : 1);

internal sealed class AreaUpgradeCostAttr() : AdditionAttr(AreaUpgradeCost, Discount);
