namespace Yardbird.Tests.Tools;

/// <summary>The fault mode's disk fails at the call aimed at, as that kind of call fails, once or for good.</summary>
public sealed class StepFaultDiskTests
{
    /// <summary>
    /// A save's calls in order: a write and its flush, a rename, a deletion, and a folder opened and flushed. The call
    /// aimed at fails with the system's number for its fault; afterwards, unarmed, the same calls again fail only where
    /// the fault lasts.
    /// </summary>
    [Theory]
    [InlineData(0, null, 0)]
    [InlineData(1, DiskFault.FullDisk, 28)]
    [InlineData(2, DiskFault.FailedFlush, 5)]
    [InlineData(3, DiskFault.RefusedRename, 0)]
    [InlineData(4, DiskFault.LeftBehind, 0)]
    [InlineData(5, DiskFault.UnopenedFolder, 24)]
    [InlineData(6, DiskFault.FailedFolderFlush, 5)]
    public void EachCallFailsInItsOwnWayOnceOrUntilTheEnd(int failAt, DiskFault? fault, int error)
    {
        foreach (var passes in new[] { false, true })
        {
            using var folder = new TempFolder();
            var (record, held) = (Path.Combine(folder.Path, "record"), Path.Combine(folder.Path, "journal"));
            File.WriteAllBytes(held, [1]);
            var disk = new StepFaultDisk(failAt) { Passes = passes };
            Exception?[] Calls() =>
                [
                    Failure(() => disk.Write(record + ".tmp", new byte[10])),
                    Failure(() => disk.Move(record + ".tmp", record)),
                    Failure(() => disk.Delete(held)),
                    Failure(() => disk.FlushFolder(folder.Path)),
                ];
            disk.Arm();
            var failures = Calls();
            disk.Disarm();
            // A write that fails has no flush to make, nor a folder that is not opened.
            Assert.Equal(fault is DiskFault.FullDisk or DiskFault.UnopenedFolder ? 5 : 6, disk.Steps);
            var failed = Array.FindIndex(failures, failure => failure is not null);
            var expected = fault switch
            {
                null => -1,
                DiskFault.FullDisk or DiskFault.FailedFlush => 0,
                DiskFault.RefusedRename => 1,
                DiskFault.LeftBehind => 2,
                _ => 3,
            };
            Assert.True(failed == expected, $"{fault}, passing {passes}: call {failed} failed");
            Assert.Equal(expected == -1 ? 0 : 1, failures.Count(failure => failure is not null));
            if (error > 0)
                Assert.Equal(error, Assert.IsType<IOException>(failures[expected]).HResult);
            else if (expected >= 0)
                Assert.True(failures[expected] is IOException or UnauthorizedAccessException);

            // The same again, unarmed: what passed is gone, what lasts fails alike.
            File.WriteAllBytes(held, [1]);
            var again = Calls();
            Assert.True(
                passes || fault is null ? again.All(failure => failure is null) : again[expected] is not null,
                $"{fault}, passing {passes}, again: {again.FirstOrDefault(failure => failure is not null)?.Message}"
            );
            // A full disk for good still takes a write that fits in what is left.
            if (!passes && fault == DiskFault.FullDisk)
                Assert.Null(Failure(() => disk.Write(record + ".tmp", new byte[5])));
        }
    }

    /// <summary>
    /// However few calls are spread over an act, the opening and the flush of the folder after its journal is renamed in
    /// are aimed at: a fault there leaves the journal's step half taken. Those after another rename are not.
    /// </summary>
    [Fact]
    public void TheFlushesThatBringAJournalInAreAlwaysAimedAt()
    {
        (DiskFault, string)[] calls =
        [
            (DiskFault.FullDisk, "BaseInfo.1.tmp"),
            (DiskFault.FailedFlush, "BaseInfo.1.tmp"),
            (DiskFault.RefusedRename, "SaveStep.1.txt"),
            (DiskFault.UnopenedFolder, "LocalFile"),
            (DiskFault.FailedFolderFlush, "LocalFile"),
            (DiskFault.RefusedRename, "BaseInfo"),
            (DiskFault.UnopenedFolder, "UserInfo"),
            (DiskFault.FailedFolderFlush, "UserInfo"),
            (DiskFault.LeftBehind, "SaveStep.1.txt"),
            (DiskFault.UnopenedFolder, "LocalFile"),
            (DiskFault.FailedFolderFlush, "LocalFile"),
        ];
        Assert.Equal([1, 4, 5], Kills.CallsAimedAt(calls, 1));
        Assert.Equal([1, 4, 5, 11], Kills.CallsAimedAt(calls, 2));
    }

    /// <summary>
    /// A start's refusal lasts as many tries as asked, the disk's own tries again among them, and touches only the data folder's listing or a journal's read; a
    /// kept journal is never deleted, while other files are.
    /// </summary>
    [Fact]
    public void RefusalsAtTheStartLastTheirTriesAndKeptJournalsStay()
    {
        using var folder = new TempFolder();
        var files = Path.Combine(folder.Path, "LocalFile");
        Directory.CreateDirectory(files);
        var (journal, record) = (Path.Combine(files, "SaveStep.2.txt"), Path.Combine(files, "record"));
        File.WriteAllBytes(journal, [1]);
        File.WriteAllBytes(record, [2]);
        // Each listing is tried four times before it gives up: five refusals outlast the first, not the second.
        IFileSystem listing = new StepFaultDisk(0) { RefusesListing = true, Refusals = 5 };
        IFileSystem reading = new StepFaultDisk(0) { RefusesReading = true };
        IFileSystem keeping = new StepFaultDisk(0) { KeepsJournals = true };

        Assert.Equal(
            [true, false, false],
            [
                .. Enumerable
                    .Range(0, 3)
                    .Select(_ => Failure(() => listing.ListFiles(files + "/")) is UnauthorizedAccessException),
            ]
        );
        Assert.Null(Failure(() => reading.Read(record)));
        Assert.Null(Failure(() => reading.ListFiles(files)));
        Assert.IsType<IOException>(Failure(() => reading.Read(journal)));
        Assert.IsType<IOException>(Failure(() => keeping.Delete(journal)));
        keeping.Delete(record);
        Assert.True(File.Exists(journal));
        Assert.False(File.Exists(record));
    }

    private static Exception? Failure(Action step)
    {
        try
        {
            step();
            return null;
        }
        catch (Exception error)
        {
            return error;
        }
    }
}
