/*
 * Fixes the order in which Tick and Reset call the hooks that subclasses override. Tick
 * initialises only from Ready, stores what Update returns and then terminates on anything but
 * Running. An ended node keeps its status, so another tick updates it again without initialising,
 * until Reset makes it Ready.
 */
namespace Yardbird.Behaviour;

/// <summary>The life of every node: initialise, update until done, terminate, and wait for a reset.</summary>
public abstract class BaseBehaviour<TContext>(string name) : IBehaviour<TContext>
{
    public string Name { get; } = name;
    public BehaviourStatus Status { get; protected set; }

    public BehaviourStatus Tick(TContext context)
    {
        if (Status == BehaviourStatus.Ready)
            OnInitialize(context);
        Status = Update(context);
        if (Status == BehaviourStatus.Ready)
            Util.LogError("Ready status should not be returned by Behaviour Update Method");
        if (Status != BehaviourStatus.Running)
            OnTerminate(Status);
        return Status;
    }

    public void Reset()
    {
        if (Status == BehaviourStatus.Ready)
            return;
        // Runs before the status is cleared, so the hook can tell an interrupted node from an
        // ended one.
        DoReset(Status);
        Status = BehaviourStatus.Ready;
    }

    public void Dispose() => Dispose(true);

    protected abstract BehaviourStatus Update(TContext context);

    protected virtual void OnInitialize(TContext context) { }

    protected virtual void OnTerminate(BehaviourStatus status) { }

    protected virtual void DoReset(BehaviourStatus status) { }

    protected virtual void Dispose(bool disposing) { }
}
