/*
 * Drives the card model through drawing, starring up, buying packs and posting cards to areas, and
 * checks both the answers in memory and what was saved. Each test runs inside Fresh.Run and starts
 * the game state first. Tests of draws and bonuses then swap the card tables for three plain
 * cards, so the expected numbers follow from the values given in the test; the pack tests keep the
 * real tables. Bonuses are read after a recalculation, which Post runs itself and other changes
 * ask for by message.
 */
using static Yardbird.Framework.GlobalEventType.LogicEvent;
using static Yardbird.Models.PrisonAreaType;
using static Yardbird.Tests.Models.Economy;

namespace Yardbird.Tests.Models;

public class CardTests
{
    /// <summary>Replaces the tables' cards by plain ones, 1 to 3, of which the first has these skills.</summary>
    private static void StartWith(params (int Condition, int[] Values, int Type, double[] Amounts)[] skills)
    {
        // Start comes first because the lists fetched below are then emptied and refilled in
        // place; the model sees the plain cards through those same lists.
        Start();
        var cards = StaticData.GetDataList<std_card_data>(ConfigType.std_card);
        cards.Clear();
        // Card 2 has weight 0 and must never come out of a low pack. No weight is set for the high
        // pack, so a draw from it finds no card.
        int[] weights = [3, 0, 5];
        cards.AddRange(
            weights.Select(
                (weight, i) =>
                    new std_card_data
                    {
                        CardId = i + 1,
                        CardQulity = 1,
                        LowPackWeight = weight,
                        NeedPiece = [0, 10, 20, 30, 40],
                    }
            )
        );
        var rows = StaticData.GetDataList<std_cardAttr_skill_data>(ConfigType.std_cardAttr_skill);
        rows.Clear();
        // All skills go to card 1 at star 1, so posting card 2 or 3 can change a result only by
        // meeting a condition of card 1.
        rows.AddRange(
            skills.Select(
                (skill, i) =>
                    new std_cardAttr_skill_data
                    {
                        Index = i + 1,
                        CardId = 1,
                        StarLevel = 1,
                        TriggerCondition = skill.Condition,
                        TriggerValue = skill.Values,
                        AttrType = skill.Type,
                        AttrValue = skill.Amounts,
                    }
            )
        );
        cards.ForEach(card => Cards.AddCard(card.CardId));
        // Answers requests for a recalculation that arrive by message. The bonus test hires a
        // manager and upgrades an area without recalculating itself, so it depends on this
        // listener.
        MsgDispatcher.AddEventListener(
            Logic_UpdateAllAreaCardEarningsAddition,
            _ => Cards.UpdateAllAreaCardEarningsAddition(false)
        );
    }

    /// <summary>
    /// Puts a card in a group's slot for an area and recalculates at once. The casts need both
    /// enums to number the areas alike.
    /// </summary>
    private static void Post(int card, PrisonAreaType area, int group = 0)
    {
        Cards.GetCardGroupData(group, (PatrolAreaType)area);
        Cards.SetCardGroupData(group, (PatrolAreaType)area, card);
        Cards.UpdateAllAreaCardEarningsAddition(false);
    }

    private static (int Online, int Offline) Percent(PrisonAreaType area)
    {
        // Rates are fractions; rounding to whole percent keeps floating-point noise out of the
        // comparisons.
        int Of(CardEarningsType type) =>
            (int)Math.Round(100 * ConversionPrisonArea.GetAreaCardEarningsRate(area, type));
        return (Of(CardEarningsType.CardOnlineType), Of(CardEarningsType.CardOfflineType));
    }

    [Fact]
    public void CardsAreDrawnByWeightAndEveryStarIsSaved() =>
        Fresh.Run(() =>
        {
            StartWith();
            var draws = Enumerable
                .Range(0, 800)
                .CountBy(_ => Cards.RandomCardByQulity(CardQulityType.Green, CardPackType.LowCardPack))
                .ToDictionary();
            // The weights 3 and 5 give card 1 three draws in eight, about 300 of 800, and the
            // range below leaves 50 either way for chance.
            Assert.Equal([1, 3], draws.Keys.Order());
            Assert.InRange(draws[1], 250, 350);
            Assert.Equal(0, Cards.RandomCardByQulity(CardQulityType.Green, CardPackType.HighCardPack));

            Cards.AddPiece(3, 7);
            // Seven pieces are fewer than the 10 in the row, yet the star rises: StarUp itself
            // does not demand them. The need then shown, 20, is the row's entry at index 2, the
            // new star.
            Cards.StarUp(3);
            Assert.Equal([3, 1, 2], Cards.GetBag().Keys);
            Assert.True(OnDisk<CardBagInfo>().CardBag[3] is { star: 2, needPiece: 20 });
            // Three of these calls lead from star 2 to 5 and the other two change nothing. Star 5
            // lies past the end of the row, so the need reads 999, and the seven leftover pieces
            // have become 14 common ones.
            for (var i = 0; i < 5; i++)
                Cards.StarUp(3);
            Assert.True(OnDisk<CardBagInfo>().CardBag[3] is { star: 5, pieceNum: 0, needPiece: 999 });
            Assert.Equal(7 * 2, OnDisk<CardBagInfo>().CommonPiece);
        });

    /// <summary>The card model alone, with no screen: it takes the price, and its answer is what the disk holds.</summary>
    [Fact]
    public void APackIsPaidForAndItsCardsAreOnTheDiskAsTheModelDrawsIt() =>
        Fresh.Run(() =>
        {
            Start();
            var cost = Cards.GetPackCost(CardPackType.HighCardPack);
            // Brings the balance to one diamond short of the price, whatever the start gave. The
            // refused purchase must then take nothing and save no card.
            User.AugmentDiamondCount(cost - 1 - Diamonds);
            Assert.Null(Cards.BuyPack(CardPackType.HighCardPack));
            Assert.Equal(
                (cost - 1, 0),
                (OnDisk<BaseInfo>().DiamondCount, UserInfo.OnRead<CardBagInfo>()?.CardBag.Count ?? 0)
            );

            User.AugmentDiamondCount(1);
            var pack = Assert.Single(Cards.BuyPack(CardPackType.HighCardPack)!);
            var bag = OnDisk<CardBagInfo>().CardBag;
            Assert.Equal(0, OnDisk<BaseInfo>().DiamondCount);
            Assert.Equal(
                StaticData.GetData<std_cardRate_data>(ConfigType.std_cardRate, (int)CardPackType.HighCardPack)!.Count,
                pack.Length
            );
            Assert.Equal(pack.Select(card => card!.Id).Distinct().Order(), bag.Keys.Order());
            // The first copy of a card is new; each later one brings pieces, and the last shows what the disk holds.
            foreach (var copies in pack.GroupBy(card => card!.Id))
            {
                Assert.Equal(
                    [CardCredit.New, .. Enumerable.Repeat(CardCredit.Pieces, copies.Count() - 1)],
                    copies.Select(card => card!.Credited)
                );
                // GroupBy keeps the order of drawing, so the last of the copies carries the final
                // star and piece count.
                Assert.Equal(
                    (bag[copies.Key].star, bag[copies.Key].pieceNum),
                    (copies.Last()!.Star, copies.Last()!.PieceNum)
                );
            }
        });

    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    public void APackRowOfNoCardsGivesEmptyPacks(int count) =>
        Fresh.Run(() =>
        {
            const string table = "JsonConfig/std_cardRate";
            // The altered table has to be registered before Start for the model to work from it. A
            // count of -1 is treated like 0: two packs are still returned, each without cards.
            Assets.RegisterText(table, Assets.ReadText(table)!.Replace("\"Count\": 3", $"\"Count\": {count}"));
            Start();
            Assert.Equal([0, 0], Cards.DrawPacks(CardPackType.LowCardPack, 2).Select(pack => pack.Length));
            Assert.Empty(Cards.GetBag());
        });

    [Fact]
    public void BonusesFollowTheirConditionsTheBestAreaAndNewOpenings() =>
        Fresh.Run(() =>
        {
            // The amounts are distinct powers of two, so each sum tells which skills count: 17 is
            // 1 + 16, 19 is 1 + 2 + 16 and 25 is 1 + 8 + 16. The 4 never appears, as its condition
            // is not met here.
            StartWith((0, [], 1, [1]), (1, [1, 2], 5, [2]), (2, [3, 4], 1, [4]), (3, [2, 3], 3, [8]), (0, [], 7, [16]));
            Post(1, Canteen);
            Assert.Equal((17, 17), Percent(Salvaging));
            Post(1, Salvaging);
            Post(2, Garden);
            Assert.Equal((19, 17), Percent(Salvaging));
            Post(3, Library);
            Assert.Equal((19, 25), Percent(Salvaging));

            SetNotes(1e9);
            Model<ManagerModel>().AddManagerItem(Canteen);
            // The 16 belongs to one area at a time and has moved to the Canteen. Salvaging keeps 1
            // + 2 online and 1 + 8 offline, which the Canteen receives as well.
            Assert.Equal([(3, 9), (19, 25)], [Percent(Salvaging), Percent(Canteen)]);

            for (var i = 0; i < 10; i++)
                Areas.UpgradeCasinoArea(Salvaging, PrisonAreaPromoteType.AreaLevel, PrisonItemHoldType.Quintic);
            // The upgrades do not win the 16 back at once: it is still away after 12.5 and has
            // returned by 13.5.
            Fresh.Host.Run(12.5);
            Assert.Equal((3, 9), Percent(Salvaging));
            Fresh.Host.Run(1);
            Assert.Equal((19, 25), Percent(Salvaging));
        });

    [Fact]
    public void APreviewJudgesItsOwnGroupAndASwitchEndsTheOldEffects() =>
        Fresh.Run(() =>
        {
            StartWith((3, [2], 1, [50]), (0, [], 10, [60, 1.5]), (0, [], 12, [2]));
            Post(3, Salvaging);
            Post(1, Salvaging, group: 1);
            Post(2, Canteen, group: 1);
            // Group 0 is still the one in use here, so the preview has to judge group 1 by that
            // group's own cards, among them card 2, which the first skill asks for.
            Cards.GetCardGroupAttrInfos(1, out var online, out var offline, out var seconds);
            Assert.Equal((90, 6, 4 * 3600), ((int)online, (int)offline, (int)seconds));

            // Group 1 goes first so that there are effects to end. Its skill amounts 60 and 1.5
            // come out as a cooldown of 60 and 1500 milliseconds; group 0 holds only card 3, so
            // going back must clear both and leave card 1 with no area.
            foreach (
                var (group, timing, area) in new[]
                {
                    (1, (60, 1500), PatrolAreaType.Salvaging),
                    (0, (0, 0), PatrolAreaType.None),
                }
            )
            {
                Cards.SetNowUserGroupIndex(group);
                Cards.UpdateAllAreaCardEarningsAddition(false);
                Model<GlobalBuffModel>().GetQuickOnceClearingValue(out var cooldown, out var milliseconds);
                Assert.Equal((timing, area), ((cooldown, milliseconds), Cards.GetBag()[1].belongArea));
            }
        });
}
