/*
 * Ticks both children in the same update and remembers the last status of each, so an ended child
 * is skipped while the other runs. The policy picks which status decides alone and which needs
 * both children. When the node ends, the base class calls DoReset, which clears both memories and
 * resets the children, even one that is still running.
 */
using static Yardbird.Behaviour.BehaviourStatus;

namespace Yardbird.Behaviour.Composites;

public enum SimpleParallelPolicy
{
    BothMustSucceed,
    OnlyOneMustSucceed,
}

/// <summary>Runs two children side by side. One that has ended is left alone until the other decides.</summary>
public sealed class SimpleParallel<TContext>(
    string name,
    SimpleParallelPolicy policy,
    IBehaviour<TContext> first,
    IBehaviour<TContext> second
) : CompositeBehaviour<TContext>(name, [first, second])
{
    private BehaviourStatus _firstStatus;
    private BehaviourStatus _secondStatus;

    public SimpleParallel(SimpleParallelPolicy policy, IBehaviour<TContext> first, IBehaviour<TContext> second)
        : this("SimpleParallel", policy, first, second) { }

    public SimpleParallelPolicy Policy { get; } = policy;

    protected override BehaviourStatus Update(TContext context)
    {
        if (_firstStatus is Ready or Running)
            _firstStatus = Children[0].Tick(context);
        if (_secondStatus is Ready or Running)
            _secondStatus = Children[1].Tick(context);

        // With OnlyOneMustSucceed, Failed and Running give Running; once the second child turns
        // Succeeded, that alone decides.
        var (eitherGives, bothGive) =
            Policy == SimpleParallelPolicy.OnlyOneMustSucceed ? (Succeeded, Failed) : (Failed, Succeeded);
        if (_firstStatus == eitherGives || _secondStatus == eitherGives)
            return eitherGives;
        return _firstStatus == bothGive && _secondStatus == bothGive ? bothGive : Running;
    }

    protected override void DoReset(BehaviourStatus status)
    {
        _firstStatus = _secondStatus = Ready;
        base.DoReset(status);
    }
}
