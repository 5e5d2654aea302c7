namespace Yardbird.Tools;

/// <summary>Each act cut off by a power cut at each of its changes to the disk, and the program started on what is left.</summary>
public static partial class Kills
{
    /// <summary>The game's log: no save, so states are told apart without it, and its lines are no cut.</summary>
    private const string LogFolder = "LocalFile/Log/";

    /// <summary>
    /// Makes each act once on a stage of its own, on a disk that notes every change it makes (see
    /// <see cref="DurableDisk"/>). Then, for a power cut at each write, at each flush (a write's own and a folder's),
    /// rename and deletion of the act, works out what the disk would hold (see <see cref="Durability"/>): everything
    /// not yet flushed lost, and then each such change lost alone while the rest survive. Each state that differs from
    /// the act's others by its files is started, with the checks of the other runs. A few programs run side by side.
    /// Last, the first act is made once more on a record damaged beforehand (see <see cref="RunDamagedCuts"/>).
    /// </summary>
    /// <param name="sample">At most this many cuts for each act, spread from its first change to its last.</param>
    public static List<string> RunPowerCuts(
        int seed,
        Action<string> report,
        IReadOnlyList<string>? acts = null,
        int? sample = null
    )
    {
        acts ??= SelfPlayer.ActNames;
        using var folder = new TempFolder();
        var stage = Restage(folder.Path, 0, WritesStage);
        var side = new ParallelOptions { MaxDegreeOfParallelism = SideBySide };

        var recorded = new Recorded[acts.Count];
        Parallel.For(0, acts.Count, side, index => recorded[index] = Record(acts[index]));
        List<string> faults = [];
        List<Survivor> survivors = [];
        var (cuts, states) = (0, 0);
        foreach (var made in recorded)
        {
            faults.AddRange(made.Faults.Select(fault => $"{made.Act}: {fault}"));
            // A log that does not replay to the disk gives no state worth starting.
            var points = made.Replays ? Cuts(made.Steps) : [];
            if (made.Replays && points.Count == 0)
                faults.Add($"{made.Act}: the act could not be made, or made no change, on the {WritesStage} stage");
            Dictionary<string, Survivor> distinct = [];
            var chosen = Spread(points.Count, sample).Select(at => points[at - 1]).ToList();
            foreach (var cut in chosen)
            foreach (var (lost, state) in Left(made, cut))
            {
                states++;
                var name = $"cut at {points.IndexOf(cut) + 1} of {points.Count} ({Words(made, cut)}), {lost}";
                distinct.TryAdd(state.Key(LogFolder), new(made, name, lost == EverythingLost, state));
            }
            cuts += chosen.Count;
            survivors.AddRange(distinct.Values);
            report(
                $"power cuts: {made.Act}: {made.Steps.Count(IsTheAct)} writes, flushes, renames and deletions; "
                    + $"{chosen.Count} cuts, {distinct.Count} distinct states to start"
            );
        }

        var found = new List<string>[survivors.Count];
        var started = 0;
        Parallel.For(
            0,
            survivors.Count,
            side,
            at =>
            {
                found[at] = StartOn(survivors[at], at);
                if (Interlocked.Increment(ref started) is var done && done % 50 == 0)
                    report($"power cuts: {done} of {survivors.Count} states started");
            }
        );
        for (var at = 0; at < survivors.Count; at++)
            faults.AddRange(found[at].Select(fault => $"{survivors[at].Made.Act}, {survivors[at].Name}: {fault}"));
        faults.AddRange(RunDamagedCuts(stage, folder.Path, seed, acts[0], report));
        int Faulty(bool allLost) =>
            Enumerable.Range(0, survivors.Count).Count(at => survivors[at].AllLost == allLost && found[at].Count > 0);
        report(
            $"power cuts: {acts.Count} acts, {cuts} cuts, {states} states of which {survivors.Count} distinct, each "
                + $"started; faults in {Faulty(allLost: true)} with all not yet flushed lost and in "
                + $"{Faulty(allLost: false)} with one change lost alone"
        );
        return faults;

        Recorded Record(string act)
        {
            List<string> found = [];
            var data = Path.Combine(folder.Path, $"{act} recorded");
            Holdings.CopyFolder(stage, data);
            if (act == "an offline claim")
                LeaveForAWhile(data);
            var (ledger, log) = (data + ".ledger", data + ".disk");
            var initial = FolderState.Of(data);
            var before = Holdings.Read(data, found);
            using (var program = new SelfPlaying(data, seed, ledger, [act], only: true, durableLog: log))
                found.AddRange(program.Quit());
            var steps = File.Exists(log) ? DurableDisk.ReadLog(log) : [];
            var unlike = Replayed(initial, steps, data).ToList();
            found.AddRange(unlike);
            var ledgered = Ledger.Read(ledger);
            Directory.Delete(data, recursive: true);
            // Cut off while the act was under way, its end is not in the ledger.
            if (ledgered is [.., var last])
                ledgered[^1] = last with { Steps = null };
            return new(act, initial, before, steps, ledgered, found) { Replays = unlike.Count == 0 };
        }

        List<string> StartOn(Survivor survivor, int at)
        {
            List<string> found = [];
            var data = Path.Combine(folder.Path, $"state {at}");
            try
            {
                survivor.State.WriteTo(data);
                var now = Holdings.ReadAsStarting(data, found);
                found.AddRange(survivor.Made.Before.LostBy(now));
                found.AddRange(Checks.Of(survivor.Made.Acts, now));
                found.AddRange(StartAgain(data, now, seed));
            }
            // One state that cannot be checked is a fault of its own, and the others are still started.
            catch (Exception error) when (error is not OutOfMemoryException)
            {
                found.Add($"the state could not be checked: {error.GetType().Name}: {error.Message}");
            }
            if (Directory.Exists(data))
                Directory.Delete(data, recursive: true);
            return found;
        }
    }

    private const string EverythingLost = "all not yet flushed lost";

    /// <summary>One act as it ran: the data folder before it, every change it made, and the acts in its ledger.</summary>
    private sealed record Recorded(
        string Act,
        FolderState Initial,
        Holdings Before,
        List<DiskStep> Steps,
        List<Act> Acts,
        List<string> Faults
    )
    {
        /// <summary>Whether its log, replayed, gives what the disk held at its end.</summary>
        public bool Replays { get; init; }
    }

    /// <summary>A state that a cut leaves, by the first cut that left it.</summary>
    private sealed record Survivor(Recorded Made, string Name, bool AllLost, FolderState State);

    /// <summary>The power goes just after this change; a write may be cut off before its flush.</summary>
    private sealed record Cut(int Step, bool BeforeFlush);

    private static bool IsTheAct(DiskStep step) => step is { IsArmed: true, Op: not DiskOp.Append };

    /// <summary>A write is cut twice, before its flush and after it; every other change once, after it.</summary>
    private static List<Cut> Cuts(List<DiskStep> steps) =>
        [
            .. steps
                .Select((step, at) => (step, at))
                .Where(each => IsTheAct(each.step))
                .SelectMany(each =>
                    each.step.Op == DiskOp.Write
                        ? new[] { new Cut(each.at, BeforeFlush: true), new Cut(each.at, BeforeFlush: false) }
                        : [new Cut(each.at, BeforeFlush: false)]
                ),
        ];

    private static string Words(Recorded made, Cut cut) =>
        Short(
            made.Steps[cut.Step] is { Op: DiskOp.Write } write
                ? cut.BeforeFlush
                    ? $"in {write}, before its flush"
                    : $"after {write} and its flush"
                : $"after {made.Steps[cut.Step]}"
        );

    private static string Short(string words) => words.Replace("Yardbird.LogicModel.", "", StringComparison.Ordinal);

    /// <summary>What the disk holds after the cut: all not yet safe lost, and then each such change alone.</summary>
    private static IEnumerable<(string Lost, FolderState State)> Left(Recorded made, Cut cut)
    {
        var disk = new Durability(made.Initial);
        for (var at = 0; at <= cut.Step; at++)
            disk.Apply(made.Steps[at], isCutShort: at == cut.Step && cut.BeforeFlush);
        yield return (EverythingLost, disk.AllLost());
        foreach (var at in disk.Unsafe())
            if (!IsLogOnly(made.Steps[at]))
                yield return (
                    $"only {Short(made.Steps[at].ToString())}{(made.Steps[at].IsArmed ? "" : ", made before the act,")} lost",
                    disk.OnlyLost(at)
                );
    }

    private static bool IsLogOnly(DiskStep step) =>
        step.Op == DiskOp.Append
        || step.Path.StartsWith(LogFolder, StringComparison.Ordinal)
            && (step.To ?? LogFolder).StartsWith(LogFolder, StringComparison.Ordinal);

    /// <summary>
    /// The log, replayed with nothing lost, must give what the disk holds, or the states worked out from it are not the
    /// disk's. Only the lock that keeps a second copy of the game away is made past the game's file seam.
    /// </summary>
    private static IEnumerable<string> Replayed(FolderState initial, List<DiskStep> steps, string data)
    {
        if (steps.Count == 0)
            return ["the disk noted no change at all"];
        var disk = new Durability(initial);
        try
        {
            steps.ForEach(step => disk.Apply(step));
        }
        catch (InvalidDataException error)
        {
            return [$"the disk's log cannot be replayed: {error.Message}"];
        }
        var (live, real) = (disk.Live(), FolderState.Of(data));
        var differ = real
            .Files.Keys.Union(live.Files.Keys)
            .Where(path => path != "lock")
            .Where(path =>
                !real.Files.TryGetValue(path, out var bytes)
                || !live.Files.TryGetValue(path, out var noted)
                || !bytes.AsSpan().SequenceEqual(noted)
            )
            .ToList();
        return differ.Count == 0
            ? []
            : [$"the disk's log does not give what the disk holds at {string.Join(", ", differ.Take(3))}"];
    }
}
