using Yardbird.Desktop;

namespace Yardbird.Tests.Desktop;

public sealed class SystemClockTests
{
    /// <summary>
    /// A gap between frames, the start-up before the first one among them, counts for ten seconds at most, as the
    /// machine's sleep would. Read during the gap the clock must not run further than the next frame finds it: the
    /// frame loop timed its next frame by such a reading, and slept for the difference.
    /// </summary>
    [Theory]
    [InlineData(0.02)]
    [InlineData(9.5)]
    [InlineData(40)]
    [InlineData(3600)]
    public void AGapCountsForTenSecondsAtMostAndTheClockNeverStepsBack(double gap)
    {
        var now = 0.0;
        var clock = new SystemClock(() => now);
        List<double> readings = [clock.Elapsed];
        foreach (var step in new[] { gap, 0.01, gap, 0.01 })
        {
            now += step;
            readings.Add(clock.Elapsed);
            clock.Pulse();
            readings.Add(clock.Elapsed);
        }

        Assert.Equal(readings.Order(), readings);
        Assert.Equal(2 * Math.Min(gap, 10) + 0.02, readings[^1] - readings[0], 9);
    }
}
