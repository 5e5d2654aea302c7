/*
 * Supplies the load keys of the user interface: whole screens, the pieces placed in them, and the
 * sheets, textures and material they draw with. The screen paths also serve as identities, since
 * the lists in ResPathDefine name the screens that stay out of the back key's reach or open with
 * an effect. Those lists refer to the constants, so a changed path carries over to them, but a new
 * screen joins none until it is added there. The sheet names are used by SpriteAtlasPath, which
 * pairs them with sprite names.
 */
namespace Yardbird.Framework;

public static partial class ResPathDefine
{
    /// <summary>Whole screens.</summary>
    public static class UIPath
    {
        /// <summary>
        /// In Not_inStack_uiPath, as are the next four, guideView and interludeView. adLoadView
        /// shares this folder but is not in that list, so the folder says nothing about how a
        /// screen behaves.
        /// </summary>
        public const string loadingView = "Prefabs/UI/Loading/LoadingView";
        public const string screenView = "Prefabs/UI/ScreenTip/ScreenView";
        public const string currencyView = "Prefabs/UI/MainUI/CurrencyView";
        public const string mainView = "Prefabs/UI/MainUI/MainView";
        public const string frameView = "Prefabs/UI/MainUI/FrameView";
        /// <summary>
        /// In none of the three lists of ResPathDefine, and the same holds for alarmView from the
        /// same folder.
        /// </summary>
        public const string tipsView = "Prefabs/UI/Tips/TipsView";
        public const string globalBuffView = "Prefabs/UI/GlobalBuff/GlobalBuffView";
        public const string offlineEarningView = "Prefabs/UI/OfflineEarning/OfflineEarningView";
        public const string signInView = "Prefabs/UI/CommerceAct/SignInView";
        public const string placeTransferView = "Prefabs/UI/PlaceTransfer/PlaceTransferView";
        public const string shopView = "Prefabs/UI/Shop/ShopView";
        public const string adLoadView = "Prefabs/UI/Loading/LoadAdView";
        public const string taskView = "Prefabs/UI/Task/TaskView";
        public const string buyWardenView = "Prefabs/UI/BuyWarden/BuyWardenView";
        public const string settingView = "Prefabs/UI/Setting/SettingView";
        public const string firstRechargeView = "Prefabs/UI/GameActivity/FirstRechargeView";
        public const string fundView = "Prefabs/UI/CommerceAct/FundView";
        public const string alarmView = "Prefabs/UI/Tips/AlarmView";
        /// <summary>
        /// One of the six offers in FadeShow_actUI. signInView lies in the same CommerceAct folder
        /// but is not among them.
        /// </summary>
        public const string subVip = "Prefabs/UI/CommerceAct/SubscriptionVIPView";
        public const string adActivityView = "Prefabs/UI/GameActivity/AdActivityView";
        public const string gamblingMachineView = "Prefabs/UI/GameActivity/GamblingMachineView";
        public const string gamblingRewardView = "Prefabs/UI/GameActivity/GamblingRewardView";
        public const string helpView = "Prefabs/UI/Setting/HelpView";
        public const string skookumHouseView = "Prefabs/UI/SkookumHouse/SkookumHouseView";
        public const string managerView = "Prefabs/UI/ManagerOffic/ManagerView";
        /// <summary>
        /// Listed with the offers in FadeShow_actUI, whereas managerView just above is in
        /// FadeShow_uiPath; no screen is in both lists.
        /// </summary>
        public const string studioView = "Prefabs/UI/Studio/StudioView";
        public const string securityCheckView = "Prefabs/UI/SecurityCheck/SecurityCheckView";
        public const string prisonAreaView = "Prefabs/UI/PrisonArea/PrisonAreaView";
        /// <summary>
        /// The path is spelled "UpGradeView" with a capital G, while the row used as
        /// prisonUpgradeItem is "UpgradeItem". Copy such keys exactly rather than deriving one from
        /// the other.
        /// </summary>
        public const string prisonUpgradeView = "Prefabs/UI/PrisonArea/UpGradeView";
        public const string guideView = "Prefabs/UI/Guide/GuideView";
        public const string interludeView = "Prefabs/UI/Guide/InterludeView";
        public const string cardView = "Prefabs/UI/Card/CardView";
        public const string cardChooseView = "Prefabs/UI/Card/CardChooseView";
        public const string cardBuffView = "Prefabs/UI/Card/CardBuffView";
        public const string cardRateView = "Prefabs/UI/Card/CardRateView";
        public const string cardDrawView = "Prefabs/UI/Card/CardDrawView";
        public const string cardInfoView = "Prefabs/UI/Card/CardInfoView";
    }

    /// <summary>List rows and other pieces of screens.</summary>
    public static class WidgetPath
    {
        public const string cdItem = "Prefabs/UI/ScreenTip/CDItem";
        public const string sceneDialogItem = "Prefabs/UI/ScreenTip/SceneDialogItem";
        public const string moneyItem = "Prefabs/UI/ScreenTip/MoneyItem";
        public const string faceItem = "Prefabs/UI/ScreenTip/FaceItem";
        public const string tipsFuncItem = "Prefabs/UI/MainUI/TipsFuncItem";
        public const string tipTimeItem = "Prefabs/UI/MainUI/TipTimeItem";
        public const string skookumHouseItem = "Prefabs/UI/SkookumHouse/SkookumHouseItem";
        public const string managerItem = "Prefabs/UI/ManagerOffic/ManagerItem";
        /// <summary>
        /// The name drops the "Item" that its path ends in, as do card and cardMask further down.
        /// </summary>
        public const string placetransfer = "Prefabs/UI/PlaceTransfer/PlaceTransferItem";
        public const string statisticsItem = "Prefabs/UI/ManagerOffic/StatisticsItem";
        public const string preferenItem = "Prefabs/UI/PreferenCard/PreferenCardItem";
        public const string securityCheckItem = "Prefabs/UI/SecurityCheck/SecurityCheckItem";
        public const string securityCheckNewItem = "Prefabs/UI/SecurityCheck/SecurityCheckNewItem";
        public const string studioItem = "Prefabs/UI/Studio/StudioItem";
        public const string shopItem = "Prefabs/UI/Shop/ShopItem";
        public const string prisonAreaPageCenter = "Prefabs/UI/PrisonArea/PrisonAreaPageCenter";
        public const string skookumHousePageCenter = "Prefabs/UI/SkookumHouse/SkookumHousePageCenter";
        public const string prisonAreaItem = "Prefabs/UI/PrisonArea/PrisonAreaItem";
        public const string gamblingRewardItem = "Prefabs/UI/GameActivity/RewardItem";
        /// <summary>
        /// This file name starts with a small letter, as does fundItem. Case matters at least in a
        /// pool, which finds names by exact text, so "GamblingTipItem" would be a different name
        /// there.
        /// </summary>
        public const string gamblingTipItem = "Prefabs/UI/GameActivity/gamblingTipItem";
        public const string prisonUpgradeItem = "Prefabs/UI/PrisonArea/UpgradeItem";
        public const string tipsFinishItem = "Prefabs/UI/Tips/TipsFinishItem";
        public const string tipsSwindlerItem = "Prefabs/UI/Tips/TipsSwindlerItem";
        public const string fundItem = "Prefabs/UI/CommerceAct/fundItem";
        public const string signInItem = "Prefabs/UI/CommerceAct/SignInItem";
        public const string taskItem = "Prefabs/UI/Task/TaskItem";
        public const string cardDispatchItem = "Prefabs/UI/Card/CardDispatchItem";
        public const string cardGroupItem = "Prefabs/UI/Card/CardGroupItem";
        public const string cardCollectItem = "Prefabs/UI/Card/CardCollectItem";
        /// <summary>
        /// The plain card is CardItem and its mask is a separate template, CardItemMask.
        /// </summary>
        public const string card = "Prefabs/UI/Card/CardItem";
        public const string cardMask = "Prefabs/UI/Card/CardItemMask";
        public const string cardHadItem = "Prefabs/UI/Card/CardHadItem";
    }

    /// <summary>Sprite sheets, textures and the greying material.</summary>
    public static class SpritePath
    {
        /// <summary>
        /// Ends in a slash so that a sheet name can follow directly: with commonAtlas it gives
        /// "ui/atlas/common/common".
        /// </summary>
        public const string atlasFolder = "ui/atlas/";
        public const string textureFolder = "ui/textures/";
        /// <summary>
        /// Holds no folder prefix, like hudAtlas. SpriteAtlasPath stores this short form next to
        /// each sprite name, so adding the prefix here would change its entries as well.
        /// </summary>
        public const string commonAtlas = "common/common";
        public const string hudAtlas = "hud";
        public const string loadingTexture = "common/loading";
        /// <summary>
        /// Starts at its own Material folder, not under either of the two ui folders above.
        /// </summary>
        public const string grayMaterial = "Material/uiGray";
    }
}
