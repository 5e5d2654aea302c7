namespace Yardbird.Behaviour.Composites;

/// <summary>
/// Runs its children one after another until one fails. Once it has ended, however it ended, it answers Succeeded
/// until <see cref="ResetStart"/> or a dispose: that is how a loop stays finished.
/// </summary>
public class Sequence<TContext>(string name, params IBehaviour<TContext>[] children)
    : CompositeBehaviour<TContext>(name, children)
{
    private int _currentChildIndex;

    public Sequence(params IBehaviour<TContext>[] children)
        : this("Sequence", children) { }

    /// <summary>Goes on at the first child of that name, or at the first child when there is none.</summary>
    public void SetCurrentChildStepName(string actionName) =>
        SetCurrentChildStepName(Array.FindIndex(Children, child => child.Name == actionName));

    public void SetCurrentChildStepName(int stepIndex) =>
        _currentChildIndex = stepIndex >= 0 && stepIndex < Children.Length ? stepIndex : 0;

    public void ResetStart()
    {
        s_IsExecuteFinish = false;
        Reset();
    }

    protected virtual IBehaviour<TContext> GetChild(int index) => Children[index];

    protected override BehaviourStatus Update(TContext context)
    {
        if (s_IsExecuteFinish)
            return BehaviourStatus.Succeeded;
        for (; _currentChildIndex < Children.Length; _currentChildIndex++)
        {
            var status = GetChild(_currentChildIndex).Tick(context);
            if (status != BehaviourStatus.Succeeded)
                return status;
        }
        return BehaviourStatus.Succeeded;
    }

    protected override void DoReset(BehaviourStatus status)
    {
        _currentChildIndex = 0;
        base.DoReset(status);
    }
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
    private readonly IRandomProvider _randomProvider;
    private IBehaviour<TContext>[] _shuffledChildren;

    public RandomSequence(IBehaviour<TContext>[] children, IRandomProvider? randomProvider = null)
        : this("RandomSequence", children, randomProvider) { }

    public RandomSequence(string name, IBehaviour<TContext>[] children, IRandomProvider? randomProvider = null)
        : base(name, children)
    {
        _randomProvider = randomProvider ?? RandomProvider.Default;
        _shuffledChildren = Children.Shuffle(_randomProvider);
    }

    protected override IBehaviour<TContext> GetChild(int index) => _shuffledChildren[index];

    protected override void DoReset(BehaviourStatus status)
    {
        _shuffledChildren = Children.Shuffle(_randomProvider);
        base.DoReset(status);
    }
}
