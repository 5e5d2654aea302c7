using Yardbird.Content;
using Yardbird.Engine.Services;
using static Yardbird.Tests.WholeGame;

namespace Yardbird.Tests.Scenarios;

/// <summary>
/// A start on a disk that will not give up a file or a folder of the saved game for a while, as a backup or a virus
/// scanner may hold it: not damage, since what the file holds is not known.
/// </summary>
public sealed class UnreadableSaveTests(PlayedGame played) : IClassFixture<PlayedGame>
{
    private const int StepDiamonds = 4321;

    private static string PathOf<T>() => GamePath.Instance.UserInfoPath + typeof(T).FullName;

    /// <summary>
    /// Leaves a step cut short half way through its finishing: a purchase whose diamonds are in place and whose pack
    /// still waits beside its file, with the journal that brings it in.
    /// </summary>
    private static void CutAStepShort(string folder) =>
        Fresh.Run(
            folder,
            () =>
            {
                var wallet = RecordFile.Read<BaseInfo>(PathOf<BaseInfo>())!;
                var shop = RecordFile.Read<ShopInfo>(PathOf<ShopInfo>())!;
                wallet.DiamondCount = StepDiamonds;
                shop.ShopInfos[1] = true;
                Host.Files = new FaultyDisk { RefusesRenameTo = nameof(ShopInfo) };
                Assert.ThrowsAny<Exception>(() =>
                    RecordFile.SaveStep(
                        GamePath.Instance.SaveStepPath,
                        [(PathOf<BaseInfo>(), wallet), (PathOf<ShopInfo>(), shop)],
                        []
                    )
                );
                Fresh.Host.Errors.Clear();
            }
        );

    /// <summary>The start reached the prison, or ended by itself.</summary>
    private static void StartUntilSettled()
    {
        List<string> calls = [];
        ReportStandIn.Shared.Called += calls.Add;
        GameContent.Register();
        Scenes.Load(GameContent.FirstScene);
        Fresh.Host.RunUntil(
            () => calls.Contains("analytics Enter_MainScreen") || Host.IsQuitRequested,
            withinSeconds: 20
        );
    }

    /// <summary>Where the data folder stands after a start on a sound disk: the step is whole, nothing else is lost.</summary>
    private static void StartsWhole(string folder, bool hadStep) =>
        Fresh.Run(
            folder,
            () =>
            {
                ReachThePrison();
                Assert.Equal(
                    hadStep ? StepDiamonds : int.Parse(Kept),
                    ModelManager.GetModel<UserModel>().GetDiamondCount()
                );
                if (hadStep)
                    Assert.True(RecordFile.Read<ShopInfo>(PathOf<ShopInfo>())!.ShopInfos[1]);
                Assert.Empty(Directory.GetFiles(GamePath.Instance.RootPath, "SaveStep*"));
            }
        );

    private static FaultyDisk Refusing(string refused, string fragment, int refusals = int.MaxValue) =>
        refused == "list"
            ? new() { RefusesListingOf = fragment, Refusals = refusals }
            : new() { RefusesReadOf = fragment, Refusals = refusals };

    /// <summary>How many tries the disk gives a refused listing before it gives up, counted on the disk itself.</summary>
    private static int TriesOfARefusedListing()
    {
        var disk = new FaultyDisk { RefusesListingOf = "refused" };
        Assert.Throws<UnauthorizedAccessException>(() => disk.ListFiles("/refused"));
        return disk.Refused;
    }

    /// <summary>
    /// A folder that cannot be listed hides a journal, or the files that one brings in: the folders below count, since
    /// a journal finished without them could bring in over a file it does not see. A journal, a record, the settings
    /// or the scene record that cannot be read is not damaged, and is there still. Played over, they would be replaced
    /// by a new player's values or undone by the journal later. A refusal that lets go just after the last try again
    /// still stops the start: what would follow would find the disk well, and go on from a listing that failed.
    /// </summary>
    [Theory]
    [InlineData("list", "LocalFile", true)]
    [InlineData("list", "UserInfo", true)]
    [InlineData("list", "LocalFile", true, true)]
    [InlineData("read", "SaveStep", true)]
    [InlineData("read", "Yardbird.LogicModel.BaseInfo", false)]
    [InlineData("read", "UserData.txt", false)]
    [InlineData("read", "GameRecord.txt", false)]
    public void AStartThatCannotReadItsSaveChangesNothing(
        string refused,
        string fragment,
        bool withStep,
        bool letsGoAfterTheTries = false
    )
    {
        using var game = new TempFolder();
        CopyFolder(played.Folder, game.Path);
        Fresh.Run(game.Path, () => Keep(RecordFile.Read<BaseInfo>(PathOf<BaseInfo>())!.DiamondCount));
        if (withStep)
            CutAStepShort(game.Path);
        // A first start has no stored language yet: a refused start must not store one either.
        File.Delete(Path.Combine(game.Path, "preferences.json"));
        var before = Files(game.Path);

        Fresh.Run(
            game.Path,
            () =>
            {
                var disk = Refusing(refused, fragment, letsGoAfterTheTries ? TriesOfARefusedListing() : int.MaxValue);
                Host.Files = disk;
                StartUntilSettled();
                // The player is told which file or folder, and the log has the system's own words, which name the
                // folder below that was refused.
                Assert.Contains(refused == "list" ? "LocalFile" : fragment, Host.StartRefusal);
                Assert.Contains(
                    Fresh.Host.Errors,
                    error => error.Contains(fragment) && error.Contains("could not be read: Access to the path")
                );
                // The disk lets go while the program still runs; even a world quit as at a normal end saves nothing.
                (disk.RefusesListingOf, disk.RefusesReadOf) = (null, null);
                FrameLoop.Quit();
                Fresh.Host.Errors.Clear();
            }
        );

        var after = Files(game.Path);
        Assert.Equal(before.Keys.Order(), after.Keys.Order());
        Assert.All(before, file => Assert.True(file.Value.SequenceEqual(after[file.Key]), $"{file.Key} changed."));
        StartsWhole(game.Path, withStep);
    }

    /// <summary>A refusal that lasts only for a moment is tried again, and the start goes on as on a sound disk.</summary>
    [Theory]
    [InlineData("list", "LocalFile")]
    [InlineData("read", "SaveStep")]
    public void ARefusalForAMomentIsTriedAgain(string refused, string fragment)
    {
        using var game = new TempFolder();
        CopyFolder(played.Folder, game.Path);
        CutAStepShort(game.Path);
        Fresh.Run(
            game.Path,
            () =>
            {
                Host.Files = Refusing(refused, fragment, refusals: 2);
                ReachThePrison();
                Assert.Equal(StepDiamonds, ModelManager.GetModel<UserModel>().GetDiamondCount());
                FrameLoop.Quit();
            }
        );
        StartsWhole(game.Path, hadStep: true);
    }

    /// <summary>
    /// Damage that cannot be set aside is neither played over nor offered a try again: the start stops, naming the file
    /// and what is wrong with it, and changes nothing.
    /// </summary>
    [Fact]
    public void DamageThatCannotBeSetAsideStopsTheStartNamingIt()
    {
        using var game = new TempFolder();
        CopyFolder(played.Folder, game.Path);
        File.Delete(Path.Combine(game.Path, "preferences.json"));
        var record = Path.Combine(game.Path, "LocalFile", "UserInfo", "Yardbird.LogicModel.BaseInfo");
        using (var long_ = File.OpenWrite(record))
            long_.SetLength((16 << 20) + 1);
        var before = Files(game.Path);

        Fresh.Run(
            game.Path,
            () =>
            {
                Host.Files = new FaultyDisk { RefusesRenameTo = "Damaged" };
                StartUntilSettled();
                Assert.Contains(record, Host.StartRefusal);
                Assert.Contains("far too large", Host.StartRefusal);
                Assert.DoesNotContain("try again", Host.StartRefusal);
                FrameLoop.Quit();
                Fresh.Host.Errors.Clear();
            }
        );

        var after = Files(game.Path);
        Assert.Equal(before.Keys.Order(), after.Keys.Order());
        Assert.All(before, file => Assert.True(file.Value.SequenceEqual(after[file.Key]), $"{file.Key} changed."));
    }

    /// <summary>
    /// The next prison is built from the records that the move saved; one that cannot be read then is no more damaged
    /// than at a start, and the game stops with the move saved whole.
    /// </summary>
    [Fact]
    public void ARecordThatCannotBeReadAsTheNextPrisonIsBuiltKeepsTheMoveWhole()
    {
        using var game = new TempFolder();
        CopyFolder(played.Folder, game.Path);
        Fresh.Run(
            game.Path,
            () =>
            {
                ReachThePrison();
                var user = ModelManager.GetModel<UserModel>();
                user.AugmentBankNote(BigRational.Parse("1e30"));
                user.AugmentDiamondCount(7);
                Keep(user.GetDiamondCount());
                var disk = new FaultyDisk { RefusesReadOf = nameof(BaseInfo) };
                Host.Files = disk;
                MsgDispatcher.SendMessage(
                    GlobalEventType.LogicEvent.Logic_PlaceTransfer,
                    (PlaceTransferType)user.GetPlaceTransferNum(isNext: true)
                );
                Fresh.Host.RunUntil(() => Host.IsQuitRequested, withinSeconds: 20);
                Assert.Contains(nameof(BaseInfo), Host.StartRefusal);
                disk.RefusesReadOf = null;
                FrameLoop.Quit();
                Fresh.Host.Errors.Clear();
            }
        );
        Fresh.Run(
            game.Path,
            () =>
            {
                ReachThePrison();
                var user = ModelManager.GetModel<UserModel>();
                Assert.Equal((2, int.Parse(Kept)), (user.GetPlaceTransferNum(isNext: false), user.GetDiamondCount()));
            }
        );
    }
}
