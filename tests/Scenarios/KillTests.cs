namespace Yardbird.Tests.Scenarios;

public sealed class KillTests
{
    /// <summary>The short form of <c>./dev.sh kills</c>: the real program, killed while it plays by itself.</summary>
    [Fact]
    public void AKilledProgramStartsAgainWithEverythingItHadSaved()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The real program is only tried on Linux.");
        var tools = Path.Combine(AppContext.BaseDirectory, "Yardbird.Tools.dll");
        var output = RealProgram.Run("dotnet", tools, "kills", "--count", "5", "--seed", "3");

        Assert.EndsWith("kills: 0 faults", output);
        Assert.Matches(@"kills: 5 kills, [1-5] of them in play, [1-9]\d* moves", output);
    }
}
