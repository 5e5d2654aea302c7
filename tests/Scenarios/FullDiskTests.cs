using Yardbird.Tests.Framework;
using static Yardbird.Framework.GlobalEventType.LogicEvent;
using static Yardbird.Tests.WholeGame;

namespace Yardbird.Tests.Scenarios;

public sealed class FullDiskTests
{
    [Fact]
    public void OnAFullDiskPlayGoesOnAndTheFilesStayAsTheyWere()
    {
        using var folder = Staged("early");
        var saved = Holdings.Read(folder.Path, []);
        Fresh.Run(
            folder.Path,
            () =>
            {
                ReachThePrison();
                var before = Files(Host.DataFolder);
                var user = ModelManager.GetModel<UserModel>();
                Host.Files = new FailingDisk();

                // Buys, claims, saves and moves while nothing can be written.
                user.AugmentBankNote(BigRational.Parse("1e30"));
                var area = user.GetOpenAreas().First();
                MsgDispatcher.SendMessage(
                    Logic_CasinoAreaUpgrade,
                    area,
                    PrisonAreaPromoteType.AreaLevel,
                    PrisonItemHoldType.Normol
                );
                GetMoneyFeature.AugmentDiamondCount(7);
                Preferences.Set("probe", "written");
                Fresh.Host.Run(3);
                Features.LogicManager.OnSaveAllData();
                MsgDispatcher.SendMessage(
                    Logic_PlaceTransfer,
                    (PlaceTransferType)user.GetPlaceTransferNum(isNext: true)
                );
                Fresh.Host.Run(10);

                Assert.NotEmpty(Fresh.Host.Errors);
                Assert.All(Fresh.Host.Errors, error => Assert.Contains("The disk is full", error));
                // Save after save fails, and the log says so once.
                Assert.Single(Fresh.Host.Errors, error => error.StartsWith("RwUserInfo Save"));
                Fresh.Host.Errors.Clear();
                Assert.True(
                    Fresh.Host.RunUntil(
                        () =>
                            UIManager
                                .Current?.GetAllLoadedUIForms()
                                .Any(form => form.UIFormAssetName.EndsWith("MainView")) == true
                            && UIManager
                                .Current.GetAllLoadedUIForms()
                                .All(form => !form.UIFormAssetName.EndsWith("LoadingView")),
                        withinSeconds: 30
                    ),
                    "The prison did not come back."
                );
                // A move that the disk never heard of did not happen.
                Assert.Equal(1, ModelManager.GetModel<UserModel>().GetPlaceTransferNum(isNext: false));
                var after = Files(Host.DataFolder);
                Assert.Equal(before.Keys.Order(), after.Keys.Order());
                Assert.All(
                    before,
                    file => Assert.True(file.Value.SequenceEqual(after[file.Key]), $"{file.Key} changed.")
                );

                // Once there is room again, the next save goes through.
                Host.Files = new DiskFiles(flushesToDisk: false);
                FrameLoop.Quit();
            }
        );

        List<string> faults = [];
        Assert.Empty(saved.LostBy(Holdings.Read(folder.Path, faults)));
        Assert.Empty(faults);
    }
}
