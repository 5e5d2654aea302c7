/*
 * Runs the game's models without a scene and checks prices, purse, levels, earnings and progress
 * against fixed numbers. Each test hands its body to Fresh.Run, and all but the one for the curves
 * call Start first to bring the models up. SetNotes then puts a chosen balance in the purse, Press
 * or a model's own method spends it, and the asserts read what levels and notes are left. Saved
 * skips the purchase and sets a level directly, which lets a test begin close to a limit.
 */
using static Yardbird.Framework.GlobalEventType.LogicEvent;
using static Yardbird.Models.PrisonAreaType;
using static Yardbird.Tests.Models.Economy;

namespace Yardbird.Tests.Models;

public class EconomyTests
{
    /// <summary>
    /// Indexes the records by the enum's value and hands out the live one, so writing its AreaLevel
    /// changes what the models work with, at no price and with no upgrade message.
    /// </summary>
    private static PrisonAreaData Saved(PrisonAreaType area) => User.GetCasinoAreaInfos()[(int)area];

    /// <summary>
    /// Takes the same path as a purchase in play, so the balance and the top level both limit what
    /// a hold type buys.
    /// </summary>
    private static void Press(PrisonAreaType area, PrisonItemHoldType hold) =>
        Areas.UpgradeCasinoArea(area, PrisonAreaPromoteType.AreaLevel, hold);

    [Fact]
    public void TheCurvesAreExact() =>
        Fresh.Run(() =>
        {
            // No models are started here, so the formulas are set up directly. The Garden rows
            // must stay in their order, because each depends on the level asked for before it:
            // level 3 is 1.0675 squared, kept as 1.139556, and level 4 multiplies that by 1.0675
            // to give 1.21647603 per unit of base.
            GameFormulaCtrl.OnInit();
            (string, BigRational)[] cases =
            [
                ("12.8", ConversionJetton.CalcJettonExpendValue(SecurityCheckAreaType.SecurityCheckArea1, 3)),
                ("22000", ConversionJetton.CalcJettonExpendValue(SecurityCheckAreaType.SecurityCheckArea8, 2)),
                ("0", ConversionJetton.CalcJettonExpendValue(SecurityCheckAreaType.None, 0)),
                ("7.197372", ConversionJetton.CalcServePeopleValue(SecurityCheckAreaType.SecurityCheckArea3, 3)),
                ("31.5", ConversionPrisonArea.CalcGameSpeed(Salvaging, 1)),
                ("0.03663", ConversionPrisonArea.CalcGameSpeed(Cannery, 2)),
                ("180", ConversionPrisonArea.CalcGamblingTable(Salvaging, 1)),
                ("9.75e40", ConversionPrisonArea.CalcGamblingTable(Mining, 1)),
                ("66", ConversionPrisonArea.CalcActualIncome(Salvaging, 2, 2, 3, 5)),
                ("1490000", ConversionPrisonArea.CalcActualIncome(MedicalCenter, 10, 1, 1, 1)),
                ("3.2e30", ConversionPrisonArea.CalcActualIncome(Mining, 3, 1, 1, 1)),
                ("30000", AdditionalFormula.CalcAdditionalValue(AdditionalFormulaType.SquareCalc, (BigRational)3, 4)),
                ("3", AdditionalFormula.SquareCalc(3, -1)),
                // The same level ignores a new base, a higher one carries on from six decimals, a lower starts afresh.
                ("1139.55625", ConversionPrisonArea.CalcUpgradeProfits(Garden, 1000, 3)),
                ("1139.55625", ConversionPrisonArea.CalcUpgradeProfits(Garden, 5, 3)),
                ("1216.47603", ConversionPrisonArea.CalcUpgradeProfits(Garden, 1000, 4)),
                ("1067.5", ConversionPrisonArea.CalcUpgradeProfits(Garden, 1000, 2)),
            ];
            // The expected values are parsed from text, so no rounding of a double gets into the
            // comparison.
            Assert.All(cases, c => Assert.Equal(BigRational.Parse(c.Item1), c.Item2));
        });

    [Fact]
    public void ThePurseCutsFractionsButNeverIntoDebt() =>
        Fresh.Run(() =>
        {
            Start();
            var refreshes = Heard(Logic_TimeRefreshBank);
            // By the time 0.125 is added, 300.999 counts as 300.99, which makes 301.115 and not
            // 301.124. The sum itself keeps its third decimal.
            SetNotes(300.999);
            Fresh.Host.Run(1);
            User.AugmentBankNote(0.125);
            Assert.Equal(301.115, Notes);
            Fresh.Host.Run(2.1);
            // The purse has changed three times since the listener was added, twice in SetNotes
            // and once after it, yet one refresh message covers them all.
            Assert.Single(refreshes);

            // The exact remainders are 90.75, 0.1 and -1.5. The expected 90, 0 and -2 match
            // rounding down, not rounding toward zero, and the last row shows that ReduceBankNote
            // takes a price above the balance.
            foreach (var (balance, price, left) in new[] { (100.75, 10, 90), (12.9, 12.8, 0), (5.5, 7, -2) })
            {
                SetNotes(balance);
                User.ReduceBankNote(price);
                Assert.Equal(left, Notes);
            }
        });

    [Fact]
    public void APressBuysWhatTheBalanceAndTheTopLevelAllow() =>
        Fresh.Run(() =>
        {
            Start();
            var price = Areas.GetBasePrice(Salvaging);
            // Enough for three levels and one note short of a fourth. The press goes from level 1
            // to 4 and leaves price * 4 - 1 - price * 3, which is price - 1.
            SetNotes(price * 4 - 1);
            Press(Salvaging, PrisonItemHoldType.Quintic);
            Assert.Equal((4, price - 1), (Saved(Salvaging).AreaLevel, Notes));

            Press(Canteen, PrisonItemHoldType.Normol);
            Assert.Equal((1, price - 1), (Saved(Canteen).AreaLevel, Notes));

            var upgrades = Heard(GlobalEventType.GameArea_UpgradeAreaLevel);
            // Three levels below the top, with a balance that sets no limit. The first press stops
            // at 2000 and sends one message for all three levels; the second buys nothing and
            // sends none.
            Saved(Salvaging).AreaLevel = 1997;
            SetNotes(1e100);
            Press(Salvaging, PrisonItemHoldType.Quintic);
            Press(Salvaging, PrisonItemHoldType.Double);
            Assert.Equal(2000, Saved(Salvaging).AreaLevel);
            Assert.Single(upgrades);
            Areas.GetLevelRatioRange(Salvaging, out var min, out _, out var nextRatio, out var section);
            // At the top level there is no next ratio, which the model reports as -1.
            Assert.Equal((2000, -1, 17), (min, nextRatio, section));

            var gates = Model<SecurityCheckModel>();
            // The first upgrade costs more than 4 notes and at most 5, so the first call is
            // refused and the second leaves less than one whole note.
            SetNotes(4);
            gates.UpgradeConversion(SecurityCheckAreaType.SecurityCheckArea1);
            SetNotes(5);
            gates.UpgradeConversion(SecurityCheckAreaType.SecurityCheckArea1);
            Assert.Equal((2, 0), (gates.GetConversionchipItemData()[0].Level, (int)Notes));
            SetNotes(1e6);
            gates.HireConversion(SecurityCheckAreaType.SecurityCheckArea2);
            Assert.True(gates.GetConversionNewItem() is [{ level: 3, isOk: false }]);
        });

    [Fact]
    public void TheUpgradeRowsFollowTheLevelsAndSayWhatTheyAre() =>
        Fresh.Run(() =>
        {
            Start();
            var descs = Model<FunctionalDescModel>();
            var cells = Model<SkookumHouseModel>();
            // Reads the rows anew at each call, so it shows the levels after the latest upgrade.
            // The first row follows ParkUpgrade and the second AdUpgrade.
            int[] Levels(SkookumHouseType house) => [.. cells.GetParkItemDatas(house)!.Select(row => row.Level)];

            SetNotes(cells.GetExpend(SkookumHouseType.SkookumHouseA, PromoteType.ParkUpgrade, 2) - 1);
            cells.UpgradeLevel(SkookumHouseType.SkookumHouseA, PromoteType.ParkUpgrade);
            Assert.Equal([1, 1], Levels(SkookumHouseType.SkookumHouseA));
            SetNotes(1e9);
            cells.UpgradeLevel(SkookumHouseType.SkookumHouseB, PromoteType.AdUpgrade);
            cells.UpgradeLevel(SkookumHouseType.SkookumHouseB, PromoteType.AdUpgrade);
            // Both upgrades went to house B, so the rows of house A must not have moved.
            Assert.Equal([1, 1], Levels(SkookumHouseType.SkookumHouseA));
            Assert.Equal([1, 3], Levels(SkookumHouseType.SkookumHouseB));
            descs.GetFunctionalDesc("park2_desc3", out var title, out _);
            Assert.Equal(title, cells.GetParkItemDatas(SkookumHouseType.SkookumHouseB)![1].Title);

            var gates = Model<SecurityCheckModel>();
            descs.GetFunctionalDesc("duihuan_desc3", out _, out var offer);
            Assert.True(gates.GetConversionNewItem() is [{ level: 2, isOk: true } only] && only.desc == offer);
            gates.HireConversion(SecurityCheckAreaType.SecurityCheckArea2);
            gates.UpgradeConversion(SecurityCheckAreaType.SecurityCheckArea2);
            // The upgrade names gate 2, so gate 1 stays at level 1 while the newly hired gate goes
            // from 1 to 2.
            Assert.Equal([(1, 1), (2, 2)], gates.GetConversionchipItemData().Select(row => (row.Number, row.Level)));
        });

    [Fact]
    public void EveryMultiplierReachesAServe() =>
        Fresh.Run(() =>
        {
            Start();
            Assert.Equal(60, Areas.GetAllAreaEarnings());
            Saved(Salvaging).AreaLevel = 26;
            BigRational expected = 7 * 2 * 2;
            // Multiplies the running expectation and then pays out one serve, so the factors pile
            // up: 28, 56, 84, 168, 210, 231. A new bonus placed between these steps needs its own
            // Expect, or the later ones fail.
            void Expect(BigRational factor) => Assert.Equal(expected *= factor, Areas.AddSingleAreaEarnings(Salvaging));

            Expect(1);
            Model<FirstRechargeModel>().BuyFirstRecharge();
            Expect(2);
            Model<SubscriptionVIPModel>().BuySubVip();
            Expect(1.5);
            Model<AdActivityModel>().WatchAdActivity();
            Expect(2);
            ConversionPrisonArea.UpdateAreaCardEarningsAddition(Salvaging, CardEarningsType.CardOnlineType, 0.25f);
            Expect(1.25);
            Land();
            Model<StudioModel>().GoodUpgrade(GoodsType.PrisonEarningsRate, 0);
            Expect(1.1);
        });

    [Fact]
    public void ThePlayerMovesThroughAllElevenPrisonsAndFinishesEveryTask() =>
        Fresh.Run(() =>
        {
            Start();
            foreach (var prison in Enum.GetValues<PlaceTransferType>().Skip(1))
            {
                var places = Model<PlaceTransferModel>();
                // One note short, the move is refused and the registry keeps the same model
                // instance. The single note added below brings the balance to exactly the price,
                // which is enough.
                SetNotes(places.GetUpgradeExpend(prison) - 1);
                places.AddPlaceTransfer(prison);
                Assert.Same(places, Model<PlaceTransferModel>());

                User.AugmentBankNote(1);
                Assert.False(places.IsPlace());
                places.AddPlaceTransfer(prison);
                GlobalAdditionAttrCenter.Instance.OnStart();
                // A move that succeeds rebuilds the models, so the instance fetched before it is
                // stale and must be looked up again. The new prison starts with 100 notes.
                places = Model<PlaceTransferModel>();
                Assert.Equal((prison, 100), (places.NowPlaceTransferType, (int)Notes));
                Assert.Equal(60 * places.GetPlaceTransferShowRatio(prison), Areas.GetAllAreaEarnings());
            }
            Assert.Equal(0, User.GetPlaceTransferNum(isNext: true));
            Assert.Equal("PrisonCity10", Model<PlaceTransferModel>().GetNowPlaceTransferSceneName());

            var tasks = Model<TaskModel>();
            // Tasks that ask for purchases have to be met beforehand, since the loop below only
            // repeats the fly and gaming time calls.
            BuyEverything();
            for (var id = 1; id <= tasks.GetTaskDicCount(); id++)
            {
                Assert.False(User.CaleIsTaskOver());
                for (var tries = 0; !tasks.GetTaskComple(1); tries++)
                {
                    // Turns a task that these calls cannot complete into a failure that names it,
                    // where the loop would otherwise run forever.
                    Assert.True(tries < 100, $"Task {id} cannot be finished.");
                    User.FlyTimeInit();
                    tasks.GamingTime((PrisonAreaType)(tasks.GetStdTaskData(1)?.taskArea ?? 0));
                }
                User.NextTaskPlan(id);
            }
            Assert.True(User.CaleIsTaskOver());
            Assert.Equal(-1, User.CaleTaskPlan(3));
        });

    [Fact]
    public void AtTheTopOfTheGameAPressBuysALevelAtItsPriceAndTheEarningsLand() =>
        Fresh.Run(() =>
        {
            Start();
            User.ChangerBuildData(Mining);
            Saved(Mining).AreaLevel = 1900;
            SetNotes(1e110);
            // The price has to be read before the press, because the level it buys changes the
            // price of the next.
            var (price, balance) = (Areas.GetAreaUpLevelExpend(Mining), Notes);
            Assert.True(price > 1 && price < balance, $"The price at level 1,900 is {price}.");
            Press(Mining, PrisonItemHoldType.Normol);
            Assert.Equal((1901, balance - price), (Saved(Mining).AreaLevel, Notes));

            SetNotes(1e100);
            balance = Notes;
            var earned = Areas.AddSingleAreaEarnings(Mining);
            // Without this, earnings of zero would satisfy the balance check below.
            Assert.True(earned > 0);
            Assert.Equal(balance + earned, Notes);
        });

    private static void BuyEverything()
    {
        // The loops that run up to a top level end only when it is reached, so this sum must
        // exceed the price of everything together.
        SetNotes(1e120);
        foreach (var area in PrisonAreas.All)
        {
            Model<ManagerModel>().AddManagerItem(area);
            while (!Areas.IsMaxLevel(area, PrisonAreaPromoteType.AreaLevel))
                Press(area, PrisonItemHoldType.Quintic);
        }
        // Skips None, the enum's zero value. The 49 upgrades per gate are counted, not checked, so
        // one refused for lack of notes would pass unnoticed but for the final assert on the
        // balance.
        foreach (var gate in Enum.GetValues<SecurityCheckAreaType>().Skip(1))
        {
            Model<SecurityCheckModel>().HireConversion(gate);
            for (var level = 1; level < 50; level++)
                Model<SecurityCheckModel>().UpgradeConversion(gate);
        }
        var cells = Model<SkookumHouseModel>();
        foreach (var house in Enum.GetValues<SkookumHouseType>())
        foreach (var line in Enum.GetValues<PromoteType>())
            while (!cells.IsFullLevel(house, line))
                cells.UpgradeLevel(house, line);
        Assert.True(Notes > 0);
    }
}
