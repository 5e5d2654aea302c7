/*
 * Measures a cold launch by timing content registration and the first scene load, then stepping
 * and drawing frames until MainView is open and LoadingView is gone.
 */
using System.Diagnostics;
using Yardbird.Content;
using Yardbird.Desktop;

namespace Yardbird.Tools;

public static partial class Bench
{
    private const double FrameSeconds = 1.0 / HeadlessHost.FrameRate;

    /// <summary>A frame can end no sooner than its turn at 45 a second, so a launch costs at least that.</summary>
    private static List<string> Launch(string folder)
    {
        var host = new HeadlessHost(folder);
        using var renderer = new OffscreenRenderer();
        var watch = Stopwatch.StartNew();
        GameContent.Register();
        Scenes.Load(GameContent.FirstScene);
        var seconds = watch.Elapsed.TotalSeconds;
        var frames = 0;
        while (!IsOpen("MainView") || IsOpen("LoadingView"))
        {
            // The host does not wait out a frame's turn, so the wait is added here: at 45 a
            // second, a 10 ms frame counts as 22.2 ms and a 30 ms one as 30.
            seconds += Math.Max(FrameSeconds, Timed(() => host.Step(1, () => renderer.Draw())));
            if (++frames > 60 * HeadlessHost.FrameRate)
                return ["| Launch until the loading screen closes | never closed |"];
        }
        return [$"| Launch until the loading screen closes, logo included | {seconds:0.00} s |"];
    }
}
