namespace Yardbird.Engine;

/// <summary>Frame time and the clocks, in seconds.</summary>
public static class Time
{
    public const float FixedStep = 0.02f;

    /// <summary>After a stall, the world moves on by no more than this.</summary>
    private const float LongestFrame = 1 / 3f;

    private static double _lastFrameAt = double.NaN;

    /// <summary>The frames a second that the host aims at.</summary>
    public static int TargetFrameRate { get; set; } = 45;

    /// <summary>How fast scaled time runs; 0 stops it.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>This frame's length in scaled time; inside a fixed step, that step's.</summary>
    public static float Delta { get; internal set; }

    public static float UnscaledDelta { get; private set; }
    public static float SmoothDelta { get; private set; }
    public static int FrameCount { get; private set; }

    /// <summary>The sum of all frames' scaled lengths.</summary>
    public static double Scaled { get; private set; }

    /// <summary>Since the program started, never 0. It runs on through pauses and never steps back.</summary>
    public static double Real => Host.Clock.Elapsed;

    /// <summary>The local wall clock, which may step either way.</summary>
    public static DateTime LocalNow => Host.Clock.LocalNow;

    internal static void BeginFrame()
    {
        var now = Real;
        var passed = double.IsNaN(_lastFrameAt) ? 1.0 / TargetFrameRate : now - _lastFrameAt;
        _lastFrameAt = now;
        UnscaledDelta = Math.Min((float)passed, LongestFrame);
        Delta = UnscaledDelta * Scale;
        SmoothDelta = FrameCount == 0 ? Delta : float.Lerp(SmoothDelta, Delta, 0.2f);
        Scaled += Delta;
        FrameCount++;
    }

    /// <summary>The next frame is of ordinary length, however long ago the last one was.</summary>
    internal static void SkipGap() => _lastFrameAt = double.NaN;
}
