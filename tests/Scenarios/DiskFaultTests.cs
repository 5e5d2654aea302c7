namespace Yardbird.Tests.Scenarios;

public sealed class DiskFaultTests
{
    private static string Tools => Path.Combine(AppContext.BaseDirectory, "Yardbird.Tools.dll");

    /// <summary>
    /// The short form of <c>./dev.sh kills --faults</c>: a purchase and a move, each with its disk failing at its first
    /// step, its last (the journal's deletion) and one between, must be found wholly or not at all at the next start,
    /// after the program has gone on, saved and quit on that disk, and that start must take nothing back.
    /// </summary>
    [Fact]
    public void APurchaseOrAMoveOnAFailingDiskIsFoundWhollyOrNotAtAllAtTheNextStart()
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
            "3"
        );

        Assert.EndsWith("kills: 0 faults", output);
        Assert.Matches(
            @"faults: 2 acts, (\d+) faults made of \1: a full disk [1-9]\d*, a refused rename [1-9]\d*, a file left "
                + @"behind [1-9]",
            output
        );
    }
}
