using System.Diagnostics;
using Yardbird.Desktop;

namespace Yardbird.Tools;

public static partial class Bench
{
    /// <summary>
    /// Each screen opened for the first time, from the click until the frame that shows it has been drawn. Every frame
    /// is drawn, the loading screen's too, and timed into the pace, as in a window; the screens are opened once the
    /// pace has settled, at the polish that a player here sees them at. Each is also given less its frames at the pace
    /// of a plain frame just before the click.
    /// </summary>
    private static List<string> Openings(string folder)
    {
        var host = new HeadlessHost(folder);
        using var renderer = new OffscreenRenderer();
        var pace = renderer.Renderer.Pace;
        host.Draw = Paced(renderer);
        var player = Player.Start(host);
        host.Run(3);
        Settle(host, renderer);
        var (lines, slowest, which) = (new List<string>(), 0.0, "");
        foreach (var (press, form) in Presses)
        {
            // A building is brought into view first: the drag is not part of the opening.
            var point = press.StartsWith("tap ") ? player.Bring(press[4..]) : Sight.PointOn(press);
            host.Run(0.3);
            var plain = Enumerable.Range(0, 9).Select(_ => Timed(() => host.Step())).Order().ElementAt(4) * 1000;
            var (wall, frames) = (Stopwatch.StartNew(), 2);
            host.Click(point);
            for (; !player.IsOpen(form) && frames < HeadlessHost.FrameRate; frames++)
                host.Step();
            var ms = wall.Elapsed.TotalMilliseconds;
            if (!player.IsOpen(form))
                return [$"| First opening of a screen | {form} did not open from {press} |"];
            if (ms > slowest)
                (slowest, which) = (ms, form);
            lines.Add(
                $"| First opening of {form} | {ms:0} ms in {frames} frames, "
                    + $"{ms - frames * plain:0} ms more than {frames} plain frames of {plain:0.0} ms |"
            );
            for (var screens = 0; screens < 3 && UIManager.Current?.IsBebeingMainView() == false; screens++)
                UIManager.Current.BackUIForm();
            host.Run(1);
        }
        return
        [
            $"| First opening of any screen, from the click, at the polish the game settles at here ({pace.Polish}; "
                + $"slowest: {which}) | {slowest:0} ms |",
            .. lines,
        ];
    }
}
