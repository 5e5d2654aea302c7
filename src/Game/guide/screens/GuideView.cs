/*
 * Shows what GuideModel holds for the current step. On opening, ShowTween starts the slide-in and
 * Refresh picks text, pointer or both; while open, messages swap them. A line runs through
 * ShowTween, DoTypewriterEffect, OnTypewriterFinish, a count-down or a tap, HideTween and
 * HideComplete, which reports the dismissal with Logic_GuideTalkViewExit. The flags record how far
 * that chain has come, and they decide whether a new line is typed at once or waits for a
 * slide-in.
 */
using static Yardbird.Framework.GlobalEventType.LogicEvent;

namespace Yardbird.UI;

/// <summary>
/// The narrator's bubble, which slides in, types its line and slides out when dismissed, and the finger or the scene
/// arrow that points at what to tap.
/// </summary>
public sealed class GuideView(Nodes nodes) : View(nodes)
{
    private const float titleFormY = -750;
    private const float titleToY = 0;
    private const float npcFormX = 860;
    private const float npcToX = 140;
    private const int autoCloseTime = 3;
    private const float ArrowScale = 0.12f;

    private readonly SceneObject m_TalkRoot_Go = nodes.Object("bg/talkRoot#go");
    private readonly Rectangle m_Npc_Rect = nodes.Rectangle("bg/talkRoot#go/bg/npc#rect");
    private readonly Label m_Title_Text = nodes.Label("bg/talkRoot#go/bg/talk/title#text");
    private readonly Label m_Desc_Text = nodes.Label("bg/talkRoot#go/bg/talk/desc#text");
    private readonly SceneObject m_Close_Btn = nodes.Button("bg/talkRoot#go/bg/close#btn");
    private readonly SceneObject m_Finger_Go = nodes.Object("bg/finger#go");
    private readonly SceneObject m_Sprite_Go = nodes.Object("bg/finger#go/sprite#go");

    private Rectangle? m_FingerRect;
    private SceneObject? m_FingerParent;
    private Rectangle? m_TalkRootRect;
    private TypewriterEffect? m_TypewriterEffect;
    private string m_Desc = "";
    /// <summary>
    /// True when a line comes to a bubble already in place, so SetGuideDescInfo types it at once;
    /// false leaves the typing to the end of the slide-in.
    /// </summary>
    private bool m_IsMsgRefresh;
    private bool m_IsWriteFinish;
    private bool m_Hiding;
    private bool m_IsOpen;

    /// <summary>The bubble stands in place, as opposed to waiting below the screen.</summary>
    private bool m_IsTalkShown;

    private int m_AutoCloseTimeId;
    private Tween? m_NpcTween;
    private Tween? m_TalkTween;
    private NavigatUIType m_NavigatUIType;
    private SceneObject? m_3DArrowsObj;

    private static GuideModel Guides => ModelManager.GetModel<GuideModel>();

    public override void OnAwake()
    {
        m_FingerRect = m_Finger_Go.Rectangle;
        m_FingerParent = m_Finger_Go.Parent;
        m_TalkRootRect = m_TalkRoot_Go.Rectangle;
        m_TypewriterEffect = m_Desc_Text.Owner.Get<TypewriterEffect>();
        // Subscribed once here, not on each opening, or a reopened view would handle one finish
        // several times.
        m_TypewriterEffect?.FinishEvent += OnTypewriterFinish;
    }

    public override void OnOpen()
    {
        (m_IsMsgRefresh, m_Hiding, m_IsOpen) = (false, false, true);
        Listen(Logic_RefreshGuideDescInfo, OnRefreshDesc);
        Listen(Logic_RefreshGuideFingerPos, OnRefreshFinger);
        Listen(Logic_RefreshGuideAllInfo, OnRefreshAll);
        Listen(Logic_HideGuideFinger, OnHideFinger);
        // ShowTween goes first: Refresh kills the slide when only a pointer is wanted, and
        // otherwise stores the line that the slide types at its end.
        ShowTween();
        Refresh();
    }

    public override void OnClose()
    {
        // Falls before OnStop below, because OnTypewriterFinish reads it to decide whether to
        // start the count-down.
        m_IsOpen = false;
        (m_Hiding, m_NavigatUIType) = (false, NavigatUIType.None);
        KillTween();
        // Quietly: a line cut short by closing must not start the count-down to a dismissal.
        if (!m_IsWriteFinish)
            m_TypewriterEffect?.OnStop();
        UITools.StopTimer(ref m_AutoCloseTimeId);
        DestroyArrow();
    }

    public void KillTween()
    {
        // Each slide is two tweens, the second made when the first completes, so either field may
        // hold the running one.
        m_NpcTween?.Kill();
        m_TalkTween?.Kill();
        (m_NpcTween, m_TalkTween) = (null, null);
    }

    public void OnCloseClick() => HideTween();

    private void ShowTween()
    {
        KillTween();
        m_Desc_Text.Text = "";
        UITools.StopTimer(ref m_AutoCloseTimeId);
        m_IsTalkShown = false;
        m_TalkRootRect?.AnchoredPosition = new(0, titleFormY);
        m_Npc_Rect.AnchoredPosition = m_Npc_Rect.AnchoredPosition with { X = npcFormX };
        m_TalkTween = TweenFactory.DORectMove(
            m_TalkRootRect,
            new(0, titleToY),
            0.2f,
            Ease.OutCubic,
            OnComplete: () =>
            {
                // The bubble stands after 0.2 seconds; the typing waits for the narrator's 0.5
                // more.
                m_IsTalkShown = true;
                m_NpcTween = TweenFactory.DORectMove(
                    m_Npc_Rect,
                    m_Npc_Rect.AnchoredPosition with
                    {
                        X = npcToX,
                    },
                    0.5f,
                    Ease.InOutBack,
                    OnComplete: DoTypewriterEffect
                );
            }
        );
    }

    private void DoTypewriterEffect()
    {
        UITools.StopTimer(ref m_AutoCloseTimeId);
        m_IsWriteFinish = false;
        // Undoes the switch-off in HideTween, so the new line can be dismissed.
        m_Close_Btn.SetActive(true);
        m_TypewriterEffect?.OnPlay(m_Desc);
    }

    private void Refresh()
    {
        DestroyArrow();
        switch (Guides.NowGuideRefreshType)
        {
            case GuideRefreshType.All:
                SetGuideDescInfo();
                SetFingerPos();
                // SetFingerPos has just set the type; a 3D target is marked by the scene arrow, so
                // the finger stays hidden.
                m_Finger_Go.SetActive(m_NavigatUIType != NavigatUIType.Navigat3D);
                m_TalkRoot_Go.SetActive(true);
                break;
            case GuideRefreshType.TipDesc:
                SetGuideDescInfo();
                SetWidgetState(false);
                break;
            default:
                // Pointing alone: the line of an earlier step must not slide in with it.
                KillTween();
                SetFingerPos();
                SetWidgetState(true);
                if (m_NavigatUIType == NavigatUIType.Navigat3D)
                    m_Finger_Go.SetActive(false);
                break;
        }
    }

    private void OnRefreshDesc(object?[] args)
    {
        RestGuideDescInfo();
        SetWidgetState(false);
    }

    private void OnRefreshFinger(object?[] args)
    {
        SetFingerPos();
        // For a 3D target the bubble is left as it is; otherwise the finger takes its place.
        if (m_NavigatUIType == NavigatUIType.Navigat3D)
            m_Finger_Go.SetActive(false);
        else
            SetWidgetState(true);
    }

    private void OnRefreshAll(object?[] args)
    {
        RestGuideDescInfo();
        SetFingerPos();
        m_Finger_Go.SetActive(m_NavigatUIType != NavigatUIType.Navigat3D);
        m_TalkRoot_Go.SetActive(true);
    }

    private void OnHideFinger(object?[] args)
    {
        m_Finger_Go.SetActive(false);
        DestroyArrow();
    }

    /// <summary>
    /// Finger and bubble exclude each other here: true shows the finger and hides the bubble, false
    /// the reverse.
    /// </summary>
    private void SetWidgetState(bool state)
    {
        if (m_Finger_Go.IsActive != state)
            m_Finger_Go.SetActive(state);
        if (m_TalkRoot_Go.IsActive == state)
            m_TalkRoot_Go.SetActive(!state);
    }

    private void SetGuideDescInfo()
    {
        Guides.GetDescInfo(out _, out var desc);
        m_Title_Text.Text = Localization.Get("IDS_COMMON_801");
        (m_Desc, m_IsWriteFinish) = (desc, false);
        if (m_IsMsgRefresh)
            DoTypewriterEffect();
    }

    private void RestGuideDescInfo()
    {
        // Ends the old line before m_Desc changes. If that raises the finish event, a count-down
        // starts, which is why the timer is stopped again further down.
        if (!m_IsWriteFinish)
            m_TypewriterEffect?.OnStop();
        m_IsMsgRefresh = true;
        if (m_Hiding || !m_IsTalkShown)
        {
            (m_Hiding, m_IsMsgRefresh) = (false, false);
            // The bubble is away, leaving or still on its way in, so it slides in afresh. With
            // m_IsMsgRefresh back to false, SetGuideDescInfo below only stores the line, and the
            // slide types it about 0.7 seconds later.
            ShowTween();
        }
        UITools.StopTimer(ref m_AutoCloseTimeId);
        SetGuideDescInfo();
    }

    private void SetFingerPos()
    {
        Guides.GetFingerInfo(out var type, out var position, out var offset, out var rotation);
        m_NavigatUIType = type;
        if (type == NavigatUIType.Navigat3D)
        {
            // Removes the earlier arrow first, so that one at most stands, and none if the
            // template does not load.
            DestroyArrow();
            if (ResourceManager.Instance.ResourceLoad<Template>(ResPathDefine.EffectPath.guideTipEffect) is { } arrow)
            {
                m_3DArrowsObj = arrow.Instantiate();
                m_3DArrowsObj.Position = position + offset;
                m_3DArrowsObj.LocalScale = new(ArrowScale);
            }
        }
        else if (type == NavigatUIType.Navigat2D && m_FingerRect is not null && m_FingerParent is not null)
        {
            // The target is turned into the parent's space and the offset added there: local (120,
            // -40) with offset (10, 5) puts the finger at (130, -35).
            var local = m_FingerParent.ToLocal(position);
            m_FingerRect.AnchoredPosition = new Vector2(local.X, local.Y) + new Vector2(offset.X, offset.Y);
            m_Finger_Go.LocalAngles = rotation;
        }
    }

    private void HideTween()
    {
        // Dismissal has two stages: during the typing it only stops the typewriter, and once the
        // line is finished it slides the bubble out.
        if (!m_IsWriteFinish)
        {
            m_TypewriterEffect?.OnStop();
            return;
        }
        UITools.StopTimer(ref m_AutoCloseTimeId);
        m_Hiding = true;
        // Off during the slide, or another tap would start it over.
        m_Close_Btn.SetActive(false);
        KillTween();
        // The slide-in reversed: narrator 0.5 seconds, then bubble 0.2, then HideComplete.
        m_NpcTween = TweenFactory.DORectMove(
            m_Npc_Rect,
            m_Npc_Rect.AnchoredPosition with
            {
                X = npcFormX,
            },
            0.5f,
            Ease.InOutBack,
            OnComplete: () =>
                m_TalkTween = TweenFactory.DORectMove(
                    m_TalkRootRect,
                    new(0, titleFormY),
                    0.2f,
                    Ease.OutCubic,
                    OnComplete: HideComplete
                )
        );
    }

    /// <summary>Leaves <see cref="m_Hiding"/> set: the next line slides the bubble in again because of it.</summary>
    private void HideComplete()
    {
        m_IsTalkShown = false;
        m_Desc_Text.Text = "";
        // During the opening, OpeningLeadManager answers this with Logic_CloseGuideView.
        MsgDispatcher.SendMessage(Logic_GuideTalkViewExit);
    }

    private void OnTypewriterFinish()
    {
        m_IsWriteFinish = true;
        UITools.StopTimer(ref m_AutoCloseTimeId);
        if (!m_IsOpen)
            return;
        m_AutoCloseTimeId = TimeManager.SetCountDown(
            autoCloseTime,
            _ =>
            {
                UITools.StopTimer(ref m_AutoCloseTimeId);
                // The line is finished at this point, so HideTween goes straight to the slide.
                HideTween();
            }
        );
    }

    private void DestroyArrow()
    {
        m_3DArrowsObj?.Destroy();
        // Cleared so that a repeated call finds nothing to destroy.
        m_3DArrowsObj = null;
    }
}
