namespace Yardbird.Behaviour;

public enum BehaviourStatus
{
    /// <summary>Not started, or reset.</summary>
    Ready,
    Running,
    Succeeded,
    Failed,
}

/// <summary>A node of a behaviour tree. Disposing lets go of what it holds; it may be ticked again afterwards.</summary>
public interface IBehaviour<in TContext> : IDisposable
{
    string Name { get; }
    BehaviourStatus Status { get; }
    BehaviourStatus Tick(TContext context);
    void Reset();
}
