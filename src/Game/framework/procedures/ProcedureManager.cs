namespace Yardbird.Framework;

/// <summary>The owner of the procedure machine, as the procedures see it.</summary>
public interface IProcedureManager
{
    ProcedureBase? CurrentProcedure { get; }
    float CurrentProcedureTime { get; }

    ProcedureBase? GetProcedure(Type procedureType);
}

/// <summary>Builds and starts the machine whose states take the game from its logo to the prison.</summary>
public sealed class ProcedureManager : GameFrameModule, IProcedureManager
{
    private IFsmManager? m_FsmManager;
    private IFsm<IProcedureManager>? m_ProcedureFsm;

    public override int Priority => ModulePriority.ProcedurePriority;
    public ProcedureBase? CurrentProcedure => (ProcedureBase?)Machine.CurrentState;
    public float CurrentProcedureTime => Machine.CurrentStateTime;

    private IFsm<IProcedureManager> Machine =>
        m_ProcedureFsm ?? throw new GameFrameException("You must initialize procedure first.");

    public void Initialize(IFsmManager? fsmManager) =>
        Initialize(fsmManager, [new ProcedurePreLoad(), new ProcedureStartGame()]);

    public void Initialize(IFsmManager? fsmManager, ProcedureBase[] procedures)
    {
        m_FsmManager = fsmManager ?? throw new GameFrameException("FSM manager is invalid.");
        m_ProcedureFsm = m_FsmManager.CreateFsm<IProcedureManager>(this, [.. procedures]);
    }

    public void StartProcedure(Type procedureType) => Machine.Start(procedureType);

    public void StartProcedure<T>()
        where T : ProcedureBase => Machine.Start<T>();

    public bool HasProcedure(Type procedureType) => Machine.HasState(procedureType);

    public bool HasProcedure<T>()
        where T : ProcedureBase => Machine.HasState<T>();

    public ProcedureBase? GetProcedure(Type procedureType) => (ProcedureBase?)Machine.GetState(procedureType);

    public T? GetProcedure<T>()
        where T : ProcedureBase => Machine.GetState<T>();

    public override void Start() { }

    public override void Update(float elapseSeconds, float realElapseSeconds) { }

    public override void Shutdown()
    {
        if (m_ProcedureFsm is not null)
            m_FsmManager?.DestroyFsm(m_ProcedureFsm);
        m_ProcedureFsm = null;
        m_FsmManager = null;
    }
}
