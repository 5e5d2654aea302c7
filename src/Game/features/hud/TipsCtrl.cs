using System.Collections;
using static Yardbird.Framework.GlobalEventType.LogicEvent;
using static Yardbird.Framework.MultiLanguageDefine;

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
        // A save that failed while the models started, or a move that was not made, had nobody to tell.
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
    /// Tells the player, once a run of failures, that play holds what the disk would not take, or that a move was not
    /// made and why: as soon as the main screen is up and no loading screen covers the tip.
    /// </summary>
    private void TellSaveFailure()
    {
        if (SaveTrouble.Untold != SaveNews.Nothing && m_Telling is not { IsDone: false })
            m_Telling = UpdateManager.Instance.StartRoutine(TellOnceInPlay());
    }

    private IEnumerator TellOnceInPlay()
    {
        // From the next frame: a move that a failed save stopped tells why in place of the failure.
        do yield return null;
        while (!IsInPlay());
        var news = SaveTrouble.Untold;
        if (news == SaveNews.Nothing)
            yield break;
        SaveTrouble.Told();
        var (title, words) = SaveFailureTip(news, SaveTrouble.Cause);
        MsgDispatcher.SendMessage(
            Logic_ShowUITips,
            new TipsData(TipsType.tipsSwindler, Localization.Get(title), Localization.Get(words), SaveFailureStayTime)
        );
    }

    /// <summary>The keys of the tip's title and words: what happened, and what keeps the save from the disk.</summary>
    internal static (string Title, string Words) SaveFailureTip(SaveNews news, SaveCause cause) =>
        (news, cause) switch
        {
            (SaveNews.MoveNotMade, SaveCause.DiskFull) => (IDS_COMMON_10032, IDS_COMMON_10033),
            (SaveNews.MoveNotMade, SaveCause.Refused) => (IDS_COMMON_10032, IDS_COMMON_10034),
            (SaveNews.MoveNotMade, _) => (IDS_COMMON_10032, IDS_COMMON_10035),
            (_, SaveCause.DiskFull) => (IDS_COMMON_10010, IDS_COMMON_10011),
            (_, SaveCause.Refused) => (IDS_COMMON_10010, IDS_COMMON_10030),
            _ => (IDS_COMMON_10010, IDS_COMMON_10031),
        };

    private static bool IsInPlay() =>
        UIManager.Current is { } screens
        && screens.HasUIForm(ResPathDefine.UIPath.mainView)
        && screens.GetUIGroup(nameof(UIGroupType.Top)) is not { UIFormCount: > 0 };
}
