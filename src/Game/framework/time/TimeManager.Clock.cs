namespace Yardbird.Framework;

public sealed partial class TimeManager
{
    // Saved stamps count from here, and daily rewards turn at this hour.
    private static readonly DateTime defaultTime = new(1970, 1, 1, 8, 0, 0);

    private static DateTime startTime = defaultTime;
    private static double timeDifference;
    private static bool isInit;
    private static double? launchTime;

    /// <summary>The game clock: milliseconds of local wall time since 08:00 on 1 January 1970.</summary>
    public static double GetNowTime() => GetTime(Time.LocalNow);

    /// <summary>The game clock without the offset of <see cref="SetServerTime"/>.</summary>
    public static double GetSystemTime() => (Time.LocalNow - startTime).TotalMilliseconds;

    public static double GetTime(DateTime localTime) => (localTime - startTime).TotalMilliseconds + timeDifference;

    public static DateTime GetServerDate() => defaultTime.AddMilliseconds(GetNowTime());

    /// <summary>
    /// The game clock as this run of the game began, before anything loaded: where a time away ends. Taken by
    /// <see cref="MarkLaunch()"/>, or else by the first call.
    /// </summary>
    public static double GetLaunchTime() => launchTime ??= GetNowTime();

    /// <summary>Takes the moment the game begins, once: later calls keep the first.</summary>
    public static void MarkLaunch() => launchTime ??= GetNowTime();

    /// <summary>Takes the moment the game began by the local wall clock, for a host that knows it; the first mark stays.</summary>
    public static void MarkLaunch(DateTime localMoment) => launchTime ??= GetTime(localMoment);

    /// <summary>Milliseconds that run on through pauses and ignore changes to the wall clock.</summary>
    public static double RealtimeSinceStartup() => Time.Real * 1000;

    public static void SetStartTime(int year, int month, int day) => startTime = new(year, month, day);

    /// <summary>Offsets the game clock so that it now reads <paramref name="seconds"/>.</summary>
    public static void SetServerTime(double seconds)
    {
        if (!isInit)
            Instance.everySecondHandles.Last = 0;
        isInit = true;
        timeDifference = seconds * 1000 - GetSystemTime();
    }
}
