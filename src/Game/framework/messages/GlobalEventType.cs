/*
 * Supplies the keys under which MsgDispatcher stores listeners and finds them again when a message
 * is sent. Each value here is the constant's own name; the part before an underscore, such as
 * GameArea or Punish, sorts the keys for the reader, and the dispatcher offers no way to listen to
 * a whole group. The compiler copies constants into the code that uses them, so an assembly that
 * sends or listens has to be rebuilt after a key changes.
 */
namespace Yardbird.Framework;

/// <summary>The keys of the messages that the framework, the scene and the simulation exchange.</summary>
public static partial class GlobalEventType
{
    // The application
    public const string GlobalVolumeChange = nameof(GlobalVolumeChange);
    public const string PreLoadStart = nameof(PreLoadStart);
    /// <summary>
    /// A key says nothing about its arguments and the compiler cannot check them, so a change to
    /// what is sent must be made in step with how each listener reads args.
    /// </summary>
    public const string PreLoadProgress = nameof(PreLoadProgress);
    public const string PreLoadEnd = nameof(PreLoadEnd);
    public const string AudioPlayStart = nameof(AudioPlayStart);
    public const string AudioPlayEnd = nameof(AudioPlayEnd);
    public const string GodCameraEnabled = nameof(GodCameraEnabled);
    /// <summary>
    /// Registrations belong to the dispatcher's current instance: after ClearEvent, a listener
    /// hears this or another key only if it registers again.
    /// </summary>
    public const string GameStart = nameof(GameStart);
    /// <summary>
    /// Delayed messages wait while the game is paused, so whatever must be acted on during the
    /// pause has to go through SendMessage.
    /// </summary>
    public const string GamePause = nameof(GamePause);
    /// <summary>
    /// On leaving, the listeners of this message stamp the moment and the scene record before
    /// everything is saved. Work added to a listener must therefore be finished when it returns;
    /// what it starts for a later frame may miss the save.
    /// </summary>
    public const string GameQuit = nameof(GameQuit);
    public const string ReadOfflineRecordComplete = nameof(ReadOfflineRecordComplete);
    public const string ReadRecordToShowOfflineView = nameof(ReadRecordToShowOfflineView);
    public const string PlayFixationSceneAudio = nameof(PlayFixationSceneAudio);
    public const string EffectPlayComplete = nameof(EffectPlayComplete);

    // Adverts
    public const string Ads_RewardShowFinish = nameof(Ads_RewardShowFinish);
    public const string Ads_InterOnClose = nameof(Ads_InterOnClose);
    public const string Ads_BannerOnClose = nameof(Ads_BannerOnClose);

    // Behaviour trees
    public const string BehaviourTree_MoveToPrisonGameOver = nameof(BehaviourTree_MoveToPrisonGameOver);
    public const string BehaviourTree_JettonExchangeEnd = nameof(BehaviourTree_JettonExchangeEnd);
    public const string BehaviourTree_ResetEntitySecurityCheck = nameof(BehaviourTree_ResetEntitySecurityCheck);
    public const string BehaviourTree_VisitEndGoBack = nameof(BehaviourTree_VisitEndGoBack);
    public const string BehaviourTree_VisitStopRandomTalk = nameof(BehaviourTree_VisitStopRandomTalk);
    public const string BehaviourTree_PrisonerVisitEnd = nameof(BehaviourTree_PrisonerVisitEnd);

    // Prison areas
    public const string GameArea_UpgradeArea = nameof(GameArea_UpgradeArea);
    /// <summary>
    /// Keys are compared whole: sending this one does not call the listeners of
    /// GameArea_UpgradeArea, although its text begins with that key.
    /// </summary>
    public const string GameArea_UpgradeAreaLevel = nameof(GameArea_UpgradeAreaLevel);
    public const string GameArea_UpdateSceneGroup = nameof(GameArea_UpdateSceneGroup);
    public const string GameArea_NewGameAreaOpen = nameof(GameArea_NewGameAreaOpen);
    public const string GameArea_UpdateDeskArea = nameof(GameArea_UpdateDeskArea);
    public const string GameArea_UpdateGameCountDown = nameof(GameArea_UpdateGameCountDown);
    public const string GameArea_UpdateGameCountDownAndClearing = nameof(GameArea_UpdateGameCountDownAndClearing);
    public const string GameArea_UpdateBuffGameTheTime = nameof(GameArea_UpdateBuffGameTheTime);
    public const string GameArea_UpdateSpeedUpBuffEffect = nameof(GameArea_UpdateSpeedUpBuffEffect);
    public const string GameArea_UpdateSceneWallsGroup = nameof(GameArea_UpdateSceneWallsGroup);
    public const string GameArea_GamingSucceed = nameof(GameArea_GamingSucceed);

    // Security-check gates
    public const string SecurityCheckArea_UpgradeArea = nameof(SecurityCheckArea_UpgradeArea);
    public const string SecurityCheckArea_UpdateChangeArea = nameof(SecurityCheckArea_UpdateChangeArea);
    public const string SecurityCheckArea_UpdateBuffChangeTime = nameof(SecurityCheckArea_UpdateBuffChangeTime);
    /// <summary>
    /// The prefix is what separates this key from GameArea_UpdateSpeedUpBuffEffect. Without
    /// prefixes both would be the same text, and the listeners for gates and for areas would share
    /// one entry.
    /// </summary>
    public const string SecurityCheckArea_UpdateSpeedUpBuffEffect = nameof(SecurityCheckArea_UpdateSpeedUpBuffEffect);
    public const string SecurityCheckArea_ResetAllChangeTime = nameof(SecurityCheckArea_ResetAllChangeTime);
    public const string SecurityCheckArea_OpenCheckDoor = nameof(SecurityCheckArea_OpenCheckDoor);
    public const string SecurityCheckArea_ChangeAreaPatrolPolice = nameof(SecurityCheckArea_ChangeAreaPatrolPolice);

    // Global attributes
    public const string GlobalAdditionAttr_Update = nameof(GlobalAdditionAttr_Update);
    /// <summary>
    /// Listeners run before SendMessage returns, so the sender must store the new value first; a
    /// listener that reads it back would otherwise still see the old one.
    /// </summary>
    public const string GlobalEntityMoveSpeedAttr_Update = nameof(GlobalEntityMoveSpeedAttr_Update);
    public const string GlobalJettonExchangeSpeedAttr_Update = nameof(GlobalJettonExchangeSpeedAttr_Update);
    public const string GlobalAreaDealerAttr_Update = nameof(GlobalAreaDealerAttr_Update);

    // Cell blocks
    public const string SkookumRooms_UpPrisonHouse = nameof(SkookumRooms_UpPrisonHouse);
    public const string SkookumRooms_PrisonHouseAreaChange = nameof(SkookumRooms_PrisonHouseAreaChange);

    // Punishment
    public const string Punish_CarryPrisonerFinish = nameof(Punish_CarryPrisonerFinish);
    public const string Punish_DoPunishCountDownFinish = nameof(Punish_DoPunishCountDownFinish);
    public const string Punish_PursuedTargetFinish = nameof(Punish_PursuedTargetFinish);

    // Global buffs
    public const string GlobalBuff_TriggerOver = nameof(GlobalBuff_TriggerOver);
    public const string GlobalBuff_PublicBusLoad = nameof(GlobalBuff_PublicBusLoad);
    /// <summary>
    /// Removing a handler that is not registered changes nothing, and removing one that was added
    /// twice takes away one registration and leaves the other.
    /// </summary>
    public const string GlobalBuff_PublicBusExit = nameof(GlobalBuff_PublicBusExit);
    public const string GlobalBuff_TriggerClick = nameof(GlobalBuff_TriggerClick);
    public const string GlobalBuff_EnterClick = nameof(GlobalBuff_EnterClick);
    public const string GlobalBuff_WatchAdsClick = nameof(GlobalBuff_WatchAdsClick);
    public const string GlobalBuff_DiaClick = nameof(GlobalBuff_DiaClick);
    public const string GlobalBuff_RestRandomReward = nameof(GlobalBuff_RestRandomReward);

    // Scene and entities
    public const string DecorateAutomobile_Dispose = nameof(DecorateAutomobile_Dispose);
    public const string DecorateAutomobile_MoveEnd = nameof(DecorateAutomobile_MoveEnd);
    public const string GodCamera_FollowTarget = nameof(GodCamera_FollowTarget);
    public const string SceneClickEvent_Lock = nameof(SceneClickEvent_Lock);
    public const string VisitPos_GetMoneyClick = nameof(VisitPos_GetMoneyClick);
    public const string VisitWindow_GetReady = nameof(VisitWindow_GetReady);
    public const string Visiting_GetMoneySucceed = nameof(Visiting_GetMoneySucceed);
    /// <summary>
    /// The bus does not address single objects: if fifty entities listen, one send calls all fifty
    /// handlers, and each has to decide for itself whether the message concerns it.
    /// </summary>
    public const string Entity_ModelClick = nameof(Entity_ModelClick);
    public const string OpenLead_PoliceCarArrive = nameof(OpenLead_PoliceCarArrive);
    public const string OpenLead_SecurityCheckSpeedUp = nameof(OpenLead_SecurityCheckSpeedUp);
    public const string OpeningLead_ChangeNextStep = nameof(OpeningLead_ChangeNextStep);
    public const string OffLineRecord_CallTheRollStart = nameof(OffLineRecord_CallTheRollStart);
    public const string OffLineRecord_CallTheRollFinish = nameof(OffLineRecord_CallTheRollFinish);
    public const string EntityTalk_TargetVisitTalk = nameof(EntityTalk_TargetVisitTalk);
    public const string EntityTalk_DialoguePrepare = nameof(EntityTalk_DialoguePrepare);
    /// <summary>
    /// This key and LogicEvent.Logic_SafetyAlarmRate are independent. Sending one does not notify
    /// listeners of the other, so code that needs both must register for both.
    /// </summary>
    public const string SafetyAlarm_UpdateValue = nameof(SafetyAlarm_UpdateValue);
}
