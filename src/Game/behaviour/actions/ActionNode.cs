using System.Collections;

namespace Yardbird.Behaviour;

/// <summary>
/// One step of a character's day. It begins on its first tick and runs until it succeeds; it never fails or times out.
/// Whatever it waits for (an arrival, a countdown, a message, a door) belongs to that one run: when the step succeeds,
/// is reset or is disposed, the waits are dropped, so a late answer can never move a character that has gone on.
/// </summary>
public abstract class ActionNode<TEntity>(string name) : ActionBehaviour<EntityBase>(name)
    where TEntity : EntityBase
{
    private readonly List<(string Key, MsgDispatcher.EventHandler Handler)> m_Listeners = [];
    private TEntity? m_Entity;
    private bool sendEvent;
    private int m_Run;
    private int m_WaitTimeId;

    protected TEntity Entity => m_Entity ?? throw new InvalidOperationException($"'{Name}' has not begun.");

    /// <summary>Starts the step, once in each run.</summary>
    protected abstract void Begin();

    /// <summary>Called on every tick while the step runs, the first included.</summary>
    protected virtual void Watch() { }

    protected sealed override BehaviourStatus Update(EntityBase context)
    {
        if (!sendEvent)
        {
            sendEvent = true;
            m_Entity = (TEntity)context;
            context.EntityNowAction = Name;
            Status = BehaviourStatus.Running;
            Begin();
        }
        if (Status == BehaviourStatus.Running)
            Watch();

        // Ready means the step has just disposed its own tree; the parent must not go on to the next one.
        return Status == BehaviourStatus.Ready ? BehaviourStatus.Running : Status;
    }

    protected sealed override void DoReset(BehaviourStatus status)
    {
        EndRun();
        sendEvent = false;
        Status = BehaviourStatus.Ready;
    }

    protected sealed override void Dispose(bool disposing)
    {
        DoReset(Status);
        m_Entity?.StopPathfinding();
    }

    protected void Succeed()
    {
        EndRun();
        Status = BehaviourStatus.Succeeded;
    }

    /// <summary>Wraps a continuation so that it does nothing once this run is over or another step has taken over.</summary>
    protected Action WhileCurrent(Action then)
    {
        var run = m_Run;
        return () =>
        {
            if (IsCurrent(run))
                then();
        };
    }

    protected void WalkTo(Vector3 target, Action then) => WalkTo(Entity, target, then);

    protected void WalkTo(EntityBase walker, Vector3 target, Action then)
    {
        var arrive = WhileCurrent(then);
        walker.Pathfinding(target, _ => arrive());
    }

    /// <summary>Counts down on the game clock, in place of any countdown that the step has running.</summary>
    protected void After(int milliseconds, Action then)
    {
        var fire = WhileCurrent(then);
        RemoveWaitTimer();
        m_WaitTimeId = TimeManager.SetCountDownByMillisecond(milliseconds, _ => fire());
    }

    /// <summary>Waits in frame time, which is what animations play in.</summary>
    protected void AfterAnimation(float seconds, Action then) => Resume(Pause.Seconds(seconds), then);

    protected void NextFrame(Action then) => Resume(null, then);

    /// <summary>Hears a message for as long as the step runs.</summary>
    protected void Listen(string key, MsgDispatcher.EventHandler handler)
    {
        var run = m_Run;
        MsgDispatcher.EventHandler listener = args =>
        {
            if (IsCurrent(run))
                handler(args);
        };
        m_Listeners.Add((key, listener));
        MsgDispatcher.AddEventListener(key, listener);
    }

    /// <summary>Waits for the next such message that carries this character's id.</summary>
    protected void OnceFor(string key, Action then) =>
        Listen(
            key,
            args =>
            {
                if (args is not [int id, ..] || id != Entity.Guid)
                    return;
                StopListening(m_Listeners.FindIndex(listener => listener.Key == key));
                then();
            }
        );

    /// <summary>Stops hearing a message before the step is over.</summary>
    protected void StopListening(string key)
    {
        for (var index = m_Listeners.FindIndex(listener => listener.Key == key); index >= 0; )
        {
            StopListening(index);
            index = m_Listeners.FindIndex(listener => listener.Key == key);
        }
    }

    private bool IsCurrent(int run) => run == m_Run && Entity.EntityNowAction == Name;

    private void Resume(object? wait, Action then)
    {
        UpdateManager.Instance.StartRoutine(Routine(WhileCurrent(then)));

        IEnumerator Routine(Action resume)
        {
            yield return wait;
            resume();
        }
    }

    private void EndRun()
    {
        m_Run++;
        RemoveWaitTimer();
        while (m_Listeners.Count > 0)
            StopListening(0);
    }

    private void StopListening(int index)
    {
        MsgDispatcher.RemoveEventListener(m_Listeners[index].Key, m_Listeners[index].Handler);
        m_Listeners.RemoveAt(index);
    }

    /// <summary>Drops the step's countdown, if one is running.</summary>
    protected void RemoveWaitTimer()
    {
        if (m_WaitTimeId != 0)
            TimeManager.RemoveTime(m_WaitTimeId);
        m_WaitTimeId = 0;
    }
}

/// <summary>A step that is over in the tick that begins it.</summary>
public abstract class InstantNode<TEntity>(string name, Action<TEntity> act) : ActionNode<TEntity>(name)
    where TEntity : EntityBase
{
    protected sealed override void Begin()
    {
        act(Entity);
        Succeed();
    }
}
