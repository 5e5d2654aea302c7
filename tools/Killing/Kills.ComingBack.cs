namespace Yardbird.Tools;

/// <summary>
/// Whether saving comes back once the disk is well again: a save that is held back at every later start loses each
/// session after the fault, however whole each file stays.
/// </summary>
public static partial class Kills
{
    /// <summary>The act played on a well disk: it writes the balance and a record of the prison.</summary>
    private const string PlayedOn = "a purchase";

    /// <summary>Calls of each act failed in each way when no sample is asked for, spread from its first to its last.</summary>
    private const int FaultSample = 5;

    private const string NotBack = "after the disk was well, ";

    /// <summary>
    /// On a well disk, the program plays one more act and saves everything as it quits; a start must then find on the
    /// disk what the player's model held at that save, no journal left, and nothing that the program logged as an
    /// error. That start is made as the game makes it, on a copy, so that a held-back save shows as play lost.
    /// </summary>
    private static List<string> ComeBack(string data, Holdings now, int seed)
    {
        List<string> found = [];
        var (ledger, held) = (data + ".on", data + ".held");
        using (var program = new SelfPlaying(data, seed + 1, ledger, [PlayedOn], only: true, held: held))
        {
            if (!program.WaitUntilPlaying(LongestStart))
                found.Add($"the start did not reach the prison {WithinItsTime}");
            found.AddRange(program.Quit());
        }
        var acts = Ledger.Read(ledger);
        if (!acts.Any(act => act.Name == PlayedOn && act.Steps is not null))
            found.Add($"{PlayedOn} could not be made");
        var journals = Directory
            .GetFiles(Path.Combine(data, "LocalFile"))
            .Where(path => StepFaultDisk.IsJournal(path) && path.EndsWith(".txt", StringComparison.Ordinal))
            .Select(Path.GetFileName)
            .ToList();
        if (journals.Count > 0)
            found.Add($"the save left {string.Join(", ", journals)} in LocalFile");
        Dictionary<string, string> onDisk = [];
        var then = Holdings.ReadAsStarting(data, found, copy => onDisk = HeldRecords.OnDisk(copy));
        if (HeldRecords.Read(held) is { } models)
            found.AddRange(HeldRecords.Missed(models, onDisk));
        else
            found.Add("the program told nothing of what its model held");
        found.AddRange(now.LostBy(then));
        found.AddRange(Checks.Of(acts, then));
        return [.. found.Select(fault => NotBack + fault)];
    }

    /// <summary>
    /// Of an act's calls, as many as asked for, spread from the first to the last, and every opening and flush of the
    /// folder that follows a journal's rename: what brings the journal's step in.
    /// </summary>
    internal static IEnumerable<int> CallsAimedAt(IReadOnlyList<(DiskFault Kind, string File)> calls, int? sample)
    {
        var afterJournal = Enumerable
            .Range(1, calls.Count)
            .Where(at =>
                calls[at - 1].Kind is DiskFault.UnopenedFolder or DiskFault.FailedFolderFlush
                && calls
                    .Take(at - 1)
                    .LastOrDefault(call => call.Kind is not (DiskFault.UnopenedFolder or DiskFault.FailedFolderFlush))
                    is { Kind: DiskFault.RefusedRename } renamed
                && StepFaultDisk.IsJournal(renamed.File)
                && renamed.File.EndsWith(".txt", StringComparison.Ordinal)
            );
        return Spread(calls.Count, sample ?? FaultSample).Union(afterJournal).Order();
    }
}
