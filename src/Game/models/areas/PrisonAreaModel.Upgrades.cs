/*
 * Prices and carries out the three upgrades of an area. IsMaxLevel, IsMoneyEnough, MissingLevel
 * and the price methods answer questions about the next step. UpgradeCasinoArea tests CanUpgrade,
 * then hands over to BuyLevels, BuyDesk or BuySpeed, each of which takes the bank notes, raises
 * the saved value and then sends its messages. Prices are worked out from the saved levels, so a
 * price must be read before its level is raised.
 */
using static Yardbird.Framework.GlobalEventType.LogicEvent;

namespace Yardbird.Models;

// Levels, desks and speed. The caller checks that the first step of a press is affordable and allowed.
public sealed partial class PrisonAreaModel
{
    /// <summary>
    /// A saved value above the cap also counts as max. An unlisted promoteType answers false, but
    /// UpgradeCasinoArea has no branch for it and buys nothing.
    /// </summary>
    public bool IsMaxLevel(PrisonAreaType area, PrisonAreaPromoteType promoteType) =>
        promoteType switch
        {
            PrisonAreaPromoteType.AreaLevel => Saved(area).AreaLevel >= m_PrisonAreaMaxLevel,
            PrisonAreaPromoteType.ServeCount => Saved(area).ServeCount >= m_PrisonAreaMaxServeCount,
            PrisonAreaPromoteType.AreaProduceRatio => Saved(area).ServeRatioLevel >= m_PrisonAreaMaxRatioLevel,
            _ => false,
        };

    public bool IsMoneyEnough(PrisonAreaType area, PrisonAreaPromoteType promoteType) =>
        User.GetBankNoteCount() >= GetAreaUpExpend(area, promoteType);

    /// <summary>The level that the area must reach before the next step; null when none stands in the way.</summary>
    public int? MissingLevel(PrisonAreaType area, PrisonAreaPromoteType promoteType) =>
        promoteType == PrisonAreaPromoteType.ServeCount
        && !IsMaxLevel(area, promoteType)
        && GetCasinoImposeLv(area, Saved(area).ServeCount) is var needed
        && Saved(area).AreaLevel < needed
            ? needed
            : null;

    /// <summary>The price of the next step.</summary>
    public BigRational GetAreaUpExpend(PrisonAreaType area, PrisonAreaPromoteType promoteType) =>
        promoteType switch
        {
            PrisonAreaPromoteType.AreaLevel => GetAreaUpLevelExpend(area),
            PrisonAreaPromoteType.ServeCount => GetServeUpCountExpend(area),
            PrisonAreaPromoteType.AreaProduceRatio => GetServeRatioUpLevelExpend(area),
            _ => 0,
        };

    public BigRational GetBasePrice(PrisonAreaType area) => Local(area)?.BasePrice ?? 0;

    /// <summary>
    /// The good passed to Discounted depends on the area here, while speed uses PrisonDeskImprove
    /// for all areas.
    /// </summary>
    public BigRational GetAreaUpLevelExpend(PrisonAreaType area) =>
        Discounted(
            ConversionPrisonArea.CalcUpgradeProfits(area, GetBasePrice(area), Saved(area).AreaLevel),
            GetCasinoAreaCorresGoods(area).AreaUpgradeCostType
        );

    /// <summary>
    /// Not passed through Discounted. With 1 desk it reads the price of the second; with 5 no entry
    /// is left and the price is 0.
    /// </summary>
    public BigRational GetServeUpCountExpend(PrisonAreaType area) =>
        Local(area)?.NextDeskPrice(Saved(area).ServeCount) ?? 0;

    public BigRational GetServeRatioUpLevelExpend(PrisonAreaType area) =>
        Discounted(
            ConversionPrisonArea.CalcGamblingTable(area, Saved(area).ServeRatioLevel),
            GoodsType.PrisonDeskImprove
        );

    /// <summary>One press of an upgrade button.</summary>
    public void UpgradeCasinoArea(PrisonAreaType area, PrisonAreaPromoteType promoteType, PrisonItemHoldType holdType)
    {
        if (CanUpgrade(area, promoteType))
        {
            if (promoteType == PrisonAreaPromoteType.AreaLevel)
                BuyLevels(area, holdType);
            else if (promoteType == PrisonAreaPromoteType.ServeCount)
                BuyDesk(area);
            else if (promoteType == PrisonAreaPromoteType.AreaProduceRatio)
                BuySpeed(area);
        }
        // Runs even when nothing was bought. The first press starts a wait of 10 seconds and then
        // 3 more; a press during those 3 puts off the cards' recalculation.
        CheckCardBestEarningsAreaAttr();
        MsgDispatcher.SendMessage(Logic_CasinoAreaRefreshPage, area, promoteType);
    }

    /// <summary>Buys one level and tells nobody.</summary>
    public void UpgradeCasinoAreaLevel(PrisonAreaType area)
    {
        // A refused upgrade leaves no sign, so a caller that needs to know must compare the level.
        if (CanUpgrade(area, PrisonAreaPromoteType.AreaLevel))
            AddLevels(area, 1, GetAreaUpLevelExpend(area));
    }

    public void SetCasinoAreaServeCount(PrisonAreaType area, int serveCount)
    {
        // With no saved record nothing is set and no message goes out. Otherwise the count is
        // stored as given, with no range check or charge.
        if (User.GetCasinoAreaInfo(area) is not { } saved)
            return;
        saved.ServeCount = serveCount;
        MsgDispatcher.SendMessage(GlobalEventType.GameArea_UpgradeArea, area);
    }

    public void CasinoAreaOnSave() => User.CasinoAreaOnSave();

    private bool CanUpgrade(PrisonAreaType area, PrisonAreaPromoteType promoteType) =>
        User.GetManagerType(area) && !IsMaxLevel(area, promoteType);

    /// <summary>Every level of one press costs what the first does.</summary>
    private void BuyLevels(PrisonAreaType area, PrisonItemHoldType holdType)
    {
        var wanted = holdType switch
        {
            PrisonItemHoldType.Double => 2,
            PrisonItemHoldType.Quintic => 5,
            _ => 1,
        };
        // CanUpgrade has ensured that at least one level is left. With 3 left, a press for 5 is
        // cut to 3.
        var most = Math.Min(wanted, m_PrisonAreaMaxLevel - Saved(area).AreaLevel);
        var price = GetAreaUpLevelExpend(area);
        var levels = 1;
        // The first level is taken as affordable, and each round tests the total with one more.
        // With 350 notes, a price of 100 and most at 5, it passes 200 and 300, fails at 400 and
        // buys 3.
        while (levels < most && User.GetBankNoteCount() >= price * (levels + 1))
            levels++;
        AddLevels(area, levels, price);
        MsgDispatcher.SendMessage(GlobalEventType.GameArea_UpgradeAreaLevel, area);
        MsgDispatcher.SendMessage(
            GlobalEventType.SafetyAlarm_UpdateValue,
            PrisonSafetyUpdateType.AreaSafetyUpgrad,
            area
        );
    }

    private static void AddLevels(PrisonAreaType area, int levels, BigRational priceEach)
    {
        User.ReduceBankNote(priceEach * levels);
        var saved = Saved(area);
        // Assigns from right to left: AreaLevel rises first and AreaMaxLevel takes the new value,
        // so level 10 plus 5 leaves both at 15.
        saved.AreaMaxLevel = saved.AreaLevel += levels;
    }

    private void BuyDesk(PrisonAreaType area)
    {
        // Charged before the count rises: going from 1 desk to 2, the price after the rise would
        // be that of the third.
        User.ReduceBankNote(GetServeUpCountExpend(area));
        // This sends GameArea_UpgradeArea itself, ahead of the safety message below.
        SetCasinoAreaServeCount(area, Saved(area).ServeCount + 1);
        MsgDispatcher.SendMessage(
            GlobalEventType.SafetyAlarm_UpdateValue,
            PrisonSafetyUpdateType.AreaDeskSafetyExtend,
            area
        );
    }

    private void BuySpeed(PrisonAreaType area)
    {
        User.ReduceBankNote(GetServeRatioUpLevelExpend(area));
        Saved(area).ServeRatioLevel++;
        // Unlike levels and desks, speed sends no SafetyAlarm_UpdateValue.
        MsgDispatcher.SendMessage(GlobalEventType.GameArea_UpdateGameCountDown, area);
    }
}
