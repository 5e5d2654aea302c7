/*
 * Runs the states of one owner, keyed by their exact type. The constructor registers and
 * initialises them, Start enters the first, and Update then drives the current one until a state
 * asks for another through FsmState.ChangeState. Start and ChangeState both end in Enter, which
 * keeps CurrentState and CurrentStateTime in step. Shutdown is final: it drops the states, so a
 * later Start finds none.
 */
namespace Yardbird.Framework;

/// <summary>Holds one instance of each of its states and runs one of them at a time.</summary>
public sealed class Fsm<T> : FsmBase, IFsm<T>
    where T : class
{
    private readonly OrderedDictionary<Type, FsmState<T>> m_States = [];
    private readonly Dictionary<string, Variable> m_Datas = [];

    public Fsm(string? name, T? owner, params FsmState<T>?[]? states)
        : base(name)
    {
        Owner = owner ?? throw new GameFrameException("FSM owner is invalid.");
        if (states is null or [])
            throw new GameFrameException("FSM states is invalid.");
        foreach (var state in states)
        {
            if (state is null)
                throw new GameFrameException("FSM states is invalid.");
            if (!m_States.TryAdd(state.GetType(), state))
                throw new GameFrameException($"FSM '{FullName}' state '{state.GetType().FullName}' is already exist.");
            // Runs before the later states are added, so GetState returns null for those during
            // OnInit.
            state.OnInit(this);
        }
    }

    public T Owner { get; }
    public FsmState<T>? CurrentState { get; private set; }
    public override Type OwnerType => typeof(T);
    public override int FsmStateCount => m_States.Count;
    public override bool IsRunning => CurrentState is not null;
    public override string? CurrentStateName => CurrentState?.GetType().FullName;

    private FsmState<T> RunningState => CurrentState ?? throw new GameFrameException("Current state is invalid.");

    public void Start(Type stateType)
    {
        if (IsRunning)
            throw new GameFrameException("FSM is running, can not start again.");
        Enter(
            GetState(stateType)
                ?? throw new GameFrameException(
                    $"FSM '{FullName}' can not start state '{stateType.FullName}' which is not exist."
                )
        );
    }

    /// <summary>
    /// Null means a valid state type that this machine doesn't hold; a null type or one that is no
    /// state of T throws. Only the exact class is found, not a base class of a registered state.
    /// </summary>
    public FsmState<T>? GetState(Type? stateType)
    {
        if (stateType is null)
            throw new GameFrameException("State type is invalid.");
        if (!stateType.IsAssignableTo(typeof(FsmState<T>)))
            throw new GameFrameException($"State type '{stateType.FullName}' is invalid.");
        return m_States.GetValueOrDefault(stateType);
    }

    public FsmState<T>[] GetAllStates() => [.. m_States.Values];

    /// <summary>
    /// Throws before Start and after Shutdown, when no state could receive the event.
    /// </summary>
    public void FireEvent(object? sender, int eventId, object? userData = null) =>
        RunningState.OnEvent(this, sender, eventId, userData);

    public Variable? GetData(string name) => m_Datas.GetValueOrDefault(DataName(name));

    public void SetData(string name, Variable data) => m_Datas[DataName(name)] = data;

    public bool RemoveData(string name) => m_Datas.Remove(DataName(name));

    public override void Update(float elapseSeconds, float realElapseSeconds)
    {
        if (CurrentState is null)
            return;
        // Added first, so OnUpdate sees a time that includes this frame.
        CurrentStateTime += elapseSeconds;
        CurrentState.OnUpdate(this, elapseSeconds, realElapseSeconds);
    }

    public override void Shutdown()
    {
        // The current state leaves before any state is destroyed, and the shared data are cleared
        // last, so OnLeave and OnDestroy can still read them.
        CurrentState?.OnLeave(this, isShutdown: true);
        CurrentState = null;
        CurrentStateTime = 0;
        foreach (var state in m_States.Values)
            state.OnDestroy(this);
        m_States.Clear();
        m_Datas.Clear();
        IsDestroyed = true;
    }

    internal void ChangeState(Type stateType)
    {
        var current = RunningState;
        // Looked up before OnLeave, so a missing target throws while the current state is still in
        // place. Naming the current state's own type leaves and enters it again, with its time
        // back at 0.
        var next =
            GetState(stateType)
            ?? throw new GameFrameException(
                $"FSM '{FullName}' can not change state to '{stateType.FullName}' which is not exist."
            );
        current.OnLeave(this, isShutdown: false);
        Enter(next);
    }

    private void Enter(FsmState<T> state)
    {
        // Set before OnEnter, so that the state already counts as current there and may itself
        // change to another at once.
        CurrentState = state;
        CurrentStateTime = 0;
        state.OnEnter(this);
    }

    private static string DataName(string name) =>
        string.IsNullOrEmpty(name) ? throw new GameFrameException("Data name is invalid.") : name;
}
