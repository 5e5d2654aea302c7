/*
 * Wraps a state machine in which each procedure is a state, and forwards queries and starts to it.
 * Initialize must come first: it stores the FSM manager and has it create the machine with this
 * object as owner. StartProcedure then picks the opening state, and Shutdown has the machine
 * destroyed. When no array is given, the states come from a scan of the assembly for marked
 * classes.
 */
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

    /// <summary>
    /// Throws before Initialize and again after Shutdown, so even reading CurrentProcedure then
    /// fails rather than giving null.
    /// </summary>
    private IFsm<IProcedureManager> Machine =>
        m_ProcedureFsm ?? throw new GameFrameException("You must initialize procedure first.");

    /// <summary>Makes one state of every class in the game marked <see cref="ProcedureTypeAttribute"/>.</summary>
    public void Initialize(IFsmManager? fsmManager) => Initialize(fsmManager, FindProcedures());

    public void Initialize(IFsmManager? fsmManager, ProcedureBase[] procedures)
    {
        // Kept because Shutdown needs the same manager to destroy the machine.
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

    /// <summary>In declaration order. A mark that names no type leaves its place empty, which the machine refuses.</summary>
    internal static ProcedureBase[] FindProcedures()
    {
        // The class built later is the one the mark names, not the one that carries it, and
        // inherited marks do not count.
        var types = typeof(ProcedureManager)
            .Assembly.GetTypes()
            .Select(type => type.GetCustomAttributes(typeof(ProcedureTypeAttribute), inherit: false))
            .Where(marks => marks.Length > 0)
            .Select(marks => ((ProcedureTypeAttribute)marks[0]).ProcedureType)
            .ToList();
        var procedures = new ProcedureBase?[types.Count];
        for (var index = 0; index < types.Count; index++)
        {
            // Built by reflection, so a procedure needs a public constructor without parameters.
            if (types[index] is { } type)
                procedures[index] = (ProcedureBase)Activator.CreateInstance(type)!;
            else
                Util.LogError($"Can not find procedure type '{types[index]}'.");
        }
        return procedures!;
    }

    public override void Start() { }

    public override void Update(float elapseSeconds, float realElapseSeconds) { }

    public override void Shutdown()
    {
        // Nothing is destroyed when Initialize was not run or Shutdown already was; otherwise the
        // machine goes before both references are dropped.
        if (m_ProcedureFsm is not null)
            m_FsmManager?.DestroyFsm(m_ProcedureFsm);
        m_ProcedureFsm = null;
        m_FsmManager = null;
    }
}
