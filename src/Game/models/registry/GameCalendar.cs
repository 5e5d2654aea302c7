namespace Yardbird.Models;

/// <summary>Spans and days on the game clock, which counts local milliseconds from 08:00 on 1 January 1970.</summary>
internal static class GameCalendar
{
    public const double Minute = 60_000;
    public const double Hour = 60 * Minute;
    public const double Day = 24 * Hour;

    private const double ClockOrigin = 8 * Hour;

    public static double Now => TimeManager.GetNowTime();

    /// <summary>Today's 08:00. Sign-in and subscription days turn then.</summary>
    public static double ThisMorning => Math.Floor((Now + ClockOrigin) / Day) * Day;

    /// <summary>The midnight that began today. Fund days turn then.</summary>
    public static double LastMidnight => ThisMorning - ClockOrigin;
}
