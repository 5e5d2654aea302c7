using System.Diagnostics;
using Yardbird.Content;
using Yardbird.Desktop;
using static Yardbird.Framework.GlobalEventType.LogicEvent;

namespace Yardbird.Tools;

/// <summary>
/// Times the real game on staged saves, drawing with the machine's own renderer at 540 x 960. Each measurement runs in a
/// game of its own and gives its lines of the table.
/// </summary>
public static class Bench
{
    private const double FrameSeconds = 1.0 / HeadlessHost.FrameRate;

    /// <summary>How many frames make one timing.</summary>
    private const int FramesTimed = 450;

    /// <summary>How many times the spikes part minimises after a minute of play.</summary>
    private const int Minimisings = 5;

    /// <summary>Main-screen buttons and scene taps, with the screen that each opens.</summary>
    internal static readonly (string Press, string Form)[] Presses =
    [
        ("tj#btn", "ManagerView"),
        ("studio#btn", "StudioView"),
        ("area#btn", "PlaceTransferView"),
        ("manager#btn", "BuyWardenView"),
        ("Setting#btn", "SettingView"),
        ("SubVip#btn", "CardView"),
        ("AdActivity#btn", "AdActivityView"),
        ("task#btn", "TaskView"),
        ("Add#btn", "ShopView"),
        ("Fund#btn", "FundView"),
        ("FirstRecharge#btn", "FirstRechargeView"),
        ("alarmBtn#btn", "AlarmView"),
        ("tap GameArea_Salvaging", "PrisonAreaView"),
        ("tap SkookumHouseA", "SkookumHouseView"),
        ("tap Conversionchip", "SecurityCheckView"),
    ];

    /// <summary>The parts of the table, each with the staged save that it plays and what that save holds.</summary>
    public static readonly string[] Parts = ["launch", "openings", "simulation", "frames", "spikes"];

    /// <summary>The long parts, which play for hours of game time: timed only when asked for by name.</summary>
    public static readonly string[] LongParts = ["hours", "moves"];

    /// <summary>
    /// Times each part whose name holds <paramref name="only"/> in a process of its own, so that each starts as cold as
    /// the game does and no part's memory or compiled code is another's. False when a part failed, or found memory
    /// that grew.
    /// </summary>
    public static (List<string> Table, bool Held) Run(
        string stageFolder,
        string halfFolder,
        string earlyFolder,
        string only = "",
        int hours = 8
    )
    {
        List<string> table = [];
        var held = true;
        void Add((List<string> Lines, bool Held) part)
        {
            table.AddRange(part.Lines);
            held &= part.Held;
        }
        var chosen = Parts
            .Where(part => part.Contains(only, StringComparison.OrdinalIgnoreCase))
            .Concat(LongParts.Where(part => part.Equals(only, StringComparison.OrdinalIgnoreCase)));
        // The frames part times the bare loop; the spikes part, run after it, gives its frames against it too.
        var bare = "";
        foreach (var part in chosen)
        {
            if (part == "frames")
            {
                var timed = Apart(part, stageFolder, "");
                Add(timed);
                bare = BareMedian(timed.Item1);
            }
            else if (part == "spikes")
                Add(Apart(part, stageFolder, bare));
            else if (part == "simulation")
            {
                Add(Apart(part, halfFolder, "half the population"));
                Add(Apart(part, stageFolder, "the fullest prison"));
            }
            else if (part == "hours")
                Add(Apart(part, stageFolder, $"{hours}"));
            else
                Add(Apart(part, part is "launch" or "openings" or "moves" ? earlyFolder : stageFolder, ""));
        }
        return (table, held);
    }

    /// <summary>Times one part in this process, which must have run no game before; false when it found a fault.</summary>
    public static (List<string> Lines, bool Held) RunPart(string part, string folder, string what)
    {
        // Our assemblies are loaded once and kept, as the game's are: only then is their ahead-of-time code used.
        using var context = new GameContext(collectible: false);
        return part switch
        {
            "launch" => ((List<string>)context.Invoke(Launch, folder)!, true),
            "openings" => ((List<string>)context.Invoke(Openings, folder)!, true),
            "simulation" => ((List<string>)context.Invoke(Simulation, folder, what)!, true),
            "frames" => ((List<string>)context.Invoke(Frames, folder)!, true),
            "spikes" => ((List<string>)context.Invoke(Spikes, folder, Milliseconds(what))!, true),
            "hours" => ((List<string>, bool))
                context.Invoke(
                    (Func<string, int, (List<string>, bool)>)Endurance.Hours,
                    folder,
                    int.Parse(what, System.Globalization.CultureInfo.InvariantCulture)
                )!,
            "moves" => ((List<string>, bool))
                context.Invoke((Func<string, (List<string>, bool)>)Endurance.Moves, folder)!,
            _ => throw new ArgumentException($"No part of the bench is called {part}."),
        };
    }

    /// <summary>
    /// Runs a part on a copy of the staged save: a game saves as it plays, and the next part must start from the stage,
    /// not from where the last one left it.
    /// </summary>
    private static (List<string>, bool) Apart(string part, string stage, string what)
    {
        using var copy = new TempFolder();
        foreach (var file in Directory.GetFiles(stage, "*", SearchOption.AllDirectories))
        {
            var twin = Path.Combine(copy.Path, Path.GetRelativePath(stage, file));
            Directory.CreateDirectory(Path.GetDirectoryName(twin)!);
            File.Copy(file, twin);
        }
        var folder = copy.Path;
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true };
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet")
            start.ArgumentList.Add(typeof(Bench).Assembly.Location);
        foreach (var argument in new[] { "bench", "--part", part, folder, what })
            start.ArgumentList.Add(argument);
        using var child = Process.Start(start)!;
        var lines = child.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries).ToList();
        child.WaitForExit();
        // A long part that found memory growing says so in its own lines, and exits with 2.
        return child.ExitCode switch
        {
            0 => (lines, true),
            2 => (lines, false),
            _ => ([.. lines, $"| {part} | failed with exit code {child.ExitCode} |"], false),
        };
    }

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
            seconds += Math.Max(FrameSeconds, Timed(() => host.Step(1, () => renderer.Draw())));
            if (++frames > 60 * HeadlessHost.FrameRate)
                return ["| Launch until the loading screen closes | never closed |"];
        }
        return [$"| Launch until the loading screen closes, logo included | {seconds:0.00} s |"];
    }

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

    private static List<string> Simulation(string folder, string what)
    {
        var host = new HeadlessHost(folder);
        Player.Start(host);
        host.Run(180);
        var people = EntityManager.Instance.GetAllPrisonerEntity().Count;
        const int frames = 45 * 60;
        var ms = Timed(() => host.Step(frames)) * 1000 / frames;
        return [$"| Simulation alone in {what} ({people} people) | {ms:0.000} ms a frame |"];
    }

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

    /// <summary>A drawing that tells the pace how long it took, as a window's does.</summary>
    private static Action Paced(OffscreenRenderer renderer) =>
        () => renderer.Renderer.Pace.Record(TimeSpan.FromSeconds(Timed(() => renderer.Draw())));

    /// <summary>Draws from full polish, telling the pace each drawing as a window does, until the polish holds.</summary>
    private static Pace Settle(HeadlessHost host, OffscreenRenderer renderer)
    {
        var pace = renderer.Renderer.Pace;
        pace.Polish = Polish.Full;
        var (held, steady, draw) = (pace.Polish, 0, Paced(renderer));
        for (var frame = 0; frame < 45 * 60 && steady < 3 * HeadlessHost.FrameRate; frame++)
        {
            host.Step(1, draw);
            (held, steady) = pace.Polish == held ? (held, steady + 1) : (pace.Polish, 0);
        }
        return pace;
    }

    /// <summary>
    /// The worst frames: holding an upgrade high up the last area's levels, the purchase also timed alone; and
    /// minimising, which saves everything, and coming back. At full polish and then at the polish the game settles at
    /// here. Files are flushed to the disk, as the game's are.
    /// </summary>
    private static List<string> Spikes(string folder, double bare)
    {
        var host = new HeadlessHost(folder);
        var disk = new CountingDisk();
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

    /// <summary>
    /// Minimises after a minute of play, again and again: the saving and the first frame back, each as the median and
    /// the worst of the times. One frame alone is at the mercy of whatever else the machine does just then.
    /// </summary>
    private static string AfterAMinute(HeadlessHost host, OffscreenRenderer renderer, CountingDisk disk, double bare)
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
    private static string InPlay(HeadlessHost host, CountingDisk disk)
    {
        var plain = new List<double>();
        for (var frame = 0; frame < (AutoSave.IntervalSeconds + 1) * HeadlessHost.FrameRate; frame++)
        {
            var written = disk.Written;
            var ms = Timed(() => host.Step()) * 1000;
            if (disk.Written == written || plain.Count == 0)
            {
                plain.Add(ms);
                continue;
            }
            plain.Sort();
            var median = plain[plain.Count / 2];
            return $"the frame that saves {ms:0.0} ms ({disk.Written - written} files written), "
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
        CountingDisk disk
    )
    {
        var written = disk.Written;
        var saving = Timed(() => FrameLoop.SetBackground(true));
        var files = disk.Written - written;
        var back = Timed(() =>
        {
            FrameLoop.SetBackground(false);
            host.Step(1, () => renderer.Draw());
        });
        return (saving * 1000, files, back * 1000);
    }

    /// <summary>The real disk, flushed as the game's is, counting the files written.</summary>
    private sealed class CountingDisk : DiskFiles
    {
        private int m_Written;

        public int Written => m_Written;

        public override void Write(string path, ReadOnlySpan<byte> bytes)
        {
            base.Write(path, bytes);
            System.Threading.Interlocked.Increment(ref m_Written);
        }
    }

    /// <summary>The bare loop's row of the table, which <see cref="BareMedian"/> reads back.</summary>
    internal static string BareRow(int triangles, double median, double percentile99, double work) =>
        $"| Bare loop: the same view as the settled frame, its {triangles} triangles unlit and nothing else | "
        + $"median {median:0.0} ms, 99th percentile {percentile99:0.0} ms, {work:0} ms of processor |";

    /// <summary>A frame's time, and what it is to the bare loop's median when that was timed.</summary>
    internal static string Against(double ms, double bare) =>
        bare > 0 ? $"{ms:0.0} ms ({ms / bare:0.00}x the bare loop)" : $"{ms:0.0} ms";

    /// <summary>The bare loop's median, as its row gives it, in the invariant culture; empty when it failed.</summary>
    internal static string BareMedian(List<string> lines) =>
        lines
            .Select(line => System.Text.RegularExpressions.Regex.Match(line, @"^\| Bare loop.*\| median ([0-9.]+) ms"))
            .FirstOrDefault(found => found.Success)
            ?.Groups[1]
            .Value
        ?? "";

    private static double Milliseconds(string what) =>
        double.TryParse(what, System.Globalization.CultureInfo.InvariantCulture, out var ms) ? ms : 0;

    private static bool IsOpen(string form) =>
        UIManager.Current?.GetAllLoadedUIForms().Any(open => Path.GetFileName(open.UIFormAssetName) == form) == true;

    private static double Timed(Action action)
    {
        var watch = Stopwatch.StartNew();
        action();
        return watch.Elapsed.TotalSeconds;
    }
}
