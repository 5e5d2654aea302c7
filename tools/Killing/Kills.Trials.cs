using System.Security.Cryptography;

namespace Yardbird.Tools;

/// <summary>
/// The faults that come once for an act rather than at each of its steps: a start that cannot list the data folder or
/// read the journal of a step cut short, a journal whose deletion is refused, and a disk that stays full through a
/// move. Each is checked as a step's fault is: a state that the game was in, nothing saved lost, no split either way.
/// </summary>
public static partial class Kills
{
    /// <summary>Tries of the folder's listing or the journal's read that a refusal of a moment lasts.</summary>
    private const int MomentsRefusals = 2;

    /// <summary>The acts whose journal, cut short, a start meets with a refusal.</summary>
    private static readonly string[] JournalActs = ["a card draw", "a move"];

    /// <summary>A fault made once: its name in the report, its kind, and the act that it needs among those asked for.</summary>
    private sealed record Trial(string Name, DiskFault Kind, string Act, string? Refuse = null, int? Refusals = null);

    private static List<Trial> Trials(IReadOnlyList<string> acts)
    {
        List<Trial> trials = [];
        foreach (var act in JournalActs.Where(acts.Contains))
        foreach (
            var (refuse, kind) in new[] { ("listing", DiskFault.UnlistedFolder), ("reading", DiskFault.UnreadJournal) }
        )
        foreach (var refusals in new int?[] { null, MomentsRefusals })
            trials.Add(
                new(
                    $"{act}'s journal left waiting, its {refuse} refused at the start "
                        + (refusals is null ? "throughout" : $"for {refusals} tries"),
                    kind,
                    act,
                    refuse,
                    refusals
                )
            );
        if (acts.Contains("a move"))
        {
            trials.Add(
                new(
                    "a move's journal kept, and the next prison's cell blocks bought alike",
                    DiskFault.KeptJournal,
                    "a move"
                )
            );
            trials.Add(new(SelfPlayer.FullDiskMove, DiskFault.FullThroughAMove, "a move"));
        }
        return trials;
    }

    private static Made Try(Trial trial, string folder, string stage, int seed)
    {
        var data = Path.Combine(folder, trial.Name);
        Holdings.CopyFolder(stage, data);
        List<string> found = [];
        var (told, now) = trial.Kind switch
        {
            DiskFault.KeptJournal => KeepJournal(data, seed, found),
            DiskFault.FullThroughAMove => FullThroughAMove(data, seed, found),
            _ => RefuseAtTheStart(trial, data, seed, found),
        };
        var back = now is null ? [] : ComeBack(data, now, seed);
        found.AddRange(back);
        Directory.Delete(data, recursive: true);
        return new(null, found, told, back.Count == 0);
    }

    /// <summary>
    /// The act's step is cut short once its journal is in; then a start meets a folder that cannot be listed, or a
    /// journal that cannot be read. It may end by itself, having changed no record, or play on and lose nothing; a
    /// refusal of a moment must end in normal play. A start on a sound disk then finishes the journal, and saving comes back.
    /// </summary>
    private static (Told?, Holdings?) RefuseAtTheStart(Trial trial, string data, int seed, List<string> found)
    {
        var cutLedger = data + ".cut";
        using (
            var cut = new SelfPlaying(data, seed, cutLedger, [trial.Act], only: true, faults: ["--cut-after-journal"])
        )
            found.AddRange(cut.WaitUntilStopped());
        if (!Directory.EnumerateFiles(Path.Combine(data, "LocalFile"), "SaveStep*.txt").Any())
        {
            found.Add("the act left no journal waiting to start from");
            return (null, null);
        }
        // What a sound start makes of the files: the step finished whole, or not at all.
        var finished = Holdings.ReadAsStarting(data, found);
        found.AddRange(Checks.Of(Ledger.Read(cutLedger), finished));
        var records = Records(data);

        var ledger = data + ".ledger";
        string[] refusal =
        [
            "--refuse",
            trial.Refuse!,
            .. trial.Refusals is { } tries ? new[] { "--refusals", tries.ToString() } : [],
        ];
        Told? told;
        bool played;
        using (var program = new SelfPlaying(data, seed, ledger, ["a shop pack"], only: true, faults: refusal))
        {
            played = program.WaitUntilPlaying(LongestStart);
            var ended = program.Quit();
            if (played)
                found.AddRange(ended);
            else if (program.ExitCode is 0 or null)
                found.AddRange(["the start neither reached the prison nor ended with an error of its own", .. ended]);
            else
            {
                // What a start that stops by itself writes is its telling of why, which must name the path.
                const string wrote = "the program wrote: ";
                var path = trial.Refuse == "listing" ? "LocalFile" : "SaveStep";
                if (!ended.Any(fault => fault.StartsWith(wrote, StringComparison.Ordinal) && fault.Contains(path)))
                    found.Add($"the start ended by itself without naming the {path} that it could not use");
                found.AddRange(
                    ended.Where(fault =>
                        !fault.StartsWith("the program ended with", StringComparison.Ordinal)
                        && !fault.StartsWith(wrote, StringComparison.Ordinal)
                    )
                );
            }
            told = program.Fault;
        }
        var changed = Changed(records, Records(data));
        if (!played && changed.Count > 0)
            found.Add($"the start ended by itself, but changed {string.Join(", ", changed)}");
        if (trial.Refusals is not null && !played)
            found.Add("a refusal of a moment did not end in normal play");

        // A start that held every save back left the journal to finish; one that saved must keep what it saved.
        var now = Holdings.ReadAsStarting(data, found);
        if (changed.Count == 0)
            found.AddRange(finished.LostBy(now));
        else
        {
            var acts = Ledger.Read(ledger);
            found.AddRange(Checks.Of(acts, now));
            found.AddRange(Checks.TakenBack(Holdings.Read(data, []), acts, now));
        }
        return (told, now);
    }

    /// <summary>
    /// A move whose journal cannot be deleted, and then the next prison's cell-block record saved with the very bytes
    /// that the old prison's held as the journal deleted it; a start on a sound disk must not delete it again.
    /// </summary>
    private static (Told?, Holdings?) KeepJournal(string data, int seed, List<string> found)
    {
        // The prison moved to first starts from nothing, as the next one will.
        using (var move = new SelfPlaying(data, seed, null, ["a move"], only: true))
            found.AddRange(move.Quit());
        var before = Holdings.Read(data, found);
        var ledger = data + ".ledger";
        Told? told;
        using (
            var program = new SelfPlaying(
                data,
                seed,
                ledger,
                ["a cell-block upgrade", "a move", "a cell-block upgrade"],
                only: true,
                faults: ["--keep-journals"]
            )
        )
        {
            found.AddRange(program.Quit());
            told = program.Fault;
        }
        var acts = Ledger.Read(ledger);
        if (acts.Count(act => act.Name == "a move" && act.Steps is not null) == 0)
            found.Add("the move could not be made");
        var now = Holdings.ReadAsStarting(data, found);
        found.AddRange(before.LostBy(now));
        found.AddRange(Checks.Of(acts, now));
        found.AddRange(Checks.TakenBack(Holdings.Read(data, []), acts, now));
        return (told, now);
    }

    /// <summary>
    /// The disk fills while the prison plays; two studio research steps are bought and the move pressed; the disk is
    /// well again while the program runs, a save goes through, and it quits. What was bought must be on the disk, and
    /// the move made whole or not at all; a move refused is sound.
    /// </summary>
    private static (Told?, Holdings?) FullThroughAMove(string data, int seed, List<string> found)
    {
        var ledger = data + ".ledger";
        Told? told;
        using (var program = new SelfPlaying(data, seed, ledger, [SelfPlayer.FullDiskMove], only: true))
        {
            found.AddRange(program.Quit());
            told = program.Fault;
        }
        var now = Holdings.ReadAsStarting(data, found);
        if (Ledger.Read(ledger).LastOrDefault(act => act.Name == SelfPlayer.FullDiskMove) is not { } act)
            found.Add("the act could not be made");
        else if (act.Steps is null)
            found.Add("the act was not done within its time");
        else
            found.AddRange(Checks.OfFullDiskMove(act, now));
        return (told, now);
    }

    /// <summary>Every file under the data folder but the log's, by what it holds.</summary>
    private static Dictionary<string, string> Records(string data) =>
        Directory
            .GetFiles(data, "*", SearchOption.AllDirectories)
            .Where(path =>
                !Path.GetRelativePath(data, path)
                    .Replace('\\', '/')
                    .StartsWith("LocalFile/Log/", StringComparison.Ordinal)
            )
            .ToDictionary(
                path => Path.GetRelativePath(data, path),
                path => Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(path)))
            );

    private static List<string> Changed(Dictionary<string, string> before, Dictionary<string, string> after) =>
        [
            .. before
                .Keys.Union(after.Keys)
                .Where(path => before.GetValueOrDefault(path) != after.GetValueOrDefault(path))
                .Order(StringComparer.Ordinal),
        ];
}
