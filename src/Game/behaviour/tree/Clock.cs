namespace Yardbird.Behaviour;

/// <summary>What timed nodes need of their context.</summary>
public interface IClock
{
    long GetTimeStampInMilliseconds();
}

/// <summary>Real time since start-up. It runs on while the game is paused.</summary>
public sealed class Clock : IClock
{
    public long GetTimeStampInMilliseconds() => (long)TimeManager.RealtimeSinceStartup();
}
