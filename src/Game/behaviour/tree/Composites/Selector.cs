namespace Yardbird.Behaviour.Composites;

/// <summary>Tries its children one after another until one succeeds.</summary>
public class Selector<TContext>(string name, params IBehaviour<TContext>[] children)
    : CompositeBehaviour<TContext>(name, children)
{
    public Selector(params IBehaviour<TContext>[] children)
        : this("Selector", children) { }

    protected override BehaviourStatus Update(TContext context) => TickInTurn(context, BehaviourStatus.Failed);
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
    private readonly ShuffledChildren<TContext> _order;

    public RandomSelector(IBehaviour<TContext>[] children, IRandomProvider? randomProvider = null)
        : this("RandomSelector", children, randomProvider) { }

    public RandomSelector(string name, IBehaviour<TContext>[] children, IRandomProvider? randomProvider = null)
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
