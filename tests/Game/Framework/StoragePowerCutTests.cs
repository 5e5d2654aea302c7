using Yardbird.Tools;

namespace Yardbird.Tests.Framework;

/// <summary>
/// Saves of the kinds the game makes, one after the other, cut off by a power cut at each change they make to the disk:
/// the disk keeps what was flushed, and then each change not yet flushed is lost alone. A start on what is left must
/// find the files as the save under way left them or as it found them, say nothing is wrong, and leave nothing behind.
/// </summary>
public sealed class StoragePowerCutTests
{
    private static readonly string[] Names = ["a", "b", "gone"];

    [Fact]
    public void EveryPowerCutInARunOfSavesLeavesWhatASaveLeftOrFound() =>
        Fresh.Run(() =>
        {
            var (folder, journal) = (GamePath.Instance.UserInfoPath, GamePath.Instance.SaveStepPath);
            foreach (var name in Names)
                File.WriteAllText(folder + name, "old");
            var initial = FolderState.Of(Host.DataFolder);
            var files = FileManager.Instance;
            byte[] Text(string text) => System.Text.Encoding.UTF8.GetBytes(text);
            (string Name, Action Save)[] saves =
            [
                ("a save of one file", () => files.SaveFile(folder + "a", "1")),
                (
                    "a step",
                    () =>
                        files.SaveStep(
                            journal,
                            [(folder + "a", Text("2")), (folder + "b", Text("2"))],
                            [folder + "gone"]
                        )
                ),
                ("a save of one of its files", () => files.SaveFile(folder + "b", "3")),
                (
                    "a second step",
                    () => files.SaveStep(journal, [(folder + "a", Text("4")), (folder + "b", Text("4"))], [])
                ),
                ("a deletion of one file", () => files.DelFile(folder + "a")),
                ("a save of another", () => files.SaveFile(folder + "b", "5")),
            ];

            // Each save on a disk that notes its changes; what each left is what the next found.
            List<(int Save, DiskStep Step)> made = [];
            List<string> left = [Found()];
            using var logs = new TempFolder();
            for (var at = 0; at < saves.Length; at++)
            {
                var log = Path.Combine(logs.Path, $"{at}.log");
                using (var disk = new DurableDisk(Host.DataFolder, log))
                {
                    Host.Files = disk;
                    saves[at].Save();
                }
                made.AddRange(DurableDisk.ReadLog(log).Select(step => (at, step)));
                left.Add(Found());
            }

            List<string> faults = [];
            for (var cut = 0; cut < made.Count; cut++)
                foreach (var isCutShort in made[cut].Step.Op == DiskOp.Write ? [true, false] : new[] { false })
                {
                    var disk = new Durability(initial);
                    for (var at = 0; at <= cut; at++)
                        disk.Apply(made[at].Step, isCutShort: at == cut && isCutShort);
                    var save = made[cut].Save;
                    var where = $"{saves[save].Name}, cut {(isCutShort ? "in" : "after")} {made[cut].Step}";
                    foreach (
                        var (lost, state) in disk.Unsafe()
                            .Select(step => ($"only {made[step].Step} lost", disk.OnlyLost(step)))
                            .Prepend(("all not yet flushed lost", disk.AllLost()))
                    )
                    {
                        var found = StartOn(state);
                        if (found != left[save] && found != left[save + 1])
                            faults.Add($"{where}, {lost}: found {found} where {left[save]} or {left[save + 1]} was");
                        faults.AddRange(Fresh.Host.Errors.Select(error => $"{where}, {lost}: {error.Split('\n')[0]}"));
                        Fresh.Host.Errors.Clear();
                        if (
                            Directory.GetFiles(GamePath.Instance.RootPath, "*.tmp", SearchOption.AllDirectories)
                            is [var litter, ..]
                        )
                            faults.Add($"{where}, {lost}: {Path.GetFileName(litter)} is left behind");
                    }
                }
            Assert.True(faults.Count == 0, $"{faults.Count} faults, among them:\n{string.Join("\n", faults.Take(40))}");
        });

    /// <summary>What a start of the game finds on a data folder that holds the state.</summary>
    private static string StartOn(FolderState state)
    {
        Host.Files = new DiskFiles(flushesToDisk: false);
        Directory.Delete(Host.DataFolder, recursive: true);
        state.WriteTo(Host.DataFolder);
        var start = new FileManager();
        Log.Guard(() => start.FinishStep(GamePath.Instance.SaveStepPath));
        start.DelUnfinishedFiles(GamePath.Instance.RootPath);
        return Found();
    }

    private static string Found() =>
        string.Join(
            ' ',
            Names.Select(name =>
                File.Exists(GamePath.Instance.UserInfoPath + name)
                    ? File.ReadAllText(GamePath.Instance.UserInfoPath + name)
                    : "-"
            )
        );
}
