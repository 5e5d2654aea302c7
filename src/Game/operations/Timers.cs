namespace Yardbird.Operations;

/// <summary>The two ways the centres keep time: timer ids of the game clock, and periods of frame time.</summary>
internal static class Timers
{
    /// <summary>Cancels the timer, if there is one, and forgets its id.</summary>
    public static void Cancel(ref int timerId)
    {
        TimeManager.RemoveTime(timerId);
        timerId = 0;
    }

    /// <summary>Gathers this frame's duration; true in the frame after <paramref name="period"/> was reached.</summary>
    public static bool IsDue(ref float gathered, float period)
    {
        var isDue = gathered >= period;
        gathered = (isDue ? 0 : gathered) + Time.Delta;
        return isDue;
    }
}
