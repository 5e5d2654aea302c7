/*
 * Keeps the id of one pending count-down, 0 when there is none, and holds it in step with
 * TimeManager through every start, cancel and finish.
 */
namespace Yardbird.Models;

/// <summary>One count-down on the game clock; starting it again replaces the one that runs.</summary>
internal sealed class ModelTimer
{
    private int m_TimeId;

    public bool IsRunning => m_TimeId != 0;

    public void Start(int seconds, Action then)
    {
        Cancel();
        m_TimeId = TimeManager.SetCountDown(seconds, _ => Finish(then), null);
    }

    public void StartMilliseconds(int milliseconds, Action then)
    {
        Cancel();
        m_TimeId = TimeManager.SetCountDownByMillisecond(milliseconds, _ => Finish(then), null);
    }

    public void Cancel()
    {
        if (IsRunning)
            TimeManager.RemoveTime(m_TimeId);
        m_TimeId = 0;
    }

    private void Finish(Action then)
    {
        // Cleared before the callback runs, so that a callback which starts this timer again keeps
        // its new id.
        m_TimeId = 0;
        then();
    }
}
