using System.Diagnostics;

namespace Yardbird.Desktop;

internal sealed class SystemClock : IClock
{
    /// <summary>No frame takes this many seconds unless the machine slept.</summary>
    private const double Sleep = 10;

    private readonly Stopwatch _watch = Stopwatch.StartNew();
    private double _lastPulse;
    private double _slept;

    public double Elapsed => 1 + _watch.Elapsed.TotalSeconds - _slept;

    public DateTime LocalNow => DateTime.Now;

    /// <summary>
    /// Call before every frame. Some systems' steady clocks run on through sleep; leaving that time out makes it look
    /// the same everywhere, as a step of the wall clock, which the game's timers treat as a pause.
    /// </summary>
    public void Pulse()
    {
        var now = _watch.Elapsed.TotalSeconds;
        if (now - _lastPulse > Sleep)
            _slept += now - _lastPulse - Sleep;
        _lastPulse = now;
    }
}
