namespace Yardbird.Models;

/// <summary>
/// Saves everything while the prison plays, its scene record with it, so that a crash, a power cut or the system ending
/// the game loses at most one interval: the prison comes back with its people, and the time away counts from the save.
/// The timer stands still while the game is paused or minimised, which saves on its own.
/// </summary>
public static class AutoSave
{
    /// <summary>
    /// Three quarters of a minute. What a prison earns in that time is little to lose, and its people and the moment of
    /// leaving come back with it. After play a save writes only what changed, the base record and the scene record,
    /// and costs one frame about what minimising costs; at this rate that is some eighty frames an hour, and a flash
    /// disk is not worn by it. A shorter one would keep a few seconds more of earnings for more such frames.
    /// </summary>
    public const int IntervalSeconds = 45;

    /// <summary>How soon a save held back by a step under way is tried again.</summary>
    private const int RetrySeconds = 1;

    private static int m_TimerId;

    /// <summary>From the moment a prison has been built; a second start restarts the interval.</summary>
    public static void Start() => Arm(IntervalSeconds);

    /// <summary>
    /// In the next frame, and every interval from there: for the prisoners rebuilt at a launch, as they are let in,
    /// since the record they came from was deleted as it was read. By then the start has passed over a time away too
    /// short to offer, so the save says the player left then. Nothing while saving is stopped for a move.
    /// </summary>
    public static void SaveSoon()
    {
        if (m_TimerId != 0)
            Arm(0);
    }

    /// <summary>Until the next prison is built: nothing of a move or its loading is saved from here.</summary>
    public static void Stop()
    {
        if (m_TimerId != 0)
            TimeManager.RemoveTime(m_TimerId);
        m_TimerId = 0;
    }

    private static void Arm(int seconds)
    {
        Stop();
        m_TimerId = TimeManager.SetCountDown(seconds, _ => Save());
    }

    private static void Save()
    {
        m_TimerId = 0;
        // A full save in the middle of a step would write half of it.
        if (ModelManager.FindModel<UserModel>() is { IsStepOpen: true })
        {
            Arm(RetrySeconds);
            return;
        }
        // Armed first, so that a save that fails is tried again at the next interval.
        Arm(IntervalSeconds);
        GameSave.Everything(SaveMoment.InPlay);
    }
}
