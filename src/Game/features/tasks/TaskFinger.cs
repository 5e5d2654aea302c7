using static Yardbird.Framework.GlobalEventType.LogicEvent;

namespace Yardbird.Features;

/// <summary>Points the guide's finger at the button that a task needs, once the screen has faded in.</summary>
public sealed class TaskFinger(string screenPath)
{
    private const int DelayMilliseconds = 500;

    private int m_TimeId;

    /// <param name="offset">From the centre of the screen.</param>
    public void PointAt(Vector3 offset) =>
        m_TimeId = TimeManager.SetCountDownByMillisecond(DelayMilliseconds, _ => Show(offset));

    private void Show(Vector3 offset)
    {
        // Closing the screen is what takes the finger away, so a late one would stay over the prison.
        if (UIManager.Current?.HasUIForm(screenPath) == true)
            MsgDispatcher.SendMessage(
                Logic_SetGuideFingerPos,
                NavigatUIType.Navigat2D,
                Vector3.Zero,
                offset,
                Vector3.Zero
            );

        // Two openings within the delay share one finger.
        TimeManager.RemoveTime(m_TimeId);
    }
}
