/*
 * Tests the model that works out what survives a power cut, and then uses it on the game's own
 * file handling. The first tests apply hand-made steps to a Durability and compare three views:
 * Live, with every step done; AllLost, with all unflushed steps gone; and OnlyLost, with a single
 * one gone. The later tests record real file calls through a DurableDisk, read its log back and
 * replay the steps on a FolderState taken before recording began. That starting state must match
 * the folder as it was then, or the replay has nothing true to build on.
 */
using System.Text;

namespace Yardbird.Tests.Tools;

/// <summary>What a power cut leaves of the changes the disk made, by what was flushed and in which order.</summary>
public sealed class DurabilityTests
{
    /// <summary>
    /// The tests share this one state and may run side by side, so a Durability built on it must
    /// leave it unchanged.
    /// </summary>
    private static readonly FolderState Saved = new(
        new(StringComparer.Ordinal) { ["records/purse"] = Bytes("old") },
        new(StringComparer.Ordinal) { "records", "journals" }
    );

    /// <summary>
    /// Both steps touch names in the same folder, so one flush of records settles the pair. Without
    /// it the cut undoes both, which is why the temporary file is gone too and Unsafe lists steps 0
    /// and 1.
    /// </summary>
    [Theory]
    [InlineData(false, "old", null)]
    [InlineData(true, "new", null)]
    public void ARenameIsLostUntilItsFolderIsFlushed(bool flushed, string purse, string? beside)
    {
        var disk = new Durability(Saved);
        disk.Apply(Step(DiskOp.Write, "records/purse.tmp", "new"));
        disk.Apply(Step(DiskOp.Move, "records/purse.tmp", "records/purse"));
        if (flushed)
            disk.Apply(Step(DiskOp.FlushFolder, "records"));

        var left = disk.AllLost();
        Assert.Equal(purse, Text(left, "records/purse"));
        Assert.Equal(beside, Text(left, "records/purse.tmp"));
        Assert.Equal("new", Text(disk.Live(), "records/purse"));
        Assert.Equal(flushed ? [] : new[] { 0, 1 }, disk.Unsafe());
    }

    /// <summary>
    /// The first path exists in the saved state and falls back to its old bytes; the second is new,
    /// so its flushed name is left with an empty file.
    /// </summary>
    [Theory]
    [InlineData("records/purse", "old")]
    [InlineData("records/purse.tmp", "")]
    public void AWriteCutShortBeforeItsFlushKeepsOnlyWhatWasFlushed(string path, string left)
    {
        // Its name is safe, its new bytes are not: it holds what it held before, or nothing.
        var disk = new Durability(Saved);
        disk.Apply(Step(DiskOp.Write, path, "new"), isCutShort: true);
        disk.Apply(Step(DiskOp.FlushFolder, "records"));

        Assert.Equal(left, Text(disk.AllLost(), path));
        // Flushing the folder settles names, not contents, so the write stays on the list.
        Assert.Equal([0], disk.Unsafe());
    }

    /// <summary>
    /// Only the flush of journals happens, so step 2 is settled while steps 0 and 1 are not. The
    /// journal can then name files that are missing, either both of them or just one.
    /// </summary>
    [Fact]
    public void AJournalFlushedBeforeItsFilesFoldersCanSurviveWithoutOneOfThem()
    {
        var disk = new Durability(Saved);
        disk.Apply(Step(DiskOp.Write, "records/purse.1.tmp", "new"));
        disk.Apply(Step(DiskOp.Write, "records/area.1.tmp", "level 2"));
        disk.Apply(Step(DiskOp.Write, "journals/step.1.txt", "put purse\nput area\n"));
        disk.Apply(Step(DiskOp.FlushFolder, "journals"));

        var pessimistic = disk.AllLost();
        Assert.NotNull(Text(pessimistic, "journals/step.1.txt"));
        Assert.Null(Text(pessimistic, "records/purse.1.tmp"));
        Assert.Null(Text(pessimistic, "records/area.1.tmp"));
        // One of the step's files lost alone, the journal and the other there: the order the disk kept them in.
        var oneLost = disk.OnlyLost(0);
        Assert.Null(Text(oneLost, "records/purse.1.tmp"));
        Assert.Equal("level 2", Text(oneLost, "records/area.1.tmp"));
        Assert.NotNull(Text(oneLost, "journals/step.1.txt"));
        Assert.Equal([0, 1], disk.Unsafe());
    }

    /// <summary>
    /// A move changes two folders: it adds a name in one and removes a name in the other. With only
    /// the target flushed, the new name is kept and the removal is lost, so the file shows up in
    /// both places.
    /// </summary>
    [Fact]
    public void ARenameAcrossFoldersNeedsBothFlushed()
    {
        var disk = new Durability(Saved);
        disk.Apply(Step(DiskOp.Move, "records/purse", "journals/purse"));
        disk.Apply(Step(DiskOp.FlushFolder, "journals"));

        var left = disk.AllLost();
        Assert.Equal("old", Text(left, "records/purse"));
        Assert.Equal("old", Text(left, "journals/purse"));
        disk.Apply(Step(DiskOp.FlushFolder, "records"));
        Assert.Null(Text(disk.AllLost(), "records/purse"));
    }

    /// <summary>
    /// Flushing kept/aside settles the file inside it, but not the names that lead there: aside is
    /// recorded in kept, and kept in the root. The deletion of records also waits for the root.
    /// </summary>
    [Fact]
    public void AFolderMadeAndFilledIsLostWithItsNameAndDeletedOnlyOnceItsParentIsFlushed()
    {
        var disk = new Durability(Saved);
        disk.Apply(Step(DiskOp.CreateFolder, "kept/aside"));
        disk.Apply(Step(DiskOp.Write, "kept/aside/purse", "old"));
        disk.Apply(Step(DiskOp.FlushFolder, "kept/aside"));
        disk.Apply(Step(DiskOp.DeleteFolder, "records"));

        var left = disk.AllLost();
        Assert.DoesNotContain("kept", left.Folders);
        Assert.Equal("old", Text(left, "records/purse"));
        // The empty path is the root of the data folder. This flush settles both the name kept and
        // the removal of records; the next one settles aside within kept.
        disk.Apply(Step(DiskOp.FlushFolder, ""));
        disk.Apply(Step(DiskOp.FlushFolder, "kept"));
        left = disk.AllLost();
        Assert.Equal("old", Text(left, "kept/aside/purse"));
        Assert.DoesNotContain("records", left.Folders);
    }

    [Fact]
    public void TheRecordedDiskReplaysToWhatTheRealDiskHolds()
    {
        using var folder = new TempFolder();
        var data = Path.Combine(folder.Path, "data");
        Directory.CreateDirectory(Path.Combine(data, "records"));
        File.WriteAllText(Path.Combine(data, "records", "purse"), "old");
        File.WriteAllText(Path.Combine(data, "records", "log"), "one\n");
        // Taken after the files are laid down and before the recording disk exists, since the log
        // holds changes only and the replay needs the state they started from.
        var before = FolderState.Of(data);
        var log = Path.Combine(folder.Path, "log");

        using (var disk = new DurableDisk(data, log))
        {
            IFileSystem files = disk;
            string At(string path) => Path.Combine(data, path);
            files.CreateFolder(At("aside/deep"));
            disk.Arm();
            files.WriteAll([(At("records/purse.tmp"), Bytes("new")), (At("records/area.tmp"), Bytes("level"))]);
            files.Move(At("records/purse.tmp"), At("records/purse"));
            files.Append(At("records/log"), Bytes("two\n"));
            files.Copy(At("records/purse"), At("aside/deep/purse"));
            files.Delete(At("records/area.tmp"));
            files.Delete(At("records/none"));
            files.FlushFolder(At("records"));
            disk.Disarm();
            files.MoveFolder(At("aside"), At("kept"));
            files.DeleteFolder(At("kept/deep"));
            files.Write(Path.Combine(folder.Path, "outside"), Bytes("not the game's"));
            Assert.Equal(4, disk.Steps);
        }

        // The log is read once the using block has disposed of the disk that writes it.
        var steps = DurableDisk.ReadLog(log);
        Assert.Equal(10, steps.Count);
        // Seven armed entries add up as two files written, a move, an append, a copy, a delete and
        // a flush. Deleting the missing file adds none. The other three are the folder changes
        // made outside the armed stretch, and the write outside the data folder is not among them.
        Assert.Equal(7, steps.Count(step => step.IsArmed));
        var replayed = new Durability(before);
        steps.ForEach(step => replayed.Apply(step));
        // Live is compared and not AllLost, because the real disk has suffered no cut and shows
        // unflushed changes as well.
        var (live, real) = (replayed.Live(), FolderState.Of(data));
        Assert.Equal(real.Folders, live.Folders);
        Assert.Equal(real.Files.Keys, live.Files.Keys);
        Assert.All(real.Files, file => Assert.Equal(file.Value, live.Files[file.Key]));
        Assert.Equal(real.Key(""), live.Key(""));
    }

    /// <summary>
    /// The game's own handling of a damaged record, on the recording disk: the record read (and found garbled, or a
    /// folder in its place), then saved. A power cut at any change, with all not yet flushed lost or any one such
    /// change alone, must leave the damaged bytes in place or in the folder of damaged files.
    /// </summary>
    [Theory]
    [InlineData("garbled")]
    [InlineData("a folder")]
    public void EveryCutKeepsADamagedRecordInPlaceOrInItsCopy(string damage)
    {
        using var folder = new TempFolder();
        var data = Path.Combine(folder.Path, "data");
        var records = Directory.CreateDirectory(Path.Combine(data, "LocalFile", "UserInfo")).FullName;
        var name = typeof(BaseInfo).FullName!;
        // In the folder case the damaged bytes lie in a file inside a folder that bears the
        // record's name, so the path searched for later is one level deeper.
        var damaged = damage == "garbled" ? name : $"{name}/inside";
        if (damage == "a folder")
            Directory.CreateDirectory(Path.Combine(records, name));
        File.WriteAllText(Path.Combine(records, damaged), "not a record");
        var before = FolderState.Of(data);
        var log = Path.Combine(folder.Path, "log");

        Fresh.Run(
            data,
            () =>
            {
                var real = Host.Files;
                using (var disk = new DurableDisk(data, log))
                {
                    // The game's file calls go through the recording disk only for this read and
                    // save. The real file system is put back before the disk is disposed of.
                    Host.Files = disk;
                    Assert.Null(RwUserInfo.Read<BaseInfo>());
                    RwUserInfo.Save(new BaseInfo { DiamondCount = 5 });
                    Host.Files = real;
                }
                Fresh.Host.Errors.Clear();
            }
        );

        var steps = DurableDisk.ReadLog(log);
        // Proves that the game did set something aside, and that the loop below has steps to cut.
        // A move carries its target in To; other steps have only Path.
        Assert.Contains(
            steps,
            step => (step.To ?? step.Path).StartsWith("LocalFile/Damaged/", StringComparison.Ordinal)
        );
        // Each cut replays from the start on a new Durability, so no cut sees what another one
        // applied. Cut 0 applies the first step alone, and the last cut applies them all.
        for (var cut = 0; cut < steps.Count; cut++)
        {
            var disk = new Durability(before);
            steps.Take(cut + 1).ToList().ForEach(step => disk.Apply(step));
            // With two unsafe steps this gives three states to check: both lost, then each lost by
            // itself. With none, AllLost is still checked.
            foreach (var left in disk.Unsafe().Select(disk.OnlyLost).Prepend(disk.AllLost()))
                Assert.True(
                    Text(left, $"LocalFile/UserInfo/{damaged}") == "not a record"
                        || left.Files.Any(file =>
                            file.Key.StartsWith("LocalFile/Damaged/", StringComparison.Ordinal)
                            && Encoding.UTF8.GetString(file.Value) == "not a record"
                        ),
                    $"A cut after {steps[cut]} loses the damaged record."
                );
        }
    }

    /// <summary>
    /// For a move, text is the target path; for other steps it is the content, left null where the
    /// step has none, as for a flush.
    /// </summary>
    private static DiskStep Step(DiskOp op, string path, string? text = null) =>
        op == DiskOp.Move
            ? new(op, path, text, null, true)
            : new(op, path, null, text is null ? null : Bytes(text), true);

    private static byte[] Bytes(string text) => Encoding.UTF8.GetBytes(text);

    /// <summary>
    /// Null means that the file is absent and an empty text that it is there without bytes, a
    /// difference the tests rely on.
    /// </summary>
    private static string? Text(FolderState state, string path) =>
        state.Files.TryGetValue(path, out var bytes) ? Encoding.UTF8.GetString(bytes) : null;
}
