namespace Yardbird.Framework;

/// <summary>The resource path, without extension, of everything that the game loads by name.</summary>
public static partial class ResPathDefine
{
    public const string guideConfig = "Config/Guide/GuideConfig";

    /// <summary>Screens that the back key never closes.</summary>
    public static readonly List<string> Not_inStack_uiPath =
    [
        UIPath.screenView,
        UIPath.mainView,
        UIPath.currencyView,
        UIPath.frameView,
        UIPath.guideView,
        UIPath.interludeView,
        UIPath.loadingView,
    ];

    /// <summary>Screens that open with a fade.</summary>
    public static readonly List<string> FadeShow_uiPath =
    [
        UIPath.offlineEarningView,
        UIPath.placeTransferView,
        UIPath.taskView,
        UIPath.skookumHouseView,
        UIPath.managerView,
        UIPath.securityCheckView,
        UIPath.prisonAreaView,
        UIPath.settingView,
        UIPath.adActivityView,
        UIPath.cardView,
    ];

    /// <summary>Offers, which open with a flourish of their own.</summary>
    public static readonly List<string> FadeShow_actUI =
    [
        UIPath.buyWardenView,
        UIPath.firstRechargeView,
        UIPath.studioView,
        UIPath.fundView,
        UIPath.subVip,
        UIPath.shopView,
    ];
}
