namespace Yardbird.Behaviour.Composites;

/// <summary>Tries its children one after another until one succeeds.</summary>
public class Selector<TContext>(string name, params IBehaviour<TContext>[] children)
    : CompositeBehaviour<TContext>(name, children)
{
    private int _currentChildIndex;

    public Selector(params IBehaviour<TContext>[] children)
        : this("Selector", children) { }

    protected virtual IBehaviour<TContext> GetChild(int index) => Children[index];

    protected override BehaviourStatus Update(TContext context)
    {
        for (; _currentChildIndex < Children.Length; _currentChildIndex++)
        {
            var status = GetChild(_currentChildIndex).Tick(context);
            if (status != BehaviourStatus.Failed)
                return status;
        }
        return BehaviourStatus.Failed;
    }

    protected override void DoReset(BehaviourStatus status)
    {
        _currentChildIndex = 0;
        base.DoReset(status);
    }
}

/// <summary>A selector that starts at its first child on every tick, so an earlier child can take over.</summary>
public sealed class PrioritySelector<TContext>(string name, params IBehaviour<TContext>[] children)
    : CompositeBehaviour<TContext>(name, children)
{
    public PrioritySelector(params IBehaviour<TContext>[] children)
        : this("PrioritySelector", children) { }

    protected override BehaviourStatus Update(TContext context) => TickByPriority(context, BehaviourStatus.Failed);
}

/// <summary>A selector in an order that is drawn anew for every run.</summary>
public sealed class RandomSelector<TContext> : Selector<TContext>
{
    private readonly IRandomProvider _randomProvider;
    private IBehaviour<TContext>[] _shuffledChildren;

    public RandomSelector(IBehaviour<TContext>[] children, IRandomProvider? randomProvider = null)
        : this("RandomSelector", children, randomProvider) { }

    public RandomSelector(string name, IBehaviour<TContext>[] children, IRandomProvider? randomProvider = null)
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
