/*
 * Base of the states that Fsm<T> runs: the machine calls the On... methods, and a state moves the
 * machine on with ChangeState. Handlers are kept per state and event number, so an event reaches
 * only those of the state that is current when it fires.
 */
namespace Yardbird.Framework;

public delegate void FsmEventHandler<T>(IFsm<T> fsm, object? sender, object? userData)
    where T : class;

/// <summary>One state of a machine owned by a <typeparamref name="T"/>.</summary>
public abstract class FsmState<T>
    where T : class
{
    /// <summary>
    /// A value turns null when the last handler of its event is removed.
    /// </summary>
    private readonly Dictionary<int, FsmEventHandler<T>?> m_EventHandlers = [];

    /// <summary>Called once, as the machine is built.</summary>
    public virtual void OnInit(IFsm<T> fsm) { }

    public virtual void OnEnter(IFsm<T> fsm) { }

    public virtual void OnUpdate(IFsm<T> fsm, float elapseSeconds, float realElapseSeconds) { }

    public virtual void OnLeave(IFsm<T> fsm, bool isShutdown) { }

    /// <summary>
    /// An override has to call this, or the handlers stay subscribed.
    /// </summary>
    public virtual void OnDestroy(IFsm<T> fsm) => m_EventHandlers.Clear();

    /// <summary>
    /// Handlers add up and run in the order subscribed; one added twice runs twice.
    /// </summary>
    public void SubscribeEvent(int eventId, FsmEventHandler<T>? handler) =>
        m_EventHandlers[eventId] = m_EventHandlers.GetValueOrDefault(eventId) + Valid(handler);

    public void UnsubscribeEvent(int eventId, FsmEventHandler<T>? handler) =>
        m_EventHandlers[eventId] = m_EventHandlers.GetValueOrDefault(eventId) - Valid(handler);

    public void ChangeState<TState>(IFsm<T>? fsm)
        where TState : FsmState<T> => ChangeState(fsm, typeof(TState));

    /// <summary>
    /// The machine must be an Fsm&lt;T&gt;, as the change itself isn't part of IFsm&lt;T&gt;.
    /// </summary>
    public void ChangeState(IFsm<T>? fsm, Type stateType) =>
        ((Fsm<T>?)fsm ?? throw new GameFrameException("FSM is invalid.")).ChangeState(stateType);

    internal void OnEvent(IFsm<T> fsm, object? sender, int eventId, object? userData) =>
        m_EventHandlers.GetValueOrDefault(eventId)?.Invoke(fsm, sender, userData);

    private static FsmEventHandler<T> Valid(FsmEventHandler<T>? handler) =>
        handler ?? throw new GameFrameException("Event handler is invalid.");
}
