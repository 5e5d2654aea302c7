/*
 * Keeps one pause per wait length, so routines asking for the same number of seconds share an
 * object until the store is cleared.
 */
namespace Yardbird.Framework;

/// <summary>Shared things for routines to wait on.</summary>
public static class Yielders
{
    private const double Tolerance = 0.00001;

    private static readonly Dictionary<long, Pause> _waitForSecondsYielders = new(100);

    /// <summary>Whether timed waits are shared.</summary>
    public static bool Enabled { get; set; } = true;

    public static Pause EndOfFrame => Pause.EndOfFrame;
    public static Pause FixedUpdate => Pause.FixedStep;

    /// <summary>Scaled seconds.</summary>
    public static Pause GetWaitForSeconds(float seconds)
    {
        // Rounding to whole steps absorbs float noise: 0.1f gives key 10000.
        var key = (long)Math.Round(seconds / Tolerance);
        // With sharing off, each call makes a new pause and still overwrites the stored one.
        if (!Enabled || !_waitForSecondsYielders.TryGetValue(key, out var wait))
            _waitForSecondsYielders[key] = wait = Pause.Seconds(seconds);
        return wait;
    }

    public static void ClearWaitForSeconds() => _waitForSecondsYielders.Clear();
}
