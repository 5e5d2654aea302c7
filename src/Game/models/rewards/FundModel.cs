/*
 * Keeps the fund's state in the saved business record, by day number. Buying sets when each day
 * opens; a claim checks that time, marks the day paid and passes the diamonds to GetMoneyFeature.
 * Both save before they tell the screens.
 */
using static Yardbird.Framework.GlobalEventType.LogicEvent;

namespace Yardbird.Models;

/// <summary>Bought once, the fund pays diamonds for seven calendar days, claimed in any order.</summary>
public sealed class FundModel : ModelBase
{
    private readonly List<FundType> m_FundTypes = [.. Enum.GetValues<FundType>()];

    private static BusinessActivityInfo Record => User.GetCommerceActInfo();

    public List<FundType> GetFundTypes() => m_FundTypes;

    public int GetFundNum(FundType day) => StaticData.GetData<std_Fund_data>(ConfigType.std_Fund, day)?.DiaNum ?? 0;

    public bool GetIsFund() => Record.IsFund;

    public bool GetFundIsOver() => Record.IsFundOver;

    /// <summary>Whether the day has been paid out.</summary>
    public bool GetFundState(FundType day) => Record.IsFundDics.GetValueOrDefault((int)day);

    /// <summary>When the day can be claimed.</summary>
    public double GetFundTime(FundType day) => Record.FundTimes.GetValueOrDefault((int)day);

    public void BuyFundRefresh()
    {
        Record.IsFund = true;
        // Day 1 opens at the midnight already past, so at once; day 3 opens 48 hours after that
        // midnight.
        foreach (var day in m_FundTypes)
            Record.FundTimes[(int)day] = GameCalendar.LastMidnight + (day - FundType.OneDay) * GameCalendar.Day;
        User.SaveCommerceActInfo();
        ModelReports.Track(ReporterEventDefine.Investment_Casino_Buy);
        MsgDispatcher.SendMessage(Logic_FundRefreshItem);
    }

    public void GetFundReward(FundType day)
    {
        // A day without a stored time reads as 0 and would pass the clock test, so the purchase is
        // checked as well.
        if (!Record.IsFund || GetFundTime(day) > GameCalendar.Now || GetFundState(day))
            return;
        // The paid mark and the diamonds are saved together: a kill between them would lose the
        // reward or allow it twice.
        using (User.SaveAsOneStep())
        {
            Record.IsFundDics[(int)day] = true;
            Record.IsFundOver = m_FundTypes.All(GetFundState);
            User.SaveCommerceActInfo();
            GetMoneyFeature.AugmentDiamondCount(GetFundNum(day));
        }
        if (Record.IsFundOver)
            MsgDispatcher.SendMessage(Logic_FundClose);
        MsgDispatcher.SendMessage(Logic_FundRefreshItem);
    }
}
