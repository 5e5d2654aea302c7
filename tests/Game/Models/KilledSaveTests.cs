using Yardbird.Tests.Framework;
using Yardbird.Tools;
using static Yardbird.Tests.Models.Economy;

namespace Yardbird.Tests.Models;

/// <summary>The program killed in the middle of saving, and started again on what it left.</summary>
public class KilledSaveTests
{
    private const int DiamondsInFlight = 12;

    private static PlaceTransferType Next => (PlaceTransferType)User.GetPlaceTransferNum(isNext: true);

    /// <summary>What the move does to the records: pays, names the next prison and starts it from its records.</summary>
    private static void Move()
    {
        var next = Next;
        User.ReduceBankNote(Model<PlaceTransferModel>().GetUpgradeExpend(next));
        User.AddPlaceTranfer(next);
        Rebuild();
    }

    /// <summary>
    /// Plays up to a move in a first run, through the disk, and looks at what the next start finds. The files must be
    /// wholly those of before the move or wholly those of after it.
    /// </summary>
    /// <param name="changesBeforeKill">How far the move comes, unless <paramref name="failingRecord"/> is given.</param>
    /// <param name="failingRecord">A record that the disk cannot write, instead of the kill.</param>
    /// <returns>Whether the disk failed during the move.</returns>
    private static bool MoveAndStartAgain(int changesBeforeKill, string failingRecord = "")
    {
        using var folder = new TempFolder();
        Fresh.Run(
            folder.Path,
            () =>
            {
                Start();
                SetNotes(Model<PlaceTransferModel>().GetUpgradeExpend(Next) + 5000);
                Model<ManagerModel>().AddManagerItem(PrisonAreaType.Canteen);
                User.SaveAllUserInfo();
                var notes = (int)Notes;
                GetMoneyFeature.AugmentDiamondCount(DiamondsInFlight);

                DiskFiles files = failingRecord is ""
                    ? new StoppingDisk(changesBeforeKill)
                    : new FaultyDisk { FullAt = failingRecord };
                Host.Files = files;
                Move();
                var failed = files is StoppingDisk { IsKilled: true } || Fresh.Host.Errors.Count > 0;
                Fresh.Host.Errors.Clear();
                WholeGame.Keep($"{notes} {failed}");
            }
        );
        Fresh.Run(
            folder.Path,
            () =>
            {
                var notes = int.Parse(WholeGame.Kept.Split(' ')[0]);
                Start();
                var found = (
                    Prison: User.GetPlaceTransferNum(isNext: false),
                    Notes: (int)Notes,
                    Canteen: User.GetManagerType(PrisonAreaType.Canteen),
                    Diamonds
                );
                Assert.True(
                    found == (1, notes, true, DiamondsInFlight) || found == (2, 100, false, DiamondsInFlight),
                    $"The next start found {found}: before the move it was (1, {notes}, True, {DiamondsInFlight})."
                );
            }
        );
        return bool.Parse(File.ReadAllText(Path.Combine(folder.Path, "kept.txt")).Split(' ')[1]);
    }

    [Fact]
    public void AMoveKilledAtAnyWriteStartsAgainWhollyBeforeOrWhollyAfterIt()
    {
        var changes = 0;
        while (MoveAndStartAgain(changes))
            changes++;
        Assert.True(changes > 2, $"The move made only {changes} changes on the disk.");
    }

    [Theory]
    [InlineData(nameof(NewPrisonInfo))]
    [InlineData(nameof(BaseInfo))]
    public void AMoveThatCannotWriteOneOfItsRecordsLeavesTheOldPrisonWhole(string record) =>
        Assert.True(MoveAndStartAgain(0, record));

    /// <summary>
    /// A move whose journal is in place while another program holds one of its records: play goes on in the next
    /// prison, with its purse, and the next start finds it there too.
    /// </summary>
    [Fact]
    public void AMoveWhoseRenameIsRefusedGoesOnInTheNextPrisonNowAndAtTheNextStart()
    {
        using var folder = new TempFolder();
        Fresh.Run(
            folder.Path,
            () =>
            {
                Start();
                SetNotes(Model<PlaceTransferModel>().GetUpgradeExpend(Next) + 5000);
                User.SaveAllUserInfo();
                Host.Files = new FaultyDisk { RefusesRenameTo = nameof(NewPrisonInfo) };
                Move();
                Assert.Equal((2, 100), (User.GetPlaceTransferNum(isNext: false), (int)Notes));
                User.AugmentBankNote(50);
                User.SaveAllUserInfo();
                Fresh.Host.Errors.Clear();
            }
        );
        Fresh.Run(
            folder.Path,
            () =>
            {
                Start();
                Assert.Equal((2, 100), (User.GetPlaceTransferNum(isNext: false), (int)Notes));
                Assert.False(User.GetManagerType(PrisonAreaType.Canteen));
            }
        );
    }

    /// <summary>The claim is paid a little after the offer has closed; the files say at once that it was made.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AKilledOfflineClaimIsPaidOnceAtTheNextStart(bool triple)
    {
        using var folder = new TempFolder();
        Fresh.Run(
            folder.Path,
            () =>
            {
                Start();
                Model<OfflineEarningModel>().PassOver();
                User.AugmentDiamondCount(45);
                Quit();
            }
        );
        Fresh.Run(
            folder.Path,
            () =>
            {
                Start(minutesLater: 60);
                User.SaveAllUserInfo();
                var offline = Model<OfflineEarningModel>();
                var earning = offline.GetOfflineEarning() * (triple ? 3 : 1);
                var (notes, diamonds) = (Notes + earning, Diamonds - (triple ? 20 : 0));
                WholeGame.Keep($"{notes} {diamonds}");
                if (triple)
                    offline.AddThireOfflineEarning();
                else
                    offline.AddNormalOfflineEarning();

                // Killed now, before the money has come.
                Assert.Equal(notes, OnDisk<BaseInfo>().BankNoteCount);
                Assert.Equal(diamonds, OnDisk<BaseInfo>().DiamondCount);
            }
        );
        Fresh.Run(
            folder.Path,
            () =>
            {
                var kept = WholeGame.Kept.Split(' ');
                Start(minutesLater: 1);
                Assert.False(Model<OfflineEarningModel>().IsGetOffLineReward());
                Assert.Equal((BigRational.Parse(kept[0]), int.Parse(kept[1])), (Notes, Diamonds));
            }
        );
    }

    /// <summary>Cards, their stars and pieces, and the common pieces: every card drawn changes it.</summary>
    private static int CardsWorth =>
        Cards.GetCommonPiece() + Cards.GetBag().Values.Sum(card => 1000 * card.star + card.pieceNum);

    /// <summary>The bank notes, the diamonds and what the purchase raises.</summary>
    private static string Holding(string purchase) =>
        $"{(int)Notes} {Diamonds} "
        + purchase switch
        {
            "area level" => $"{User.GetCasinoAreaInfo(PrisonAreaType.Salvaging)!.AreaLevel}",
            "gate" => $"{User.CheckDoorCount()}",
            "card pack" => $"{CardsWorth}",
            "free card pack" => $"{User.GetCardTime()} {CardsWorth}",
            "task's card packs" => $"{User.CaleTaskPlan(1)} {CardsWorth}",
            "full save" =>
                $"{User.GetCasinoAreaInfo(PrisonAreaType.Salvaging)!.AreaLevel}/{User.GetParkInfo().ParkLevel}",
            _ => $"{User.GetGoodsLevel(GoodsType.EntityMoveSpeed)}",
        };

    private static void Buy(string purchase)
    {
        if (purchase == "area level")
        {
            Areas.UpgradeCasinoArea(
                PrisonAreaType.Salvaging,
                PrisonAreaPromoteType.AreaLevel,
                PrisonItemHoldType.Normol
            );
            Areas.CasinoAreaOnSave();
        }
        else if (purchase == "full save")
        {
            // Levels bought while a button is held reach the disk with the full save that comes first.
            User.AugmentBankNote(77);
            User.GetCasinoAreaInfo(PrisonAreaType.Salvaging)!.AreaLevel += 3;
            User.GetParkInfo().ParkLevel += 2;
            User.SaveAllUserInfo();
        }
        else if (purchase == "gate")
            Model<SecurityCheckModel>().HireConversion(SecurityCheckAreaType.SecurityCheckArea2);
        // The card model draws, credits and saves with no screen: the show only shows what it drew.
        else if (purchase == "card pack")
            Cards.BuyPack(CardPackType.HighCardPack);
        else if (purchase == "free card pack")
            Cards.DrawFreePack();
        else if (purchase == "task's card packs")
        {
            var worth = CardsWorth;
            Model<TaskModel>().GetTaskReward(User.CaleTaskPlan(1));
            Assert.True(CardsWorth > worth, "The task paid no cards with no screen open.");
        }
        else
        {
            // A studio row buys as it is pressed and saves when the press ends.
            var studio = Model<StudioModel>();
            studio.GoodUpgrade(GoodsType.EntityMoveSpeed, User.GetGoodsLevel(GoodsType.EntityMoveSpeed));
            studio.UpgradeStudioSave();
        }
    }

    /// <returns>Whether the kill came before the purchase was saved.</returns>
    private static bool BuyAndStartAgain(string purchase, int changesBeforeKill)
    {
        using var folder = new TempFolder();
        Fresh.Run(
            folder.Path,
            () =>
            {
                Start();
                SetNotes(1_000_000);
                User.AugmentDiamondCount(10_000);
                if (purchase == "task's card packs")
                    BringOnATaskOfPacks();
                User.SaveAllUserInfo();
                var before = Holding(purchase);
                var disk = new StoppingDisk(changesBeforeKill);
                Host.Files = disk;
                Buy(purchase);
                Assert.NotEqual(before, Holding(purchase));
                Fresh.Host.Errors.Clear();
                WholeGame.Keep($"{before}|{Holding(purchase)}|{disk.IsKilled}");
            }
        );
        var kept = File.ReadAllText(Path.Combine(folder.Path, "kept.txt")).Split('|');
        Fresh.Run(
            folder.Path,
            () =>
            {
                Start();
                var found = Holding(purchase);
                Assert.True(
                    found == kept[0] || found == kept[1],
                    $"The next start found {found}: before the purchase {kept[0]}, after it {kept[1]}."
                );
            }
        );
        return bool.Parse(kept[2]);
    }

    /// <summary>Moves the chain on until its first task pays more than one card pack.</summary>
    private static void BringOnATaskOfPacks()
    {
        var packs = StaticData
            .GetDataList<std_taskGrade_data>(ConfigType.std_taskGrade)
            .First(task => task is { currency: 3 or 4, expend: > 1 });
        while (User.CaleTaskPlan(1) < packs.Id)
            User.NextTaskPlan(User.CaleTaskPlan(1));
    }

    [Theory]
    [InlineData("area level")]
    [InlineData("gate")]
    [InlineData("studio goods")]
    [InlineData("full save")]
    [InlineData("card pack")]
    [InlineData("free card pack")]
    [InlineData("task's card packs")]
    public void APurchaseKilledAtAnyWriteStartsAgainWithItsPriceAndItOrWithNeither(string purchase)
    {
        var changes = 0;
        while (BuyAndStartAgain(purchase, changes))
            changes++;
        Assert.True(changes > 1, $"The purchase made only {changes} changes on the disk.");
    }
}
