/*
 * Drives the card screens by clicks and checks both what they show and what the card model holds
 * afterwards: raising stars, rolling and drawing packs, the show that opens them, the collection,
 * and posting cards to areas. A test starts the game, with or without the main screens, puts cards
 * in the bag with Own, opens a form and steps the host so that the form can fill itself. The model
 * credits cards at the draw and the show only follows, so several tests compare the two.
 */
using System.Text.RegularExpressions;
using Yardbird.Features;
using static Yardbird.Framework.GlobalEventType.LogicEvent;
using static Yardbird.Framework.ResPathDefine;
using static Yardbird.Tests.Game.UI.Rig;

namespace Yardbird.Tests.Game.Screens;

public class CardScreenTests
{
    private static CardModel Cards => ModelManager.GetModel<CardModel>();

    private const string StarUp = "BG/Info/StarUpBG/StarUp#btn";
    private const string Pool = "BG/Info/StarUpBG/StarUp#btn/Toggle#tog";
    private const string Prompt = "BG/summary/Pick#text";

    /// <summary>A card of the quality whose common pieces make one card piece four at a time.</summary>
    private const int BlueCard = 6;

    /// <summary>
    /// Puts the card in the bag and then overwrites its stars and pieces, so a test starts from an
    /// exact state. The price of the next star has to be set along with them, as it is looked up by
    /// star: a one-star card takes NeedPiece[1]. The record returned is the one the game goes on
    /// changing, so tests read the outcome of a click from it.
    /// </summary>
    private static CardInfoData Own(int id, int star = 1, int pieces = 0)
    {
        Cards.AddCard(id);
        var card = Cards.GetBagCardData(id)!;
        (card.star, card.pieceNum) = (star, pieces);
        card.needPiece = star < CardModel.TopStar ? Cards.GetCardByID(id)!.NeedPiece[star] : 999;
        return card;
    }

    /// <summary>
    /// Opens the details window on one card. The controller gets its list and its card before the
    /// form opens. The list is in table order, which is what browsing left and right then follows.
    /// </summary>
    private static void ShowDetails(int id)
    {
        CardCtrl.Instance.SetSortList([.. StaticData.GetDataList<std_card_data>(ConfigType.std_card)]);
        CardCtrl.Instance.SetCardData(Cards.GetCardByID(id)!);
        Forms.OpenUIForm(UIPath.cardInfoView, UIGroupType.Window);
        Fresh.Host.Step();
    }

    private static bool CanStarUp => Node(StarUp).Require<Button>().Interactable;

    /// <summary>
    /// The card needs 10 pieces and has 7, and four common pieces make one. A pool of 12 gives the
    /// 3 that are missing and is spent to nothing. A pool of 11 gives 2 whole pieces with 3 common
    /// ones over, so the button stays off and neither count changes.
    /// </summary>
    [Theory]
    [InlineData(12, "7/10(3)", true)]
    [InlineData(11, "7/10(2)", false)]
    public void CommonPiecesMakeUpOnlyWholeMissingPieces(int pool, string progress, bool enough) =>
        Fresh.Run(() =>
        {
            Start();
            var card = Own(BlueCard, pieces: 7);
            Cards.AddCommonPiece(pool);
            ShowDetails(BlueCard);
            Assert.False(CanStarUp);

            Click(Pool);
            Assert.Equal(progress, Text("BG/Info/StarUpBG/ProgressNum#text"));
            Assert.Equal(enough, CanStarUp);
            Click(StarUp);
            Assert.Equal(enough ? (2, 0, 0) : (1, 7, pool), (card.star, card.pieceNum, Cards.GetCommonPiece()));
        });

    [Fact]
    public void SwitchingThePoolOffAgainLeavesNothingToPayWith() =>
        Fresh.Run(() =>
        {
            Start();
            var card = Own(BlueCard, pieces: 7);
            // Twelve common pieces would be just enough, so only the toggle stands between the
            // card and its star.
            Cards.AddCommonPiece(12);
            ShowDetails(BlueCard);
            Click(Pool);
            Click(Pool);
            Assert.False(CanStarUp);
            Assert.Equal("7/10", Text("BG/Info/StarUpBG/ProgressNum#text"));

            // Even a button left enabled must not grant the star unpaid.
            Node(StarUp).Require<Button>().Interactable = true;
            Click(StarUp);
            Assert.Equal((1, 7, 12), (card.star, card.pieceNum, Cards.GetCommonPiece()));
        });

    [Fact]
    public void OwnPiecesRaiseAStarAndKeepTheRest() =>
        Fresh.Run(() =>
        {
            Start();
            // Going from two stars to three costs 20, so 22 pieces leave 2, and the label moves on
            // to the next price of 40.
            var card = Own(BlueCard, star: 2, pieces: 22);
            ShowDetails(BlueCard);
            Assert.True(CanStarUp);
            Click(StarUp);
            Assert.Equal((3, 2), (card.star, card.pieceNum));
            Assert.Equal("2/40", Text("BG/Info/StarUpBG/ProgressNum#text"));
            Assert.False(CanStarUp);
        });

    [Fact]
    public void TheOfficerRestsThenShowsOffAMoveAndRestsAgain() =>
        OnMainScreens(() =>
        {
            Own(BlueCard);
            ShowDetails(BlueCard);
            var figure = Assert.Single(Node("BG/Info/Base#go").Children);
            var animator = figure.Require<Animator>();
            Assert.False(figure.Require<EntitySkillAniEvent>().IsPlayEffect);
            Assert.Equal(EntityAniBaseState.Idle, animator.State);

            Assert.True(Fresh.Host.RunUntil(() => animator.State != EntityAniBaseState.Idle, 8.5));
            Assert.Contains(animator.State, (int[])[EntityAniBaseState.Move, NpcPoliceAniState.Attack]);
            Assert.True(Fresh.Host.RunUntil(() => animator.State == EntityAniBaseState.Idle, 2));

            Forms.BackUIForm();
            Fresh.Host.Step();
            Assert.False(figure.IsAlive);
        });

    [Fact]
    public void BrowsingWrapsRoundTheCollection() =>
        OnMainScreens(() =>
        {
            var rows = StaticData.GetDataList<std_card_data>(ConfigType.std_card);
            // Starting on the last row, one step right lands on the first. Two steps left then go
            // back over the edge to the last row and on to the one before it.
            ShowDetails(rows[^1].CardId);
            Click("BG/Info/Right#btn");
            Assert.Equal(rows[0], CardCtrl.Instance.GetCardData());
            Assert.Equal(Localization.Get(rows[0].CardName), Text("BG/Info/Name#text"));
            Click("BG/Info/Left#btn");
            Click("BG/Info/Left#btn");
            Assert.Equal(rows[^2], CardCtrl.Instance.GetCardData());
            // A step replaces the figure, so three steps must still leave just one on the stand.
            Assert.Single(Node("BG/Info/Base#go").Children);
        });

    /// <summary>
    /// The first threshold strictly greater than the roll decides the quality by its position. With
    /// 0, 60, 90, 98, 100 a roll of 59 is below 60 and gives Green, while 60 itself is not, so it
    /// passes on to 90 and gives Blue. Likewise 97 stops at 98 for Purple, and 98 goes on to 100
    /// for Golden.
    /// </summary>
    [Theory]
    [InlineData(1, CardQulityType.Green)]
    [InlineData(59, CardQulityType.Green)]
    [InlineData(60, CardQulityType.Blue)]
    [InlineData(97, CardQulityType.Purple)]
    [InlineData(98, CardQulityType.Golden)]
    public void ARollFallsBelowTheFirstThresholdThatExceedsIt(int roll, CardQulityType quality) =>
        Fresh.Run(() =>
        {
            Start();
            var id = Cards.RollCard([0, 60, 90, 98, 100], CardPackType.HighCardPack, roll);
            Assert.Equal((int)quality, Cards.GetCardByID(id)?.CardQulity);
        });

    [Fact]
    public void ARollThatNoThresholdExceedsFindsNoCard() =>
        Fresh.Run(() =>
        {
            Start();
            // The comparison is strict, so a roll of 99 does not fall below a last threshold of
            // 99, and the answer is 0 for no card.
            Assert.Equal(0, Cards.RollCard([0, 60, 90, 98, 99], CardPackType.LowCardPack, 99));
            // Nobody is Gray, so a Gray roll finds nobody either.
            Assert.Equal(0, Cards.RollCard([50, 60, 90, 98, 100], CardPackType.LowCardPack, 1));
        });

    /// <summary>
    /// Two high packs bring 12 cards, and neither way out of the show may add to them or take from
    /// them. The back key closes the view. The quit message leaves it open, so there the view is
    /// closed by its own button and the credits are counted once more.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EveryCardPaidForIsCreditedOnceHoweverTheShowEnds(bool byEscape) =>
        OnMainScreens(() =>
        {
            Cards.DrawPacks(CardPackType.HighCardPack, 2);
            // Every card is credited as the model draws it; the show only shows them.
            Fresh.Host.Run(1);
            Assert.Equal(12, Credits());

            if (byEscape)
                Forms.BackUIForm();
            else
                MsgDispatcher.SendMessage(GlobalEventType.GameQuit);
            Fresh.Host.Run(5);
            Assert.Equal(12, Credits());
            Assert.Equal(!byEscape, Forms.HasUIForm(UIPath.cardDrawView));
            if (!byEscape)
            {
                Click("Close#btn");
                Assert.False(Forms.HasUIForm(UIPath.cardDrawView));
            }
            Assert.Equal(12, Credits());
        });

    [Fact]
    public void AMoveDuringTheShowStillCreditsTheCardsPaidFor() =>
        Fresh.Run(() =>
        {
            Start(mainScreens: true);
            Cards.DrawPacks(CardPackType.HighCardPack, 2);
            Fresh.Host.Run(1);
            Assert.Equal(12, Credits());

            var places = ModelManager.GetModel<PlaceTransferModel>();
            var next = (PlaceTransferType)2;
            // The purse gets one note more than the move costs, so that the move goes through
            // while the show is still on.
            ModelManager.GetModel<UserModel>().AugmentBankNote(places.GetUpgradeExpend(next) + 1);
            places.AddPlaceTransfer(next);
            Fresh.Host.Run(5);
            Assert.Equal(next, ModelManager.GetModel<PlaceTransferModel>().NowPlaceTransferType);
            Assert.Equal(12, Credits());
        });

    [Fact]
    public void PacksOpenOneAfterAnotherAndTheLastCloseEndsTheShow() =>
        OnMainScreens(() =>
        {
            Cards.DrawPacks(CardPackType.LowCardPack, 3);
            for (var pack = 1; pack <= 3; pack++)
            {
                Fresh.Host.Step();
                // A pack cannot be closed as soon as it opens: the button is missing at first and
                // there after 1.6 seconds, with three cards laid out.
                Assert.Null(World.Find("Close#btn"));
                Fresh.Host.Run(1.6);
                Assert.Equal(3, World.Find("Grid#go")!.Children.Count(slot => slot.Children.Count > 0));
                Click("Close#btn");
            }
            Assert.False(Forms.HasUIForm(UIPath.cardDrawView));
            // Three packs of three cards make 9, a low pack's copy being worth 5 pieces where a
            // high pack's is worth 10.
            Assert.Equal(9, Credits(piecesACopy: 5));
        });

    /// <summary>
    /// The show opens the packs that the model drew and no others, whatever count the controller holds: here two more
    /// are drawn while it runs, and a caller then stores a count of its own.
    /// </summary>
    [Fact]
    public void TheShowOpensEveryPackDrawnWhateverCountIsStored() =>
        OnMainScreens(() =>
        {
            var packs = Cards.DrawPacks(CardPackType.HighCardPack, 1);
            Fresh.Host.Run(1);
            packs.AddRange(Cards.DrawPacks(CardPackType.LowCardPack, 2));
            // A count of 5 does not agree with the three packs drawn, so a show that went by it
            // would fail the comparison below.
            CardCtrl.Instance.SetDrawCardCount(5);

            List<(bool High, string Cards)> shown = [];
            // The limit of five keeps the loop finite should the view stay open, and surplus packs
            // would then turn up in the list.
            while (Forms.HasUIForm(UIPath.cardDrawView) && shown.Count < 5)
            {
                Fresh.Host.Run(3);
                var cards = Node("Grid#go").Children.SelectMany(slot => slot.Children);
                shown.Add((World.Find("Gold#go") is not null, string.Join(" ", cards.Select(Shown))));
                Click("Close#btn");
            }
            Assert.Equal([(true, Ids(packs[0])), (false, Ids(packs[1])), (false, Ids(packs[2]))], shown);

            static string Ids(DrawnCard?[] pack) => string.Join(" ", pack.OfType<DrawnCard>().Select(card => card.Id));
            // Works back from the name on a card to its id. Single makes this fail if two rows
            // share a localized name, so an ambiguous match cannot pass.
            static int Shown(SceneObject card) =>
                StaticData
                    .GetDataList<std_card_data>(ConfigType.std_card)
                    .Single(row =>
                        Localization.Get(row.CardName) == card.Find("BG#go/CardBG#img/Name#text")!.Require<Label>().Text
                    )
                    .CardId;
        });

    [Fact]
    public void APackWhoseRollsFindNobodyStillEnds() =>
        Fresh.Run(() =>
        {
            // The table is changed before the start so that the game reads the altered one. With
            // each threshold at 100, a roll under 100 already falls below the first, which is
            // Gray, and finds nobody. The close button must appear all the same, and nothing may
            // be credited.
            const string table = "JsonConfig/std_cardRate";
            Assets.RegisterText(
                table,
                Regex.Replace(Assets.ReadText(table)!, @"\[0, 68, 93, 99, 100\]", "[100, 100, 100, 100, 100]")
            );
            Start(mainScreens: true);
            Cards.DrawPacks(CardPackType.LowCardPack, 1);
            Fresh.Host.Run(1.5);
            Assert.NotNull(World.Find("Close#btn"));
            Assert.Equal(0, Credits());
        });

    /// <summary>
    /// The show draws nothing itself: each slot holds the card that the model drew, shown as it stood when it was
    /// credited, though the bag has moved on since: every pack is credited before the first card flies.
    /// </summary>
    [Theory]
    [InlineData(false, 1)] // odd cards are new, even ones full: new cards and common pieces
    [InlineData(true, 2)] // every card owned at one star: a copy drawn again shows its own pieces, not the last
    public void TheShowShowsEachCardAsTheModelCreditedIt(bool everyCardOwned, int packCount) =>
        OnMainScreens(() =>
        {
            var rows = StaticData.GetDataList<std_card_data>(ConfigType.std_card);
            foreach (var row in rows.Where(row => everyCardOwned || row.CardId % 2 == 0))
                Own(row.CardId, star: everyCardOwned ? 1 : CardModel.TopStar);
            // Both tables are filled before the draw, because the draw credits the bag at once and
            // the starting state could not be read afterwards. They then move forward card by card
            // with the slots.
            var stars = rows.ToDictionary(row => row.CardId, row => Cards.GetBagCardData(row.CardId)?.star ?? 0);
            var pieces = rows.ToDictionary(row => row.CardId, _ => 0);
            var packs = Cards.DrawPacks(CardPackType.HighCardPack, packCount);
            // Without a card drawn at least twice, this case could not tell a copy's own count
            // from the final one.
            if (everyCardOwned)
                Assert.Contains(packs.SelectMany(pack => pack).GroupBy(card => card!.Id), copies => copies.Count() > 1);
            // Folds common pieces, stars and own pieces into one number, so a single comparison
            // during each pack tells whether the show has credited anything itself.
            int Worth() => Cards.GetCommonPiece() + Cards.GetBag().Values.Sum(card => 1000 * card.star + card.pieceNum);
            var worth = Worth();

            foreach (var pack in packs)
            {
                Fresh.Host.Run(3);
                Assert.Equal(worth, Worth());
                var slots = Node("Grid#go").Children;
                Assert.Equal(pack.Length, slots.Count);
                for (var i = 0; i < pack.Length; i++)
                {
                    // What the slot must show, from the rules of a high pack: new at no stars, 10 pieces a copy
                    // below the top, common pieces at it.
                    var (id, row) = (pack[i]!.Id, Cards.GetCardByID(pack[i]!.Id)!);
                    // Works out the slot from the card's stars before this copy. A missing card
                    // reads 0 out of the price at one star, and one at the top reads Max.
                    // Otherwise the string itself adds 10 to the running count, so a one-star card
                    // drawn twice reads 10 and then 20 out of NeedPiece[1]. It must therefore run
                    // once per slot, in drawing order.
                    var (progress, starsShown, isNew, isCommon) = stars[id] switch
                    {
                        0 => ($"0/{row.NeedPiece[1]}", 0, true, false),
                        CardModel.TopStar => ("Max", CardModel.TopStar, false, true),
                        var star => ($"{pieces[id] += 10}/{row.NeedPiece[star]}", star, false, false),
                    };
                    // From here on a new card counts as owned at one star, so a second copy of it
                    // is expected to show 10 pieces and not to be new again.
                    stars[id] = Math.Max(stars[id], 1);

                    var card = Assert.Single(slots[i].Children);
                    string Shown(string path) => card.Find("BG#go/" + path)!.Require<Label>().Text;
                    bool Shows(string path) => card.Find("BG#go/CardBG#img/" + path)!.IsActive;
                    Assert.Equal(Localization.Get(row.CardName), Shown("CardBG#img/Name#text"));
                    Assert.Equal(
                        (progress, starsShown, isNew, isCommon),
                        (
                            Shown("ProcessBG/ProcessText#text"),
                            card.Find("BG#go/CardBG#img/StarGrid#go")!.Children.Count(star => star.IsActive),
                            Shows("NewImg#go"),
                            Shows("PieceImg#go")
                        )
                    );
                }
                Click("Close#btn");
            }
            Assert.False(Forms.HasUIForm(UIPath.cardDrawView));
        });

    /// <summary>A new card counts once and each later copy brings its pieces, in a game whose cards are all below five stars.</summary>
    private static int Credits(int piecesACopy = 10) =>
        Cards.GetBag().Values.Sum(card => 1 + card.pieceNum / piecesACopy);

    [Fact]
    public void TheCollectionListsOwnedCardsFirstAndGreysTheRest() =>
        OnMainScreens(() =>
        {
            // Card 2 has three stars and card 14 only one, yet 14 is listed first, so more stars
            // do not put an owned card ahead. Cards not owned follow from the highest quality to
            // the lowest.
            Own(2, star: 3);
            Own(14);
            Forms.OpenUIForm(UIPath.cardView, UIGroupType.Window);
            Fresh.Host.Step();
            var grid = Node("CollectGrid#go").Children;
            var rows = CardCtrl.Instance.GetSortList();
            Assert.Equal(StaticData.GetDataList<std_card_data>(ConfigType.std_card).Count, grid.Count);
            Assert.Equal([14, 2], rows.Take(2).Select(row => row.CardId));
            Assert.Equal(
                rows.Skip(2).Select(row => row.CardQulity).OrderByDescending(q => q),
                rows.Skip(2).Select(row => row.CardQulity)
            );

            int Stars(int k) => grid[k].Find("BG#img/StarGrid#go")!.Children.Count(star => star.IsActive);
            Assert.Equal((1, 3, 0), (Stars(0), Stars(1), Stars(2)));
            Assert.NotNull(grid[2].Find("BG#img")!.Require<Image>().Material);
            Assert.True(Node("CollectBtn#btn/Tips#go").IsActive);

            // Looking at both new cards clears the tab's hint.
            Click("0/Click#btn");
            Forms.BackUIForm();
            Click("1/Click#btn");
            Forms.BackUIForm();
            Fresh.Host.Step();
            Assert.False(Node("CollectBtn#btn").Find("Tips#go")!.IsActive);

            // Leaving by the back key, the main screen's hint goes out too, with nothing left to see or post.
            Assert.Equal(1, ModelManager.GetModel<UserModel>().GetAreaOpenNum());
            Cards.SetCardGroupData(Cards.GetNowUserGroupIndex(), PatrolAreaType.Salvaging, 2);
            // The hint is still lit here, so it is leaving the view that puts it out.
            Assert.True(Node("SubVip#btn").Find("CardTip#go")!.IsActive);
            Fresh.Host.Press(Key.Escape);
            Fresh.Host.Step();
            Assert.False(Forms.HasUIForm(UIPath.cardView));
            Assert.False(Node("SubVip#btn").Find("CardTip#go")!.IsActive);
        });

    /// <summary>
    /// Fills the collection with five-star cards first, so that items reused on the second opening
    /// come with lit stars. Emptying the bag in between leaves no card owned, and a star still lit
    /// could only come from the earlier use.
    /// </summary>
    [Fact]
    public void APooledItemShowsNoStarsOfTheCardItLastShowed() =>
        OnMainScreens(() =>
        {
            foreach (var id in Enumerable.Range(1, 16))
                Own(id, star: 5);
            Forms.OpenUIForm(UIPath.cardView, UIGroupType.Window);
            Fresh.Host.Step();
            Forms.BackUIForm();
            Cards.GetBag().Clear();
            Forms.OpenUIForm(UIPath.cardView, UIGroupType.Window);
            Fresh.Host.Step();
            Assert.All(
                Node("CollectGrid#go").Children,
                item => Assert.DoesNotContain(item.Find("BG#img/StarGrid#go")!.Children, star => star.IsActive)
            );
            Assert.False(Node("CollectBtn#btn").Find("Tips#go")!.IsActive);
        });

    /// <summary>
    /// Opens the chooser for one area's slot in group 0. The controller is told the slot before the
    /// form opens, since what the chooser offers depends on it.
    /// </summary>
    private static void ChooseFor(PatrolAreaType area)
    {
        CardCtrl.Instance.SetCardIndex(0, area);
        Forms.OpenUIForm(UIPath.cardChooseView, UIGroupType.Dialog);
        Fresh.Host.Step();
    }

    [Fact]
    public void AChosenCardMovesBetweenSlotsAndTheChooserTakesItOut() =>
        OnMainScreens(() =>
        {
            Own(2);
            Own(6);
            Forms.OpenUIForm(UIPath.cardView, UIGroupType.Window);
            Fresh.Host.Step();
            Click("DispatchBtn#btn");
            // Placing, moving and taking out must send this message once each. A move empties one
            // slot and fills another but still counts as one change, hence three in the end.
            var placed = Overhear(Logic_UpdateAllAreaCardEarningsAddition);

            Click("0/BG/DispatchGrid#go/0/Click#btn");
            Assert.Equal(Localization.Get(CardWords.Place), Text("BG/Sure#btn/Select#text"));
            // Until a card is chosen the empty slot's box asks for one, naming the area.
            Assert.Contains(CardPictures.AreaName((int)PatrolAreaType.Salvaging), Text(Prompt));
            // Card 2 is the second item now and the first once it has been placed, which is why it
            // is clicked at index 0 further down.
            Click("Content#go/1/BG#img/Toggle#tog");
            Assert.Null(World.Find(Prompt));
            Click("BG/Sure#btn");
            Assert.Equal(2, Cards.GetCardGroupData(0, PatrolAreaType.Salvaging));
            Assert.Equal(PatrolAreaType.Salvaging, Cards.GetBagCardData(2)!.belongArea);
            Assert.Single(placed);

            // The same card chosen for the next slot leaves the first one.
            ChooseFor(PatrolAreaType.Canteen);
            Click("Content#go/0/BG#img/Toggle#tog");
            Click("BG/Sure#btn");
            // A slot without a card reads -1. A card holds one post at a time within the group, so
            // the old slot is emptied as the new one is filled.
            Assert.Equal(
                (-1, 2),
                (Cards.GetCardGroupData(0, PatrolAreaType.Salvaging), Cards.GetCardGroupData(0, PatrolAreaType.Canteen))
            );

            // The slot is taken now, so the same button offers removal, and no card has to be
            // chosen first.
            ChooseFor(PatrolAreaType.Canteen);
            Assert.Equal(Localization.Get(CardWords.Remove), Text("BG/Sure#btn/Select#text"));
            Assert.Null(World.Find(Prompt));
            Click("BG/Sure#btn");
            Assert.Equal(-1, Cards.GetCardGroupData(0, PatrolAreaType.Canteen));
            Assert.Equal(PatrolAreaType.None, Cards.GetBagCardData(2)!.belongArea);
            Assert.Equal(3, placed.Count);
        });

    [Fact]
    public void OnlyAnotherGroupsToggleChangesTheGroupAtWork() =>
        OnMainScreens(() =>
        {
            Forms.OpenUIForm(UIPath.cardView, UIGroupType.Window);
            Fresh.Host.Step();
            Click("DispatchBtn#btn");
            var recomputed = Overhear(Logic_UpdateAllAreaCardEarningsAddition);
            Click("0/BG/Select#tog");
            Assert.Empty(recomputed);

            // Tabs are counted from 1 and groups from 0, so tab4 goes with group 3.
            Click("ToggleGroup#go/tab4");
            Click("GroupItemGrid#go/3/BG/Select#tog");
            Assert.Equal(3, Cards.GetNowUserGroupIndex());
            Assert.Single(recomputed);
            Assert.Equal(Localization.Get(CardWords.InUse), Text("GroupItemGrid#go/3/BG/Select#tog/StateText#text"));
        });

    /// <summary>
    /// Each chance is a threshold less the one before it: 60 - 0, 90 - 60, 98 - 90 and 100 - 98, so
    /// five thresholds give four chances.
    /// </summary>
    [Fact]
    public void ChancesAreTheGapsBetweenThresholds() =>
        Assert.Equal([60, 30, 8, 2], CardRateView.Chances([0, 60, 90, 98, 100], 4));

    [Fact]
    public void AGroupsSpecialsAreSummedByType() =>
        Fresh.Run(() =>
        {
            Start();
            Assert.Equal(Localization.Get(CardWords.None), CardBuffView.SpecialBuffs(0));
            // Card 12 brings 15% by its base, card 6 another 25% by its skill at four stars.
            Own(12);
            Own(6, star: 4);
            Cards.GetCardGroupData(0, PatrolAreaType.Salvaging);
            Cards.SetCardGroupData(0, PatrolAreaType.Salvaging, 12);
            Cards.SetCardGroupData(0, PatrolAreaType.Canteen, 6);
            // The two shares have the same type, so they must come out as one line of 15% + 25% =
            // 40% and not as two.
            var line = "●" + string.Format(CardPictures.SkillFormat((int)CardAttrType.QuickClearingEarningProb), "40%");
            Assert.Equal(line + "\n", CardBuffView.SpecialBuffs(0));

            // A free inspection is listed once, after the sums.
            Own(15, star: 4);
            Cards.SetCardGroupData(0, PatrolAreaType.Mariculture, 15);
            var clearing = string.Format(
                CardPictures.SkillFormat((int)CardAttrType.EveryMinuteQuickOnceClearing),
                "900",
                "1"
            );
            Assert.EndsWith("●" + clearing + "\n", CardBuffView.SpecialBuffs(0));
        });
}
