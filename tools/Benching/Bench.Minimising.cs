using Yardbird.Desktop;

namespace Yardbird.Tools;

public static partial class Bench
{
    /// <summary>How many times the spikes part minimises after a minute of play.</summary>
    private const int Minimisings = 5;

    /// <summary>
    /// Minimises after a minute of play, again and again: the saving and the first frame back, each as the median and
    /// the worst of the times. One frame alone is at the mercy of whatever else the machine does just then.
    /// </summary>
    private static string AfterAMinute(HeadlessHost host, OffscreenRenderer renderer, RecordingDisk disk, double bare)
    {
        var (savings, backs, files) = (new double[Minimisings], new double[Minimisings], 0);
        for (var time = 0; time < Minimisings; time++)
        {
            // A save leaves out the files that hold its bytes already, so a save is timed after what a minute of play
            // changes: the clock, the purse and the scene. (A purchase writes its own records when it is made.)
            host.Step(60 * HeadlessHost.FrameRate);
            host.Step(1, () => renderer.Draw());
            (savings[time], files, backs[time]) = Minimising(host, renderer, disk);
        }
        Array.Sort(savings);
        Array.Sort(backs);
        return $"the saving median {savings[Minimisings / 2]:0.0} ms, worst {savings[^1]:0.0} ms ({files} files written); "
            + $"the first frame back median {Against(backs[Minimisings / 2], bare)}, worst {Against(backs[^1], bare)}";
    }

    /// <summary>
    /// Plays on without drawing until the game saves by itself: the frame that saves against the median of the frames
    /// before it, which only simulate, so that the difference is the saving's.
    /// </summary>
    private static string InPlay(HeadlessHost host, RecordingDisk disk)
    {
        var plain = new List<double>();
        for (var frame = 0; frame < (AutoSave.IntervalSeconds + 1) * HeadlessHost.FrameRate; frame++)
        {
            var written = disk.WriteCount;
            var ms = Timed(() => host.Step()) * 1000;
            if (disk.WriteCount == written || plain.Count == 0)
            {
                plain.Add(ms);
                continue;
            }
            plain.Sort();
            var median = plain[plain.Count / 2];
            return $"the frame that saves {ms:0.0} ms ({disk.WriteCount - written} files written), "
                + $"{ms - median:0.0} ms more than the median frame before it ({median:0.0} ms, simulation alone)";
        }
        return $"nothing was saved within {AutoSave.IntervalSeconds + 1} s of play";
    }

    /// <summary>
    /// Minimises as the window does, which saves everything, and comes back: the saving and the first frame after it,
    /// in milliseconds, and the files written. A minimised window draws nothing, so no frame holds both: the player
    /// meets the saving as the time the window takes to go, and the unpausing as part of the frame that shows it again.
    /// </summary>
    private static (double Saving, int Files, double Back) Minimising(
        HeadlessHost host,
        OffscreenRenderer renderer,
        RecordingDisk disk
    )
    {
        var written = disk.WriteCount;
        var saving = Timed(() => FrameLoop.SetBackground(true));
        var files = disk.WriteCount - written;
        var back = Timed(() =>
        {
            FrameLoop.SetBackground(false);
            host.Step(1, () => renderer.Draw());
        });
        return (saving * 1000, files, back * 1000);
    }
}
