using Yardbird.Tests.Operations;
using Yardbird.Tools;

namespace Yardbird.Tests.Scenarios;

public sealed class SoakTests
{
    /// <summary>In a process of its own, as the soak has it, for it starts and ends a game at every restart.</summary>
    [Fact]
    public void HalfAnHourOfRestlessPlayWithARestartKeepsThePrisonSound()
    {
        var tools = Path.Combine(AppContext.BaseDirectory, "Yardbird.Tools.dll");
        var output = RealProgram.Run("dotnet", tools, "soak", "--stage", "early", "--hours", "0.5", "--seed", "5");

        Assert.EndsWith("soak: 0 faults", output);
        Assert.Contains("leg 2:", output);
    }

    [Fact]
    public void TheWatchNotesASeatThatNobodyHoldsOnlyOnceItLasts() =>
        BarePrison.InPrison(() =>
        {
            var area = BarePrison.Build(PrisonAreaType.Salvaging);
            var watch = new PrisonWatch(Fresh.Host);
            watch.Look(now: 0);

            PrisonAreaManager.Instance.DisabledOneLeisure(area.Guid, out _, out _, out _, out _);
            BarePrison.Wait(1);
            watch.Look(now: 1);
            Assert.Empty(watch.Faults);
            BarePrison.Wait(9);
            watch.Look(now: 10);

            Assert.Contains(watch.Faults, fault => fault.Contains("a seat at Salvaging desk 1 is held by nobody"));
        });

    [Fact]
    public void TheWatchNotesAWalkThatTakesMoreThanTwiceItsPathsTime() =>
        BarePrison.InPrison(() =>
        {
            var walker = BarePrison.Prisoner();
            var watch = new PrisonWatch(Fresh.Host);
            watch.FollowWalks();
            walker.Pathfinding(walker.EntityPos + new Vector3(0, 0, 20));
            BarePrison.Wait(0.5);
            Assert.Empty(watch.Faults);

            // Something holds the walker back after its walk was judged at full pace.
            walker.EntityObj!.Require<Yardbird.Engine.Navigation.NavAgent>().Speed = 0.1f;
            BarePrison.Wait(10);

            Assert.Contains(watch.Faults, fault => fault.Contains("in twice its path's time"));
        });
}
