using System.Diagnostics;
using System.Globalization;
using System.Threading;

namespace Yardbird.Tools;

/// <summary>
/// Starts the real program, playing by itself, and kills it: at random moments, in the flight of each kind of reward
/// and in a move's loading, or, with <see cref="RunWrites"/>, at each write and rename of each act. After each kill
/// every file must read, the files must hold a state that the game was really in, and nothing that had been saved may
/// be gone; every start must reach the prison.
/// </summary>
public static class Kills
{
    /// <summary>Late enough for the loading, the first purchases and often a move.</summary>
    private const double LatestKill = 12;

    /// <summary>
    /// Of the world's time in the program, which runs only while frames come: a start, or an end by itself, takes a
    /// few seconds of it. A busy machine's slower frames count for no more than they took, and its longest for less.
    /// </summary>
    private const double LongestStart = 120;

    /// <summary>A program that shows no frame for this many seconds has hung: even a busy machine's take well under one.</summary>
    private const double LongestStall = 120;

    private const int LastPrison = 11;

    /// <summary>Where the eleventh prison is reached, a new journey starts from this.</summary>
    private const string Stage = "early";

    /// <summary>The stage on which each act's writes are counted: far enough for every offer and a move.</summary>
    private const string WritesStage = "mid";

    /// <summary>How long a player has been away when the program starts for the claim of that time.</summary>
    private const int MinutesAway = 30;

    /// <summary>Programs run side by side by <see cref="RunWrites"/>: the machine is shared.</summary>
    private const int SideBySide = 3;

    /// <summary>A pile lands about 1.2 s after it is given.</summary>
    private const double FlightSeconds = 1.2;

    /// <summary>Acts under way when a kill is aimed at one; the rest of the kills come at random moments.</summary>
    private static readonly string[] Aimed = [.. SelfPlayer.Rewards, "a move"];

    public static List<string> Run(int count, int seed, Action<string> report)
    {
        List<string> faults = [];
        var dice = new Random(seed);
        using var folder = new TempFolder();
        var ledger = Path.Combine(folder.Path, "ledger");
        var (journey, moves, whilePlaying, midWrite, midAct) = (1, 0, 0, 0, 0);
        Dictionary<string, int> aimedAt = [];
        var data = Restage(folder.Path, journey, Stage);
        var saved = Holdings.Read(data, faults);

        for (var kill = 1; kill <= count; kill++)
        {
            // Half the kills are aimed at an act under way; of the others, half the moments are counted from the
            // launch, so that loading is hit too, and half from the first turn.
            var aim = dice.Next(2) == 0 ? Aimed[dice.Next(Aimed.Length)] : null;
            var fromLaunch = aim is null && dice.Next(2) == 0;
            if (aim == "an offline claim")
                LeaveForAWhile(data);
            File.Delete(ledger);
            using var program = new SelfPlaying(data, dice.Next(), ledger, aim is null ? [] : [aim]);
            string moment;
            if (aim is not null)
            {
                var began = program.WaitUntilBegun(aim, LongestStart);
                var after = aim == "a move" ? dice.NextDouble() * 4 : dice.NextDouble() * FlightSeconds;
                Thread.Sleep(TimeSpan.FromSeconds(after));
                moment = began ? $"{after:0.0} s into {aim}" : $"{aim} could not be had";
                if (began)
                    aimedAt[aim] = aimedAt.GetValueOrDefault(aim) + 1;
            }
            else
            {
                var at = dice.NextDouble() * (fromLaunch ? LatestKill : LatestKill / 2);
                if (!fromLaunch && !program.WaitUntilPlaying(LongestStart))
                    faults.Add($"kill {kill}: the program did not reach the prison {WithinItsTime}");
                Thread.Sleep(TimeSpan.FromSeconds(at));
                moment = $"{at:0.0} s after {(fromLaunch ? "the launch" : "the first turn")}";
            }
            var playing = program.IsPlaying;
            whilePlaying += playing ? 1 : 0;
            faults.AddRange(program.Kill().Select(fault => $"kill {kill}: {fault}"));

            var cutShort = IsCutShort(data);
            midWrite += cutShort ? 1 : 0;
            var acts = Ledger.Read(ledger);
            var under = acts is [.., { Steps: null } last] ? last.Name : null;
            midAct += under is null ? 0 : 1;
            List<string> found = [];
            var now = Holdings.ReadAsStarting(data, found);
            found.AddRange(saved.LostBy(now));
            found.AddRange(Checks.Of(acts, now));
            faults.AddRange(found.Select(fault => $"kill {kill}: {fault}"));
            moves += Math.Max(0, now.Prison - saved.Prison);
            saved = now;
            report(
                $"kill {kill}: {moment}{(playing ? ", while playing" : "")}"
                    + $"{(under is null ? "" : $", in {under}")}{(cutShort ? ", in the middle of a write" : "")}; {now}"
            );

            if (now.Prison == LastPrison)
            {
                data = Restage(folder.Path, ++journey, Stage);
                saved = Holdings.Read(data, faults);
            }
        }

        // The last start must reach the prison and end cleanly.
        faults.AddRange(StartAgain(data, saved, dice.Next()));
        report(
            $"kills: {count} kills, {whilePlaying} of them in play, {midAct} in an act and {midWrite} in the middle "
                + $"of a write, {moves} moves, {journey} journeys"
        );
        report(
            "kills: aimed at " + string.Join(", ", Aimed.Select(aim => $"{aim} {aimedAt.GetValueOrDefault(aim)} times"))
        );
        return faults;
    }

    /// <summary>
    /// Makes each act on a stage of its own once, to count its writes, renames and deletions, and then again for each of
    /// them, stopped there; starts the program again after each stop. A few programs run side by side.
    /// </summary>
    /// <param name="sample">At most this many stops for each act, spread from its first write to its last.</param>
    public static List<string> RunWrites(
        int seed,
        Action<string> report,
        IReadOnlyList<string>? acts = null,
        int? sample = null
    ) => EachStep(seed, report, acts ?? SelfPlayer.ActNames, sample, fails: false);

    /// <summary>
    /// As <see cref="RunWrites"/>, but at each step the disk fails instead, as a full disk or a file held by another
    /// program makes it fail, until the program ends (see <see cref="StepFaultDisk"/>): the program goes on, saves
    /// everything as it quits, and is started again on a disk that is well again.
    /// </summary>
    public static List<string> RunFaults(
        int seed,
        Action<string> report,
        IReadOnlyList<string>? acts = null,
        int? sample = null
    ) => EachStep(seed, report, acts ?? SelfPlayer.ActNames, sample, fails: true);

    /// <summary>What one run of an act gave: its steps when it ran to its end, the fault that the disk made, if any.</summary>
    private sealed record Made(int? Steps, List<string> Faults, Told? Fault);

    private static List<string> EachStep(
        int seed,
        Action<string> report,
        IReadOnlyList<string> acts,
        int? sample,
        bool fails
    )
    {
        using var folder = new TempFolder();
        var stage = Restage(folder.Path, 0, WritesStage);
        var side = new ParallelOptions { MaxDegreeOfParallelism = SideBySide };

        var counted = new Made[acts.Count];
        Parallel.For(0, acts.Count, side, index => counted[index] = Make(acts[index], 0));
        List<(int Act, int Step)> points = [];
        for (var index = 0; index < acts.Count; index++)
            points.AddRange(Spread(counted[index].Steps ?? 0, sample).Select(step => (index, step)));
        var made = new Made[points.Count];
        Parallel.For(0, points.Count, side, at => made[at] = Make(acts[points[at].Act], points[at].Step));

        List<string> faults = [];
        Dictionary<DiskFault, int> madeOfKind = [];
        var hits = 0;
        for (var index = 0; index < acts.Count; index++)
        {
            var (act, (steps, found, _)) = (acts[index], counted[index]);
            faults.AddRange(found.Select(fault => $"{act}: {fault}"));
            if (steps is not > 0)
            {
                faults.Add($"{act}: the act could not be made, or made no write, on the {WritesStage} stage");
                continue;
            }
            List<int> stoppedAt = [];
            Dictionary<DiskFault, List<string>> failedAt = [];
            foreach (var at in Enumerable.Range(0, points.Count).Where(at => points[at].Act == index))
            {
                var (step, (reached, faultsThere, told)) = (points[at].Step, made[at]);
                if (!fails && reached is null)
                    stoppedAt.Add(step);
                else if (fails && told is not null)
                {
                    failedAt.TryAdd(told.Kind, []);
                    failedAt[told.Kind].Add($"{step} ({told.File})");
                    madeOfKind[told.Kind] = madeOfKind.GetValueOrDefault(told.Kind) + 1;
                }
                else
                    report(
                        $"{act}: the program made only {reached} writes, renames and deletions, and was not "
                            + $"{(fails ? "failed" : "stopped")} at {step}"
                    );
                hits += stoppedAt.Contains(step) || told is not null ? 1 : 0;
                faults.AddRange(
                    faultsThere.Select(fault =>
                        $"{act}, {(fails ? "failing" : "stopped")} at {step} of {steps}: {fault}"
                    )
                );
            }
            report(
                fails
                    ? $"faults: {act}: {steps} writes, renames and deletions; "
                        + (
                            failedAt.Count == 0
                                ? "none failed"
                                : string.Join(
                                    "; ",
                                    failedAt.Select(kind => $"{Words(kind.Key)} at {string.Join(", ", kind.Value)}")
                                )
                        )
                    : $"writes: {act}: {steps} writes and renames, stopped at "
                        + (stoppedAt.Count == 0 ? "none" : string.Join(", ", stoppedAt))
            );
        }
        report(
            fails
                ? $"faults: {acts.Count} acts, {hits} faults made of {points.Count}: "
                    + string.Join(
                        ", ",
                        Enum.GetValues<DiskFault>()
                            .Select(kind => $"{Words(kind)} {madeOfKind.GetValueOrDefault(kind)}")
                    )
                : $"writes: {acts.Count} acts, {hits} stops of {points.Count}"
        );
        return faults;

        // Gives the act's steps when it ran to its end, and null when it was stopped.
        Made Make(string act, int at)
        {
            List<string> found = [];
            var data = Path.Combine(folder.Path, $"{act} at {at}");
            Holdings.CopyFolder(stage, data);
            if (act == "an offline claim")
                LeaveForAWhile(data);
            var ledger = data + ".ledger";
            var before = Holdings.Read(data, found);
            Told? told;
            using (
                var program = new SelfPlaying(
                    data,
                    seed,
                    ledger,
                    [act],
                    only: true,
                    stopAt: fails ? 0 : at,
                    faultAt: fails ? at : 0
                )
            )
            {
                found.AddRange(at == 0 || fails ? program.Quit() : program.WaitUntilStopped());
                told = program.Fault;
            }
            var now = Holdings.ReadAsStarting(data, found);
            var ledgered = Ledger.Read(ledger);
            found.AddRange(before.LostBy(now));
            found.AddRange(Checks.Of(ledgered, now));
            // The program quit, and what it saved as it did so is saved: the start may only finish a step left waiting.
            if (fails)
                found.AddRange(Checks.TakenBack(Holdings.Read(data, []), ledgered, now));
            found.AddRange(StartAgain(data, now, seed));
            Directory.Delete(data, recursive: true);
            if (ledgered.LastOrDefault(made => made.Name == act) is not { } made)
                return new(at == 0 ? null : 0, found, told);
            return new(made.Steps, found, told);
        }
    }

    /// <summary>A fault as the program's disk told of it: its kind, and the name of the file.</summary>
    private sealed record Told(DiskFault Kind, string File)
    {
        /// <summary>From the line "fault: KIND STEP FILE", the file's name shorn of the records' namespace.</summary>
        public static Told Parse(string line)
        {
            var words = line[StepFaultDisk.FaultLine.Length..].Split(' ', 3);
            var file = words[2].StartsWith("Yardbird.", StringComparison.Ordinal)
                ? string.Join(
                    '.',
                    words[2].Split('.').SkipWhile(word => !word.EndsWith("Info", StringComparison.Ordinal))
                )
                : words[2];
            return new(Enum.Parse<DiskFault>(words[0]), file);
        }
    }

    private static string Words(DiskFault fault) =>
        fault switch
        {
            DiskFault.FullDisk => "a full disk",
            DiskFault.RefusedRename => "a refused rename",
            _ => "a file left behind",
        };

    /// <summary>Every step from the first to the last, or as many as asked for, the first and the last among them.</summary>
    private static IEnumerable<int> Spread(int steps, int? sample) =>
        sample is { } most && most < steps
            ? Enumerable
                .Range(0, most)
                .Select(k => 1 + (int)Math.Round(k * (steps - 1) / (double)Math.Max(1, most - 1)))
                .Distinct()
            : Enumerable.Range(1, steps);

    /// <summary>The program must reach the prison from these files and end cleanly, and lose nothing of them.</summary>
    private static List<string> StartAgain(string data, Holdings saved, int seed)
    {
        List<string> faults = [];
        using (var again = new SelfPlaying(data, seed, null, [], only: true))
        {
            if (!again.WaitUntilPlaying(LongestStart))
                faults.Add($"the start after it did not reach the prison {WithinItsTime}");
            faults.AddRange(again.Quit());
        }
        var end = Holdings.Read(data, faults);
        faults.AddRange(saved.LostBy(end).Select(fault => $"after the start again, {fault}"));
        return faults;
    }

    private static string WithinItsTime =>
        $"within {LongestStart} s of its own time, or stopped making frames for {LongestStall} s";

    /// <summary>A file written beside its record, and never renamed into place, means the kill came in the middle.</summary>
    private static bool IsCutShort(string data) =>
        Directory.GetFiles(data, "*.tmp", SearchOption.AllDirectories).Length > 0;

    private static string Restage(string folder, int journey, string stage)
    {
        var data = Path.Combine(folder, $"journey-{journey}");
        Stages.Write(stage, data);
        return data;
    }

    /// <summary>Moves the moment the player left back, so that the next start offers the time away.</summary>
    private static void LeaveForAWhile(string data)
    {
        using var context = new GameContext();
        context.Run(() =>
        {
            _ = new HeadlessHost(data);
            var purse = UserInfo.OnRead<BaseInfo>() ?? throw new IOException("The saved purse cannot be read.");
            purse.OfflineTime = TimeManager.GetTime(DateTime.Now.AddMinutes(-MinutesAway));
            UserInfo.OnSave(purse);
        });
    }

    /// <summary>The program in a process of its own, drawing off screen and with no sound.</summary>
    private sealed class SelfPlaying : IDisposable
    {
        /// <summary>The code of a process that ended on a kill signal.</summary>
        private const int Killed = 137;

        /// <summary>How the program tells, after a frame, that frames still come and how much of its time has passed.</summary>
        private const string Beat = "self-play: frame ";

        /// <summary>How the game's log names a record that it could not save, whatever the reason.</summary>
        private const string SaveFailed = "RwUserInfo Save ";

        private readonly Process _process;
        private readonly List<string> _errors = [];
        private readonly List<string> _begun = [];
        private readonly ManualResetEventSlim _playing = new();
        private readonly bool _isFailing;

        /// <summary>Since the program last printed anything, a frame's beat among it.</summary>
        private readonly Stopwatch _sinceSign = Stopwatch.StartNew();

        /// <summary>The world's time in the program, as its last beat told.</summary>
        private double _worldTime;

        public SelfPlaying(
            string dataFolder,
            int seed,
            string? ledger,
            string[] first,
            bool only = false,
            int stopAt = 0,
            int faultAt = 0
        )
        {
            _isFailing = faultAt > 0;
            List<string> arguments =
            [
                Path.Combine(AppContext.BaseDirectory, "Yardbird.Tools.dll"),
                "self-play",
                "--data-dir",
                dataFolder,
                "--seed",
                seed.ToString(),
            ];
            if (ledger is not null)
                arguments.AddRange(["--ledger", ledger]);
            foreach (var act in first)
                arguments.AddRange(["--first", act]);
            if (only)
                arguments.Add("--only");
            if (stopAt > 0)
                arguments.AddRange(["--stop-at", stopAt.ToString()]);
            if (faultAt > 0)
                arguments.AddRange(["--fault-at", faultAt.ToString()]);
            var start = new ProcessStartInfo("dotnet", arguments)
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            start.Environment["SDL_VIDEO_DRIVER"] = "offscreen";
            start.Environment["SDL_AUDIO_DRIVER"] = "none";
            start.Environment.Remove("DISPLAY");
            start.Environment.Remove("WAYLAND_DISPLAY");
            _process = new Process { StartInfo = start };
            _process.OutputDataReceived += (_, line) =>
            {
                if (line.Data?.StartsWith("self-play: playing", StringComparison.Ordinal) == true)
                    _playing.Set();
                lock (_begun)
                {
                    _sinceSign.Restart();
                    if (line.Data?.StartsWith(Beat, StringComparison.Ordinal) == true)
                        _worldTime = double.Parse(
                            line.Data[(line.Data.LastIndexOf(' ') + 1)..],
                            CultureInfo.InvariantCulture
                        );
                    else if (line.Data?.StartsWith("self-play: ", StringComparison.Ordinal) == true)
                        _begun.Add(line.Data["self-play: ".Length..]);
                    Monitor.PulseAll(_begun);
                }
            };
            _process.ErrorDataReceived += (_, line) =>
            {
                // The lines that system libraries write are no fault of the game's.
                if (
                    line.Data is { Length: > 0 } text
                    && !text.Contains("XDG_RUNTIME_DIR")
                    && !text.StartsWith("libEGL")
                )
                    lock (_errors)
                        _errors.Add(text);
            };
            _process.Start();
            _process.BeginOutputReadLine();
            _process.BeginErrorReadLine();
        }

        public bool IsPlaying => _playing.IsSet;

        /// <summary>The fault that its disk made, once it has told of one.</summary>
        public Told? Fault
        {
            get
            {
                lock (_begun)
                    return _begun
                        .Where(line => line.StartsWith(StepFaultDisk.FaultLine, StringComparison.Ordinal))
                        .Select(Told.Parse)
                        .FirstOrDefault();
            }
        }

        /// <param name="seconds">Of the program's own time.</param>
        public bool WaitUntilPlaying(double seconds) => WaitFor(() => _playing.IsSet, seconds);

        /// <summary>False when the act could not be made, had not begun by then, or the program ended first.</summary>
        /// <param name="seconds">Of the program's own time.</param>
        public bool WaitUntilBegun(string act, double seconds)
        {
            WaitFor(() => _begun.Contains($"begin {act}") || _begun.Contains($"cannot make {act}"), seconds);
            lock (_begun)
                return _begun.Contains($"begin {act}");
        }

        /// <summary>As a power cut would: no handler runs.</summary>
        public List<string> Kill()
        {
            List<string> faults = [];
            if (_process.HasExited)
                faults.Add($"the program had ended by itself, with {_process.ExitCode}");
            else
                _process.Kill();
            _process.WaitForExit();
            return [.. faults, .. Errors()];
        }

        /// <summary>For a program that stops itself at a write: it must end so, and soon.</summary>
        public List<string> WaitUntilStopped()
        {
            if (!WaitForExit())
            {
                _process.Kill();
                return ["the program did not end within its time", .. Errors()];
            }
            _process.WaitForExit();
            return _process.ExitCode is Killed or 0
                ? [.. Errors()]
                : [$"the program ended with {_process.ExitCode}", .. Errors()];
        }

        /// <summary>As the system asks a program to end; one that quits by itself may do so first.</summary>
        public List<string> Quit()
        {
            if (!WaitForExit())
                Process.Start("kill", ["-s", "TERM", _process.Id.ToString()])!.WaitForExit();
            if (!WaitForExit())
            {
                _process.Kill();
                return ["the program did not end when asked to", .. Errors()];
            }
            _process.WaitForExit();
            return
            [
                .. _process.ExitCode == 0 ? [] : new[] { $"the program ended with {_process.ExitCode}" },
                .. Errors(),
            ];
        }

        public void Dispose()
        {
            if (!_process.HasExited)
                _process.Kill();
            _process.Dispose();
            _playing.Dispose();
        }

        private bool WaitForExit() => WaitFor(() => _process.HasExited, LongestStart);

        /// <summary>
        /// True once the condition holds; false when the program ends first, lets that much of its own time pass, or
        /// shows no frame for <see cref="LongestStall"/> seconds. So a busy machine is waited for, and a hang is not.
        /// </summary>
        private bool WaitFor(Func<bool> condition, double seconds)
        {
            lock (_begun)
            {
                var until = _worldTime + seconds;
                while (!condition())
                {
                    if (_process.HasExited || _worldTime > until || _sinceSign.Elapsed.TotalSeconds > LongestStall)
                        return condition();
                    Monitor.Wait(_begun, TimeSpan.FromMilliseconds(200));
                }
                return true;
            }
        }

        /// <summary>
        /// On a failing disk, what the program logs of the disk's own errors, or of the saves that it could not make, is
        /// as it should be.
        /// </summary>
        private IEnumerable<string> Errors()
        {
            lock (_errors)
                return
                [
                    .. Logged(_errors)
                        .Where(entry =>
                            !_isFailing
                            || !entry[0].StartsWith(SaveFailed, StringComparison.Ordinal)
                                && !entry.Any(line => StepFaultDisk.Errors.Any(line.Contains))
                        )
                        .SelectMany(entry => entry)
                        .Select(error => $"the program wrote: {error}"),
                ];
        }

        /// <summary>The lines of each entry of the log: its first, and the lines of its stack after it.</summary>
        private static IEnumerable<List<string>> Logged(IEnumerable<string> lines)
        {
            List<string>? entry = null;
            foreach (var line in lines)
            {
                if (entry is not null && (line.StartsWith(' ') || line.StartsWith("---", StringComparison.Ordinal)))
                {
                    entry.Add(line);
                    continue;
                }
                if (entry is not null)
                    yield return entry;
                entry = [line];
            }
            if (entry is not null)
                yield return entry;
        }
    }
}
