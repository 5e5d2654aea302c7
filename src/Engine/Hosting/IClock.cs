namespace Yardbird.Engine;

public interface IClock
{
    /// <summary>Seconds since the program started: above 0, and never stepping back.</summary>
    double Elapsed { get; }

    DateTime LocalNow { get; }
}
