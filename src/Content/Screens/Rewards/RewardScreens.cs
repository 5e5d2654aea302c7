/*
 * Ties paths to the methods that build reward screens, so that a screen or list row can be made
 * from its path. Register hands each pair to Templates; the building itself lives in the classes
 * named beside the paths, and no state is kept here.
 */
using static Yardbird.Framework.ResPathDefine;

namespace Yardbird.Content.Screens.Rewards;

/// <summary>The screens that pay rewards, make offers and sell: the shop, sign-in, offline earnings and the rest.</summary>
public static class RewardScreens
{
    /// <summary>
    /// Methods are passed here, not called. A list needs two entries, one for the window and one
    /// for its row, as with shopView and shopItem.
    /// </summary>
    public static void Register()
    {
        Templates.Register(UIPath.adLoadView, AdvertWait.Build);
        Templates.Register(UIPath.offlineEarningView, OfflineScreen.Build);
        Templates.Register(UIPath.shopView, ShopScreen.Build);
        Templates.Register(WidgetPath.shopItem, ShopScreen.Pack);
        Templates.Register(UIPath.signInView, SignInScreen.Build);
        Templates.Register(WidgetPath.signInItem, SignInScreen.Day);
        Templates.Register(UIPath.adActivityView, ActivityScreens.AdActivity);
        Templates.Register(UIPath.globalBuffView, ActivityScreens.BuffOffer);
        Templates.Register(UIPath.buyWardenView, OfferScreens.Warden);
        Templates.Register(UIPath.firstRechargeView, OfferScreens.FirstRecharge);
        Templates.Register(UIPath.fundView, OfferScreens.Fund);
        Templates.Register(WidgetPath.fundItem, OfferScreens.FundDay);
        Templates.Register(UIPath.subVip, OfferScreens.Subscription);
        Templates.Register(EffectPath.entityFirstPayUIEffect, RewardPieces.Celebration);
    }
}
