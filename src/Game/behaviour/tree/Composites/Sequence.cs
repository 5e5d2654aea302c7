namespace Yardbird.Behaviour.Composites;

/// <summary>
/// Runs its children one after another until one fails. Once it has ended, however it ended, it answers Succeeded
/// until <see cref="ResetStart"/> or a dispose: that is how a loop stays finished.
/// </summary>
public class Sequence<TContext>(string name, params IBehaviour<TContext>[] children)
    : CompositeBehaviour<TContext>(name, children)
{
    public Sequence(params IBehaviour<TContext>[] children)
        : this("Sequence", children) { }

    /// <summary>Goes on at the first child of that name, or at the first child when there is none.</summary>
    public void SetCurrentChildStepName(string actionName) =>
        SetCurrentChildStepName(Array.FindIndex(Children, child => child.Name == actionName));

    public void SetCurrentChildStepName(int stepIndex) =>
        CurrentChildIndex = stepIndex >= 0 && stepIndex < Children.Length ? stepIndex : 0;

    public void ResetStart()
    {
        s_IsExecuteFinish = false;
        Reset();
    }

    protected override BehaviourStatus Update(TContext context) =>
        s_IsExecuteFinish ? BehaviourStatus.Succeeded : TickInTurn(context, BehaviourStatus.Succeeded);
}

/// <summary>A sequence that starts at its first child on every tick, so an earlier child can interrupt a later one.</summary>
public sealed class PrioritySequence<TContext>(string name, params IBehaviour<TContext>[] children)
    : CompositeBehaviour<TContext>(name, children)
{
    public PrioritySequence(params IBehaviour<TContext>[] children)
        : this("PrioritySequence", children) { }

    protected override BehaviourStatus Update(TContext context) => TickByPriority(context, BehaviourStatus.Succeeded);
}

/// <summary>A sequence in an order that is drawn anew for every run.</summary>
public sealed class RandomSequence<TContext> : Sequence<TContext>
{
    private readonly ShuffledChildren<TContext> _order;

    public RandomSequence(IBehaviour<TContext>[] children, IRandomProvider? randomProvider = null)
        : this("RandomSequence", children, randomProvider) { }

    public RandomSequence(string name, IBehaviour<TContext>[] children, IRandomProvider? randomProvider = null)
        : base(name, children)
    {
        _order = new(Children, randomProvider);
    }

    protected override IBehaviour<TContext> GetChild(int index) => _order[index];

    protected override void DoReset(BehaviourStatus status)
    {
        _order.Redraw();
        base.DoReset(status);
    }
}
