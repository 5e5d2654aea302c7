using Yardbird.Tests.Framework;
using static Yardbird.Framework.GlobalEventType.LogicEvent;
using static Yardbird.Tests.Game.UI.Rig;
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
                Host.Files = new FaultyDisk { FullAt = "" };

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

    [Theory]
    [InlineData(
        "en",
        "Can't save",
        "The disk is full: your progress is kept while you play and saved once there is room."
    )]
    [InlineData("ch", "无法保存", "磁盘已满：进度仍在游戏中，有空间后就会保存。")]
    public void ThePlayerIsToldOnceARunOfFailedSavesBeginsEvenAsAMoveLeavesThePrison(
        string language,
        string title,
        string words
    )
    {
        using var folder = Staged("early");
        Fresh.Run(
            folder.Path,
            () =>
            {
                ReachThePrison();
                Localization.SwitchLanguage(language);
                var user = ModelManager.GetModel<UserModel>();
                user.AugmentBankNote(BigRational.Parse("1e30"));
                var tips = Overhear(Logic_ShowUITips);
                void Buy(DiskFiles disk)
                {
                    Host.Files = disk;
                    MsgDispatcher.SendMessage(
                        Logic_CasinoAreaUpgrade,
                        ModelManager.GetModel<UserModel>().GetOpenAreas().First(),
                        PrisonAreaPromoteType.AreaLevel,
                        PrisonItemHoldType.Normol
                    );
                    // As the button does when it is let go.
                    ModelManager.GetModel<PrisonAreaModel>().CasinoAreaOnSave();
                }
                (string, string) Shown()
                {
                    var tip = Node("TipsRoot#go").Children.Single();
                    return (Label(tip, "bg/title#text"), Label(tip, "bg/desc#text"));
                }

                // Purchase after purchase and a full save fail; the player hears of it once.
                Buy(new FaultyDisk { FullAt = "" });
                Fresh.Host.Run(1);
                Assert.Equal((title, words), Shown());
                Buy(new FaultyDisk { FullAt = "" });
                Features.LogicManager.OnSaveAllData();
                Fresh.Host.Run(7);
                Assert.Single(tips);
                Assert.Empty(Node("TipsRoot#go").Children);

                // A save that goes through ends the run: the next failure is told again.
                Buy(new DiskFiles(flushesToDisk: false));
                Buy(new FaultyDisk { FullAt = "" });
                Fresh.Host.Run(1);
                Assert.Equal(2, tips.Count);
                Assert.Equal((title, words), Shown());
                Fresh.Host.Run(7);

                // A move fails with nobody listening and every screen closed: the tip waits for the prison.
                Buy(new DiskFiles(flushesToDisk: false));
                Host.Files = new FaultyDisk { FullAt = "" };
                MsgDispatcher.SendMessage(
                    Logic_PlaceTransfer,
                    (PlaceTransferType)user.GetPlaceTransferNum(isNext: true)
                );
                Assert.True(
                    Fresh.Host.RunUntil(() => World.Find("TipsRoot#go") is { Children.Count: 1 }, withinSeconds: 30),
                    "The failed move was not told."
                );
                Assert.True(Forms.HasUIForm(ResPathDefine.UIPath.mainView));
                Assert.True(Forms.GetUIGroup(nameof(UIGroupType.Top)) is not { UIFormCount: > 0 });
                Assert.Equal((title, words), Shown());

                Fresh.Host.Errors.Clear();
                Host.Files = new DiskFiles(flushesToDisk: false);
                FrameLoop.Quit();
            }
        );
    }

    private static string Label(SceneObject tip, string path) => tip.Find(path)!.Require<Label>().Text;
}
