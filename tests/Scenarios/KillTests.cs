namespace Yardbird.Tests.Scenarios;

public sealed class KillTests
{
    private static string Tools => Path.Combine(AppContext.BaseDirectory, "Yardbird.Tools.dll");

    /// <summary>The short form of <c>./dev.sh kills</c>: the real program, killed while it plays by itself.</summary>
    [Fact]
    public void AKilledProgramStartsAgainWithEverythingItHadSaved()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The real program is only tried on Linux.");
        var output = RealProgram.Run("dotnet", Tools, "kills", "--count", "6", "--seed", "3");

        Assert.EndsWith("kills: 0 faults", output);
        Assert.Matches(@"kills: 6 kills, [1-6] of them in play", output);
    }

    /// <summary>
    /// The short form of <c>./dev.sh kills --writes</c>: a reward in flight and a move, each stopped at its first
    /// write, its last and one between, must leave files that hold the act wholly or not at all.
    /// </summary>
    [Fact]
    public void AProgramStoppedInsideTheWritesOfARewardOrAMoveLeavesEachWholeOrUndone()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The real program is only tried on Linux.");
        var output = RealProgram.Run(
            "dotnet",
            Tools,
            "kills",
            "--writes",
            "--act",
            "the first purchase",
            "--act",
            "a move",
            "--sample",
            "3"
        );

        Assert.EndsWith("kills: 0 faults", output);
        Assert.Contains("writes: 2 acts, 6 stops of 6", output);
    }
}
