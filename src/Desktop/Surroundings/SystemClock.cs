using System.Diagnostics;

namespace Yardbird.Desktop;

internal sealed class SystemClock : IClock
{
    /// <summary>No frame takes this many seconds unless the machine slept.</summary>
    private const double Sleep = 10;

    private readonly Func<double> _seconds;
    private double _lastPulse;
    private double _slept;

    public SystemClock()
    {
        var watch = Stopwatch.StartNew();
        _seconds = () => watch.Elapsed.TotalSeconds;
    }

    /// <param name="seconds">A steady clock, which may run on through the machine's sleep.</param>
    internal SystemClock(Func<double> seconds) => _seconds = seconds;

    /// <summary>
    /// Runs at most <see cref="Sleep"/> seconds past the last pulse: the next pulse leaves out the rest of that gap,
    /// so counting it now would make the clock step back then, and a frame timed across it would wait for that long.
    /// </summary>
    public double Elapsed => 1 + Math.Min(_seconds(), _lastPulse + Sleep) - _slept;

    public DateTime LocalNow => DateTime.Now;

    /// <summary>
    /// Call before every frame. Some systems' steady clocks run on through sleep; leaving that time out makes it look
    /// the same everywhere, as a step of the wall clock, which the game's timers treat as a pause.
    /// </summary>
    public void Pulse()
    {
        var now = _seconds();
        if (now - _lastPulse > Sleep)
            _slept += now - _lastPulse - Sleep;
        _lastPulse = now;
    }
}
