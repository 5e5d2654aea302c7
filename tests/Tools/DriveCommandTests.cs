using Yardbird.Tools;
using static Yardbird.Tests.WholeGame;

namespace Yardbird.Tests.Tools;

public sealed class DriveCommandTests
{
    private const string ShutTheOffer = "click OfflineEarningView/Bg/topLayer/close#btn";

    /// <summary>
    /// A run that quits with the offer of time away open leaves it unpaid: the next run on the save takes it up where it
    /// was left, so the offer is there again, and once it is taken nothing more is offered.
    /// </summary>
    [Fact]
    public void ASecondRunTakesTheSaveUpWhereTheFirstLeftIt()
    {
        using var save = Staged("early");
        Assert.Empty(DriveCommand.Run(["wait 3", "away 30", "wait 12"], save.Path));
        Assert.Empty(DriveCommand.Run(["wait 12", ShutTheOffer, "wait 3"], save.Path));
        Assert.StartsWith("line 2:", Assert.Single(DriveCommand.Run(["wait 12", ShutTheOffer], save.Path)));
    }
}
