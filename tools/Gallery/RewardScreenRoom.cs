/*
 * Photographs reward, offer and shop screens on the "mid" stage, in two languages. Before each
 * picture AwayAndDue rewrites the saved records and the logic restarts from them, because several
 * poses buy or claim something. The pose then changes the models if it has to and opens its view,
 * mostly through Open. After the shot Escape is pressed and the screens are cleared twice, with a
 * second of running between.
 */
using Yardbird.Content.StandIns;
using Yardbird.Engine.Services;
using static Yardbird.Framework.ResPathDefine;

namespace Yardbird.Tools;

/// <summary>The reward, offer and shop screens of a player in the middle of the game, in both languages.</summary>
public sealed class RewardScreenRoom : IGalleryRoom
{
    private const string Prefix = "screen-reward-";
    /// <summary>
    /// Becomes 12,600,000 milliseconds taken off the present time in AwayAndDue.
    /// </summary>
    private const double HoursAway = 3.5;

    private static UserModel User => ModelManager.GetModel<UserModel>();

    public void Photograph(Studio studio)
    {
        var screens = ScreensAlone.Start();
        (string Name, Action Pose)[] poses =
        [
            ("offline", () => Open(UIPath.offlineEarningView)),
            ("offline-warden", () => Hired(() => Open(UIPath.offlineEarningView))),
            ("advert-wait", () => Open(UIPath.adLoadView, UIGroupType.Top)),
            ("shop", () => Open(UIPath.shopView)),
            ("shop-counting", FreePackTaken),
            ("sign-in", () => Open(UIPath.signInView)),
            ("activity", Activity),
            ("buff", () => Buff(GlobalBuffType.QuickJettonExchange)),
            ("buff-aircraft", () => Buff(GlobalBuffType.PrivateAircraft)),
            ("buff-bus", () => Buff(GlobalBuffType.LuxuryShip)),
            ("warden", () => Open(UIPath.buyWardenView)),
            ("first-purchase", () => Open(UIPath.firstRechargeView)),
            ("fund", () => Open(UIPath.fundView)),
            ("fund-bought", FundBought),
            ("pass", () => Open(UIPath.subVip)),
            ("pass-subscribed", Subscribed),
            ("advert-stand-in", ShowAdvertStandIn),
            ("store-stand-in", () => AskStoreStandIn(Yardbird.Services.ProductDefine.productKey_warden_1)),
            ("store-stand-in-diamonds", () => AskStoreStandIn(Yardbird.Services.ProductDefine.productKey_dollars_4)),
        ];

        Stages.Build("mid");
        foreach (
            var language in (string[])[Localization.LanguageConst.English, Localization.LanguageConst.ChineseSimplified]
        )
        foreach (var (name, pose) in poses.Where(pose => studio.Wants($"{Prefix}{pose.Name}-{language}")))
        {
            Localization.SwitchLanguage(language);
            // Has to come between the language and the restart: the models must start from these
            // records, not from what the last pose left.
            AwayAndDue();
            LogicManager.OnDispose();
            LogicManager.OnInit();
            screens.OpenBaseMainUIs();
            studio.Host.Step(2);
            pose();
            studio.Host.Run(1.1);
            studio.Shoot($"{Prefix}{name}-{language}");
            // A stand-in's panel answers no to Escape; without one, the key closes a screen that goes anyway.
            studio.Host.Press(Key.Escape);
            screens.ClearAllUI();
            // A closed offer asks for the sign-in a moment later; that must not cover the next picture.
            studio.Host.Run(1);
            screens.ClearAllUI();
            UITools.ClearWidgetPool();
        }
    }

    /// <summary>
    /// Does nothing when there is no current UIManager.
    /// </summary>
    private static void Open(string path, UIGroupType group = UIGroupType.Window) =>
        UIManager.Current?.OpenUIForm(path, group);

    /// <summary>Back after a few hours, with the third day of the sign-in due and nothing bought yet.</summary>
    private static void AwayAndDue()
    {
        // In milliseconds, as the sums with 3,600,000 to the hour and 60,000 to the minute show.
        var now = TimeManager.GetNowTime();
        // A record not saved yet starts as a new one; an existing one keeps the fields not set
        // here.
        var purse = UserInfo.OnRead<BaseInfo>() ?? new BaseInfo();
        (purse.OfflineTime, purse.CardTime, purse.IsManager) = (now - HoursAway * 3_600_000, 0, false);
        UserInfo.OnSave(purse);

        // The index of 2 agrees with days 1 and 2 being marked as signed below, and the last
        // sign-in lies a minute back.
        var rewards = UserInfo.OnRead<BusinessActivityInfo>() ?? new BusinessActivityInfo();
        (rewards.SignInIndex, rewards.SignInTime) = (2, now - 60_000);
        rewards.IsSignInDics = new() { [1] = true, [2] = true };
        (rewards.IsFund, rewards.IsFundOver, rewards.IsSubVip) = (false, false, false);
        (rewards.IsFundDics, rewards.FundTimes, rewards.IsSubVipDics, rewards.IsSubVipTimes) = ([], [], [], []);
        // With the fund and pass fields emptied and saved, a purchase in one pose does not show in
        // the next picture.
        UserInfo.OnSave(rewards);

        // Clears the first purchase and the advert times, so those offers appear as not yet taken.
        var activity = UserInfo.OnRead<PrisonActivityInfo>() ?? new PrisonActivityInfo();
        (activity.IsFirstRecharge, activity.IsSuper, activity.AdTime, activity.ContinueTime) = (false, false, 0, 0);
        UserInfo.OnSave(activity);
    }

    /// <summary>What a player sees in place of a real advert, half-way through.</summary>
    private static void ShowAdvertStandIn()
    {
        StandInPanels.Install();
        if (Host.Adverts is AdvertStandIn adverts)
        {
            adverts.Outcome = AdvertOutcome.Watched;
            adverts.ShowRewardedVideo();
        }
    }

    private static void AskStoreStandIn(string productId)
    {
        StandInPanels.Install();
        // The purchase is left unanswered while the picture is taken; the Escape in Photograph
        // then turns it down.
        Host.Store.Purchase(new Product(productId, ProductKind.Consumable, "GooglePlay"));
    }

    private static void Hired(Action then)
    {
        // The warden is bought first, so that the screen opened by the callback already counts him
        // in.
        ModelManager.GetModel<BuyWardenModel>().BuyManagerClick();
        then();
    }

    private static void FreePackTaken()
    {
        // Puts the card time 8,100,000 milliseconds ahead, so that the shop opens with 2.25 hours
        // still to wait.
        User.SetCardTime(TimeManager.GetNowTime() + 2.25 * 3_600_000);
        Open(UIPath.shopView);
    }

    private static void Activity()
    {
        var activity = ModelManager.GetModel<AdActivityModel>();
        // Three adverts are counted as watched before the view opens, so it shows progress part of
        // the way.
        for (var advert = 0; advert < 3; advert++)
            activity.WatchAdActivity();
        Open(UIPath.adActivityView);
    }

    private static void Buff(GlobalBuffType type)
    {
        var buffs = ModelManager.GetModel<GlobalBuffModel>();
        // The three buff poses open the same view, so the type must be set before it opens.
        buffs.NowTriggerBuffType = type;
        // Fixed amounts take the place of random ones, so the pictures can be compared between
        // runs. Both are set whatever the type.
        buffs.SetPrivateAirRandomCurrency(EnumDefine.CurrencyType.Diamond, 45);
        buffs.SetLuxuryShipRandomPeople(11);
        Open(UIPath.globalBuffView);
    }

    private static void FundBought()
    {
        var fund = ModelManager.GetModel<FundModel>();
        // The purchase comes before the claim, so the view has a bought fund with its first day's
        // reward asked for.
        fund.BuyFundRefresh();
        fund.GetFundReward(FundType.OneDay);
        Open(UIPath.fundView);
    }

    private static void Subscribed()
    {
        // Subscribes first, so that the same view as in the "pass" pose opens in its subscribed
        // state.
        ModelManager.GetModel<SubscriptionVIPModel>().BuySubVip();
        Open(UIPath.subVip);
    }
}
