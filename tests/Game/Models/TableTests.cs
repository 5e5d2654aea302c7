/*
 * Checks that faults in the game's tables are reported precisely, and that prepared stages load
 * into the expected state. The first test damages loaded tables in memory and reads the faults
 * from PrisonTables; the second writes a stage to a temporary folder and starts the game on it.
 */
using static Yardbird.Tests.Models.Economy;

namespace Yardbird.Tests.Models;

public class TableTests
{
    [Fact]
    public void ABrokenTableIsNamedWithItsRowAndField() =>
        Fresh.Run(() =>
        {
            StaticData.OnInit();
            // Index 2 is reported as row 3, since rows are counted from 1. Assert.Collection also
            // demands exactly these two faults, in this order.
            StaticData.GetDataList<std_prisonArea_data>(ConfigType.std_prisonArea)[2].AreaLevelRatio[5] = 0;
            StaticData.GetDataList<std_conversion_data>(ConfigType.std_conversion).RemoveAt(0);
            Assert.Collection(
                new PrisonTables().FindFaults(),
                fault => Assert.StartsWith("std_prisonArea.json, row 3, AreaLevelRatio: ", fault),
                fault => Assert.Equal("std_conversion.json, NumType: no row for 2", fault)
            );
        });

    [Theory]
    [InlineData("early", 1, 2)]
    [InlineData("mid", 5, 6)]
    [InlineData("full", 11, 11)]
    public void AStageLoadsWithNothingDue(string name, int prison, int areas)
    {
        using var folder = new TempFolder();
        Stages.Write(name, folder.Path);
        Fresh.Run(
            folder.Path,
            () =>
            {
                // Nearly 70 days later, so an offline reward or sign-in that could fall due would
                // have done so.
                Start(minutesLater: 100_000);
                Assert.Equal((prison, areas), (User.GetPlaceTransferNum(isNext: false), User.GetAreaOpenNum()));
                Assert.False(Model<OfflineEarningModel>().IsGetOffLineReward() || Model<SignInModel>().GetIsGet());
                Assert.NotNull(Model<TaskModel>().GetStdTaskData(1));
                Assert.All(
                    Enum.GetValues<PrisonAreaPromoteType>(),
                    row => Assert.Equal(name == "full", Areas.IsMaxLevel(PrisonAreaType.Canteen, row))
                );
            }
        );
    }
}
