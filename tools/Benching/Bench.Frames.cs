using System.Diagnostics;
using Yardbird.Desktop;

namespace Yardbird.Tools;

public static partial class Bench
{
    /// <summary>How many frames make one timing.</summary>
    private const int FramesTimed = 450;

    /// <summary>
    /// The frames in the fullest prison at each polish, and the bare loop: at the window's size, on the same
    /// rasteriser, the very meshes and figures of the settled frame's view drawn with the barest shader and nothing
    /// else (no screens, shadows, blobs, particles or signs). Each bare drawing follows a settled frame and draws the
    /// world as that frame left it, so that both see the same triangles and the same load on the machine.
    /// </summary>
    private static List<string> Frames(string folder)
    {
        var host = new HeadlessHost(folder);
        var player = Player.Start(host);
        using var renderer = new OffscreenRenderer();
        var yardstick = new BareDrawing(renderer);
        host.Run(180);
        var timed = new List<(string What, double[] Sorted, double Work)>();
        var lines = new List<string>();
        // The shipped polish first; then the steps that a window falling behind gives up, in the busier view.
        var views = new[]
        {
            ("the start view", 0, Polish.Full),
            ("fully zoomed out", -12, Polish.Full),
            ("fully zoomed out, shadows' edges hard", 0, Polish.Smooth),
            ("fully zoomed out, plain (edges not smoothed)", 0, Polish.Plain),
            ("fully zoomed out, plain, the world at three quarters of the size", 0, Polish.ThreeQuarterScene),
            ("fully zoomed out, plain, the world at half the size", 0, Polish.HalfScene),
        };
        foreach (var (view, zoom, polish) in views)
        {
            player.Wheel(zoom);
            renderer.Renderer.Pace.Polish = polish;
            host.Run(2);
            var (sorted, work) = TimeFrames(() => host.Step(1, () => renderer.Draw()));
            timed.Add(($"Frame in the fullest prison, {view} ({renderer.Triangles} triangles)", sorted, work));
        }

        var pace = Settle(host, renderer);
        var (settled, settledWork, bare, bareWork, bareTriangles) = BesideBare(host, renderer, yardstick);
        var median = bare[FramesTimed / 2];
        lines.Add(BareRow(bareTriangles.Bare, median, bare[FramesTimed * 99 / 100], bareWork));
        timed.Add(
            (
                $"Frame in the fullest prison, fully zoomed out, at the polish the game settles at here ({pace.Polish}; "
                    + $"{bareTriangles.Drawn} triangles)",
                settled,
                settledWork
            )
        );
        foreach (var (what, sorted, work) in timed)
            lines.Add(
                $"| {what} | median {Against(sorted[FramesTimed / 2], median)}, "
                    + $"99th percentile {Against(sorted[FramesTimed * 99 / 100], median)}, {work:0} ms of processor |"
            );

        // Timed apart, the plain row and the bare loop each see their own moment's load; in turn, both see the same.
        renderer.Renderer.Pace.Polish = Polish.Plain;
        host.Run(2);
        var (plain, plainWork, plainBare, plainBareWork, _) = BesideBare(host, renderer, yardstick);
        var (plainMedian, bareMedian) = (plain[FramesTimed / 2], plainBare[FramesTimed / 2]);
        lines.Add(
            $"| Frame in the fullest prison, fully zoomed out, plain, each followed by a bare drawing of the same world | "
                + $"median {plainMedian:0.0} ms against the bare drawings' {bareMedian:0.0} ms: {plainMedian / bareMedian:0.00}x; "
                + $"99th percentile {plain[FramesTimed * 99 / 100]:0.0} against {plainBare[FramesTimed * 99 / 100]:0.0} ms; "
                + $"{plainWork:0} against {plainBareWork:0} ms of processor |"
        );
        GC.Collect();
        GC.WaitForPendingFinalizers();
        lines.Add(
            $"| Memory after these frames | {Environment.WorkingSet / 1e6:0} MB in all, "
                + $"{GC.GetTotalMemory(false) / 1e6:0} MB managed |"
        );
        return lines;
    }

    /// <summary>
    /// Frames at the polish that the pace holds now, each followed by a bare drawing of the same world: the sorted times
    /// and the processor time a frame of each, and the triangles of each.
    /// </summary>
    private static (
        double[] Frames,
        double Work,
        double[] Bare,
        double BareWork,
        (int Drawn, int Bare) Triangles
    ) BesideBare(HeadlessHost host, OffscreenRenderer renderer, BareDrawing yardstick)
    {
        for (var warm = 0; warm < 10; warm++)
            yardstick.Draw();
        var (frames, bare) = (new double[FramesTimed], new double[FramesTimed]);
        var (work, bareWork, triangles) = (TimeSpan.Zero, TimeSpan.Zero, (Drawn: 0, Bare: 0));
        for (var frame = 0; frame < FramesTimed; frame++)
        {
            var processor = Process.GetCurrentProcess().TotalProcessorTime;
            frames[frame] = Timed(() => host.Step(1, () => renderer.Draw())) * 1000;
            var between = Process.GetCurrentProcess().TotalProcessorTime;
            triangles.Drawn = Math.Max(triangles.Drawn, renderer.Triangles);
            bare[frame] = Timed(() => yardstick.Draw()) * 1000;
            work += between - processor;
            bareWork += Process.GetCurrentProcess().TotalProcessorTime - between;
            triangles.Bare = Math.Max(triangles.Bare, renderer.Triangles);
        }
        Array.Sort(frames);
        Array.Sort(bare);
        return (
            frames,
            work.TotalMilliseconds / FramesTimed,
            bare,
            bareWork.TotalMilliseconds / FramesTimed,
            triangles
        );
    }

    /// <summary>
    /// Times a run of frames: their times in milliseconds, sorted, and the processor time of all threads a frame (the
    /// rasteriser's too), which a busy machine changes far less than the wall time.
    /// </summary>
    private static (double[] Sorted, double Work) TimeFrames(Action frame)
    {
        var processor = Process.GetCurrentProcess().TotalProcessorTime;
        var sorted = Enumerable.Range(0, FramesTimed).Select(_ => Timed(frame) * 1000).Order().ToArray();
        var work = (Process.GetCurrentProcess().TotalProcessorTime - processor).TotalMilliseconds / FramesTimed;
        return (sorted, work);
    }
}
