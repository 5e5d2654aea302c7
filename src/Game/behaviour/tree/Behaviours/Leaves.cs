namespace Yardbird.Behaviour.Behaviours;

/// <summary>A leaf that runs a function. Subclasses pass none and override the update instead.</summary>
public class ActionBehaviour<TContext>(string name, Func<TContext, BehaviourStatus>? action = null)
    : BaseBehaviour<TContext>(name)
{
    protected override BehaviourStatus Update(TContext context) =>
        action?.Invoke(context) ?? throw new InvalidOperationException($"'{Name}' has no action.");
}

/// <summary>Succeeds when its predicate holds and fails otherwise.</summary>
public sealed class Condition<TContext>(string? name, Func<TContext, bool> predicate)
    : BaseBehaviour<TContext>(name ?? "Condition")
{
    public Condition(Func<TContext, bool> predicate)
        : this(null, predicate) { }

    protected override BehaviourStatus Update(TContext context) =>
        predicate(context) ? BehaviourStatus.Succeeded : BehaviourStatus.Failed;
}

/// <summary>Runs until the context's clock has moved on by the given time since the first tick.</summary>
public sealed class Wait<TContext>(string name, int waitTimeInMilliseconds) : BaseBehaviour<TContext>(name)
    where TContext : IClock
{
    private long? _initialTimestamp;

    public Wait(int waitTimeInMilliseconds)
        : this("Wait", waitTimeInMilliseconds) { }

    public long WaitTimeInMilliseconds { get; } = waitTimeInMilliseconds;

    protected override BehaviourStatus Update(TContext context)
    {
        var now = context.GetTimeStampInMilliseconds();
        _initialTimestamp ??= now;
        return now - _initialTimestamp < WaitTimeInMilliseconds ? BehaviourStatus.Running : BehaviourStatus.Succeeded;
    }

    protected override void OnTerminate(BehaviourStatus status) => DoReset(status);

    protected override void DoReset(BehaviourStatus status) => _initialTimestamp = null;
}
