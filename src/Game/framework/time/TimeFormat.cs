namespace Yardbird.Framework;

/// <summary>Seconds as the texts that timers show. A negative time counts as none.</summary>
public static class TimeFormat
{
    private const int Minute = 60;
    private const int Hour = 3600;
    private const int Day = 86400;

    /// <summary>"01:01:01"; whole days are dropped.</summary>
    public static string SecondToHoursStr(float seconds) => SecondToLeftHoursStr(seconds % Day);

    /// <summary>"25:01:01"; the hours go on past a day.</summary>
    public static string SecondToLeftHoursStr(float seconds) =>
        $"{TrimZero(Whole(seconds) / Hour)}:{SecondToMinStr(seconds % Hour)}";

    /// <summary>"1h5m" without the parts that are zero, so empty under a minute; whole days are dropped.</summary>
    public static string SecondToHoursStr2(float seconds)
    {
        if (seconds < 0)
            return "0h0m";
        var (hours, minutes) = Math.DivRem(Whole(seconds) % Day / Minute, 60);
        return Connect(hours > 0 ? $"{hours}h" : "", minutes > 0 ? $"{minutes}m" : "");
    }

    /// <summary>"1day 01:01:01".</summary>
    public static string SecondToDaysEnglishStr(float seconds) =>
        $"{Whole(seconds) / Day}day {SecondToHoursStr(seconds)}";

    /// <summary>"62:05"; the minutes go on past an hour.</summary>
    public static string SecondToMinStr(float seconds) =>
        $"{TrimZero(Whole(seconds) / Minute)}:{TrimZero(Whole(seconds) % Minute)}";

    public static string TrimZero(int value) => value <= 9 ? $"0{value}" : $"{value}";

    public static string Connect(params string[]? parts) => string.Concat(parts ?? []);

    private static int Whole(float seconds) => Math.Max(0, (int)seconds);
}
