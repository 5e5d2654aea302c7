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

    protected override void OnTerminate(BehaviourStatus status)
    {
        s_IsExecuteFinish = true;
        DoReset(status);
    }

    protected override void DoReset(BehaviourStatus status) => ResetChildren();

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
}
