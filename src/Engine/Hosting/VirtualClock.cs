namespace Yardbird.Engine;

/// <summary>A clock that moves only when told to.</summary>
public sealed class VirtualClock : IClock
{
    /// <summary>An ordinary morning, well away from the hours at which the game's days turn.</summary>
    public static readonly DateTime DefaultStart = new(2026, 3, 2, 10, 0, 0);

    public double Elapsed { get; private set; } = 1;

    /// <summary>Set it to step the wall clock, as a user or the end of summer time would.</summary>
    public DateTime LocalNow { get; set; } = DefaultStart;

    public void Advance(TimeSpan span)
    {
        Elapsed += span.TotalSeconds;
        LocalNow += span;
    }
}
