using System.Globalization;

namespace Yardbird.Framework;

/// <summary>
/// The game clock and its timers. Each adding call returns an id above 0 for <see cref="RemoveTime"/>, or -1 without
/// a handler. Timers stand still while the game is paused and are not fooled by changes to the wall clock.
/// </summary>
public sealed partial class TimeManager
{
    public delegate void CompleteHandler(int id);

    /// <summary><paramref name="time"/> is the whole units left until the timer's deadline; 0 when it has none.</summary>
    public delegate void EveryHandle(int id, int time);

    private readonly record struct Deadline(double Time, CompleteHandler Handler);

    /// <summary>Below this many milliseconds the two clocks merely drift; above, the wall clock was set.</summary>
    private const double ClockStep = 250;

    private static TimeManager? _instance;

    private readonly OrderedDictionary<int, Deadline> completeTimes = [];
    private readonly TickTable everyMillisecondHandles = new(unit: 1);
    private readonly TickTable everySecondHandles = new(unit: 1000);
    private readonly TickTable everyMinuteHandles = new(unit: 60_000, waitsWhenEmpty: true);
    private readonly List<int> m_Due = [];
    private readonly Func<int, double?> m_DeadlineOf;
    private int timeId;
    private bool m_IsPause;
    private bool m_IsChecking;
    private double? m_AfterPauseTime;
    private double m_WallOffset = WallOffset(Time.LocalNow);

    private TimeManager() =>
        m_DeadlineOf = id => completeTimes.TryGetValue(id, out var deadline) ? deadline.Time : null;

    public static TimeManager Instance => _instance ??= new();

    /// <summary>The wall clock was set, by these milliseconds. Stamps that measure a wait move with the timers.</summary>
    public static event Action<double>? WallClockStepped;

    /// <summary>Deadlines and ticks that are waiting: a figure that should stay level while the game runs.</summary>
    internal static int TimerCount =>
        Instance.completeTimes.Count
        + Instance.everyMillisecondHandles.Count
        + Instance.everySecondHandles.Count
        + Instance.everyMinuteHandles.Count;

    /// <summary>The tick comes on the beat that all per-second timers share, so the first may be early.</summary>
    public static int SetCountDown(int seconds, CompleteHandler? complete, EveryHandle? tick = null) =>
        Instance.AddCoundDown(seconds, complete, tick);

    /// <summary>The tick comes every frame, with the milliseconds left.</summary>
    public static int SetCountDownByMillisecond(
        int milliseconds,
        CompleteHandler? complete,
        EveryHandle? tick = null
    ) => Instance.AddCoundDown2(milliseconds, complete, tick);

    public static int SetDeadLine(int seconds, CompleteHandler? complete, EveryHandle? tick = null) =>
        Instance.AddDeadLine(seconds * 1000.0, complete, tick);

    public static int SetDeadLineStr(string seconds, CompleteHandler? complete, EveryHandle? tick = null) =>
        Instance.AddDeadLineStr(seconds, complete, tick);

    public static int SetDeadLineMs(double milliseconds, CompleteHandler? complete, EveryHandle? tick = null) =>
        Instance.AddDeadLine(milliseconds, complete, tick);

    public static int SetEveryMilliSecond(EveryHandle? tick, int interval = 1) =>
        Instance.AddMillisecond(tick, interval);

    public static int SetEverySecond(EveryHandle? tick, int interval = 1) => Instance.AddSecond(tick, interval);

    public static int SetEveryMinute(EveryHandle? tick, int interval = 1) => Instance.AddMinute(tick, interval);

    /// <summary>Cancels a timer; an id that is unknown or has fired is ignored.</summary>
    public static void RemoveTime(int id) => Instance.Remove(id);

    public static void CheckTime(DateTime localNow) => Instance.Check(localNow);

    public static void SetPauseState(bool isPause)
    {
        Instance.m_IsPause = isPause;
        Util.LogWarning("SetPauseState-->", isPause, Instance.m_AfterPauseTime ?? 0, Time.LocalNow);
        CheckTime(Time.LocalNow);
    }

    /// <summary>Drops every timer and ends a pause. Ids keep counting, so old ones stay harmless.</summary>
    public static void OnDispose() => Instance.ClearAll();

    private static double WallOffset(DateTime localNow) =>
        (localNow - defaultTime).TotalMilliseconds - RealtimeSinceStartup();

    private int AddCoundDown(int seconds, CompleteHandler? complete, EveryHandle? tick) =>
        AddDeadLine(GetNowTime() + seconds * 1000.0, complete, tick);

    private int AddCoundDown2(int milliseconds, CompleteHandler? complete, EveryHandle? tick) =>
        AddTimer(GetNowTime() + milliseconds, complete, everyMillisecondHandles, tick);

    private int AddDeadLine(double milliseconds, CompleteHandler? complete, EveryHandle? tick) =>
        AddTimer(milliseconds, complete, everySecondHandles, tick);

    /// <summary>A text that is no number throws.</summary>
    private int AddDeadLineStr(string seconds, CompleteHandler? complete, EveryHandle? tick) =>
        AddDeadLine(double.Parse(seconds, CultureInfo.InvariantCulture) * 1000, complete, tick);

    private int AddSecond(EveryHandle? tick, int interval) => AddTick(everySecondHandles, tick, interval);

    private int AddMinute(EveryHandle? tick, int interval) => AddTick(everyMinuteHandles, tick, interval);

    private int AddMillisecond(EveryHandle? tick, int interval) => AddTick(everyMillisecondHandles, tick, interval);

    private int AddTimer(double time, CompleteHandler? complete, TickTable table, EveryHandle? tick)
    {
        if (complete is null)
            return -1;
        var id = NextId();
        completeTimes.Add(id, new(time, complete));
        if (tick is not null)
            table.Add(id, tick, interval: 1);
        return id;
    }

    private int AddTick(TickTable table, EveryHandle? tick, int interval)
    {
        if (tick is null)
            return -1;
        table.Add(NextId(), tick, interval);
        return timeId;
    }

    private int NextId()
    {
        // The new timer is set by the clock as it reads now, so it must not be moved for an earlier step.
        FollowWallClock(Time.LocalNow);
        Timer.CreateTimer();
        return ++timeId;
    }

    private void Remove(int id)
    {
        completeTimes.Remove(id);
        everyMillisecondHandles.Remove(id);
        everySecondHandles.Remove(id);
        everyMinuteHandles.Remove(id);
        if (completeTimes.Count + everySecondHandles.Count + everyMinuteHandles.Count == 0)
            Timer.Dispose();
    }

    private void ClearAll()
    {
        Timer.Dispose();
        completeTimes.Clear();
        everyMillisecondHandles.Clear();
        everySecondHandles.Clear();
        everyMinuteHandles.Clear();
        m_IsPause = false;
    }

    private void Check(DateTime localNow)
    {
        if (m_IsPause)
        {
            m_AfterPauseTime ??= RealtimeSinceStartup();
            return;
        }
        SkipPause();
        FollowWallClock(localNow);
        if (m_IsChecking)
            return;

        m_IsChecking = true;
        try
        {
            var now = GetTime(localNow);
            CheckComplete(now);
            CheckSecond(now);
            CheckMillisecond(now);
            CheckMinute(now);
        }
        finally
        {
            m_IsChecking = false;
        }
    }

    private void CheckComplete(double now)
    {
        m_Due.Clear();
        foreach (var (id, deadline) in completeTimes)
            if (now >= deadline.Time)
                m_Due.Add(id);

        foreach (var id in m_Due)
        {
            if (!completeTimes.TryGetValue(id, out var deadline))
                continue;
            try
            {
                deadline.Handler(id);
            }
            finally
            {
                // A handler that throws must not be called again, or it would pay its reward every frame.
                Remove(id);
            }
        }
    }

    private void CheckSecond(double now) => everySecondHandles.Check(now, m_DeadlineOf);

    private void CheckMillisecond(double now) => everyMillisecondHandles.Check(now, m_DeadlineOf);

    /// <summary>Its beat stands still while it has no tick, so the first one added may fire at once.</summary>
    private void CheckMinute(double now) => everyMinuteHandles.Check(now, m_DeadlineOf);

    private void SkipPause()
    {
        if (m_AfterPauseTime is not { } start)
            return;
        m_AfterPauseTime = null;
        var end = RealtimeSinceStartup();
        Util.LogWarning("SetPauseState1-->", end, start);
        Util.LogWarning("SetPauseState2-->", end - start);
        Shift(end - start);
    }

    private void FollowWallClock(DateTime localNow)
    {
        var step = WallOffset(localNow) - m_WallOffset;
        if (Math.Abs(step) < ClockStep)
            return;
        m_WallOffset += step;
        Shift(step);
        WallClockStepped?.Invoke(step);
    }

    private void Shift(double milliseconds)
    {
        for (var i = 0; i < completeTimes.Count; i++)
        {
            var deadline = completeTimes.GetAt(i).Value;
            completeTimes.SetAt(i, deadline with { Time = deadline.Time + milliseconds });
        }
        everyMillisecondHandles.Shift(milliseconds);
        everySecondHandles.Shift(milliseconds);
        everyMinuteHandles.Shift(milliseconds);
    }
}
