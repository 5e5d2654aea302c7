namespace Yardbird.Tools;

/// <summary>A record damaged before the program starts, and the power cut at each change the program then makes.</summary>
public static partial class Kills
{
    /// <summary>Saved by every act and by the save of everything at the quit, so that a save takes its place.</summary>
    private const string DamagedRecord = "LocalFile/UserInfo/Yardbird.LogicModel.BaseInfo";

    private const string DamagedFolder = "LocalFile/Damaged/";

    /// <summary>
    /// Inverts every byte of a record, makes the act on that folder on a disk that notes every change, and works out
    /// what a power cut at each change left, from the start on (not only the act's): everything not yet flushed lost,
    /// and then each such change alone. Every state must hold the damaged bytes, in place or in the folder of damaged
    /// files: the save that takes the record's place may not count before the copy does.
    /// </summary>
    private static List<string> RunDamagedCuts(string stage, string folder, int seed, string act, Action<string> report)
    {
        List<string> faults = [];
        var data = Path.Combine(folder, "damaged record");
        Holdings.CopyFolder(stage, data);
        var record = Path.Combine(data, DamagedRecord);
        var damaged = File.ReadAllBytes(record).Select(each => (byte)~each).ToArray();
        File.WriteAllBytes(record, damaged);
        var log = data + ".disk";
        var initial = FolderState.Of(data);
        using (var program = new SelfPlaying(data, seed, data + ".ledger", [act], only: true, durableLog: log))
            faults.AddRange(WithoutTheDamage(program.Quit()));
        var steps = File.Exists(log) ? DurableDisk.ReadLog(log) : [];
        faults.AddRange(Replayed(initial, steps, data));
        Directory.Delete(data, recursive: true);
        if (faults.Count > 0)
            return [.. faults.Select(fault => $"a damaged record: {fault}")];

        var made = new Recorded(act, initial, null!, steps, [], faults);
        List<Cut> cuts =
        [
            .. steps
                .Select((step, at) => (step, at))
                .Where(each => !IsLogOnly(each.step))
                .SelectMany(each =>
                    each.step.Op == DiskOp.Write
                        ? new[] { new Cut(each.at, BeforeFlush: true), new Cut(each.at, BeforeFlush: false) }
                        : [new Cut(each.at, BeforeFlush: false)]
                ),
        ];
        var states = 0;
        foreach (var (cut, number) in cuts.Select((cut, at) => (cut, at + 1)))
        foreach (var (lost, state) in Left(made, cut))
        {
            states++;
            if (!Keeps(state, damaged))
                faults.Add(
                    $"a damaged record, cut at {number} of {cuts.Count} ({Words(made, cut)}), {lost}: the damaged "
                        + $"bytes of {Path.GetFileName(DamagedRecord)} are neither in place nor in {DamagedFolder}"
                );
        }
        report(
            $"power cuts: a damaged record, then {act}: {cuts.Count} cuts, {states} states, "
                + $"{faults.Count} without the damaged bytes"
        );
        return faults;
    }

    /// <summary>The damage is logged as an error, with its stack: that entry is as it should be.</summary>
    private static IEnumerable<string> WithoutTheDamage(List<string> errors)
    {
        const string Stack = "the program wrote:    ";
        var isTheDamage = false;
        foreach (var error in errors)
        {
            var isStack = error.StartsWith(Stack, StringComparison.Ordinal) || error.Contains("wrote: ---");
            isTheDamage = isStack ? isTheDamage : error.Contains(Path.GetFileName(DamagedRecord));
            if (!isTheDamage)
                yield return error;
        }
    }

    private static bool Keeps(FolderState state, byte[] damaged) =>
        state.Files.TryGetValue(DamagedRecord, out var inPlace) && inPlace.AsSpan().SequenceEqual(damaged)
        || state.Files.Any(file =>
            file.Key.StartsWith(DamagedFolder, StringComparison.Ordinal) && file.Value.AsSpan().SequenceEqual(damaged)
        );
}
