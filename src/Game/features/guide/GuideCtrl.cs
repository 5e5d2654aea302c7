using static Yardbird.Framework.GlobalEventType.LogicEvent;

namespace Yardbird.Features;

/// <summary>Owns the tutorial's two windows: the talk with its finger, and the fade between scenes.</summary>
public sealed class GuideCtrl : Controller<GuideCtrl>
{
    private int m_GuideViewSerialId;
    private int m_InterludeViewSerialId;

    private static GuideModel Guides => ModelManager.GetModel<GuideModel>();

    public override void OnInit()
    {
        Listen(Logic_SetGuideDescInfo, OnSetGuideDesc);
        Listen(Logic_SetGuideFingerPos, OnSetGuideFinger);
        Listen(Logic_SetGuideAllInfo, OnSetGuideAllInfo);
        Listen(Logic_CloseGuideView, OnCloseGuideView);
        Listen(Logic_ShowInterludeView, OnShowInterludeView);
        Listen(Logic_HideInterludeViewFinish, OnHideInterludeViewFinish);
    }

    private void OnSetGuideDesc(object?[] args)
    {
        if (args is not [var title, var text, ..])
            return;
        Guides.SetDescInfo(title as string ?? "", text as string ?? "");
        OpenGuideView();
    }

    private void OnSetGuideFinger(object?[] args)
    {
        if (args is not [NavigatUIType kind, Vector3 position, Vector3 offset, Vector3 rotation, ..])
            return;
        Guides.SetFingerInfo(kind, position, offset, rotation);
        OpenGuideView();
    }

    private void OnSetGuideAllInfo(object?[] args)
    {
        if (
            args
            is not [var title, var text, NavigatUIType kind, Vector3 position, Vector3 offset, Vector3 rotation, ..]
        )
            return;
        Guides.SetAllInfo(title as string ?? "", text as string ?? "", kind, position, offset, rotation);
        OpenGuideView();
    }

    /// <summary>
    /// Screens and the task arrow close the guide screen on their own occasions. While a guide's line or finger waits
    /// for the player, that would strand the step, so only the guide's own closes count then.
    /// </summary>
    private void OnCloseGuideView(object?[] args)
    {
        if (ConstraintGuideAction.WaitingStep is not null)
            return;
        CloseGuideView();
    }

    private void OnShowInterludeView(object?[] args)
    {
        if (args is not [int milliseconds, ..])
            return;
        Guides.SetInterludeWaitTime(milliseconds);
        if (args is [_, float showSeconds, float hideSeconds, ..])
            Guides.SetInterludeShowHideTime(showSeconds, hideSeconds);
        OpenInterludeView();
    }

    private void OnHideInterludeViewFinish(object?[] args) => CloseInterludeView();

    private void OpenGuideView() => OpenOnce(ref m_GuideViewSerialId, ResPathDefine.UIPath.guideView);

    private void CloseGuideView() => Close(ref m_GuideViewSerialId);

    private void OpenInterludeView() => OpenOnce(ref m_InterludeViewSerialId, ResPathDefine.UIPath.interludeView);

    private void CloseInterludeView() => Close(ref m_InterludeViewSerialId);

    private static void OpenOnce(ref int serialId, string screenPath)
    {
        if (!IsOpen(serialId))
            serialId = Open(screenPath, UIGroupType.Guide);
    }

    private static void Close(ref int serialId)
    {
        (var closing, serialId) = (serialId, 0);
        if (IsOpen(closing))
            UIManager.Current?.CloseUIForm(closing);
    }

    /// <summary>A move closes every screen, and the ids outlive it.</summary>
    private static bool IsOpen(int serialId) => serialId != 0 && UIManager.Current?.HasUIForm(serialId) == true;
}
