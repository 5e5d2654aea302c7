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
        Assert.Equal(fault == DiskFault.FullDisk, bigWrite is IOException);
        Assert.Null(smallWrite);
        Assert.Equal(fault == DiskFault.RefusedRename, rename is UnauthorizedAccessException);
        Assert.Equal(fault == DiskFault.LeftBehind, deletion is IOException);
        Assert.Equal(fault == DiskFault.LeftBehind, File.Exists(held));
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
