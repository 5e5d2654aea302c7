namespace Yardbird.Tests.Scenarios;

public sealed class DiskFaultTests
{
    private static string Tools => Path.Combine(AppContext.BaseDirectory, "Yardbird.Tools.dll");

    /// <summary>
    /// The short form of <c>./dev.sh kills --faults</c>: a purchase whose disk fills up at its first write, refuses a
    /// rename once the step is taken, and keeps its journal, must each time be found wholly or not at all at the next
    /// start, after the program has gone on, saved and quit on that disk.
    /// </summary>
    [Fact]
    public void APurchaseOnAFailingDiskIsFoundWhollyOrNotAtAllAtTheNextStart()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The real program is only tried on Linux.");
        var output = RealProgram.Run("dotnet", Tools, "kills", "--faults", "--act", "a purchase", "--sample", "4");

        Assert.EndsWith("kills: 0 faults", output);
        Assert.Matches(
            @"faults: 1 acts, (\d+) faults made of \1: a full disk [1-9]\d*, a refused rename [1-9]\d*, a file left "
                + @"behind [1-9]",
            output
        );
    }
}
