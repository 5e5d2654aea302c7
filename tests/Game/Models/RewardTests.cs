/*
 * Checks that rewards, purchases and timed bonuses are paid the right number of times and at the
 * right moment. The test bodies run inside Fresh.Run and call Start before they fetch a model; the
 * pack test first writes its own saved tasks. Claims go through the models, and the result is read
 * from the diamond balance, from the saved BaseInfo or from the model's own state. Time passes
 * when a test calls Wait, which counts in minutes, and Land comes before a balance is compared so
 * that payments under way are counted. Event lists from Heard count how often something was
 * announced.
 */
using Yardbird.Features;
using static Yardbird.Framework.GlobalEventType.LogicEvent;
using static Yardbird.Tests.Models.Economy;

namespace Yardbird.Tests.Models;

/// <summary>The virtual clock starts at 10:00.</summary>
public class RewardTests
{
    /// <summary>
    /// In minutes, the unit Wait takes; Day is therefore 1440.
    /// </summary>
    private const int Hour = 60;
    private const int Day = 24 * Hour;

    /// <summary>
    /// Gives the change in the balance, so 0 means that the claim paid nothing. Land has to run
    /// before the second reading, or a payment still on its way would be missed.
    /// </summary>
    private static int DiamondsFrom(Action claim)
    {
        var before = Diamonds;
        claim();
        Land();
        return Diamonds - before;
    }

    [Fact]
    public void ARewardIsPaidOnceWhetherItLandsOrASaveComesFirst() =>
        Fresh.Run(() =>
        {
            Start();
            var shop = Model<ShopModel>();
            var pack = shop.GetShopData(ShopType.ShopThree);
            shop.BuyShop(ShopType.ShopThree);
            // Saved before any Land: the file must already hold the whole first purchase,
            // including AddNum. The save also settles that payment, so the difference measured on
            // the second purchase is ShopNum alone, without the extra.
            User.SaveAllUserInfo();
            Assert.Equal(pack.ShopNum + pack.AddNum, OnDisk<BaseInfo>().DiamondCount);
            Assert.Equal(pack.ShopNum, DiamondsFrom(() => shop.BuyShop(ShopType.ShopThree)));
            Assert.Equal(300, DiamondsFrom(Model<FirstRechargeModel>().BuyFirstRecharge));
            Assert.Equal(0, DiamondsFrom(Model<FirstRechargeModel>().BuyFirstRecharge));
            Assert.Equal(
                12,
                DiamondsFrom(() => Model<GlobalBuffModel>().VipAirBuffReward(EnumDefine.CurrencyType.Diamond, 12))
            );

            var tasks = Model<TaskModel>();
            var reward = tasks.GetStdTaskData(2)?.expend;
            tasks.GetTaskReward(2);
            // The second claim of the same task must pay nothing. The notes end at the 300 a new
            // game starts with plus one reward.
            tasks.GetTaskReward(2);
            Land();
            Assert.Equal(300 + reward, (int)OnDisk<BaseInfo>().BankNoteCount);
            // A new game shows tasks 1, 2 and 3. Paying task 2 moves 3 into the second place and
            // brings 4 into the third; a second accepted claim would have moved them on again.
            Assert.Equal((1, 3, 4), (User.CaleTaskPlan(1), User.CaleTaskPlan(2), User.CaleTaskPlan(3)));
        });

    [Fact]
    public void SignInDaysTurnAtEightAndEndAfterSeven() =>
        Fresh.Run(() =>
        {
            Start();
            var signIn = Model<SignInModel>();
            Assert.Equal(
                signIn.GetSignInDiaNum(FundType.OneDay),
                DiamondsFrom(() => signIn.GetNormalDia(FundType.OneDay))
            );
            // From 10:00 this reaches 07:59 the next morning, one minute before the day turns, so
            // the claim still pays nothing.
            Wait(22 * Hour - 1);
            Assert.Equal(0, DiamondsFrom(() => signIn.GetDoubleDia(RewardType.Double)));
            Wait(1);
            // Day one was paid above. Each pass claims double for its day and then waits 24 hours,
            // which keeps the clock at 08:00, the first minute of the next day.
            foreach (var day in signIn.GetFundTypes().Skip(1))
            {
                Assert.Equal(
                    2 * signIn.GetSignInDiaNum(day),
                    DiamondsFrom(() => signIn.GetDoubleDia(RewardType.Double))
                );
                Wait(Day);
            }
            Assert.False(signIn.GetIsGet());
        });

    [Fact]
    public void FundDaysTurnAtMidnightAndTheFundEndsOnlyWhenAllArePaid() =>
        Fresh.Run(() =>
        {
            Start();
            var fund = Model<FundModel>();
            var closed = Heard(Logic_FundClose);
            // Nothing is paid before the fund is bought.
            Assert.Equal(0, DiamondsFrom(() => fund.GetFundReward(FundType.OneDay)));
            fund.BuyFundRefresh();
            // From 10:00 this is 23:59, so day two is still closed; one more minute opens it.
            Wait(14 * Hour - 1);
            Assert.Equal(0, DiamondsFrom(() => fund.GetFundReward(FundType.TwoDay)));
            Wait(1);
            Assert.Equal(fund.GetFundNum(FundType.TwoDay), DiamondsFrom(() => fund.GetFundReward(FundType.TwoDay)));

            // Day two began at midnight, so five more days reach day seven. Paying EveDay now must
            // not close the fund while other days are unpaid.
            Wait(5 * Day);
            fund.GetFundReward(FundType.EveDay);
            Assert.False(fund.GetFundIsOver());
            // Goes over days that were already paid as well. The total below equals one payment
            // for each day, so a repeated payment would show, and the closing event must have been
            // sent once.
            fund.GetFundTypes().ForEach(fund.GetFundReward);
            Land();
            Assert.Equal(
                (true, 1, fund.GetFundTypes().Sum(fund.GetFundNum)),
                (fund.GetFundIsOver(), closed.Count, Diamonds)
            );
        });

    [Fact]
    public void TheSubscriptionPaysDailyAndRunsOutAfterAWeek() =>
        Fresh.Run(() =>
        {
            Start();
            var vip = Model<SubscriptionVIPModel>();
            vip.BuySubVip();
            Assert.Equal(7, vip.GetSubVipRemainDay());
            Assert.Equal(100, DiamondsFrom(() => vip.GetSubVipReward(vip.GetSubVipType())));
            // It is now 07:00, still the first subscription day, so a second claim pays nothing.
            // The next hour brings 08:00 and day two.
            Wait(21 * Hour);
            Assert.Equal(0, DiamondsFrom(() => vip.GetSubVipReward(vip.GetSubVipType())));
            Wait(Hour);
            Assert.Equal(FundType.TwoDay, vip.GetSubVipType());

            // 166 hours have passed since the purchase, two short of a full week, so the
            // subscription must still run, even across Rebuild. The last two hours complete the
            // 168 and end it. The model is fetched anew after Rebuild instead of using the earlier
            // reference.
            Wait(6 * Day);
            Rebuild();
            Assert.True(Model<SubscriptionVIPModel>().GetIsSubVip());
            Wait(2 * Hour);
            Land();
            Assert.False(Model<SubscriptionVIPModel>().GetIsSubVip());
        });

    [Fact]
    public void SixAdvertsFillTheBoostAndPayOnceADay() =>
        Fresh.Run(() =>
        {
            Start();
            var adverts = Model<AdActivityModel>();
            // Seven views, one more than the boost can hold: the time stays at six hours, in
            // seconds, and the diamonds checked a day later are one payment of 30.
            for (var i = 0; i < 7; i++)
                adverts.WatchAdActivity();
            Assert.Equal(
                (6 * 3600, 24 * 3600, 2),
                (adverts.GetAdTime(), adverts.ResetDiaAward(), Model<GlobalBuffModel>().EarningsRate)
            );
            Land();
            Wait(Day);
            Land();
            Assert.Equal((30, 0, 1), (Diamonds, adverts.GetAdTime(), Model<GlobalBuffModel>().EarningsRate));
            Assert.Equal((0, 0), (adverts.ResetDiaAward(), adverts.GetWatchAdTime()));
        });

    /// <summary>
    /// While the advert boost and another effect overlap, the rate set last is in force; the end of either takes away
    /// its own part only, and each change of the rate is told once.
    /// </summary>
    [Fact]
    public void AnEarningsEffectThatEndsTakesAwayOnlyItsOwnRate() =>
        Fresh.Run(() =>
        {
            Start();
            var (adverts, buffs) = (Model<AdActivityModel>(), Model<GlobalBuffModel>());
            var refreshes = Heard(Logic_RefreshMinuteAllEarnings);
            // Serves purely as the identity under which the second effect is set and ended.
            var other = new object();
            // GetAdTime gives seconds and Wait takes minutes, hence the division; the extra minute
            // carries the clock past the end.
            void BoostRunsOut()
            {
                Wait(adverts.GetAdTime() / 60.0 + 1);
                Land();
            }

            adverts.WatchAdActivity();
            buffs.SetEarningsRate(other, 3);
            Assert.Equal(3, buffs.EarningsRate);
            buffs.EndEarningsRate(other);
            Assert.Equal(2, buffs.EarningsRate);
            BoostRunsOut();
            Assert.Equal(1, buffs.EarningsRate);

            // The reverse order of the case above: the boost now comes last, so its 2 hides the 3,
            // which must return when the boost runs out.
            buffs.SetEarningsRate(other, 3);
            adverts.WatchAdActivity();
            Assert.Equal(2, buffs.EarningsRate);
            BoostRunsOut();
            Assert.Equal(3, buffs.EarningsRate);
            // Setting a rate of 0 ends the effect just as EndEarningsRate does.
            buffs.SetEarningsRate(other, 0);
            Assert.Equal(1, buffs.EarningsRate);
            // The rate went 1, 2, 3, 2, 1, 3, 2, 3, 1, which is eight changes and so eight
            // messages.
            Assert.Equal(8, refreshes.Count);

            // The double-earnings buff taken and run to its end, all while the boost runs.
            adverts.WatchAdActivity();
            var buff = new EarningsDoubleBuff();
            // The test calls the buff's stages itself, in order: ready, offered, accepted by the
            // message, then triggered.
            buff.OnReady();
            buff.OnPrecondition();
            Land();
            MsgDispatcher.SendMessage(GlobalEventType.GlobalBuff_TriggerOver, GlobalBuffType.EarningsDouble, true);
            buff.OnTrigger();
            Land();
            Assert.Equal(GlobalBuffState.TriggerOver, buff.GlobalBuffState);
            // The 2 that remains is the boost's. Had the buff reset the rate for everyone on
            // ending, it would be 1.
            Assert.Equal(2, buffs.EarningsRate);
            Assert.True(adverts.GetAdTime() > 0);
            buff.Dispose();
        });

    [Fact]
    public void SafetyStaysInBoundsAndFindsItsAlarmStage() =>
        Fresh.Run(() =>
        {
            Start();
            var safety = Model<PrisonSafetyModel>();
            // A share of 0.6 raises no alarm, exactly 0.4 is still stage 1, just below it is stage
            // 2, and 0 is stage 3.
            Assert.Equal(
                [null, 1, 2, 3],
                new[] { 0.6f, 0.4f, 0.39f, 0 }.Select(share => safety.GetAlarmWayData(share)?.AlarmWayId)
            );
            // Safety starts at 100, so adding 30 must leave it there, and taking 500 must stop at
            // 0.
            safety.UpdateSafetyNowValue(30);
            Assert.Equal((100, 0), (User.GetSafetyNowValue(), safety.GetSafetyTimeProportion()));
            safety.UpdateSafetyNowValue(-500);
            Assert.Equal((0, 0.48f), (User.GetSafetyNowValue(), safety.GetSafetyTimeProportion()));
        });

    [Fact]
    public void APackTaskOpensAsManyPacksAsItsOwnRowSays() =>
        Fresh.Run(() =>
        {
            // The tables are loaded ahead of Start because the saved tasks are chosen from their
            // rows.
            StaticData.OnInit();
            var packs = StaticData.GetDataList<std_taskGrade_data>(ConfigType.std_taskGrade);
            var (one, two) = (
                packs.First(task => task is { currency: 3, expend: 1 }),
                packs.First(task => task is { currency: 4, expend: > 1 })
            );
            // Written before Start so that the game loads with both chosen tasks current and
            // claimable.
            UserInfo.OnSave(
                new TaskInfo
                {
                    TaskPlan = one.Id,
                    TaskPlan2 = two.Id,
                    TaskPlan3 = two.Id + 1,
                }
            );
            Templates.Register(ResPathDefine.UIPath.cardDrawView, () => new SceneObject("Blank"));
            Start();
            // The card model hands what it drew to the card controller, which sets up the show.
            CardCtrl.Instance.OnInit();
            var tasks = Model<TaskModel>();
            // The larger pack count comes first, so a count left over from it would show up in the
            // task that opens a single pack.
            foreach (var task in new[] { two, one })
            {
                tasks.GetTaskReward(task.Id);
                // The pack type is the currency less 2: currency 3 opens type 1 and currency 4
                // opens type 2.
                Assert.Equal(
                    (task.expend, (CardPackType)(task.currency - 2)),
                    (CardCtrl.Instance.GetDrawCardCount(), CardCtrl.Instance.GetDrawCardType())
                );
            }
        });
}
