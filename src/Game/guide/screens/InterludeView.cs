/*
 * Drives one fade to black and back on a single image, with a message sent at each end. OnOpen
 * starts the first fade, whose completion runs OnBlack; that sends the shown message, reads the
 * wait time and calls FadeOut either directly or from a timer. m_Fade and m_WaitTimeId keep hold
 * of the running step so that OnClose can stop it.
 */
using static Yardbird.Framework.GlobalEventType.LogicEvent;

namespace Yardbird.UI;

/// <summary>A black curtain that falls, stays a moment and lifts, reporting when it is black and when it is clear.</summary>
public sealed class InterludeView(Nodes nodes) : View(nodes)
{
    private const float DefaultShow = 2;
    private const float DefaultHide = 1.5f;

    private readonly Image m_Bg_Img = nodes.Image("bg#img");
    private readonly Color m_FormColor = new(0, 0, 0, 0);
    private readonly Color m_ToColor = new(0, 0, 0, 1);

    private float m_ShowInterludeTime;
    private float m_HideInterludeTime;
    private int m_WaitTimeId;
    private Tween? m_Fade;

    private static GuideModel Guides => ModelManager.GetModel<GuideModel>();

    public override void OnOpen()
    {
        m_Bg_Img.Color = m_FormColor;
        Guides.GetInterludeShowHideTime(out var show, out var hide);
        // Zeros are written back so that these times serve one opening and do not carry over to
        // the next.
        Guides.SetInterludeShowHideTime(0, 0);
        // Zero counts as not set, for each time on its own: a stored show of 0 and hide of 3 give
        // 2 and 3.
        m_ShowInterludeTime = show == 0 ? DefaultShow : show;
        m_HideInterludeTime = hide == 0 ? DefaultHide : hide;
        m_Fade = TweenFactory.DOColor(
            m_Bg_Img.Owner,
            m_FormColor,
            m_ToColor,
            m_ShowInterludeTime,
            Ease.Linear,
            OnComplete: OnBlack
        );
    }

    public override void OnClose()
    {
        // The view may close during a fade or during the wait, so both are stopped before the
        // colour is reset; a fade still running would write over it.
        m_Fade?.Kill();
        UITools.StopTimer(ref m_WaitTimeId);
        m_Bg_Img.Color = m_FormColor;
    }

    public void SetBg_Img(string? atlas, string? name)
    {
        if (!string.IsNullOrEmpty(atlas) && !string.IsNullOrEmpty(name))
            m_Bg_Img.SetSprite(atlas, name);
    }

    private void OnBlack()
    {
        MsgDispatcher.SendMessage(Logic_ShowInterludeViewFinish);
        // Read after the message has gone out, so a handler that runs during the send can still
        // set the wait.
        var wait = Guides.GetInterludeWaitTime();
        if (wait <= 0)
        {
            FadeOut();
            return;
        }
        m_WaitTimeId = TimeManager.SetCountDownByMillisecond(
            wait,
            _ =>
            {
                UITools.StopTimer(ref m_WaitTimeId);
                FadeOut();
            }
        );
    }

    private void FadeOut() =>
        m_Fade = TweenFactory.DOColor(
            m_Bg_Img.Owner,
            m_ToColor,
            m_FormColor,
            m_HideInterludeTime,
            Ease.Linear,
            OnComplete: () => MsgDispatcher.SendMessage(Logic_HideInterludeViewFinish)
        );
}
