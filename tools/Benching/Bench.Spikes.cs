using Yardbird.Desktop;
using static Yardbird.Framework.GlobalEventType.LogicEvent;

namespace Yardbird.Tools;

public static partial class Bench
{
    /// <summary>
    /// The worst frames: holding an upgrade high up the last area's levels, the purchase also timed alone; and
    /// minimising, which saves everything, and coming back. At full polish and then at the polish the game settles at
    /// here. Files are flushed to the disk, as the game's are.
    /// </summary>
    private static List<string> Spikes(string folder, double bare)
    {
        var host = new HeadlessHost(folder);
        var disk = new RecordingDisk(flushes: true);
        Host.Files = disk;
        Player.Start(host);
        using var renderer = new OffscreenRenderer();
        var user = ModelManager.GetModel<UserModel>();
        user.AugmentBankNote(BigRational.Pow(10, 120));
        // The first frames build every mesh and shadow; they are the launch's cost, not the purchase's.
        host.Step(90, () => renderer.Draw());

        var lines = new List<string>();
        var first = true;
        foreach (var settled in new[] { false, true })
        {
            var polish = settled ? $"{Settle(host, renderer).Polish}, as the game settles here" : "full polish";
            var (worst, alone, buys, level) = Buying(host, renderer, user);
            lines.Add(
                $"| Worst frame while buying level after level of {PrisonAreas.All[^1]} from 1,900, {polish} "
                    + $"({buys} frames, reached {level}) | {Against(worst * 1000, bare)}, the purchase alone {alone * 1000:0.0} ms |"
            );
            if (first)
            {
                var (saving, files, back) = Minimising(host, renderer, disk);
                lines.Add(
                    $"| Minimising, which saves everything, {polish}, the first minimise of the run | the saving "
                        + $"{saving:0.0} ms ({files} files written); the first frame back {Against(back, bare)} |"
                );
            }
            lines.Add(
                $"| Minimising, which saves everything, {polish}, after a minute of play ({Minimisings} times) | "
                    + $"{AfterAMinute(host, renderer, disk, bare)} |"
            );
            if (first)
                lines.Add(
                    $"| Saving in play, as the game does every {AutoSave.IntervalSeconds} s | {InPlay(host, disk)} |"
                );
            first = false;
        }
        return lines;
    }

    /// <summary>Holds the upgrade of the last area from level 1,900 for five seconds, timing the frames that buy.</summary>
    private static (double Worst, double Alone, int Buys, int Level) Buying(
        HeadlessHost host,
        OffscreenRenderer renderer,
        UserModel user
    )
    {
        var last = PrisonAreas.All[^1];
        var info = user.GetCasinoAreaInfo(last)!;
        (info.AreaLevel, info.AreaMaxLevel) = (1900, 1900);
        var (worst, worstAlone, buys) = (0.0, 0.0, 0);
        for (var frame = 0; frame < 5 * HeadlessHost.FrameRate; frame++)
        {
            var (before, alone) = (user.GetCasinoAreaInfo(last)!.AreaLevel, 0.0);
            var whole = Timed(() =>
            {
                alone = Timed(() =>
                    MsgDispatcher.SendMessage(
                        Logic_CasinoAreaUpgrade,
                        last,
                        PrisonAreaPromoteType.AreaLevel,
                        PrisonItemHoldType.Normol
                    )
                );
                host.Step(1, () => renderer.Draw());
            });
            // Past the last level a hold buys nothing, and its frames are plain ones.
            if (user.GetCasinoAreaInfo(last)!.AreaLevel == before)
                continue;
            (worst, worstAlone, buys) = (Math.Max(worst, whole), Math.Max(worstAlone, alone), buys + 1);
        }
        return (worst, worstAlone, buys, user.GetCasinoAreaInfo(last)!.AreaLevel);
    }
}
