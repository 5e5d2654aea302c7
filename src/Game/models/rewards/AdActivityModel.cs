using static Yardbird.Framework.GlobalEventType.LogicEvent;

namespace Yardbird.Models;

/// <summary>Each advert doubles the earnings for an hour or more; every sixth also brings diamonds.</summary>
public sealed class AdActivityModel : ModelBase
{
    private const int AdvertsPerCycle = 6;
    private const int CycleDiamonds = 30;
    private const int MinutesPerAdvert = 60;
    private const int BoostRate = 2;

    private readonly ModelTimer m_BoostEnd = new();

    /// <summary>Minutes of boost that were left when the game was closed.</summary>
    public double OfflineAdTime { get; private set; }

    private static PrisonActivityInfo Record => User.GetGameActivityInfo();

    public override void OnInit()
    {
        TimeManager.WallClockStepped += FollowWallClock;
        BaseInit();
    }

    public override void OnRelease()
    {
        TimeManager.WallClockStepped -= FollowWallClock;
        m_BoostEnd.Cancel();
    }

    public bool GetAdIsSuper() => Record.IsSuper;

    /// <summary>Seconds of boost left.</summary>
    public int GetAdTime() => Record.IsSuper ? JudgeAdTime() : 0;

    /// <summary>Adverts watched in this cycle.</summary>
    public int GetWatchAdTime() => Record.AdTime;

    /// <summary>Brings the boost up to date with the clock: resumes it or ends it.</summary>
    public void BaseInit()
    {
        OfflineAdTime = Record.ContinueTime;
        var seconds = JudgeAdTime();
        Record.IsSuper = seconds > 0;
        if (!Record.IsSuper)
            (Record.ContinueTime, Record.StartTime) = (0, 0);
        User.SaveGameActivity(Record);
        RunBoost(seconds);
    }

    public void WatchAdActivity()
    {
        // The sixth advert's diamonds reach the disk with the count that says they were given.
        using var step = User.SaveAsOneStep();
        double minutes = StudioAttr(GoodsType.DoubleEarningsTimer) + MinutesPerAdvert;
        var most = minutes * AdvertsPerCycle;
        if (!Record.IsSuper)
            (Record.IsSuper, Record.ContinueTime, Record.StartTime) = (true, minutes, GameCalendar.Now);
        else if (Record.ContinueTime + minutes >= most)
            (Record.ContinueTime, Record.StartTime) = (most, GameCalendar.Now);
        else
            Record.ContinueTime += minutes;

        if (Record.AdTime < AdvertsPerCycle && ++Record.AdTime == AdvertsPerCycle)
        {
            Record.ResetTime = GameCalendar.Now;
            GetMoneyFeature.AugmentDiamondCount(CycleDiamonds);
        }
        User.SaveGameActivity(Record);
        RunBoost(JudgeAdTime());
        MsgDispatcher.SendMessage(Logic_AdActivityRefresh);
    }

    /// <summary>Seconds until a full cycle starts over; starts it over when the day has passed.</summary>
    public int ResetDiaAward()
    {
        if (Record.AdTime < AdvertsPerCycle || Record.ResetTime == 0)
            return 0;
        var left = Record.ResetTime + GameCalendar.Day - GameCalendar.Now;
        if (left > 0)
            return (int)(left / 1000);
        (Record.AdTime, Record.ResetTime) = (0, 0);
        User.SaveGameActivity(Record);
        return 0;
    }

    /// <summary>While the game runs, setting the clock neither lengthens the boost nor ends it.</summary>
    private static void FollowWallClock(double milliseconds)
    {
        if (!Record.IsSuper)
            return;
        Record.StartTime += milliseconds;
        User.SaveGameActivity(Record);
    }

    /// <summary>Takes the time that has passed off the boost, and answers the seconds left.</summary>
    private static int JudgeAdTime()
    {
        var now = GameCalendar.Now;

        // A clock set back passes no time, or the boost would grow by the step.
        var minutes = Record.ContinueTime - Math.Max(0, now - Record.StartTime) / GameCalendar.Minute;
        if (minutes <= 0)
            return 0;
        (Record.ContinueTime, Record.StartTime) = (minutes, now);
        User.SaveGameActivity(Record);
        return (int)Math.Round(minutes * 60);
    }

    private void RunBoost(int seconds)
    {
        var buffs = ModelManager.GetModel<GlobalBuffModel>();
        if (seconds <= 0)
        {
            buffs.EndEarningsRate(this);
            return;
        }
        buffs.SetEarningsRate(this, BoostRate);
        m_BoostEnd.Start(seconds, BaseInit);
    }
}
