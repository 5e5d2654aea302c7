/*
 * Holds the talk text, the finger's target and the interlude times in memory for the guide screen.
 * Each setter of talk or finger stores its values and then goes through Refresh, which records the
 * changed part and sends the matching message; listeners fetch the values with the getters. The
 * interlude setters only store, so nothing is announced. Tutorial progress is not held here but
 * passed to and from the player's model.
 */
using static Yardbird.Framework.GlobalEventType.LogicEvent;

namespace Yardbird.Models;

/// <summary>What the guide screen shows, and how far the tutorial has come.</summary>
public sealed class GuideModel : ModelBase
{
    private (string Title, string Desc) m_Talk = ("", "");
    private (NavigatUIType Type, Vector3 Position, Vector3 Offset, Vector3 Rotation) m_Finger;
    /// <summary>
    /// In milliseconds, while the two times below are in seconds.
    /// </summary>
    private int m_InterludeWaitTime;
    private float m_InterludeShowTime;
    private float m_InterludeHideTime;

    /// <summary>
    /// Reads All before the first change, as that is the enum's zero value.
    /// </summary>
    public GuideRefreshType NowGuideRefreshType { get; private set; }

    public void SetDescInfo(string title, string desc)
    {
        m_Talk = (title, desc);
        Refresh(GuideRefreshType.TipDesc, Logic_RefreshGuideDescInfo);
    }

    public void SetFingerInfo(NavigatUIType type, Vector3 position, Vector3 offset, Vector3 rotation)
    {
        m_Finger = (type, position, offset, rotation);
        Refresh(GuideRefreshType.Finger, Logic_RefreshGuideFingerPos);
    }

    public void SetAllInfo(
        string title,
        string desc,
        NavigatUIType type,
        Vector3 position,
        Vector3 offset,
        Vector3 rotation
    )
    {
        // Both halves are stored before the one message, so no listener sees new text with the old
        // finger.
        m_Talk = (title, desc);
        m_Finger = (type, position, offset, rotation);
        Refresh(GuideRefreshType.All, Logic_RefreshGuideAllInfo);
    }

    public void GetDescInfo(out string title, out string desc) => (title, desc) = m_Talk;

    public void GetFingerInfo(out NavigatUIType type, out Vector3 position, out Vector3 offset, out Vector3 rotation) =>
        (type, position, offset, rotation) = m_Finger;

    public void SetInterludeWaitTime(int milliseconds) => m_InterludeWaitTime = milliseconds;

    public int GetInterludeWaitTime() => m_InterludeWaitTime;

    public void SetInterludeShowHideTime(float showSec, float hideSec) =>
        (m_InterludeShowTime, m_InterludeHideTime) = (showSec, hideSec);

    public void GetInterludeShowHideTime(out float showSec, out float hideSec) =>
        (showSec, hideSec) = (m_InterludeShowTime, m_InterludeHideTime);

    public bool GetOpeningLeadState() => User.GetOpeningLeadState();

    public void OnOpeningLeadFinish() => User.OnOpeningLeadFinish();

    public List<int> GetFinishedGuids() => User.GetFinishedGuids();

    public void SetFinishedGuids(List<int> guides) => User.SetFinishedGuids(guides);

    private void Refresh(GuideRefreshType part, string message)
    {
        // Set before sending, so that a listener reading it finds the part this message is about.
        NowGuideRefreshType = part;
        MsgDispatcher.SendMessage(message);
    }
}
