namespace Yardbird.Tests.Tools;

/// <summary>The fault mode's disk fails at the step aimed at, as that kind of step fails, and stays so afterwards.</summary>
public sealed class StepFaultDiskTests
{
    [Theory]
    [InlineData(0, null)]
    [InlineData(1, DiskFault.FullDisk)]
    [InlineData(2, DiskFault.RefusedRename)]
    [InlineData(3, DiskFault.LeftBehind)]
    public void EachKindOfStepFailsInItsOwnWayUntilTheEnd(int failAt, DiskFault? fault)
    {
        using var folder = new TempFolder();
        var (record, held) = (Path.Combine(folder.Path, "record"), Path.Combine(folder.Path, "journal"));
        File.WriteAllBytes(held, [1]);
        var disk = new StepFaultDisk(failAt);
        disk.Arm();
        // A write, a rename and a deletion, as a save makes them; then the disk is disarmed, as once the act is done.
        Exception?[] failures =
        [
            Failure(() => disk.Write(record + ".tmp", new byte[10])),
            Failure(() => disk.Move(record + ".tmp", record)),
            Failure(() => disk.Delete(held)),
        ];
        disk.Disarm();
        Assert.Equal(3, disk.Steps);
        for (var step = 1; step <= failures.Length; step++)
            if (step == failAt)
                Assert.True(failures[step - 1] is IOException or UnauthorizedAccessException, $"step {step}");
            else
                Assert.Null(failures[step - 1]);

        // The same again, unarmed: only what the fault left behind fails.
        var bigWrite = Failure(() => disk.Write(record + ".tmp", new byte[10]));
        var smallWrite = Failure(() => disk.Write(record + ".tmp", new byte[5]));
        var rename = Failure(() => disk.Move(record + ".tmp", record));
        var deletion = Failure(() => disk.Delete(held));
        // The game tells a full disk from other refusals by the system's number for it.
        Assert.Equal(fault == DiskFault.FullDisk, bigWrite is IOException { HResult: 28 });
        Assert.Null(smallWrite);
        Assert.Equal(fault == DiskFault.RefusedRename, rename is UnauthorizedAccessException);
        Assert.Equal(fault == DiskFault.LeftBehind, deletion is IOException);
        Assert.Equal(fault == DiskFault.LeftBehind, File.Exists(held));
    }

    /// <summary>
    /// Aimed at a write, its flush fails once with the bytes in the file; aimed at a rename, the folder's flush after it
    /// does; nothing stays failing afterwards.
    /// </summary>
    [Theory]
    [InlineData(1, DiskFault.FailedFlush)]
    [InlineData(2, DiskFault.FailedFolderFlush)]
    public void AFlushFailsOnceAtTheStepAimedAt(int failAt, DiskFault fault)
    {
        using var folder = new TempFolder();
        var record = Path.Combine(folder.Path, "record");
        var disk = new StepFaultDisk(failAt) { FailsFlush = true };
        disk.Arm();
        var write = Failure(() => disk.Write(record + ".tmp", new byte[10]));
        var rename = Failure(() => disk.Move(record + ".tmp", record));
        var flush = Failure(() => disk.FlushFolder(folder.Path));
        disk.Disarm();

        Assert.Equal(fault == DiskFault.FailedFlush, write is IOException { HResult: 5 });
        Assert.Null(rename);
        Assert.Equal(fault == DiskFault.FailedFolderFlush, flush is IOException { HResult: 5 });
        Assert.Equal(10, new FileInfo(record).Length);
        Assert.Null(Failure(() => disk.Write(record, new byte[10])));
        Assert.Null(Failure(() => disk.FlushFolder(folder.Path)));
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
