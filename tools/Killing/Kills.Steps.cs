namespace Yardbird.Tools;

/// <summary>Each act stopped, or its disk failed, at each of its steps in turn.</summary>
public static partial class Kills
{
    /// <summary>The stage on which each act's writes are counted: far enough for every offer and a move.</summary>
    private const string WritesStage = "mid";

    /// <summary>Programs run side by side by <see cref="RunWrites"/>: the machine is shared.</summary>
    private const int SideBySide = 3;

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
    /// As <see cref="RunWrites"/>, but the disk fails instead at calls of each act, every flush and opening of a folder
    /// to flush it among them, as a full disk, a file held by another program or an error of the disk makes it fail
    /// (see <see cref="StepFaultDisk"/>): once, the fault passing, and until the program ends. The program goes on,
    /// saves everything as it quits, and is started again on a disk that is well again, where saving must come back
    /// (see <see cref="ComeBack"/>); and the faults that come once for an act are made too (see <see cref="Trials"/>).
    /// </summary>
    /// <param name="sample">Of each act, at most this many calls in each way, and the flushes that bring a journal in.</param>
    public static List<string> RunFaults(
        int seed,
        Action<string> report,
        IReadOnlyList<string>? acts = null,
        int? sample = null
    ) => EachStep(seed, report, acts ?? SelfPlayer.ActNames, sample, fails: true);

    /// <summary>
    /// What one run of an act gave: its steps when it ran to its end, the fault that the disk made, if any, whether
    /// saving came back after it, and the calls that its disk told of.
    /// </summary>
    private sealed record Made(int? Steps, List<string> Faults, Told? Fault, bool CameBack = true)
    {
        public List<(DiskFault Kind, string File)> Calls { get; init; } = [];
    }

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
        List<(int Act, int Step, bool Once)> points = [];
        for (var index = 0; index < acts.Count; index++)
            if (!fails)
                points.AddRange(Spread(counted[index].Steps ?? 0, sample).Select(step => (index, step, false)));
            else
                foreach (var once in new[] { false, true })
                    points.AddRange(CallsAimedAt(counted[index].Calls, sample).Select(step => (index, step, once)));
        var trials = fails ? Trials(acts) : [];
        var made = new Made[points.Count + trials.Count];
        Parallel.For(
            0,
            made.Length,
            side,
            at =>
                made[at] =
                    at < points.Count
                        ? Make(acts[points[at].Act], points[at].Step, points[at].Once)
                        : Try(trials[at - points.Count], folder.Path, stage, seed)
        );

        List<string> faults = [];
        Dictionary<DiskFault, int> madeOfKind = [];
        var (hits, passing, cameBack) = (0, 0, 0);
        for (var index = 0; index < acts.Count; index++)
        {
            var (act, (steps, found, _, _)) = (acts[index], counted[index]);
            faults.AddRange(found.Select(fault => $"{act}: {fault}"));
            if (steps is not > 0)
            {
                faults.Add($"{act}: the act could not be made, or made no write, on the {WritesStage} stage");
                continue;
            }
            List<int> stoppedAt = [];
            Dictionary<string, List<string>> failedAt = [];
            foreach (var at in Enumerable.Range(0, points.Count).Where(at => points[at].Act == index))
            {
                var (step, once, (reached, faultsThere, told, back)) = (points[at].Step, points[at].Once, made[at]);
                var failing = once ? "failing once" : "failing";
                if (!fails && reached is null)
                    stoppedAt.Add(step);
                else if (fails && told is not null)
                {
                    var how = Words(told.Kind) + (once ? " that passed" : "");
                    failedAt.TryAdd(how, []);
                    failedAt[how].Add($"{step} ({told.File})");
                    madeOfKind[told.Kind] = madeOfKind.GetValueOrDefault(told.Kind) + 1;
                    passing += once ? 1 : 0;
                    cameBack += back ? 1 : 0;
                }
                else
                    report(
                        $"{act}: the program made only {reached} {(fails ? "calls of the disk" : "writes, renames and deletions")}, "
                            + $"and was not {(fails ? failing.Replace("failing", "failed") : "stopped")} at {step}"
                    );
                hits += stoppedAt.Contains(step) || told is not null ? 1 : 0;
                faults.AddRange(
                    faultsThere.Select(fault => $"{act}, {(fails ? failing : "stopped")} at {step} of {steps}: {fault}")
                );
            }
            report(
                fails
                    ? $"faults: {act}: {steps} calls of the disk; "
                        + (
                            failedAt.Count == 0
                                ? "none failed"
                                : string.Join(
                                    "; ",
                                    failedAt.Select(kind => $"{kind.Key} at {string.Join(", ", kind.Value)}")
                                )
                        )
                    : $"writes: {act}: {steps} writes and renames, stopped at "
                        + (stoppedAt.Count == 0 ? "none" : string.Join(", ", stoppedAt))
            );
        }
        for (var at = 0; at < trials.Count; at++)
        {
            var (trial, (_, found, told, back)) = (trials[at], made[points.Count + at]);
            var wasMade = told?.Kind == trial.Kind;
            if (wasMade)
            {
                madeOfKind[trial.Kind] = madeOfKind.GetValueOrDefault(trial.Kind) + 1;
                cameBack += back ? 1 : 0;
            }
            hits += wasMade ? 1 : 0;
            report($"faults: {trial.Name}: {(wasMade ? $"{Words(trial.Kind)} made" : "not made")}");
            faults.AddRange(found.Select(fault => $"{trial.Name}: {fault}"));
        }
        report(
            fails
                ? $"faults: {acts.Count} acts, {hits} faults made of {made.Length}: "
                    + string.Join(
                        ", ",
                        Enum.GetValues<DiskFault>()
                            .Select(kind => $"{Words(kind)} {madeOfKind.GetValueOrDefault(kind)}")
                    )
                    + $"; {passing} of them passed at once"
                : $"writes: {acts.Count} acts, {hits} stops of {points.Count}"
        );
        if (fails)
            report($"saving came back after {cameBack} of {hits} faults");
        return faults;

        // Gives the act's steps when it ran to its end, and null when it was stopped.
        Made Make(string act, int at, bool once = false)
        {
            List<string> found = [];
            var data = Path.Combine(folder.Path, $"{act} at {at}{(once ? " once" : "")}");
            Holdings.CopyFolder(stage, data);
            if (act == "an offline claim")
                LeaveForAWhile(data);
            var ledger = data + ".ledger";
            var before = Holdings.Read(data, found);
            Told? told;
            List<(DiskFault, string)> calls;
            using (
                var program = new SelfPlaying(
                    data,
                    seed,
                    ledger,
                    [act],
                    only: true,
                    stopAt: fails ? 0 : at,
                    faultAt: fails ? at : 0,
                    faults:
                    [
                        .. once ? ["--fault-once"] : Array.Empty<string>(),
                        .. fails && at == 0 ? ["--calls"] : Array.Empty<string>(),
                    ]
                )
            )
            {
                found.AddRange(at == 0 || fails ? program.Quit() : program.WaitUntilStopped());
                told = program.Fault;
                calls = program.Calls;
            }
            var now = Holdings.ReadAsStarting(data, found);
            var ledgered = Ledger.Read(ledger);
            found.AddRange(before.LostBy(now));
            found.AddRange(Checks.Of(ledgered, now));
            // The program quit, and what it saved as it did so is saved: the start may only finish a step left waiting.
            if (fails)
                found.AddRange(Checks.TakenBack(Holdings.Read(data, []), ledgered, now));
            var back = fails ? ComeBack(data, now, seed) : StartAgain(data, now, seed);
            found.AddRange(back);
            Directory.Delete(data, recursive: true);
            var steps =
                ledgered.LastOrDefault(made => made.Name == act) is { } made ? made.Steps
                : at == 0 ? null
                : 0;
            return new(steps, found, told, back.Count == 0) { Calls = calls };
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
            DiskFault.LeftBehind => "a file left behind",
            DiskFault.FailedFlush => "a failed flush",
            DiskFault.FailedFolderFlush => "a failed folder flush",
            DiskFault.UnopenedFolder => "a folder not opened to flush it",
            DiskFault.UnlistedFolder => "a folder not listed",
            DiskFault.UnreadJournal => "a journal not read",
            DiskFault.KeptJournal => "a journal kept",
            _ => "a full disk through a move",
        };

    /// <summary>Every step from the first to the last, or as many as asked for, the first and the last among them.</summary>
    private static IEnumerable<int> Spread(int steps, int? sample) =>
        sample is { } most && most < steps
            ? Enumerable
                .Range(0, most)
                .Select(k => 1 + (int)Math.Round(k * (steps - 1) / (double)Math.Max(1, most - 1)))
                .Distinct()
            : Enumerable.Range(1, steps);
}
