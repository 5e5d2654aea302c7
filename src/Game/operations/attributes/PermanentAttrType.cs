/*
 * Values run from 1 to 10 in the order declared, so a default 0 matches no member.
 */
namespace Yardbird.Operations;

/// <summary>What a studio good improves.</summary>
public enum PermanentAttrType
{
    AdditionalProfit = 1,
    EntityMoveSpeed,
    SecurityCheckSpeed,
    PrisonDeskImprove,
    SecurityCheckCost,
    ReportEarningsRate,
    ProsionEarningsRate,
    DoubleEarningsTimer,
    AreaDealer,
    AreaUpgradeCost,
}
