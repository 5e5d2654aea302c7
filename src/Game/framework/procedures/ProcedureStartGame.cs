using System.Collections;
using static Yardbird.Framework.ProgressLoadHandle;

namespace Yardbird.Framework;

/// <summary>Loads the player's prison, peoples it, lifts the loading screen and offers what waits to be collected.</summary>
[ProcedureType(typeof(ProcedureStartGame))]
public sealed class ProcedureStartGame : ProcedureBase
{
    // Hold repeats and the camera's inertia count frames, so the rate is part of the rules.
    private const int FrameRate = 45;

    private static UIManager? Screens => Utility.GetSystemModule<UIManager>();

    public override void OnEnter(IFsm<IProcedureManager> fsm)
    {
        base.OnEnter(fsm);
        EnterMainCity();
    }

    public void StartGame() => EnterMainCity();

    private static void EnterMainCity()
    {
        Host.KeepsScreenAwake = true;
        Time.TargetFrameRate = FrameRate;
        ReporterManager.Instance.TrackEvent(ReporterEventDefine.Home_Show);
        CitySwitcherCenter.SwitcherCity(
            OnSceneLoaded,
            (_, progress) => ShowProgress(ProgressLoadStep.SceneMaxProgress, progress)
        );
    }

    private static void OnSceneLoaded(string sceneName)
    {
        UpdateManager.Instance.StartRoutine(LoadSceneModel());
        MsgDispatcher.AddEventListener(GlobalEventType.ReadOfflineRecordComplete, OnRecordRead);
    }

    private static IEnumerator LoadSceneModel()
    {
        yield return null;
        EntitySystemEntrance.OnStartBaseSystem();
        // The cards favour the best-earning area, and until now no area had any income.
        MsgDispatcher.SendMessage(GlobalEventType.LogicEvent.Logic_UpdateAllAreaCardEarningsAddition, false);
        Screens?.OpenBaseMainUIs();
        GameGuideMgr.Instance.InitGuide();
        ShowProgress(ProgressLoadStep.ModelMaxProgress, 1);

        yield return null;
        if (!StartRefusal.Reads(LaunchReconnectCenter.Instance.OnStart))
            yield break;
        // The whole saved game has been read: the start goes on, and may store the language it shows.
        Localization.SwitchLanguage(ProcedurePreLoad.SystemLanguage);
        ShowProgress(ProgressLoadStep.RecordMaxProgress, 1);
    }

    private static void OnRecordRead(object?[] args)
    {
        MsgDispatcher.RemoveEventListener(GlobalEventType.ReadOfflineRecordComplete, OnRecordRead);
        UpdateManager.Instance.StartRoutine(WaitAdsLoad());
    }

    private static IEnumerator WaitAdsLoad()
    {
        yield return null;
        MsgDispatcher.AddEventListener(GlobalEventType.ReadRecordToShowOfflineView, OfferRewards);
        MsgDispatcher.SendMessage(GlobalEventType.LogicEvent.Logic_LoadingViewProgress, 1f);
        EntitySystemEntrance.OnStartEntitySystem();
        ReporterManager.Instance.TrackEvent(ReporterEventDefine.Enter_MainScreen);
        GameEventMgr.Instance.Init();
        Screens?.CloseGroupUIForms(UIGroupType.Top);
    }

    private static void OfferRewards(object?[] args)
    {
        MsgDispatcher.RemoveEventListener(GlobalEventType.ReadRecordToShowOfflineView, OfferRewards);
        var offline = ModelManager.GetModel<OfflineEarningModel>();
        if (offline.IsGetOffLineReward())
        {
            if (IsPlayerBusy())
                UpdateManager.Instance.StartRoutine(OfferOfflineOnceFree());
            else
                Screens?.OpenUIForm(ResPathDefine.UIPath.offlineEarningView, UIGroupType.Window);
            return;
        }
        offline.PassOver();
        if (!IsPlayerBusy())
            MsgDispatcher.SendMessage(GlobalEventType.LogicEvent.Logic_ShowSignInView);
    }

    /// <summary>
    /// The time away, earned while a guide or the opening talks, is offered once the guide has ended and what its end
    /// opened, such as the day's sign-in, has gone: opened at once it would cut a line off.
    /// </summary>
    private static IEnumerator OfferOfflineOnceFree()
    {
        while (IsPlayerBusy() || Screens?.IsBebeingMainView() == false)
            yield return null;
        // A move meanwhile has settled the time away.
        if (ModelManager.GetModel<OfflineEarningModel>().IsGetOffLineReward())
            Screens?.OpenUIForm(ResPathDefine.UIPath.offlineEarningView, UIGroupType.Window);
    }

    private static bool IsPlayerBusy() => GameGuideMgr.Instance.IsGuideing || OpeningLeadManager.Instance.IsOpeningLead;
}
