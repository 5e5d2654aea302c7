using System.Diagnostics;
using Yardbird.Desktop;

namespace Yardbird.Tools;

/// <summary>
/// Times the real game on staged saves, drawing with the machine's own renderer at 540 x 960. Each measurement runs in a
/// game of its own and gives its lines of the table.
/// </summary>
public static partial class Bench
{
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

    private static bool IsOpen(string form) =>
        UIManager.Current?.GetAllLoadedUIForms().Any(open => Path.GetFileName(open.UIFormAssetName) == form) == true;

    private static double Timed(Action action)
    {
        var watch = Stopwatch.StartNew();
        action();
        return watch.Elapsed.TotalSeconds;
    }
}
