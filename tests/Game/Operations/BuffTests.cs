/*
 * Checks the offers and timed effects of the buff centre in a prison where nothing else happens.
 * InPrison opens that prison, StartBuffs starts the centre, and SkipCooldowns brings the next
 * offers without waiting for them in real steps. A test answers an offer by sending
 * GlobalBuff_TriggerOver with the buff's type and true to take it or false to decline. Results are
 * read from the messages gathered by Hear, from the entities present or from the models.
 */
using static Yardbird.Framework.GlobalEventType;
using static Yardbird.Tests.Operations.BarePrison;

namespace Yardbird.Tests.Operations;

public class BuffTests
{
    private const GlobalBuffType Clearing = GlobalBuffType.CasinoAreaQuickClearing;

    private static GlobalBuffModel Model => ModelManager.GetModel<GlobalBuffModel>();

    [Fact]
    public void AnOfferStandsUntilAnsweredAndATakenBuffRunsItsFullTime() =>
        InPrison(() =>
        {
            var (offers, switches) = (Hear(LogicEvent.Logic_ShowBuffTips), Hear(GameArea_UpdateBuffGameTheTime));
            // Matches messages that carry this type as their single argument, so offers of other
            // buffs are not counted.
            int Offered() => offers.Count(args => args is [Clearing]);
            StartBuffs();
            SkipCooldowns();
            // A second cooldown passes while the first offer is unanswered, and it must not be
            // offered again.
            SkipCooldowns();
            Assert.Equal(1, Offered());
            Send(GlobalBuff_TriggerOver, Clearing, false);
            SkipCooldowns();
            Assert.Equal(2, Offered());
            Assert.Empty(switches);

            Model.QuickClearingAdditionTime = 5;
            Send(GlobalBuff_TriggerOver, Clearing, true);
            // A refusal that arrives after the buff was taken must not end it: it still runs its
            // sustain time plus the 5 extra seconds.
            Send(GlobalBuff_TriggerOver, Clearing, false);
            Assert.Equal(Model.GetBuffSustainTimer(Clearing) + 5, Until(() => switches.Count == 2), 0.1);
            Assert.Equal([true, false], switches.Select(args => args[0]));
            SkipCooldowns();
            Assert.Equal(3, Offered());
        });

    [Fact]
    public void ACardsBurstNeverCutsTheBoughtBuffShort() =>
        InPrison(() =>
        {
            var switches = Hear(GameArea_UpdateBuffGameTheTime);
            Model.SetQuickOnceClearingValue(3, 2000);
            StartBuffs();
            // By the third switch a burst has begun, ended and begun again, with values 100, 0 and
            // 100, so the purchase below falls inside a running burst.
            Until(() => switches.Count == 3);
            Assert.Equal([100, 0, 100], switches.Select(args => args[1]));

            Send(GlobalBuff_TriggerOver, Clearing, true);
            // Switch four starts the bought buff and switch five ends it. If the end of the burst
            // counted for both, the fifth would come before the full time.
            Assert.Equal(Model.GetBuffSustainTimer(Clearing), Until(() => switches.Count == 5), 0.1);

            // With both values at zero no new burst may start, so ten more seconds add no switch.
            Model.SetQuickOnceClearingValue(0, 0);
            Wait(10);
            Assert.Equal(5, switches.Count);
        });

    [Fact]
    public void QuickChecksAreOfferedOnlyOnceTheLinesAreLong() =>
        InPrison(() =>
        {
            var offers = Hear(LogicEvent.Logic_ShowBuffTips);
            bool IsOffered() => offers.Exists(args => args is [GlobalBuffType.QuickJettonExchange]);
            StartBuffs();
            SkipCooldowns();
            // The cooldown is over but nobody is queueing, so time alone must not bring the offer.
            // Ten prisoners in line then bring it within about two seconds.
            Wait(5);
            Assert.False(IsOffered());
            Array.ForEach(Prisoners(10), prisoner => Gates.WaitInLine(prisoner));
            Until(IsOffered, within: 2.1);
        });

    [Fact]
    public void TheBusBringsTheOfferedNumberUnlessThePrisonGoesFirst() =>
        InPrison(() =>
        {
            var exits = Hear(GlobalBuff_PublicBusExit);
            StartBuffs();
            SkipCooldowns();
            // Read before accepting, because the bus must bring the number that was offered.
            var people = Model.GetLuxuryShipRandomPeople();
            Send(GlobalBuff_TriggerOver, GlobalBuffType.LuxuryShip, true);
            // Half a second for each passenger and three seconds besides: ten people would take 8
            // seconds.
            Assert.Equal(people * 0.5 + 3, Until(() => exits.Count == 1), 0.5);
            Assert.Equal(people, All<ActPrisonerEntity>().Count);

            SkipCooldowns();
            Send(GlobalBuff_TriggerOver, GlobalBuffType.LuxuryShip, true);
            // Long enough for one passenger and too short for a second. Disposing the centre must
            // stop the rest, so three seconds later there is just one more person.
            Wait(0.7);
            GlobalBuffCenter.Instance.OnDispose();
            Wait(3);
            Assert.Equal(people + 1, All<ActPrisonerEntity>().Count);
        });

    [Fact]
    public void TheAircraftPaysTheGiftThatWasShown() =>
        InPrison(() =>
        {
            Build(PrisonAreaType.Salvaging);
            StartBuffs();
            var gifts = Enumerable.Range(0, 400).Select(_ => DrawGift()).ToList();
            // Around a quarter of the 400 draws should be diamonds; the wide range leaves room for
            // chance.
            Assert.InRange(gifts.Count(gift => gift.Currency == EnumDefine.CurrencyType.Diamond), 70, 130);
            Assert.All(gifts, gift => Assert.True(gift.Amount > 0));

            for (var i = 0; i < 10; i++)
                Model.SetWatchAdsCount(GlobalBuffType.PrivateAircraft, false);
            Model.GetDontWatchPrivateAircraftDiamondCount(out var min, out var max);
            // Select is lazy, so drawing stops at the first diamond gift and leaves that one on
            // offer. Collecting all 200 draws first would replace it with a later gift, and the
            // payment checked below would not match.
            int Diamonds() =>
                (int)
                    Enumerable
                        .Range(0, 200)
                        .Select(_ => DrawGift())
                        .First(gift => gift.Currency == EnumDefine.CurrencyType.Diamond)
                        .Amount;
            // The upper bound is exclusive, so max itself must not be drawn.
            for (var i = 0; i < 30; i++)
                Assert.InRange(Diamonds(), min, max - 1);

            var expected = User.GetDiamondCount() + Diamonds();
            Send(GlobalBuff_TriggerOver, GlobalBuffType.PrivateAircraft, true);
            Wait(3);
            Assert.Equal(expected, User.GetDiamondCount());
        });

    [Fact]
    public void StudioGoodsTakeEffectWhenBoughtAndReadZeroBetweenPrisons() =>
        InPrison(() =>
        {
            var attributes = GlobalAdditionAttrCenter.Instance;
            var areas = Hear(GlobalAreaDealerAttr_Update);
            (GoodsType Goods, Func<float, float> Worth)[] cases =
            [
                (GoodsType.EntityMoveSpeed, value => 1 + value / 100),
                (GoodsType.SecurityCheckCost, value => value / 100),
                (GoodsType.ReportEarningsRate, value => value),
                (GoodsType.AreaDealer_MedicalCenterc, value => value / 100),
            ];
            // Worth turns the table value into the attribute: a value of 10 would read 1.1 for
            // move speed and 0.1 for the check cost. The upgrade takes effect on the update
            // message, and the last check makes sure that it changed something.
            foreach (var (goods, worth) in cases)
            {
                var before = attributes.GetAdditionAttrValue(goods);
                User.StudioGoodsUpgrade(goods);
                Send(GlobalAdditionAttr_Update, goods);
                var row = ModelManager.GetModel<StudioModel>().GetStudioLevelData(goods, 1);
                Assert.Equal(worth(row?.AttrValue ?? 0), attributes.GetAdditionAttrValue(goods), 0.0001);
                Assert.True(attributes.GetAdditionAttrValue(goods) > before);
            }
            // Of the four goods, just the medical centre's belongs to an area, so one area message
            // is expected.
            Assert.Equal([PrisonAreaType.MedicalCenter], Assert.Single(areas));
            Assert.Equal(1, new AreaDealerAttr().OnRecalculation(0));

            // After disposal even move speed reads 0, although its formula gives 1 for a value of
            // nothing.
            attributes.OnDispose();
            Assert.Equal(0, attributes.GetAdditionAttrValue(GoodsType.EntityMoveSpeed));
        });

    private static void StartBuffs()
    {
        GlobalBuffCenter.Instance.OnInit();
        Fresh.Host.Step(3);
    }

    /// <summary>
    /// Moves the clock an hour in one leap. The steps before let the centre take in what was just
    /// sent, and the steps after let it notice that the time has passed.
    /// </summary>
    private static void SkipCooldowns()
    {
        Fresh.Host.Step(3);
        Fresh.Host.Clock.Advance(TimeSpan.FromHours(1));
        Fresh.Host.Step(3);
    }

    /// <summary>
    /// The message makes the centre draw anew, and the model then tells what it drew. That gift
    /// remains the one on offer until the next draw.
    /// </summary>
    private static (EnumDefine.CurrencyType Currency, BigRational Amount) DrawGift()
    {
        Send(GlobalBuff_RestRandomReward, GlobalBuffType.PrivateAircraft);
        Model.GetPrivateAirRandomCurrency(out var currency, out var amount);
        return (currency, amount);
    }
}
