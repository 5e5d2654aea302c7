/*
 * Plays staged saves while the disk refuses writes, to show that play goes on, the files keep
 * their last good state and the player is told why. Each scenario starts the game on its own
 * folder, reaches the prison, and only then swaps Host.Files for a failing disk, so the start
 * itself runs on the usual one. Acts go in as logic messages or model calls, frames are run to let
 * their effects appear, and the models, tips, logged errors or files are then compared. Host.Files
 * and Fresh.Host.Errors are shared with the running game, so the order of swapping, acting,
 * checking and clearing matters.
 */
using Yardbird.Tests.Framework;
using static Yardbird.Framework.GlobalEventType.LogicEvent;
using static Yardbird.Tests.Game.UI.Rig;
using static Yardbird.Tests.WholeGame;

namespace Yardbird.Tests.Scenarios;

public sealed class FullDiskTests
{
    /// <summary>
    /// Holds the folder to two measures: the files must match byte for byte while the disk is full,
    /// and after a quit with room again nothing that the staged save held may be missing.
    /// </summary>
    [Fact]
    public void OnAFullDiskPlayGoesOnAndTheFilesStayAsTheyWere()
    {
        using var folder = Staged("early");
        // Read before the game starts, so it records what the staged save held, whatever the run
        // does to the files later.
        var saved = Holdings.Read(folder.Path, []);
        Fresh.Run(
            folder.Path,
            () =>
            {
                ReachThePrison();
                // The baseline for the byte comparison is taken after the start, so anything
                // written on the way to the prison counts as unchanged. It must come before the
                // disk is swapped.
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
                // Diamonds, a preference and a full save follow the purchase, so several ways of
                // writing meet the full disk and not just the area's own.
                GetMoneyFeature.AugmentDiamondCount(7);
                Preferences.Set("probe", "written");
                Fresh.Host.Run(3);
                Features.LogicManager.OnSaveAllData();
                MsgDispatcher.SendMessage(
                    Logic_PlaceTransfer,
                    (PlaceTransferType)user.GetPlaceTransferNum(isNext: true)
                );
                Fresh.Host.Run(10);

                // Errors must exist, or the full disk was never met, and each must name the full
                // disk, so an exception that play throws as a consequence of a failed write also
                // fails here.
                Assert.NotEmpty(Fresh.Host.Errors);
                Assert.All(Fresh.Host.Errors, error => Assert.Contains("The disk is full", error));
                // Save after save fails, and the log says so once.
                Assert.Single(Fresh.Host.Errors, error => error.StartsWith("RwUserInfo Save"));
                Fresh.Host.Errors.Clear();
                // Waits for the main view to be loaded with no loading view left. A null Current
                // makes the first half false, so the second half is evaluated only when there is a
                // manager to ask.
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
                // The names are compared first: that catches a file added or left behind, and
                // makes the lookup by key below sure to find its entry.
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

        // Read collects its complaints in this list, so it has to be checked after the second
        // reading. LostBy compares from the staged save's side: what it held must still be found.
        List<string> faults = [];
        Assert.Empty(saved.LostBy(Holdings.Read(folder.Path, faults)));
        Assert.Empty(faults);
    }

    /// <summary>
    /// Counts the tips over one run of the game: 1 after two failed purchases and a failed full
    /// save, 2 after a good save and another failure, 3 after a move that could not be saved. The
    /// language is switched before the first failure because the tips are compared word for word.
    /// </summary>
    [Theory]
    [InlineData(
        "en",
        "Can't save",
        "The disk is full: your progress is kept while you play and saved once there is room.",
        "Can't move",
        "The disk is full, so the move could not be saved and was not made. Nothing is lost: move once there is room."
    )]
    [InlineData(
        "ch",
        "无法保存",
        "磁盘已满：进度仍在游戏中，有空间后就会保存。",
        "无法迁移",
        "磁盘已满，迁移无法保存，所以没有迁移。什么都没有丢：有空间后再迁移吧。"
    )]
    public void ThePlayerIsToldOnceARunOfFailedSavesBeginsAndWhyAMoveWasNotMade(
        string language,
        string title,
        string words,
        string moveTitle,
        string moveWords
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
                // The list keeps growing as messages are sent, so the counts below are totals
                // since this line, not tips now on screen.
                var tips = Overhear(Logic_ShowUITips);
                // Upgrades an area and saves it on the given disk, which stays in place after the
                // call. The upgrade message alone is not enough: the save is the separate call at
                // the end. The model is fetched anew on each call instead of using the captured
                // one.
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
                    // Single makes this fail when no tip or more than one is on screen, so reading
                    // the words also proves that tips do not pile up.
                    var tip = Node("TipsRoot#go").Children.Single();
                    return (Label(tip, "bg/title#text"), Label(tip, "bg/desc#text"));
                }

                // Purchase after purchase and a full save fail; the player hears of it once.
                Buy(new FaultyDisk { FullAt = "" });
                Fresh.Host.Run(1);
                Assert.Equal((title, words), Shown());
                Buy(new FaultyDisk { FullAt = "" });
                Features.LogicManager.OnSaveAllData();
                // Runs long enough for the first tip to leave the screen, so the empty root below
                // shows that no later failure put up another.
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

                // A move that the disk cannot take is not made, and the player hears why, in place of the failure.
                Buy(new DiskFiles(flushesToDisk: false));
                Host.Files = new FaultyDisk { FullAt = "" };
                // Changes the balance after the last good save, so the move begins with something
                // newer in play than that save saw.
                user.AugmentBankNote(1);
                MsgDispatcher.SendMessage(
                    Logic_PlaceTransfer,
                    (PlaceTransferType)user.GetPlaceTransferNum(isNext: true)
                );
                Fresh.Host.Run(1);
                // The count goes from 2 to 3 and no further: the failed save behind the move must
                // not add a tip of its own.
                Assert.Equal(3, tips.Count);
                Assert.Equal((moveTitle, moveWords), Shown());
                Fresh.Host.Run(7);

                // A move whose own step fails, after everything else was saved, leaves the old prison with nobody
                // listening and every screen closed: the tip waits for it.
                Host.Files = new FaultyDisk { FullAt = nameof(NewPrisonInfo) };
                MsgDispatcher.SendMessage(
                    Logic_PlaceTransfer,
                    (PlaceTransferType)user.GetPlaceTransferNum(isNext: true)
                );
                // Polls instead of running a fixed time, and the pattern also accepts a missing
                // root as "not yet", since the screens are closed and built again meanwhile.
                Assert.True(
                    Fresh.Host.RunUntil(() => World.Find("TipsRoot#go") is { Children.Count: 1 }, withinSeconds: 30),
                    "The failed move was not told."
                );
                // The tip must have waited for the main view, with no form left in the top group.
                // A group that does not exist passes too, because the negated pattern matches
                // null.
                Assert.True(Forms.HasUIForm(ResPathDefine.UIPath.mainView));
                Assert.True(Forms.GetUIGroup(nameof(UIGroupType.Top)) is not { UIFormCount: > 0 });
                Assert.Equal((moveTitle, moveWords), Shown());
                Assert.Equal(1, ModelManager.GetModel<UserModel>().GetPlaceTransferNum(isNext: false));

                Fresh.Host.Errors.Clear();
                Host.Files = new DiskFiles(flushesToDisk: false);
                FrameLoop.Quit();
            }
        );
    }

    /// <summary>The tip says what keeps the save from the disk, in the player's words; only the log names the file.</summary>
    [Theory]
    [InlineData(
        "refused",
        "en",
        "The game's folder is refusing writes for now: your progress is kept while you play and saved once it can."
    )]
    [InlineData("error", "ch", "磁盘出错：进度仍在游戏中，能再写入后就会保存。")]
    public void TheTipNamesWhatKeepsTheSaveFromTheDisk(string failure, string language, string words)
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
                // WriteFailure is a factory, so a new exception is made at each call. The two
                // kinds must lead to different words for the player: a refused access for
                // "refused", an input/output error otherwise.
                Host.Files = new FailingDisk("")
                {
                    WriteFailure = failure is "refused"
                        ? () => new UnauthorizedAccessException("Access to the path is denied.")
                        : () => new IOException("Input/output error", 5),
                };
                MsgDispatcher.SendMessage(
                    Logic_CasinoAreaUpgrade,
                    user.GetOpenAreas().First(),
                    PrisonAreaPromoteType.AreaLevel,
                    PrisonItemHoldType.Normol
                );
                ModelManager.GetModel<PrisonAreaModel>().CasinoAreaOnSave();
                Fresh.Host.Run(1);

                // The tip's text is compared whole, so a file name in it would fail, while the
                // single logged error must contain the name of the info that was not saved.
                Assert.Equal(words, Assert.IsType<TipsData>(Assert.Single(tips)[0]).TipsDesc);
                Assert.Contains(nameof(PrisonAreaInfo), Assert.Single(Fresh.Host.Errors));
                Fresh.Host.Errors.Clear();
                Host.Files = new DiskFiles(flushesToDisk: false);
                FrameLoop.Quit();
            }
        );
    }

    /// <summary>
    /// A move rebuilds every model from the files, so on a disk that filled up after two purchases it would drop them:
    /// it does not happen, the player is told why, and the purchases, their diamonds and the balance stay in play until
    /// a save can write them, after which the move goes through.
    /// </summary>
    [Fact]
    public void AMoveOnADiskFullSinceTwoPurchasesKeepsThemAndWaitsForRoom()
    {
        using var folder = Staged("early");
        Fresh.Run(
            folder.Path,
            () =>
            {
                ReachThePrison();
                var user = ModelManager.GetModel<UserModel>();
                user.AugmentBankNote(BigRational.Parse("1e30"));
                user.AugmentDiamondCount(800);
                var diamonds = user.GetDiamondCount();
                // Puts the added notes and diamonds on the disk while it still works, so only the
                // two purchases are at stake once it is full.
                Features.LogicManager.OnSaveAllData();
                // Taken once and used for both attempts, so the refused move and the later one
                // have the same target.
                var next = (PlaceTransferType)user.GetPlaceTransferNum(isNext: true);
                var tips = Overhear(Logic_ShowUITips);

                Host.Files = new FaultyDisk { FullAt = "" };
                var studio = ModelManager.GetModel<StudioModel>();
                foreach (var _ in Enumerable.Range(0, 2))
                {
                    // Each step passes the current level, so it is read again for the second
                    // purchase. The save after it meets the full disk and leaves the purchase only
                    // in the model.
                    studio.GoodUpgrade(GoodsType.PrisonEarningsRate, user.GetGoodsLevel(GoodsType.PrisonEarningsRate));
                    studio.UpgradeStudioSave();
                }
                var bought = (user.GetDiamondCount(), user.GetGoodsLevel(GoodsType.PrisonEarningsRate));
                // Guards the comparisons below: had the purchases been refused, "unchanged after
                // the move" would hold without proving anything.
                Assert.True(bought.Item1 < diamonds && bought.Item2 == 2, $"The purchases did not happen: {bought}.");
                var balance = user.GetBankNoteCount();
                MsgDispatcher.SendMessage(Logic_PlaceTransfer, next);
                Fresh.Host.Run(8);

                // Fetched again on purpose: if the move had rebuilt the models, the old object
                // would still show the purchases and hide their loss.
                user = ModelManager.GetModel<UserModel>();
                Assert.Equal(1, user.GetPlaceTransferNum(isNext: false));
                Assert.Equal(bought, (user.GetDiamondCount(), user.GetGoodsLevel(GoodsType.PrisonEarningsRate)));
                Assert.Equal(balance, user.GetBankNoteCount());
                // The last tip is the one to check, since the failed studio saves may have been
                // told before it.
                var told = Assert.IsType<TipsData>(tips[^1][0]);
                Assert.Equal("Can't move", told.TipsTitle);
                Assert.StartsWith("The disk is full", told.TipsDesc);
                Fresh.Host.Errors.Clear();

                // Room again: the next save writes what play kept, and the move can be made.
                Host.Files = new DiskFiles(flushesToDisk: false);
                Features.LogicManager.OnSaveAllData();
                // Reads the stored infos instead of the models, which held these values all along
                // and would prove nothing about the save.
                Assert.Equal(bought.Item1, RwUserInfo.Read<BaseInfo>()!.DiamondCount);
                Assert.Equal(
                    2,
                    RwUserInfo.Read<StudioRoomInfo>()!.StudioInfos[(int)GoodsType.PrisonEarningsRate].Level
                );
                MsgDispatcher.SendMessage(Logic_PlaceTransfer, next);
                // The model is looked up at each poll because the move replaces it; a captured one
                // could stay at the old prison until the time ran out.
                Assert.True(
                    Fresh.Host.RunUntil(
                        () => ModelManager.GetModel<UserModel>().GetPlaceTransferNum(isNext: false) == (int)next,
                        withinSeconds: 30
                    ),
                    "The move did not happen once there was room."
                );
                // The rebuilt model got its diamonds from the files, so this closes the circle:
                // bought on a full disk, saved later, and still there after the move.
                Assert.Equal(bought.Item1, ModelManager.GetModel<UserModel>().GetDiamondCount());
            }
        );
    }

    /// <summary>
    /// Takes a path relative to the tip, so it reads that tip's own label and not one of the same
    /// name elsewhere in the scene.
    /// </summary>
    private static string Label(SceneObject tip, string path) => tip.Find(path)!.Require<Label>().Text;
}
