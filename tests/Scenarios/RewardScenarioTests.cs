using Yardbird.Engine.Services;
using Yardbird.Features;
using Yardbird.Operations;
using Yardbird.Tests.Game.UI;
using Yardbird.Tools;
using static Yardbird.Tests.WholeGame;

namespace Yardbird.Tests.Scenarios;

/// <summary>Cards, the rewards and the store played by the pointer alone, in the running game on a saved prison.</summary>
public class RewardScenarioTests
{
    private const string Shop = "ShopView/Bg/info/Scroll View/Viewport/Content/";
    private const string Packs = Shop + "CardGrid#go/BG/";
    private const string Groups = "CardView/BG/DispatchPanel#go/GroupItemGrid#go/";

    private static CardModel Cards => ModelManager.GetModel<CardModel>();

    private static AdvertStandIn Adverts => (AdvertStandIn)Host.Adverts;

    /// <summary>
    /// A pack bought in the shop is credited in full; a card whose pieces suffice rises a star; placed in the first
    /// area it raises the group's earnings, and the area's officers put on its face.
    /// </summary>
    [Fact]
    public void ADrawnCardIsStarredUpAndPostedWhereItEarnsAndPatrols() =>
        PlayTheMidStage(player =>
        {
            player.Open("MainView/Bottom#go/SubVip#btn", "CardView");
            player.Open("CardView/BG/CollectPanel#go/GetCard#btn", "ShopView");

            var (diamonds, worth) = (player.User.GetDiamondCount(), Worth());
            player.Click(Packs + "Card2/GetCard2#btn");
            player.WaitFor(() => Sight.Matches("CardDrawView/Close#btn").Any(), 10, "the end of the pack");
            Assert.Equal(diamonds - PackCost(CardPackType.HighCardPack), player.User.GetDiamondCount());
            Assert.True(Worth() > worth, "The pack brought nothing.");
            player.Click("CardDrawView/Close#btn");
            player.Wait(0.5);
            Assert.False(player.IsOpen("CardDrawView"));
            player.Click("ShopView/Bg/topLayer/close#btn");
            player.Wait(1);

            // The first card of the collection has just enough pieces for its next star.
            player.Open("MainView/Bottom#go/SubVip#btn", "CardView");
            var first = Cards.GetBag().Values.First(card => card.star < CardModel.TopStar);
            (first.pieceNum, first.isChecked) = (first.needPiece, true);
            var (id, star) = (first.cardID, first.star);
            player.Open("CollectGrid#go/0/Click#btn", "CardInfoView");
            player.Click("CardInfoView/BG/Info/StarUpBG/StarUp#btn");
            player.Wait(0.5);
            Assert.Equal(star + 1, Cards.GetBagCardData(id)!.star);
            Assert.Equal(0, Cards.GetBagCardData(id)!.pieceNum);
            player.Click("CardInfoView/BG/Info/Right#btn");
            player.Wait(0.3);
            Assert.NotEqual(id, CardCtrl.Instance.GetCardData()?.CardId);
            player.Click("CardInfoView/BG/Close#btn");
            player.Wait(0.5);

            // Empty the first area's slot of the group at work, then post a card there.
            player.Click("CardView/DispatchBtn#btn");
            player.Wait(0.5);
            var group = Cards.GetNowUserGroupIndex();
            var slot = $"{Groups}{group}/BG/DispatchGrid#go/0/Click#btn";
            if (Cards.GetCardGroupData(group, PatrolAreaType.Salvaging) != CardModel.EmptySlot)
            {
                player.Open(slot, "CardChooseView", settle: 0.5);
                player.Click("CardChooseView/BG/Sure#btn");
                player.Wait(0.5);
            }
            Assert.Equal(CardModel.EmptySlot, Cards.GetCardGroupData(group, PatrolAreaType.Salvaging));
            var before = Online(group);
            player.Open(slot, "CardChooseView", settle: 0.5);
            // Drawn cards differ with the dice; one that raises what the areas earn while the game runs.
            var chosen = Cards
                .GetBag()
                .Values.First(card =>
                    card.belongArea == PatrolAreaType.None
                    && Cards
                        .GetBattleCardValidAttr(PrisonAreaType.Salvaging, card.cardID)
                        .All.Any(bonus =>
                            bonus.CardAttrType
                                is CardAttrType.AllAreaEarningProb
                                    or CardAttrType.AllAreaOnlineEarningProb
                                    or CardAttrType.EquipAreaEarningProb
                                    or CardAttrType.EquipAreaOnlineEarningProb
                        )
                );
            var inGroup = Cards.GetCardGroupData(group)?.Values.Count(card => card != CardModel.EmptySlot) ?? 0;
            player.Click(
                $"CardChooseView/BG/ShowCard/Viewport/Content#go/{inGroup + OrderAmongFree(chosen, group)}/BG#img/Toggle#tog"
            );
            player.Wait(0.3);
            player.Click("CardChooseView/BG/Sure#btn");
            player.Wait(1);
            Assert.Equal(chosen.cardID, Cards.GetCardGroupData(group, PatrolAreaType.Salvaging));
            Assert.Equal(PatrolAreaType.Salvaging, chosen.belongArea);
            Assert.True(Online(group) > before, $"Earnings stayed at {before} with a card posted.");

            player.Wait(2);
            var face = Cards.GetCardModelPath(chosen.cardID).Split('/')[^1];
            var officers = PatrolAreaNpcCenter.Instance.GetOneAreaPatrolPoliceEntitys(PrisonAreaType.Salvaging) ?? [];
            Assert.NotEmpty(officers);
            Assert.All(
                EntityManager.Instance.Living<NpcEntity>(officers),
                officer => Assert.Contains(officer.EntityObj!.Subtree(), node => Sight.Plain(node.Name) == face)
            );
        });

    /// <summary>However it is claimed, the time away is paid once, at its rate; the day's roll call follows it.</summary>
    [Theory]
    [InlineData("Bg/topLayer/close#btn", 1)]
    [InlineData("Bg/info/infoTop/Bg/Double#btn", 2)]
    [InlineData("Bg/info/infoTop/Bg/Thire#btn", 3)]
    public void TheTimeAwayIsPaidOnceAtTheRateClickedAndTheRollCallFollows(string button, int times)
    {
        using var save = Staged("mid");
        Play(
            save,
            player =>
            {
                player.Wait(2);
                // The staged player has had the whole week of the roll call: a new week begins.
                var week = player.User.GetCommerceActInfo();
                (week.SignInIndex, week.IsSignOver) = (0, false);
                week.IsSignInDics.Clear();
                player.User.SaveCommerceActInfo();
                // The moment the game was left, handed to the next run.
                Keep(Fresh.Host.Clock.LocalNow.Ticks);
                player.Quit();
            }
        );
        Fresh.Run(
            save.Path,
            () =>
            {
                // A day later: the next day of the roll call is due too.
                Fresh.Host.Clock.LocalNow = new DateTime(long.Parse(Kept)).AddHours(25);
                var player = Player.Start(Fresh.Host);
                player.WaitFor(() => player.IsOpen("OfflineEarningView"), 40, "the time away");
                player.Wait(1.5);
                var offered = ModelManager.GetModel<OfflineEarningModel>().GetOfflineEarning();
                Assert.True(offered.Sign > 0);
                var (notes, diamonds) = (player.User.GetBankNoteCount(), player.User.GetDiamondCount());
                Adverts.Outcome = AdvertOutcome.Watched;
                player.Click("OfflineEarningView/" + button);
                player.WaitFor(() => !player.IsOpen("OfflineEarningView"), AdvertStandIn.VideoLength + 3, "the claim");
                player.Wait(4);

                // The prison earns meanwhile, but not as much as a whole claim more.
                var paid = player.User.GetBankNoteCount() - notes;
                Assert.True(
                    paid >= offered * times && paid < offered * (times + 1),
                    $"{paid} paid for {offered} x{times}."
                );
                Assert.Equal(times == 3 ? diamonds - 20 : diamonds, player.User.GetDiamondCount());

                var signIn = ModelManager.GetModel<SignInModel>();
                player.WaitFor(() => player.IsOpen("SignInView"), 3, "the roll call");
                player.Wait(1);
                var (day, before) = (signIn.GetSignInIndex(), player.User.GetDiamondCount());
                player.Click("SignInView/Bg/info/bg/grid#go/" + day + "/Upgrade#btn");
                player.Wait(4);
                Assert.False(player.IsOpen("SignInView"));
                Assert.Equal(day + 1, signIn.GetSignInIndex());
                Assert.Equal(before + signIn.GetSignInDiaNum((FundType)(day + 1)), player.User.GetDiamondCount());
            }
        );
    }

    /// <summary>The store's offers are bought and the fund's first day collected, all by their buttons.</summary>
    [Fact]
    public void TheStoreSellsDiamondsTheWardenTheFirstPackAndTheFund() =>
        PlayTheMidStage(player =>
        {
            var diamonds = player.User.GetDiamondCount();
            player.Open("CurrencyView/bg#go/Add#btn", "ShopView");
            var pack = ModelManager.GetModel<ShopModel>().GetShopData(ShopType.ShopOne)!;
            player.Click(Shop + "ShopGrid#go/0/Bg/Upgrade#btn");
            player.Wait(4);
            Assert.Equal(diamonds + pack.ShopNum + pack.AddNum, player.User.GetDiamondCount());
            player.Click("ShopView/Bg/topLayer/close#btn");
            player.Wait(1);

            Buy(player, "MainView/top/btnGrid/manager#btn", "BuyWardenView");
            Assert.True(ModelManager.GetModel<BuyWardenModel>().GetIsManager());

            diamonds = player.User.GetDiamondCount();
            Buy(player, "MainView/leftGo/FirstRecharge/FirstRecharge#btn", "FirstRechargeView");
            Assert.True(player.User.GetGameActFirst());
            Assert.Equal(diamonds + 300, player.User.GetDiamondCount());
            Assert.Empty(Sight.Matches("MainView/leftGo/FirstRecharge/FirstRecharge#btn"));

            var fund = ModelManager.GetModel<FundModel>();
            Buy(player, "MainView/leftGo/Fund/Fund#btn", "FundView", close: false);
            Assert.True(fund.GetIsFund());
            diamonds = player.User.GetDiamondCount();
            player.Click("FundView/Bg/info/Srollview/grid1#go/0/Bg/Upgrade#btn");
            player.Wait(4);
            Assert.True(fund.GetFundState(FundType.OneDay));
            Assert.Equal(diamonds + fund.GetFundNum(FundType.OneDay), player.User.GetDiamondCount());
            player.Click("FundView/Bg/topLayer/close#btn");
            player.Wait(1);
        });

    /// <summary>
    /// A watched advert counts in the day's adverts; the offers on the main screen are taken for diamonds or let go.
    /// </summary>
    [Fact]
    public void AnAdvertCountsAndTheBuffOffersAreTakenOrDeclined() =>
        PlayTheMidStage(player =>
        {
            var activity = ModelManager.GetModel<AdActivityModel>();
            var watched = activity.GetWatchAdTime();
            player.Open("MainView/Bottom#go/AdActivity#btn", "AdActivityView");
            Adverts.Outcome = AdvertOutcome.Watched;
            player.Click("AdActivityView/Bg/info/Bg/AdBtn#btn");
            player.WaitFor(() => !player.IsOpen("AdActivityView"), AdvertStandIn.VideoLength + 3, "the advert");
            Assert.Equal(watched + 1, activity.GetWatchAdTime());
            Assert.True(activity.GetAdTime() > 0);

            // The first offer is taken for diamonds where it can be, else for the advert; the next one is let go.
            foreach (var take in new[] { true, false })
            {
                player.WaitFor(() => Sight.Matches("TipsFuncItem/onfunc#btn").Any(), 500, "an offer");
                player.Wait(1);
                var offers = Rig.Overhear(GlobalEventType.GlobalBuff_TriggerOver);
                player.Open("TipsFuncItem/onfunc#btn", "GlobalBuffView");
                var buff = ModelManager.GetModel<GlobalBuffModel>().NowTriggerBuffType;
                const string Info = "GlobalBuffView/Bg/Grid/GlobalBuffItem/Info/";
                var diamonds = player.User.GetDiamondCount();
                if (!take)
                    player.Click(Info + "close#btn");
                else if (buff == GlobalBuffType.PrivateAircraft)
                {
                    player.Click(Info + "Play#btn");
                    player.Wait(AdvertStandIn.VideoLength + 1);
                }
                else
                    player.Click(Info + "Dia#btn");
                player.Wait(1.5);
                Assert.False(player.IsOpen("GlobalBuffView"));
                Assert.Equal(
                    take ? [true] : [false],
                    offers.Where(o => (GlobalBuffType)o[0]! == buff).Select(o => (bool)o[1]!)
                );
                var paid = take && buff != GlobalBuffType.PrivateAircraft ? 20 : 0;
                Assert.True(player.User.GetDiamondCount() >= diamonds - paid);
            }
        });

    /// <summary>Plays the body once the prison has settled, then looks that nothing went below zero.</summary>
    private static void PlayTheMidStage(Action<Player> body) => Play("mid", Settle, body, AssertNothingNegative);

    private static void Settle(Player player) => player.Wait(1.5);

    private static void AssertNothingNegative(Player _)
    {
        var user = ModelManager.GetModel<UserModel>();
        Assert.True(user.GetBankNoteCount().Sign >= 0 && user.GetDiamondCount() >= 0);
        Assert.True(Cards.GetCommonPiece() >= 0 && Cards.GetBag().Values.All(card => card.pieceNum >= 0));
    }

    private static void Buy(Player player, string opener, string screen, bool close = true)
    {
        player.Open(opener, screen);
        player.Click(screen + "/Bg/info/Buybtn#btn");
        player.Wait(1);
        Assert.Empty(Sight.Matches(screen + "/Bg/info/Buybtn#btn"));
        Assert.NotEmpty(Sight.Matches(screen + "/Bg/info/full#img"));
        if (!close)
            return;
        player.Click(screen + "/Bg/topLayer/close#btn");
        player.Wait(1);
    }

    /// <summary>Every star and piece the bag holds, new cards counted as much as a star.</summary>
    private static long Worth() =>
        Cards.GetCommonPiece() + Cards.GetBag().Values.Sum(card => 1000L * card.star + card.pieceNum);

    private static BigRational Online(int group)
    {
        Cards.GetCardGroupAttrInfos(group, out var online, out _, out _);
        return online;
    }

    private static int PackCost(CardPackType pack) =>
        StaticData.GetData<std_cardRate_data>(ConfigType.std_cardRate, (int)pack)!.Cost;

    /// <summary>Where a card not yet in the group comes in the chooser: after those in it, in the bag's order.</summary>
    private static int OrderAmongFree(CardInfoData card, int group)
    {
        var placed = Cards.GetCardGroupData(group)?.Values.ToHashSet() ?? [];
        return Cards.GetBag().Values.Where(entry => !placed.Contains(entry.cardID)).ToList().IndexOf(card);
    }
}
