/*
 * Names the messages that pass through MsgDispatcher between screens, controllers and models. A
 * sender and its listeners meet by giving the same constant; the dispatcher looks it up by exact,
 * case-sensitive text and calls the listeners in the order they were added. Except for
 * Logic_ShowCDCountDown, each value is the constant's own bare name, without the names of the
 * classes around it. This class and the outer GlobalEventType share one table of listeners, so the
 * same text must not occur in both.
 */
namespace Yardbird.Framework;

public static partial class GlobalEventType
{
    /// <summary>The keys of the messages that screens, controllers and models exchange.</summary>
    public static class LogicEvent
    {
        // Loading
        public const string GameLogoVideoPlayOver = nameof(GameLogoVideoPlayOver);
        /// <summary>
        /// Arguments travel as objects, so a number must be unboxed as the very type it was sent
        /// as: 1 sent as an int and read with a (float) cast throws InvalidCastException.
        /// </summary>
        public const string Logic_LoadingViewProgress = nameof(Logic_LoadingViewProgress);
        public const string Logic_Close_AdLoadView = nameof(Logic_Close_AdLoadView);

        // Guides
        public const string Logic_RefreshGuideDescInfo = nameof(Logic_RefreshGuideDescInfo);
        public const string Logic_RefreshGuideFingerPos = nameof(Logic_RefreshGuideFingerPos);
        public const string Logic_RefreshGuideAllInfo = nameof(Logic_RefreshGuideAllInfo);
        public const string Logic_HideGuideFinger = nameof(Logic_HideGuideFinger);
        public const string Logic_SetGuideDescInfo = nameof(Logic_SetGuideDescInfo);
        public const string Logic_SetGuideFingerPos = nameof(Logic_SetGuideFingerPos);
        public const string Logic_SetGuideAllInfo = nameof(Logic_SetGuideAllInfo);
        /// <summary>
        /// A listener may remove itself while it handles a message such as this one. The delivery
        /// under way uses the list as it stood at the send, so the listeners after it are still
        /// called.
        /// </summary>
        public const string Logic_CloseGuideView = nameof(Logic_CloseGuideView);
        public const string Logic_GuideTalkViewExit = nameof(Logic_GuideTalkViewExit);
        public const string Logic_GuideOnFinish = nameof(Logic_GuideOnFinish);
        /// <summary>
        /// Nothing is kept for late listeners: a message sent before the receiving screen has
        /// registered is lost without an error.
        /// </summary>
        public const string Logic_ShowInterludeView = nameof(Logic_ShowInterludeView);
        public const string Logic_ShowInterludeViewFinish = nameof(Logic_ShowInterludeViewFinish);
        public const string Logic_HideInterludeViewFinish = nameof(Logic_HideInterludeViewFinish);

        // Tasks
        public const string Logic_TaskDesRefresh = nameof(Logic_TaskDesRefresh);
        /// <summary>
        /// One handler added twice runs twice for a single send, so a listener that hands something
        /// out must match each AddEventListener with one RemoveEventListener.
        /// </summary>
        public const string Logic_GetTaskReward = nameof(Logic_GetTaskReward);
        public const string Logic_GetSpTaskReward = nameof(Logic_GetSpTaskReward);
        public const string Logic_TaskClose = nameof(Logic_TaskClose);
        /// <summary>
        /// SendMessage calls the listeners on the spot, so a listener of this key that sends it
        /// again that way re-enters itself. SendMessageDelay puts the repeat into a later pass
        /// instead.
        /// </summary>
        public const string Logic_RefreshTask = nameof(Logic_RefreshTask);
        public const string Logic_FlyTaskOpen = nameof(Logic_FlyTaskOpen);
        public const string Logic_GamingTaskOpen = nameof(Logic_GamingTaskOpen);
        public const string Logic_SetTaskAreaSign = nameof(Logic_SetTaskAreaSign);
        public const string Logic_ShowHandLogic = nameof(Logic_ShowHandLogic);
        public const string Logic_ShowTaskTip = nameof(Logic_ShowTaskTip);
        /// <summary>
        /// The text ends in Comple, as does that of Logic_IsPlaceComple, and a key typed by hand
        /// has to match that spelling.
        /// </summary>
        public const string Logic_IsTaskComple = nameof(Logic_IsTaskComple);

        // Cards
        public const string Logic_CheckCardTips = nameof(Logic_CheckCardTips);
        public const string Logic_AddCard = nameof(Logic_AddCard);
        /// <summary>
        /// An array of a reference type, such as a string[], passed as the sole argument becomes
        /// the args array itself, so the listener finds the first element in args[0] and not the
        /// array. Cast it to object to send it as one argument.
        /// </summary>
        public const string Logic_ShowChooseCardData = nameof(Logic_ShowChooseCardData);
        public const string Logic_CheckCardViewTips = nameof(Logic_CheckCardViewTips);
        public const string Logic_UpdateAllAreaCardEarningsAddition = nameof(Logic_UpdateAllAreaCardEarningsAddition);
        public const string Logic_RefreshCollectPanel = nameof(Logic_RefreshCollectPanel);
        /// <summary>
        /// With SendMessage, an exception in one listener ends the delivery: the later listeners
        /// are not called, and the sender's own next steps are skipped unless it catches the error.
        /// </summary>
        public const string Logic_BuyCardPack = nameof(Logic_BuyCardPack);
        public const string Logic_DrawFreeCardPack = nameof(Logic_DrawFreeCardPack);
        public const string Logic_CardPacksDrawn = nameof(Logic_CardPacksDrawn);

        // Slot machine
        public const string Logic_GamblingMachineBuy = nameof(Logic_GamblingMachineBuy);
        /// <summary>
        /// Listeners return nothing, so an outcome has to come back as another message or through
        /// an object passed in the arguments.
        /// </summary>
        public const string Logic_GamblingMachinePlay = nameof(Logic_GamblingMachinePlay);
        public const string Logic_GamblingMachineRefresh = nameof(Logic_GamblingMachineRefresh);
        public const string Logic_GamblingEffectRefresh = nameof(Logic_GamblingEffectRefresh);
        public const string Logic_GamblingCloseItem = nameof(Logic_GamblingCloseItem);
        /// <summary>
        /// The order of this key and Logic_GamblingResetTimes is kept when both are sent with
        /// SendMessageDelay, and repeats are not merged: three queued sends give three deliveries.
        /// A plain SendMessage overtakes whatever is still in the queue.
        /// </summary>
        public const string Logic_GamblingAddTimes = nameof(Logic_GamblingAddTimes);
        public const string Logic_GamblingResetTimes = nameof(Logic_GamblingResetTimes);

        // Fund, subscription and sign-in
        public const string Logic_FundBuy = nameof(Logic_FundBuy);
        public const string Logic_FundClose = nameof(Logic_FundClose);
        public const string Logic_FundRefreshItem = nameof(Logic_FundRefreshItem);
        public const string Logic_GetFundReward = nameof(Logic_GetFundReward);
        public const string Logic_SubVipRefresh = nameof(Logic_SubVipRefresh);
        public const string Logic_BuySubVip = nameof(Logic_BuySubVip);
        public const string Logic_GetSubVipReward = nameof(Logic_GetSubVipReward);
        public const string Logic_SignInRefreshItem = nameof(Logic_SignInRefreshItem);
        public const string Logic_ShowSignInView = nameof(Logic_ShowSignInView);
        /// <summary>
        /// Neither this name nor Logic_GetDoubleReward says whose reward is meant, and a send
        /// reaches whoever listens to the key, whichever screen it came from.
        /// </summary>
        public const string Logic_GetNormalReward = nameof(Logic_GetNormalReward);
        public const string Logic_GetDoubleReward = nameof(Logic_GetDoubleReward);

        // Shop and offers
        public const string Logic_CheckShopTips = nameof(Logic_CheckShopTips);
        public const string Logic_BuyManager = nameof(Logic_BuyManager);
        public const string Logic_BuyRefresh = nameof(Logic_BuyRefresh);
        public const string Logic_BuyType = nameof(Logic_BuyType);
        public const string Logic_BuyShopRefresh = nameof(Logic_BuyShopRefresh);
        public const string Logic_BuyFirstRecharge = nameof(Logic_BuyFirstRecharge);
        public const string Logic_BuyFirstRefresh = nameof(Logic_BuyFirstRefresh);
        public const string Logic_BuyFirstOpenView = nameof(Logic_BuyFirstOpenView);
        /// <summary>
        /// A listener written as a lambda has to be kept in a variable if it is to be removed
        /// later, since writing the same lambda again elsewhere makes a delegate that does not
        /// match the first.
        /// </summary>
        public const string Logic_AdActivityView = nameof(Logic_AdActivityView);
        public const string Logic_AdActivityInit = nameof(Logic_AdActivityInit);
        public const string Logic_AdActivityRefresh = nameof(Logic_AdActivityRefresh);
        public const string Logic_ShopBuy = nameof(Logic_ShopBuy);

        // Prison areas
        public const string Logic_CasinoHold = nameof(Logic_CasinoHold);
        public const string Logic_CasinoAreaUpgrade = nameof(Logic_CasinoAreaUpgrade);
        /// <summary>
        /// The handler receives the arguments but not the key. One handler registered both here and
        /// for Logic_ParkingChangeAreaType cannot tell which of the two was sent unless the
        /// arguments show it.
        /// </summary>
        public const string Logic_CasinoAreaChangeAreaType = nameof(Logic_CasinoAreaChangeAreaType);
        public const string Logic_CasinoAreaRefreshPage = nameof(Logic_CasinoAreaRefreshPage);
        public const string Logic_CasinoAreaUpgradeView = nameof(Logic_CasinoAreaUpgradeView);

        // Gates
        public const string Logic_ConversionUp = nameof(Logic_ConversionUp);
        public const string Logic_ConversionRefresh = nameof(Logic_ConversionRefresh);
        public const string Logic_HireConversion = nameof(Logic_HireConversion);
        public const string Logic_NewConversion = nameof(Logic_NewConversion);

        // Cell blocks
        public const string Logic_ParkHold = nameof(Logic_ParkHold);
        public const string Logic_UpgradePark = nameof(Logic_UpgradePark);
        public const string Logic_UpgradeRefresh = nameof(Logic_UpgradeRefresh);
        public const string Logic_ParkingChangeAreaType = nameof(Logic_ParkingChangeAreaType);

        // Studio
        public const string Logic_StudioUpgrade = nameof(Logic_StudioUpgrade);
        public const string Logic_StudioUpgradeGoodsChangeAttr = nameof(Logic_StudioUpgradeGoodsChangeAttr);
        public const string Logic_StudioRefresh = nameof(Logic_StudioRefresh);

        // Manager office and transfer
        public const string Logic_BuildManagerOffice = nameof(Logic_BuildManagerOffice);
        public const string Logic_BuildManagerRefresh = nameof(Logic_BuildManagerRefresh);
        public const string Logic_StatisRefresh = nameof(Logic_StatisRefresh);
        public const string Logic_StatisOpen = nameof(Logic_StatisOpen);
        public const string Logic_PlaceTransfer = nameof(Logic_PlaceTransfer);
        public const string Logic_RefreshPlace = nameof(Logic_RefreshPlace);
        public const string Logic_RefreshMainManager = nameof(Logic_RefreshMainManager);
        public const string Logic_ShowPlaceTip = nameof(Logic_ShowPlaceTip);
        public const string Logic_IsPlaceComple = nameof(Logic_IsPlaceComple);

        // Currencies and offline earnings
        public const string Logic_RefreshCurrencyCount = nameof(Logic_RefreshCurrencyCount);
        /// <summary>
        /// A message sent without arguments arrives with an empty array, where reading args[0]
        /// throws, so a handler for which an argument is optional should look at the length first.
        /// </summary>
        public const string Logic_RefreshMinuteAllEarnings = nameof(Logic_RefreshMinuteAllEarnings);
        public const string Logic_ShowReduceBankNote = nameof(Logic_ShowReduceBankNote);
        public const string Logic_UnfoldCurrencyTitle = nameof(Logic_UnfoldCurrencyTitle);
        public const string Logic_SetCurrencyRectPos = nameof(Logic_SetCurrencyRectPos);
        public const string Logic_TimeRefreshBank = nameof(Logic_TimeRefreshBank);
        public const string Logic_HideCurrencyTitle = nameof(Logic_HideCurrencyTitle);
        public const string Logic_AddAugmentBankNote = nameof(Logic_AddAugmentBankNote);
        public const string Logic_OfflineRefresh = nameof(Logic_OfflineRefresh);

        // Tips and what floats over the scene
        public const string Logic_UpgradeTip = nameof(Logic_UpgradeTip);
        public const string Logic_ShowUITips = nameof(Logic_ShowUITips);
        public const string Logic_EnQueueOneTips = nameof(Logic_EnQueueOneTips);
        /// <summary>
        /// SendMessageToEveryone shields the listeners from each other's errors but takes no
        /// arguments. A message that has to carry a reason must go through SendMessage or
        /// SendMessageDelay.
        /// </summary>
        public const string Logic_SaveFailed = nameof(Logic_SaveFailed);
        /// <summary>
        /// The text of this key is Logic_AddCDCountDown, not the constant's name. Code that uses
        /// the constant on both sides is unaffected, but a log or a key typed by hand shows the
        /// other text, and a new constant named Logic_AddCDCountDown with a nameof value would
        /// share these listeners.
        /// </summary>
        public const string Logic_ShowCDCountDown = "Logic_AddCDCountDown";
        public const string Logic_CloseCDCountDown = nameof(Logic_CloseCDCountDown);
        public const string Logic_ShowAddMoney = nameof(Logic_ShowAddMoney);
        public const string Logic_ShowFace = nameof(Logic_ShowFace);
        public const string Logic_ShowScreenDialog = nameof(Logic_ShowScreenDialog);
        public const string Logic_ShowBuffTips = nameof(Logic_ShowBuffTips);
        public const string Logic_ShowBuffSustainTime = nameof(Logic_ShowBuffSustainTime);
        public const string Logic_SafetyAlarmRate = nameof(Logic_SafetyAlarmRate);
    }
}
