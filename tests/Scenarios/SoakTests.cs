using Yardbird.Tests.Operations;
using Yardbird.Tools;

namespace Yardbird.Tests.Scenarios;

public sealed class SoakTests
{
    [Fact]
    public void HalfAnHourOfRestlessPlayWithARestartKeepsThePrisonSound()
    {
        using var folder = new TempFolder();
        Stages.Write("early", folder.Path);
        var legs = new List<string>();

        var faults = Soak.Run(folder.Path, seed: 5, minutes: 30, legs.Add);

        Assert.Empty(faults);
        Assert.True(legs.Count >= 2, "The soak never restarted the game.");
    }

    [Fact]
    public void TheWatchNotesASeatThatNobodyHoldsOnlyOnceItLasts() =>
        BarePrison.InPrison(() =>
        {
            var area = BarePrison.Build(PrisonAreaType.Salvaging);
            var watch = new PrisonWatch(Fresh.Host);
            watch.Look(now: 0);

            PrisonAreaManager.Instance.DisabledOneLeisure(area.Guid, out _, out _, out _, out _);
            watch.Look(now: 1);
            Assert.Empty(watch.Faults);
            watch.Look(now: 10);

            Assert.Contains(watch.Faults, fault => fault.Contains("a seat at Salvaging desk 1 is held by nobody"));
        });
}
