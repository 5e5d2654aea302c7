/*
 * Carries the active group's bonuses to the areas, the offline model and the buff model, then
 * announces the change. The update also remembers which area was earning best, and
 * ResetCalcAllAreaCardEarningsAddition compares against that to decide whether to run it again.
 * GetCardGroupAttrInfos only reads: it takes the figures in force for the active group and passes
 * trial rates to the same formulas for another.
 */
using static Yardbird.Framework.GlobalEventType.LogicEvent;

namespace Yardbird.Models;

// Puts the active group's bonuses into force, and previews those of any group.
public sealed partial class CardModel
{
    /// <summary>
    /// The leader at the last update. It is written only there, so it tells which area the bonuses
    /// in force were worked out for.
    /// </summary>
    private PrisonAreaType m_AfterBestEarningsAreaType;

    private static PrisonAreaModel Areas => ModelManager.GetModel<PrisonAreaModel>();
    private static OfflineEarningModel Offline => ModelManager.GetModel<OfflineEarningModel>();

    /// <param name="isChangeAreaModel">Whether the officers in the scene should take the figures of their cards anew.</param>
    public void UpdateAllAreaCardEarningsAddition(bool isChangeAreaModel)
    {
        // Without slots in the active group nothing is changed or announced, and earlier bonuses
        // stay in force.
        if (GetAllBattleCardValidAttr(User.GetNowBattleCardGroupData()) is not { } bonuses)
            return;
        m_AfterBestEarningsAreaType = Areas.GetBestEarningsAreaType();
        // Worked out once before the loop, as it does not depend on the area.
        var clearingRate = GetCardAdditionAttrsDataValue(
            bonuses[CardAttrType.QuickClearingEarningProb],
            isPercent: true
        );
        foreach (var area in User.GetOpenAreas())
        {
            var rates = GetCardGroupEarningsAddition(area, m_AfterBestEarningsAreaType, bonuses);
            // Added so that the loop below hands on three rates. A rate of 0 is handed on too,
            // which lets a new group clear what the former one gave; negative rates are skipped.
            rates[CardEarningsType.CardQuickClearingBuffType] = clearingRate;
            foreach (var (type, rate) in rates.Where(rate => rate.Value >= 0))
                ConversionPrisonArea.UpdateAreaCardEarningsAddition(area, type, rate);
        }

        // Assigned, not added, so repeated updates do not pile up.
        Offline.OfflineAdditionTime = ExtraOfflineMinutes(bonuses);
        var buffs = ModelManager.GetModel<GlobalBuffModel>();
        buffs.QuickClearingAdditionTime = (int)GetCardAdditionAttrsDataValue(
            bonuses[CardAttrType.QuickClearingBuffTimeAugment],
            isPercent: false
        );
        // Only the first such bonus counts, and it needs two numbers: 60 and 2.5 become 60 seconds
        // and 2500 milliseconds. Otherwise both are set to 0, so that a former group's values do
        // not linger.
        if (
            bonuses[CardAttrType.EveryMinuteQuickOnceClearing].FirstOrDefault()?.AttrValues
            is [var cooldown, var seconds, ..]
        )
            buffs.SetQuickOnceClearingValue((int)cooldown, (int)(seconds * 1000));
        else
            buffs.SetQuickOnceClearingValue(0, 0);

        // Sent after the rates and boosts are set, so that listeners recalculate from the new
        // figures.
        MsgDispatcher.SendMessage(Logic_RefreshMinuteAllEarnings);
        if (isChangeAreaModel)
            MsgDispatcher.SendMessage(GlobalEventType.SecurityCheckArea_ChangeAreaPatrolPolice);
    }

    /// <summary>Moves the bonuses for the best-earning area if another area has taken the lead.</summary>
    public void ResetCalcAllAreaCardEarningsAddition()
    {
        if (Areas.GetBestEarningsAreaType() == m_AfterBestEarningsAreaType)
            return;
        var favoursBest = GetAllBattleCardValidAttr(User.GetNowBattleCardGroupData())
            ?.HasAny(
                CardAttrType.HighEarnAreaEarningProb,
                CardAttrType.HighEarnAreaOnlineEarningProb,
                CardAttrType.HighEarnAreaOfflineEarningProb
            );
        // The comparison with true also covers null, the case of a group without slots. When
        // nothing favours the best area, the remembered leader stays as it was and the next call
        // checks again.
        if (favoursBest == true)
            UpdateAllAreaCardEarningsAddition(true);
    }

    /// <summary>What a minute of play and a minute away would earn with that group, and how long an absence would pay.</summary>
    public void GetCardGroupAttrInfos(
        int groupIndex,
        out BigRational onlineEarningValue,
        out BigRational offlineEarningValue,
        out float offlineSecondTime
    )
    {
        (onlineEarningValue, offlineEarningValue, offlineSecondTime) = (0, 0, 0);
        if (groupIndex == GetNowUserGroupIndex())
        {
            // No rates are passed for the active group, since the update has already handed its
            // bonuses on.
            onlineEarningValue = Areas.GetAllAreaEarnings();
            offlineEarningValue = AdditionalFormula.OfflineCalc(1);
            // Both terms are minutes: 120 and 60 make 10800 seconds.
            offlineSecondTime = (Offline.GetOffLineValidTime() + Offline.OfflineAdditionTime) * 60;
        }
        else if (GetAllBattleCardValidAttr(User.GetCardGroupData(groupIndex)) is { } bonuses)
        {
            // Determined afresh, because the remembered leader may be out of date.
            var best = Areas.GetBestEarningsAreaType();
            // Works only for the online and offline kinds, the two keys that
            // GetCardGroupEarningsAddition fills.
            Dictionary<PrisonAreaType, float> Rates(CardEarningsType type) =>
                User.GetOpenAreas()
                    .ToDictionary(area => area, area => GetCardGroupEarningsAddition(area, best, bonuses)[type]);
            onlineEarningValue = Areas.GetAllAreaEarnings(Rates(CardEarningsType.CardOnlineType));
            offlineEarningValue = AdditionalFormula.OfflineCalc(1, Rates(CardEarningsType.CardOfflineType));
            offlineSecondTime = (Offline.GetOffLineValidTime() + ExtraOfflineMinutes(bonuses)) * 60;
        }
    }

    /// <summary>
    /// The bonus is in hours and the result in minutes: 1.5 gives 90.
    /// </summary>
    private float ExtraOfflineMinutes(CardBonuses bonuses) =>
        GetCardAdditionAttrsDataValue(bonuses[CardAttrType.OfflineTimeAugment], isPercent: false) * 60;
}
