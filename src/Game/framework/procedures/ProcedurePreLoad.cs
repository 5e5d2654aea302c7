/*
 * Carries the start from bare services to ProcedureStartGame through a chain of callbacks.
 * Entering the state starts the services and the sound load; its finish leads to OnSoundsLoaded,
 * which reads the saved data and gives the screen list to PreLoadManager. That module's messages
 * move the loading bar and at last trigger the change of state. Unreadable saved data breaks the
 * chain, and the next step is not begun.
 */
using static Yardbird.Framework.ResPathDefine;

namespace Yardbird.Framework;

/// <summary>Starts the services, then loads tables, texts, sounds, the saved game and the commonest screens.</summary>
[ProcedureType(typeof(ProcedurePreLoad))]
public sealed class ProcedurePreLoad : ProcedureBase
{
    /// <summary>
    /// Loaded in this order. With 12 different paths the bar moves by a twelfth for each: after 3
    /// of them the progress sent is 0.25.
    /// </summary>
    private static readonly string[] Screens =
    [
        UIPath.screenView,
        UIPath.currencyView,
        UIPath.mainView,
        UIPath.frameView,
        UIPath.offlineEarningView,
        UIPath.placeTransferView,
        UIPath.buyWardenView,
        UIPath.skookumHouseView,
        UIPath.managerView,
        UIPath.securityCheckView,
        UIPath.prisonAreaView,
        WidgetPath.prisonAreaPageCenter,
    ];

    /// <summary>
    /// Kept from OnInit because the PreLoadEnd message does not carry the machine that ChangeState
    /// needs.
    /// </summary>
    private IFsm<IProcedureManager>? m_ProcedureOwner;

    public override void OnInit(IFsm<IProcedureManager> fsm) => m_ProcedureOwner = fsm;

    public override void OnEnter(IFsm<IProcedureManager> fsm)
    {
        base.OnEnter(fsm);
        PreLoadRes();
    }

    /// <summary>The language the system asks for, which the start stores once it has read the whole saved game.</summary>
    public static string SystemLanguage =>
        Localization.GetIsLanguageChinese()
            ? Localization.LanguageConst.ChineseSimplified
            : Localization.LanguageConst.English;

    private void PreLoadRes()
    {
        CrashReportManager.InitCrashReportSDK();
        AdsManager.Instance.Init();
        PurchaserManager.Instance.InitPurchasing();
        ResourceManager.Instance.InitManifest();
        StaticData.OnInit();
        // Stored only once the saved game has been read: a start that stops changes nothing on the disk.
        Localization.UseLanguage(SystemLanguage);
        // Told once the texts are there to tell it with.
        if (GamePath.Instance.Unreadable is { } unreadable)
        {
            StartRefusal.Refuse(unreadable);
            return;
        }
        // Subscribed before the load begins, so a finish raised within the call is not missed.
        AudioResManager.Instance.OnAudioResLoadFinishHandle += OnSoundsLoaded;
        AudioResManager.Instance.OnLoadAudios();
    }

    private void OnSoundsLoaded()
    {
        // Removed first, so that a later sound load does not run this step again.
        AudioResManager.Instance.OnAudioResLoadFinishHandle -= OnSoundsLoaded;
        // Listening must begin before StartTask, which sends PreLoadEnd itself when given nothing
        // to load.
        MsgDispatcher.AddEventListener(GlobalEventType.PreLoadEnd, OnPreLoadEnd);
        MsgDispatcher.AddEventListener(GlobalEventType.PreLoadProgress, OnPreLoadProgress);
        Utility.GetSystemModule<UIManager>()?.OpenUIForm(UIPath.loadingView, UIGroupType.Top);
        // When the read is refused, the screens are not queued and the start does not move on.
        if (
            !StartRefusal.Reads(() =>
            {
                UserDataPrefs.OnInit();
                GameFormulaCtrl.OnInit();
                LogicManager.OnInit();
            })
        )
            return;
        ProgressLoadHandle.ResetProgress();
        Utility.GetSystemModule<PreLoadManager>()?.StartTask(PreLoadType.StartGamePreLoad, Screens);
    }

    private static void OnPreLoadProgress(object?[] args)
    {
        if (args is [PreLoadType.StartGamePreLoad, float progress, ..])
            ShowProgress(ProgressLoadHandle.ProgressLoadStep.TaskMaxProgress, progress);
    }

    private void OnPreLoadEnd(object?[] args)
    {
        // Both listeners go before the state changes, so later preloads do not reach this
        // procedure.
        MsgDispatcher.RemoveEventListener(GlobalEventType.PreLoadEnd, OnPreLoadEnd);
        MsgDispatcher.RemoveEventListener(GlobalEventType.PreLoadProgress, OnPreLoadProgress);
        if (args is [PreLoadType.StartGamePreLoad, ..])
            ChangeState<ProcedureStartGame>(m_ProcedureOwner);
    }
}
