namespace Yardbird.Behaviour.Composites;

/// <summary>A node that orders its children, resets them when it ends and disposes them with itself.</summary>
public abstract class CompositeBehaviour<TContext> : BaseBehaviour<TContext>
{
    /// <summary>Set when the node ends. A reset does not clear it.</summary>
    protected bool s_IsExecuteFinish;

    protected CompositeBehaviour(string name, IBehaviour<TContext>[] children)
        : base(name)
    {
        ArgumentNullException.ThrowIfNull(children);
        if (children.Length == 0)
            throw new ArgumentException("Must have at least one child", nameof(children));
        if (children.Any(child => child is null))
            throw new ArgumentException("Children cannot contain null elements", nameof(children));
        Children = children;
    }

    public IBehaviour<TContext>[] Children { get; }

    /// <summary>The child that a node going through its children in turn has reached.</summary>
    protected int CurrentChildIndex { get; set; }

    protected override void OnTerminate(BehaviourStatus status)
    {
        s_IsExecuteFinish = true;
        DoReset(status);
    }

    protected override void DoReset(BehaviourStatus status)
    {
        CurrentChildIndex = 0;
        ResetChildren();
    }

    protected override void Dispose(bool disposing)
    {
        s_IsExecuteFinish = false;
        if (!disposing)
            return;
        foreach (var child in Children)
            child.Dispose();
    }

    protected void ResetChildren(int first = 0)
    {
        for (var i = first; i < Children.Length; i++)
            Children[i].Reset();
    }

    /// <summary>Ticks from the first child on. The first to answer anything but <paramref name="pass"/> decides.</summary>
    protected BehaviourStatus TickByPriority(TContext context, BehaviourStatus pass)
    {
        for (var i = 0; i < Children.Length; i++)
        {
            var status = Children[i].Tick(context);
            if (status == pass)
                continue;
            ResetChildren(i + 1);
            return status;
        }
        return pass;
    }

    protected virtual IBehaviour<TContext> GetChild(int index) => Children[index];

    /// <summary>
    /// Ticks the children in turn from the one reached, going on while each answers <paramref name="pass"/>; the first
    /// to answer anything else decides, and is ticked again next time.
    /// </summary>
    protected BehaviourStatus TickInTurn(TContext context, BehaviourStatus pass)
    {
        for (; CurrentChildIndex < Children.Length; CurrentChildIndex++)
        {
            var status = GetChild(CurrentChildIndex).Tick(context);
            if (status != pass)
                return status;
        }
        return pass;
    }
}

/// <summary>The children in an order drawn anew on each <see cref="Redraw"/>.</summary>
internal sealed class ShuffledChildren<TContext>(IBehaviour<TContext>[] children, IRandomProvider? randomProvider)
{
    private readonly IRandomProvider _randomProvider = randomProvider ?? RandomProvider.Default;
    private IBehaviour<TContext>[] _order = children.Shuffle(randomProvider ?? RandomProvider.Default);

    public IBehaviour<TContext> this[int index] => _order[index];

    public void Redraw() => _order = children.Shuffle(_randomProvider);
}
