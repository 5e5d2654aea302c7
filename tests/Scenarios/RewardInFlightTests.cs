using Yardbird.Tests.Game.UI;
using static Yardbird.Tests.WholeGame;

namespace Yardbird.Tests.Scenarios;

/// <summary>
/// A reward flies to the currency bar for about a second before the bar counts it. A kill in that second must leave
/// files that already hold it, if they say that it was given.
/// </summary>
public class RewardInFlightTests
{
    private static UserModel User => ModelManager.GetModel<UserModel>();

    private static T Model<T>()
        where T : ModelBase => ModelManager.GetModel<T>();

    private static T OnDisk<T>()
        where T : class, new() => Assert.IsType<T>(UserInfo.OnRead<T>());

    /// <summary>A claim, what it owes, and whether the files say that it was made.</summary>
    private sealed record Claim(Action Make, int Diamonds, BigRational Notes, Func<bool> IsUsedOnDisk);

    private static bool Always() => true;

    private static Claim Prepare(string reward)
    {
        switch (reward)
        {
            case "shop pack":
            case "shop pack again":
            {
                var shop = Model<ShopModel>();
                var pack = shop.GetShopList().First(pack => !shop.GetShopAddBools(pack));
                var row = shop.GetShopData(pack);
                if (reward == "shop pack")
                    return new(
                        () => shop.BuyShop(pack),
                        row.ShopNum + row.AddNum,
                        0,
                        () => OnDisk<ShopInfo>().ShopInfos[(int)pack]
                    );
                shop.BuyShop(pack);
                Fresh.Host.Run(2);
                return new(() => shop.BuyShop(pack), row.ShopNum, 0, Always);
            }
            case "first purchase":
                return new(
                    Model<FirstRechargeModel>().BuyFirstRecharge,
                    300,
                    0,
                    () => OnDisk<PrisonActivityInfo>().IsFirstRecharge
                );
            case "sign-in":
                return new(
                    () => Model<SignInModel>().GetNormalDia(FundType.OneDay),
                    Model<SignInModel>().GetSignInDiaNum(FundType.OneDay),
                    0,
                    () => OnDisk<BusinessActivityInfo>().IsSignInDics[(int)FundType.OneDay]
                );
            case "fund day":
                Model<FundModel>().BuyFundRefresh();
                return new(
                    () => Model<FundModel>().GetFundReward(FundType.OneDay),
                    Model<FundModel>().GetFundNum(FundType.OneDay),
                    0,
                    () => OnDisk<BusinessActivityInfo>().IsFundDics[(int)FundType.OneDay]
                );
            case "subscription day":
                Model<SubscriptionVIPModel>().BuySubVip();
                return new(
                    () => Model<SubscriptionVIPModel>().GetSubVipReward(FundType.OneDay),
                    100,
                    0,
                    () => OnDisk<BusinessActivityInfo>().IsSubVipDics[(int)FundType.OneDay]
                );
            case "task":
            {
                var tasks = Model<TaskModel>();
                var task = new[] { 1, 2, 3 }
                    .Select(tasks.GetStdTaskData)
                    .First(task =>
                        task?.currency is (int)EnumDefine.CurrencyType.BankNote or (int)EnumDefine.CurrencyType.Diamond
                    )!;
                var id = task.Id;
                var isNotes = task.currency == (int)EnumDefine.CurrencyType.BankNote;
                return new(
                    () => tasks.GetTaskReward(id),
                    isNotes ? 0 : task.expend,
                    isNotes ? task.expend : 0,
                    () =>
                        OnDisk<TaskInfo>() is var saved
                        && !new[] { saved.TaskPlan, saved.TaskPlan2, saved.TaskPlan3 }.Contains(id)
                );
            }
            case "sixth advert":
            {
                var adverts = Model<AdActivityModel>();
                (User.GetGameActivityInfo().AdTime, User.GetGameActivityInfo().ResetTime) = (5, 0);
                return new(adverts.WatchAdActivity, 30, 0, () => OnDisk<PrisonActivityInfo>().AdTime == 6);
            }
            case "aircraft gift":
                return new(
                    () => Model<GlobalBuffModel>().VipAirBuffReward(EnumDefine.CurrencyType.Diamond, 12),
                    12,
                    0,
                    Always
                );
            case "aircraft gift of notes":
            {
                // More than the whole balance, so that no income of the seconds the test waits could stand in for it.
                var notes = User.GetBankNoteCount() + 1000;
                return new(
                    () => Model<GlobalBuffModel>().VipAirBuffReward(EnumDefine.CurrencyType.BankNote, notes),
                    0,
                    notes,
                    Always
                );
            }
            default:
                throw new ArgumentException(reward);
        }
    }

    [Theory]
    [InlineData("shop pack")]
    [InlineData("shop pack again")]
    [InlineData("first purchase")]
    [InlineData("sign-in")]
    [InlineData("fund day")]
    [InlineData("subscription day")]
    [InlineData("task")]
    [InlineData("sixth advert")]
    [InlineData("aircraft gift")]
    [InlineData("aircraft gift of notes")]
    public void AKillDuringARewardsFlightLeavesItOnTheDiskWithWhatMarksItUsed(string reward)
    {
        using var folder = Staged("mid");
        Fresh.Run(
            folder.Path,
            () =>
            {
                ReachThePrison();
                Fresh.Host.Run(1.5);
                // The staged player has had all of these already; this one has not.
                var commerce = User.GetCommerceActInfo();
                commerce.SignInIndex = 0;
                commerce.IsSignInDics[(int)FundType.OneDay] = false;
                commerce.IsFundDics[(int)FundType.OneDay] = false;
                User.GetGameActivityInfo().IsFirstRecharge = false;
                var claim = Prepare(reward);
                Features.LogicManager.OnSaveAllData();

                var (liveDiamonds, liveNotes) = (User.GetDiamondCount(), User.GetBankNoteCount());
                claim.Make();
                // Before any time passes, the files hold the balance and what the claim owes, to the note.
                Assert.Equal(liveNotes + claim.Notes, OnDisk<BaseInfo>().BankNoteCount);
                Fresh.Host.Run(0.5);
                Assert.True(
                    User.GetDiamondCount() == liveDiamonds
                        && (claim.Notes == 0 || User.GetBankNoteCount() < liveNotes + claim.Notes),
                    "The reward was not in flight any more."
                );

                // Where the kill would strike. The prison earns meanwhile, and a later save holds the balance it
                // had then: what is owed comes on top of a balance between the one at the claim and the present one.
                var saved = OnDisk<BaseInfo>();
                Assert.True(claim.IsUsedOnDisk(), "The claim was not saved at once.");
                Assert.Equal(liveDiamonds + claim.Diamonds, saved.DiamondCount);
                Assert.True(
                    saved.BankNoteCount >= liveNotes + claim.Notes
                        && saved.BankNoteCount <= User.GetBankNoteCount() + claim.Notes,
                    $"{saved.BankNoteCount} bank notes on the disk, {liveNotes} to {User.GetBankNoteCount()} + "
                        + $"{claim.Notes} owed."
                );

                // Landing pays it once.
                Fresh.Host.Run(2);
                Assert.Equal(liveDiamonds + claim.Diamonds, User.GetDiamondCount());
                Assert.True(User.GetBankNoteCount() >= liveNotes + claim.Notes);
                Assert.Equal(liveDiamonds + claim.Diamonds, OnDisk<BaseInfo>().DiamondCount);
                Keep($"{saved.DiamondCount} {saved.BankNoteCount}");
            }
        );
        // The next start, after a kill, plays on from what was on the disk.
        Fresh.Run(
            folder.Path,
            () =>
            {
                var kept = Kept.Split(' ');
                ReachThePrison();
                Assert.Equal(int.Parse(kept[0]), User.GetDiamondCount());
                Assert.True(User.GetBankNoteCount() >= BigRational.Parse(kept[1]));
            }
        );
    }

    private static long Worth(CardBagInfo bag) =>
        bag.CommonPiece + bag.CardBag.Values.Sum(card => 1000L * card.star + card.pieceNum);

    /// <summary>The cards of a pack come into their slots one by one; the files hold all of them from the purchase on.</summary>
    [Fact]
    public void AKillDuringACardShowFindsThePackPaidForAndEveryCardInIt()
    {
        using var folder = Staged("mid");
        Play(
            folder,
            player =>
            {
                player.Wait(1.5);
                player.Open("MainView/Bottom#go/SubVip#btn", "CardView");
                player.Open("CardView/BG/CollectPanel#go/GetCard#btn", "ShopView");
                var diamonds = User.GetDiamondCount();
                player.Click("ShopView/Bg/info/Scroll View/Viewport/Content/CardGrid#go/BG/Card2/GetCard2#btn");
                player.Wait(0.5);
                Assert.True(User.GetDiamondCount() < diamonds, "The pack was not bought.");

                // Where the kill would strike, with the show under way.
                var (saved, bag) = (OnDisk<BaseInfo>().DiamondCount, Worth(OnDisk<CardBagInfo>()));
                player.WaitFor(
                    () => player.IsOpen("CardDrawView") && Sight.Matches("CardDrawView/Close#btn").Any(),
                    10,
                    "the end of the pack"
                );
                Assert.Equal(User.GetDiamondCount(), saved);
                Assert.Equal(Worth(User.GetCardInfo()), bag);
            }
        );
    }
}
