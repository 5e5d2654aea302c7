/*
 * Runs a seven-day subscription whose state lives in the user's saved activity record. BuySubVip
 * opens the week and writes a start time and an unclaimed mark for each day; GetSubVipReward pays
 * one day's diamonds. OnInit closes a week that ran out or sets a timer for its last day, and both
 * ways of ending go through Close.
 */
using static Yardbird.Framework.GlobalEventType.LogicEvent;

namespace Yardbird.Models;

/// <summary>A week of higher earnings, rewards without adverts and daily diamonds. Its days turn at 08:00.</summary>
public sealed class SubscriptionVIPModel : ModelBase
{
    /// <summary>
    /// Also caps the days left: straight after buying, 7 full days plus 1 would give 8.
    /// </summary>
    private const int Days = 7;
    private const int DailyDiamonds = 100;

    private readonly ModelTimer m_Expiry = new();

    private static BusinessActivityInfo Record => User.GetCommerceActInfo();

    private static double TimeLeft => Record.SubEndTime - GameCalendar.Now;

    public override void OnInit()
    {
        // An end time of 0 means no subscription; without that test TimeLeft would be negative and
        // Close would run at each start.
        if (Record.SubEndTime != 0 && TimeLeft <= 0)
            Close();
        if (!Record.IsSubVip)
            return;
        MsgDispatcher.SendMessage(Logic_RefreshMinuteAllEarnings);
        if (TimeLeft < GameCalendar.Day)
            m_Expiry.Start((int)(TimeLeft / 1000), Close);
    }

    public override void OnRelease() => m_Expiry.Cancel();

    public bool GetIsSubVip() => Record.IsSubVip;

    public double GetSubEndTime() => Record.SubEndTime;

    /// <summary>
    /// Below zero when SubEndTime is 0, so check GetIsSubVip first.
    /// </summary>
    public double GetSubVipHour() => TimeLeft / GameCalendar.Hour;

    /// <summary>Days left, today included.</summary>
    public int GetSubVipRemainDay() => Record.IsSubVip ? Math.Min((int)(TimeLeft / GameCalendar.Day) + 1, Days) : 0;

    /// <summary>Whether the day's diamonds have been claimed.</summary>
    public bool GetSubVipState(FundType day) => Record.IsSubVipDics.GetValueOrDefault((int)day);

    /// <summary>When the day begins.</summary>
    public double GetSubVipTime(FundType day) => Record.IsSubVipTimes.GetValueOrDefault((int)day);

    /// <summary>The current day; the first when there is none.</summary>
    public FundType GetSubVipType()
    {
        var now = GameCalendar.Now;
        // A day lasts until the next one starts. The seventh has no successor, and a missing start
        // reads as 0, so it lasts until the subscription ends.
        bool IsToday(FundType day) =>
            GetSubVipTime(day) <= now && now < (day == FundType.EveDay ? Record.SubEndTime : GetSubVipTime(day + 1));
        return Record.IsSubVip ? Enum.GetValues<FundType>().FirstOrDefault(IsToday, FundType.OneDay) : FundType.OneDay;
    }

    /// <summary>Buying again while it runs starts the week and its claims over.</summary>
    public void BuySubVip()
    {
        // A timer left from the previous week would otherwise close the new one.
        m_Expiry.Cancel();
        Record.IsSubVip = true;
        Record.SubEndTime = GameCalendar.Now + Days * GameCalendar.Day;
        for (var day = 1; day <= Days; day++)
        {
            Record.IsSubVipDics[day] = false;
            // Bought on Monday at 10:00, day 1 counts from 08:00 that morning and day 7 from
            // Sunday 08:00 to Monday 10:00.
            Record.IsSubVipTimes[day] = GameCalendar.ThisMorning + (day - 1) * GameCalendar.Day;
        }
        User.SaveCommerceActInfo();
        ModelReports.Track(ReporterEventDefine.Casino_VIP_Buy);
        MsgDispatcher.SendMessage(Logic_SubVipRefresh);
        MsgDispatcher.SendMessage(Logic_RefreshMinuteAllEarnings);
    }

    /// <summary>The screen offers only the current day.</summary>
    public void GetSubVipReward(FundType day)
    {
        // The claimed mark is what stops a second payment for the same day.
        if (GetSubVipState(day))
            return;
        using (User.SaveAsOneStep())
        {
            Record.IsSubVipDics[(int)day] = true;
            User.SaveCommerceActInfo();
            GetMoneyFeature.AugmentDiamondCount(DailyDiamonds);
        }
        MsgDispatcher.SendMessage(Logic_SubVipRefresh);
    }

    /// <summary>
    /// Leaves the daily marks and times alone, since BuySubVip rewrites them all.
    /// </summary>
    private static void Close()
    {
        Record.IsSubVip = false;
        Record.SubEndTime = 0;
        User.SaveCommerceActInfo();
        MsgDispatcher.SendMessage(Logic_RefreshMinuteAllEarnings);
    }
}
