namespace Yardbird.Engine;

/// <summary>What a routine yields to wait; null waits for the next frame. Holds no progress, so it can be shared.</summary>
public sealed class Pause
{
    private Pause(Phase phase, float duration) => (Phase, Duration) = (phase, duration);

    public static Pause EndOfFrame { get; } = new(Phase.EndOfFrame, 0);
    public static Pause FixedStep { get; } = new(Phase.FixedStep, 0);

    internal Phase Phase { get; }
    internal float Duration { get; }

    /// <summary>Scaled seconds.</summary>
    public static Pause Seconds(float seconds) => new(Phase.AfterUpdates, seconds);
}

/// <summary>The points of a frame at which routines resume.</summary>
internal enum Phase
{
    FixedStep,
    AfterUpdates,
    EndOfFrame,
}
