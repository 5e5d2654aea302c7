namespace Yardbird.Tests.Scenarios;

public sealed class DiskFaultTests
{
    private static string Tools => Path.Combine(AppContext.BaseDirectory, "Yardbird.Tools.dll");

    /// <summary>
    /// The short form of <c>./dev.sh kills --faults</c>: a purchase and a move, each with its disk failing at its first
    /// call (a write meets a full disk) and at the folder flushes that bring its journal in, once and for good, must be
    /// found wholly or not at all at the next start, after the program has gone on, saved and quit on that disk; that
    /// start must take nothing back; and once the disk is well, saving must come back: one more act and a quit, and the
    /// files hold what the models held, with no journal left and no error told.
    /// </summary>
    [Fact]
    public void APurchaseOrAMoveOnAFailingDiskIsFoundWhollyOrNotAtAllAndSavingComesBack()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The real program is only tried on Linux.");
        var output = RealProgram.Run(
            "dotnet",
            Tools,
            "kills",
            "--faults",
            "--act",
            "a purchase",
            "--act",
            "a move",
            "--sample",
            "1"
        );

        Assert.EndsWith("kills: 0 faults", output);
        Assert.Matches(@"saving came back after (\d+) of \1 faults", output);
        Assert.Matches(
            @"faults: 2 acts, (\d+) faults made of \1: a full disk [1-9]\d*, a refused rename \d+, a file left "
                + @"behind \d+, a failed flush \d+, a failed folder flush [1-9]\d*, a folder not opened to flush "
                + @"it [1-9]",
            output
        );
    }
}
