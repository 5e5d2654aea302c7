using Yardbird.Content;
using Yardbird.Engine.Services;
using Yardbird.Features;
using static Yardbird.Framework.GlobalEventType;
using static Yardbird.Framework.GlobalEventType.LogicEvent;
using static Yardbird.Framework.MsgDispatcher;
using static Yardbird.Framework.ResPathDefine;
using static Yardbird.Tests.Game.UI.Rig;

namespace Yardbird.Tests.Game.UI;

public class RewardScreenTests
{
    /// <summary>
    /// Node names are appended straight to this prefix, so it has to keep its final slash.
    /// </summary>
    private const string Offline = "OfflineEarningView/Bg/";
    private const string Buff = "GlobalBuffView/Bg/Grid/GlobalBuffItem/Info/";

    private static AdvertStandIn Adverts => (AdvertStandIn)Host.Adverts;

    /// <summary>The main screens with the advert service started; the card draw is a blank that only shows.</summary>
    private static void StartWithAdverts()
    {
        // This goes first because it registers the game content and creates the form manager's
        // screens, on which the rest depends.
        Start(mainScreens: true);
        Templates.Register(UIPath.cardDrawView, () => Skin.Blocker("Blank"));
        AdsManager.Instance.Init();
        Fresh.Host.Step(2);
    }

    /// <summary>
    /// Opens the screen in the Window group and steps two frames before the caller looks for its
    /// nodes.
    /// </summary>
    private static void Show(string path)
    {
        Forms.OpenUIForm(path, UIGroupType.Window);
        Fresh.Host.Step(2);
    }

    private static bool IsOpen(string path) => Forms.HasUIForm(path);

    /// <summary>Long enough for a video of the stand-in to end and the game to go on.</summary>
    private static void SitThroughAdvert() => Fresh.Host.Run(AdvertStandIn.VideoLength + 1.5);

    /// <summary>
    /// Each row is a way to leave the screen and the gain it must claim. A skipped video still pays
    /// the normal gain, so the player does not lose the earnings by trying to double them.
    /// </summary>
    [Theory]
    [InlineData("close", offlineGainType.NormalGain)]
    [InlineData("escape", offlineGainType.NormalGain)]
    [InlineData("triple", offlineGainType.TripleGain)]
    [InlineData("watched", offlineGainType.DoubleGain)]
    [InlineData("skipped", offlineGainType.NormalGain)]
    public void TheOfflineEarningsAreClaimedOnceHoweverTheScreenCloses(string how, offlineGainType paid) =>
        Fresh.Run(() =>
        {
            StartWithAdverts();
            // Enough for the "triple" row, whose button depends on the diamonds held.
            User.AugmentDiamondCount(20);
            // Listening starts before the screen opens, so a claim sent too early would be counted
            // as well.
            var (claims, signIns) = (Overhear(Logic_AddAugmentBankNote), Overhear(Logic_ShowSignInView));
            Show(UIPath.offlineEarningView);

            switch (how)
            {
                case "close":
                    Click(Offline + "topLayer/close#btn");
                    break;
                case "escape":
                    Fresh.Host.Press(Key.Escape);
                    break;
                case "triple":
                    Click(Offline + "info/infoTop/Bg/Thire#btn");
                    break;
                default:
                    Adverts.Outcome = how == "watched" ? AdvertOutcome.Watched : AdvertOutcome.Skipped;
                    Click(Offline + "info/infoTop/Bg/Double#btn");
                    // The wait screen must be up as soon as the click returns, with no further
                    // step.
                    Assert.True(IsOpen(UIPath.adLoadView));
                    SitThroughAdvert();
                    break;
            }
            Fresh.Host.Run(1);

            // Compares the whole list, so a missing claim fails just as a second one does.
            Assert.Equal([paid], claims.Select(claim => claim[0]));
            Assert.Single(signIns);
            Assert.False(IsOpen(UIPath.offlineEarningView));
            Assert.False(IsOpen(UIPath.adLoadView));
        });

    [Fact]
    public void TheTripleClaimLooksAgainAtTheDiamondsWhenTapped() =>
        Fresh.Run(() =>
        {
            StartWithAdverts();
            User.AugmentDiamondCount(25);
            var claims = Overhear(Logic_AddAugmentBankNote);
            Show(UIPath.offlineEarningView);
            var triple = Node(Offline + "info/infoTop/Bg/Thire#btn").Require<Button>();
            Assert.True(triple.Interactable);

            // Spent in the shop above, since the screen opened.
            User.ReduceDiamondCount(10);
            // The tap claims nothing, disables the button and leaves the screen open, so the plain
            // claim can still be made below.
            Click(Offline + "info/infoTop/Bg/Thire#btn");
            Assert.Empty(claims);
            Assert.False(triple.Interactable);
            Assert.True(IsOpen(UIPath.offlineEarningView));

            Click(Offline + "topLayer/close#btn");
            Assert.Equal([offlineGainType.NormalGain], claims.Select(claim => claim[0]));
        });

    [Fact]
    public void AnAdvertPaysOnlyTheScreenThatAskedForItAndOnlyOnce() =>
        Fresh.Run(() =>
        {
            StartWithAdverts();
            var claims = Overhear(Logic_AddAugmentBankNote);
            Show(UIPath.offlineEarningView);
            // Two screens that can ask for an advert are now open together, with the shop's
            // request the one under test.
            Show(UIPath.shopView);
            // Starts from zero, so the count of 1 below can come only from this advert.
            CardCtrl.Instance.SetDrawCardCount(0);

            Click("ShopView/Bg/info/Scroll View/Viewport/Content/CardGrid#go/BG/Card1/FreeBtn#btn");
            // The wait screen belongs to the Top group, above the Window group that holds both
            // other screens. If it were not open, the name would be null and the check would fail.
            Assert.Equal(UIGroupType.Top.ToString(), Forms.GetUIForm(UIPath.adLoadView)?.UIGroup?.Name);
            SitThroughAdvert();

            Assert.Empty(claims);
            Assert.True(IsOpen(UIPath.cardDrawView));
            Assert.Equal(1, CardCtrl.Instance.GetDrawCardCount());
            // The card time must lie more than ten million of GetNowTime's units ahead, so a time
            // that was left alone or barely moved fails.
            Assert.True(User.GetCardTime() > TimeManager.GetNowTime() + 10_000_000);
            Assert.True(IsOpen(UIPath.shopView) && IsOpen(UIPath.offlineEarningView));
            Assert.False(IsOpen(UIPath.adLoadView));

            // A second report of the same video pays nobody.
            Forms.CloseUIForm(Forms.GetUIForm(UIPath.cardDrawView)!);
            // Back to zero, so a second payment would show as 1.
            CardCtrl.Instance.SetDrawCardCount(0);
            // Sends the advert's success message directly, with no video playing and no request
            // waiting.
            SendMessage(Ads_RewardShowFinish, AdsManager.defaultRewardedVideo, true);
            Fresh.Host.Step(2);
            Assert.Empty(claims);
            Assert.False(IsOpen(UIPath.cardDrawView));
            Assert.Equal(0, CardCtrl.Instance.GetDrawCardCount());

            // The shop lies over the earnings screen and has to go before the button beneath can
            // be clicked.
            Click("ShopView/Bg/topLayer/close#btn");
            Click(Offline + "topLayer/close#btn");
            // The one claim of the whole test comes from closing the earnings screen, not from the
            // shop's advert.
            Assert.Equal([offlineGainType.NormalGain], claims.Select(claim => claim[0]));
        });

    [Fact]
    public void TheWaitScreenGivesUpAloneWhenNoAdvertComes() =>
        Fresh.Run(() =>
        {
            StartWithAdverts();
            var claims = Overhear(Logic_AddAugmentBankNote);
            Show(UIPath.offlineEarningView);
            Adverts.Outcome = AdvertOutcome.Fails;
            Click(Offline + "info/infoTop/Bg/Double#btn");
            // Another window now lies on top of the one that asked. Giving up must close the wait
            // screen and leave both windows alone.
            Show(UIPath.buyWardenView);

            Fresh.Host.Run(3.2);
            Assert.False(IsOpen(UIPath.adLoadView));
            Assert.True(IsOpen(UIPath.buyWardenView) && IsOpen(UIPath.offlineEarningView));
            // A failed advert is not a claim: the earnings screen is still open and can be closed
            // or tried again.
            Assert.Empty(claims);
        });

    /// <summary>
    /// The number is how many times the offer must report that it ended untaken. Paying or watching
    /// gives 0, and every other way gives exactly 1.
    /// </summary>
    [Theory]
    [InlineData("escape", GlobalBuffType.LuxuryShip, 1)]
    [InlineData("close", GlobalBuffType.QuickJettonExchange, 1)]
    [InlineData("refused", GlobalBuffType.CasinoAreaQuickClearing, 1)]
    [InlineData("paid", GlobalBuffType.CasinoAreaQuickClearing, 0)]
    [InlineData("skipped", GlobalBuffType.QuickJettonExchange, 1)]
    [InlineData("watched", GlobalBuffType.QuickJettonExchange, 0)]
    [InlineData("skipped", GlobalBuffType.PrivateAircraft, 1)]
    public void ABuffOfferThatIsNotTakenEndsOnce(string how, GlobalBuffType buff, int declines) =>
        Fresh.Run(() =>
        {
            StartWithAdverts();
            var (ends, taken) = (Overhear(GlobalBuff_TriggerOver), Overhear(GlobalBuff_EnterClick));
            // This is just enough for the "paid" row: with one diamond less, the "refused" row is
            // turned down.
            User.AugmentDiamondCount(20);
            // Show passes nothing but a path, so the view learns which buff is on offer from the
            // model, which must be set first.
            ModelManager.GetModel<GlobalBuffModel>().NowTriggerBuffType = buff;
            Show(UIPath.globalBuffView);

            switch (how)
            {
                case "escape":
                    Fresh.Host.Press(Key.Escape);
                    break;
                case "close":
                    Click(Buff + "close#btn");
                    break;
                case "refused" or "paid":
                    // Diamonds may go in the shop above, after the offer opened.
                    if (how == "refused")
                        User.ReduceDiamondCount(1);
                    Click(Buff + "Dia#btn");
                    break;
                default:
                    Adverts.Outcome = how == "watched" ? AdvertOutcome.Watched : AdvertOutcome.Skipped;
                    Click(Buff + "Play#btn");
                    SitThroughAdvert();
                    break;
            }
            Fresh.Host.Run(1);

            Assert.False(IsOpen(UIPath.globalBuffView));
            // Counts only messages of exactly two values whose second is false. An ending that
            // carries true is not a decline.
            Assert.Equal(declines, ends.Count(end => end is [_, false]));
            // Passes when nothing was sent; otherwise every ending must name the buff that was
            // offered.
            Assert.All(ends, end => Assert.Equal(buff, end[0]));
            // The click message belongs to the watched advert alone, so even the "paid" row
            // expects none.
            Assert.Equal(how == "watched" ? 1 : 0, taken.Count);
        });

    /// <summary>The gift that falls from the sky is not drawn as one of the speed-ups, in this opening or the next.</summary>
    [Fact]
    public void TheAirDropShowsItsOwnPicture() =>
        Fresh.Run(() =>
        {
            StartWithAdverts();
            // Opens the offer for one buff, reads the path of its picture and closes it again, so
            // that each call is a fresh opening.
            string? Shown(GlobalBuffType buff)
            {
                ModelManager.GetModel<GlobalBuffModel>().NowTriggerBuffType = buff;
                Show(UIPath.globalBuffView);
                var sprite = Node(Buff + "Picture#img").Get<Image>()?.Sprite?.Path;
                Click(Buff + "close#btn");
                Fresh.Host.Run(1);
                return sprite;
            }
            // The calls run from left to right with the air drop in the middle. A picture left
            // over from it would show up in the third opening.
            var (quick, drop, quickAgain) = (
                Shown(GlobalBuffType.QuickJettonExchange),
                Shown(GlobalBuffType.PrivateAircraft),
                Shown(GlobalBuffType.CasinoAreaQuickClearing)
            );
            Assert.EndsWith("rewards/airdrop", drop);
            Assert.Equal(quick, quickAgain);
            Assert.NotEqual(quick, drop);
        });

    [Fact]
    public void PackButtonsFollowTheDiamondsAndTheLastDiamondBuysAPack() =>
        Fresh.Run(() =>
        {
            StartWithAdverts();
            var cost = StaticData.GetData<std_cardRate_data>(ConfigType.std_cardRate, 1)!.Cost;
            // Empties the purse first, so the balance is exactly one pack's cost whatever a new
            // player starts with.
            User.ReduceDiamondCount(User.GetDiamondCount());
            User.AugmentDiamondCount(cost);
            Show(UIPath.shopView);
            const string packs = "ShopView/Bg/info/Scroll View/Viewport/Content/CardGrid#go/BG/";
            // Looks the button up again on each call, so it reads the state at that moment.
            bool CanBuy(int pack) => Node($"{packs}Card{pack}/GetCard{pack}#btn").Require<Button>().Interactable;
            // Holding exactly the cost is enough for the first pack, while the second costs more.
            Assert.Equal((true, false), (CanBuy(1), CanBuy(2)));

            Click(packs + "Card1/GetCard1#btn");
            Assert.Equal(0, User.GetDiamondCount());
            Assert.True(IsOpen(UIPath.cardDrawView));
            // Both buttons must follow the spending while the shop stays open beneath the card
            // draw, with no step in between.
            Assert.Equal((false, false), (CanBuy(1), CanBuy(2)));
            Forms.CloseUIForm(Forms.GetUIForm(UIPath.cardDrawView)!);

            // Diamonds bought in the store land while the shop is open.
            User.AugmentDiamondCount(100_000);
            // One frame is all the open shop gets to notice the new balance.
            Fresh.Host.Step();
            Assert.Equal((true, true), (CanBuy(1), CanBuy(2)));

            Click("ShopView/Bg/info/Scroll View/Viewport/Content/CardGrid#go/ShowRate#btn");
            Assert.True(IsOpen(UIPath.cardRateView));
        });

    [Fact]
    public void EachDiamondPackShowsItsBonusUntilItsFirstPurchase() =>
        Fresh.Run(() =>
        {
            StartWithAdverts();
            Show(UIPath.shopView);
            var rows = StaticData.GetDataList<std_shop_data>(ConfigType.std_shop);
            const string grid = "ShopView/Bg/info/Scroll View/Viewport/Content/ShopGrid#go/";
            // Tiles are named by their index, which is also the index of their row in the table.
            for (var i = 0; i < rows.Count; i++)
            {
                var badge = Node($"{grid}{i}/Bg/Upgrade#btn/rate#img").Require<Image>().Sprite;
                // A bonus at least as large as the pack itself earns the "+100" badge: 60 on top
                // of 60 does, 30 on top of 60 gets "+50".
                Assert.Equal(rows[i].AddNum >= rows[i].ShopNum ? "+100" : "+50", badge?.Name);
                Assert.Equal($"+{rows[i].AddNum}", Text($"{grid}{i}/Bg/Upgrade#btn/AddNum#text"));
                Assert.Equal($"{rows[i].ShopExpend} USD", Text($"{grid}{i}/Bg/Upgrade#btn/expend/Expend#text"));
            }

            // Buying the second pack must take the bonus off tile 1 at once and leave tile 0 as it
            // was.
            SendMessage(Logic_ShopBuy, ShopType.ShopTwo);
            Assert.Null(World.Find($"{grid}1/Bg/Upgrade#btn/AddNum#text"));
            Assert.NotNull(World.Find($"{grid}0/Bg/Upgrade#btn/AddNum#text"));
        });

    [Fact]
    public void TheLastSignInDayAloneIsWideEvenInPooledTiles() =>
        Fresh.Run(() =>
        {
            StartWithAdverts();
            const string grid = "SignInView/Bg/info/bg/grid#go/";
            Vector2 SizeOf(int tile) => Node($"{grid}{tile}/Upgrade#btn").Rectangle!.SizeDelta;
            Show(UIPath.signInView);
            // Tile 6 is the seventh and last day. The narrow size is read here to compare with
            // after the screen is reopened.
            var (narrow, wide) = (SizeOf(0), SizeOf(6));
            Assert.Equal(new Vector2(678, 405), wide);
            Forms.CloseUIForm(Forms.GetUIForm(UIPath.signInView)!);
            Fresh.Host.Step(2);

            // The pool hands the tiles back in another order.
            var first = UITools.CreateUIWidget(Node("MainView"), WidgetPath.signInItem, "probe");
            // The probe still holds one widget, so the tiles can land on other days than before.
            Show(UIPath.signInView);
            // A tile that was wide in the first opening may now be an ordinary day, so the narrow
            // size has to be set again and not just left alone.
            Assert.All(Enumerable.Range(0, 6), tile => Assert.Equal(narrow, SizeOf(tile)));
            Assert.Equal(wide, SizeOf(6));
            // Gives the probe back, since no screen owns it.
            UITools.DestroyUIWidget(first?.Owner);
        });

    [Fact]
    public void ASubscriberDoublesTheSignInAtOnceAndClosingThenTakesNothingMore() =>
        Fresh.Run(() =>
        {
            StartWithAdverts();
            ModelManager.GetModel<SubscriptionVIPModel>().BuySubVip();
            // Lets the purchase settle before the diamonds are read, so that anything it pays is
            // not mistaken for the sign-in reward.
            Fresh.Host.Run(2);
            var diamonds = User.GetDiamondCount();
            var dayOne = ModelManager.GetModel<SignInModel>().GetSignInDiaNum(FundType.OneDay);
            SendMessage(Logic_ShowSignInView);
            Fresh.Host.Step(2);

            Click("SignInView/Bg/info/double#btn");
            // A subscriber gets the double reward without a video, so no wait screen may appear.
            Assert.False(IsOpen(UIPath.adLoadView));
            Assert.True(IsOpen(UIPath.signInView));
            Assert.True(Node("SignInView/Bg/info/bg/grid#go/0/Upgrade#btn/full#img").IsActiveInWorld);
            Click("SignInView/Bg/topLayer/close#btn");
            Fresh.Host.Run(2);
            // If day one gives 10, the total must rise by 20. A rise of 30 would mean that closing
            // had claimed the day again.
            Assert.Equal(diamonds + 2 * dayOne, User.GetDiamondCount());
            Assert.False(IsOpen(UIPath.signInView));
        });

    [Fact]
    public void FundDaysCanBeCollectedOnceEachOnceOpen() =>
        Fresh.Run(() =>
        {
            StartWithAdverts();
            var fund = ModelManager.GetModel<FundModel>();
            const string days = "FundView/Bg/info/Srollview/grid1#go/";
            Show(UIPath.fundView);
            Assert.IsType<FundItem>(Node(days + "0").Get<WidgetBehaviour>()?.M_IWidget);
            // The fund is not bought yet, so this tap must leave the day uncollected.
            Click(days + "0/Bg/Upgrade#btn");
            Assert.False(fund.GetFundState(FundType.OneDay));

            // Sends the purchase message directly, without going through the store.
            SendMessage(Logic_FundBuy);
            Assert.Null(World.Find("FundView/Bg/info/Buybtn#btn"));
            // Read after the purchase, so the sum below measures only what the taps collect.
            var diamonds = User.GetDiamondCount();
            Click(days + "0/Bg/Upgrade#btn");
            // A second tap on the same day must pay nothing, and neither must the next tap, on a
            // day that is not open yet.
            Click(days + "0/Bg/Upgrade#btn");
            Click(days + "1/Bg/Upgrade#btn");
            Fresh.Host.Run(2);
            Assert.Equal(diamonds + fund.GetFundNum(FundType.OneDay), User.GetDiamondCount());
            Assert.True(Node(days + "0/Bg/Upgrade#btn/full#img").IsActiveInWorld);
            Assert.False(Node(days + "0/Bg/Upgrade#btn").Require<Button>().Interactable);
        });

    [Fact]
    public void TheStoreSellsTheWardenTheFirstPackDiamondsAndTheFundThroughTheirButtons() =>
        Fresh.Run(() =>
        {
            StartWithAdverts();
            var store = (StoreStandIn)Host.Store;
            // The store has to be set up before any buy button is clicked, and gets two frames to
            // finish.
            PurchaserManager.Instance.InitPurchasing();
            Fresh.Host.Step(2);
            // The starting point for the one total at the end, taken before any purchase.
            var diamonds = User.GetDiamondCount();

            // The price follows the device's language, whatever the game speaks.
            Host.Language = SystemLanguage.Chinese;
            Show(UIPath.buyWardenView);
            Assert.Equal("68 USD", Text("BuyWardenView/Bg/info/Buybtn#btn/ManayText#text"));
            // The screen is closed and opened again for the second language, and the new opening
            // must show the other price.
            Forms.CloseUIForm(Forms.GetUIForm(UIPath.buyWardenView)!);
            Host.Language = SystemLanguage.English;

            // A purchase that the player cancels changes nothing.
            store.Failure = PurchaseFailure.Cancelled;
            Show(UIPath.buyWardenView);
            Assert.Equal("9.99 USD", Text("BuyWardenView/Bg/info/Buybtn#btn/ManayText#text"));
            Click("BuyWardenView/Bg/info/Buybtn#btn");
            Fresh.Host.Step(3);
            Assert.False(ModelManager.GetModel<BuyWardenModel>().GetIsManager());
            // Clears the failure, so the same button on the same open screen can now succeed.
            store.Failure = null;
            Click("BuyWardenView/Bg/info/Buybtn#btn");
            Fresh.Host.Step(3);
            Assert.True(ModelManager.GetModel<BuyWardenModel>().GetIsManager());
            Assert.True(Node("BuyWardenView/Bg/info/full#img").IsActiveInWorld);
            Assert.Equal(1, Node("BuyWardenView/Bg/info/TipGame/time#sld").Require<Slider>().Value);
            Click("BuyWardenView/Bg/topLayer/close#btn");

            Show(UIPath.firstRechargeView);
            Click("FirstRechargeView/Bg/info/Buybtn#btn");
            Fresh.Host.Step(3);
            Assert.True(User.GetGameActFirst());
            Assert.True(Node("FirstRechargeView/Bg/info/full#img").IsActiveInWorld);
            Click("FirstRechargeView/Bg/topLayer/close#btn");

            Show(UIPath.shopView);
            // The amounts are read before buying, while the pack still has its first-purchase
            // bonus.
            var pack = ModelManager.GetModel<ShopModel>().GetShopData(ShopType.ShopOne);
            Click("ShopView/Bg/info/Scroll View/Viewport/Content/ShopGrid#go/0/Bg/Upgrade#btn");
            Fresh.Host.Step(3);
            Click("ShopView/Bg/topLayer/close#btn");

            Show(UIPath.fundView);
            Click("FundView/Bg/info/Buybtn#btn");
            Fresh.Host.Step(3);
            Assert.True(ModelManager.GetModel<FundModel>().GetIsFund());
            Fresh.Host.Run(3);
            // One sum covers every purchase: the pack brings its ShopNum and AddNum, and the
            // others together bring 300. A purchase paid twice or not at all would upset it.
            Assert.Equal(diamonds + 300 + pack.ShopNum + pack.AddNum, User.GetDiamondCount());
        });

    [Theory]
    [InlineData(AdvertOutcome.Watched, 6)]
    [InlineData(AdvertOutcome.Skipped, 5)]
    public void TheAdvertActivityCountsOnlyAWatchedAdvertAndClosesEitherWay(AdvertOutcome outcome, int watched) =>
        Fresh.Run(() =>
        {
            StartWithAdverts();
            var activity = ModelManager.GetModel<AdActivityModel>();
            // Five adverts are counted straight on the model, which leaves the one that is clicked
            // below as the sixth.
            for (var advert = 0; advert < 5; advert++)
                activity.WatchAdActivity();
            const string info = "AdActivityView/Bg/info/Bg/";
            Show(UIPath.adActivityView);
            // Five adverts fill 5/7 of the bar, about 0.714, compared to three decimals.
            Assert.Equal(5 / 7f, Node(info + "time#sld").Require<Slider>().Value, 3);

            Adverts.Outcome = outcome;
            Click(info + "AdBtn#btn");
            SitThroughAdvert();
            // The screen closes after a skipped video too; only the count tells the two outcomes
            // apart.
            Assert.False(IsOpen(UIPath.adActivityView));
            Assert.Equal(watched, activity.GetWatchAdTime());

            Show(UIPath.adActivityView);
            // The sixth advert completes the round: the bar goes to 1 and the tip gives way to the
            // diamond time. After a skipped one the bar stays at 5/7 and the tip remains.
            var isCycleDone = watched == 6;
            Assert.Equal(isCycleDone ? 1 : 5 / 7f, Node(info + "time#sld").Require<Slider>().Value, 3);
            Assert.Equal(!isCycleDone, World.Find(info + "tip#text") is not null);
            Assert.Equal(isCycleDone, World.Find(info + "diaBg/diaTime#text") is not null);
            // One advert to go must read right too, not "1 adverts".
            if (!isCycleDone)
                Assert.Equal("Adverts left today: 1", Text(info + "tip#text"));
        });

    [Fact]
    public void EachMarkUnderTheAdvertBarLightsUpWhereTheBarThenEnds() =>
        Fresh.Run(() =>
        {
            StartWithAdverts();
            var activity = ModelManager.GetModel<AdActivityModel>();
            const string info = "AdActivityView/Bg/info/Bg/";
            Show(UIPath.adActivityView);
            var bar = Node(info + "time#sld");
            var marks = Node(info + "Texts#go").Children;
            // Starts at 0 to check the bar before any advert, and ends at 6, where the round is
            // complete.
            for (var watched = 0; watched <= 6; watched++)
            {
                if (watched > 0)
                    activity.WatchAdActivity();
                Fresh.Host.Step();

                // A mark counts as lit when its label is any colour but black.
                var lit = marks.Where(mark => mark.Require<Label>().Color != new Color(0, 0, 0)).ToList();
                // One mark is lit from the start and each advert adds one: 3 watched lights 4
                // marks. There are no more to light after the fifth, so 5 and 6 both give 6. They
                // must also be the first ones in order.
                Assert.Equal(marks.Take(Math.Min(watched, 5) + 1), lit);
                var ends = bar.Rectangle!.WorldCorners();
                // Corners 0 and 2 lie diagonally opposite, so their X values are the bar's two
                // ends, and the slider's value gives the point between them.
                var barEnd = float.Lerp(ends[0].X, ends[2].X, bar.Require<Slider>().Value);
                // Up to the fifth advert the fill ends at the last lit mark, to one decimal. The
                // sixth lights no new mark and fills the bar to its very end.
                if (watched < 6)
                    Assert.Equal(barEnd, lit[^1].Position.X, 1);
                else
                    Assert.Equal(ends[2].X, barEnd);
            }
        });
}
