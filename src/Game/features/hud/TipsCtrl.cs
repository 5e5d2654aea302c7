using System.Collections;
using static Yardbird.Framework.GlobalEventType.LogicEvent;

namespace Yardbird.Features;

/// <summary>Queues a pop-up tip and sees that the window for it is open.</summary>
public sealed class TipsCtrl : Controller<TipsCtrl>
{
    /// <summary>Long enough to read two lines.</summary>
    private const int SaveFailureStayTime = 6000;

    private Routine? m_Telling;

    public override void OnInit()
    {
        Listen(Logic_ShowUITips, OnShowUITips);
        Listen(Logic_SaveFailed, _ => TellSaveFailure());
        // A save that failed while the models started, or as a move left the old prison, had nobody to tell.
        TellSaveFailure();
    }

    public override void OnDispose()
    {
        base.OnDispose();
        m_Telling?.Stop();
        m_Telling = null;
    }

    private static void OnShowUITips(object?[] args)
    {
        if (args is not [TipsData tip, ..])
            return;
        OpenGuideView();
        ModelManager.GetModel<TipsModel>().EnQueueOneTips(tip);
    }

    private static void OpenGuideView()
    {
        if (UIManager.Current?.HasUIForm(ResPathDefine.UIPath.tipsView) == false)
            Open(ResPathDefine.UIPath.tipsView, UIGroupType.Tips);
    }

    /// <summary>
    /// Tells the player, once a run of failures, that play holds what the disk would not take: as soon as the main
    /// screen is up and no loading screen covers the tip.
    /// </summary>
    private void TellSaveFailure()
    {
        if (RwUserInfo.IsFailureUntold && m_Telling is not { IsDone: false })
            m_Telling = UpdateManager.Instance.StartRoutine(TellOnceInPlay());
    }

    private IEnumerator TellOnceInPlay()
    {
        while (!IsInPlay())
            yield return null;
        if (!RwUserInfo.IsFailureUntold)
            yield break;
        RwUserInfo.FailureTold();
        MsgDispatcher.SendMessage(
            Logic_ShowUITips,
            new TipsData(
                TipsType.tipsSwindler,
                Localization.Get(MultiLanguageDefine.IDS_COMMON_10010),
                Localization.Get(MultiLanguageDefine.IDS_COMMON_10011),
                SaveFailureStayTime
            )
        );
    }

    private static bool IsInPlay() =>
        UIManager.Current is { } screens
        && screens.HasUIForm(ResPathDefine.UIPath.mainView)
        && screens.GetUIGroup(nameof(UIGroupType.Top)) is not { UIFormCount: > 0 };
}
