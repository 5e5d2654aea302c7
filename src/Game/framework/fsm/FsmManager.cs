/*
 * Keeps machines under a key made of owner type and name, in the order they were created.
 * CreateFsm registers a machine but doesn't start it; the caller does that through IFsm. Update
 * then drives all that are registered, and the DestroyFsm overloads come down to the one that
 * takes a type and a name.
 */
namespace Yardbird.Framework;

/// <summary>What the procedure manager needs of the module that owns the state machines.</summary>
public interface IFsmManager
{
    IFsm<T> CreateFsm<T>(T owner, params FsmState<T>[] states)
        where T : class;

    bool DestroyFsm<T>(IFsm<T> fsm)
        where T : class;
}

/// <summary>Owns and updates the state machines: at most one per owner type and name.</summary>
public sealed class FsmManager : GameFrameModule, IFsmManager
{
    private readonly OrderedDictionary<string, FsmBase> m_Fsms = [];
    private readonly List<FsmBase> m_TempFsms = [];

    public override int Priority => ModulePriority.FsmPriority;
    public int Count => m_Fsms.Count;

    public IFsm<T> CreateFsm<T>(T owner, params FsmState<T>[] states)
        where T : class => CreateFsm("", owner, states);

    public IFsm<T> CreateFsm<T>(string name, T owner, params FsmState<T>[] states)
        where T : class
    {
        var key = KeyOf(typeof(T), name);
        // Checked before the machine is built, so a duplicate doesn't run OnInit on the new
        // states.
        if (m_Fsms.ContainsKey(key))
            throw new GameFrameException($"Already exist FSM '{key}'.");
        var fsm = new Fsm<T>(name, owner, states);
        // Added only once built, so a constructor that throws leaves nothing registered.
        m_Fsms.Add(key, fsm);
        return fsm;
    }

    public bool HasFsm(Type ownerType, string name = "") => GetFsm(ownerType, name) is not null;

    public FsmBase? GetFsm(Type ownerType, string name = "") => m_Fsms.GetValueOrDefault(KeyOf(ownerType, name));

    public FsmBase[] GetAllFsms() => [.. m_Fsms.Values];

    public bool DestroyFsm<T>(IFsm<T> fsm)
        where T : class => DestroyFsm(typeof(T), fsm.Name);

    public bool DestroyFsm(FsmBase fsm) => DestroyFsm(fsm.OwnerType, fsm.Name);

    public bool DestroyFsm(Type ownerType, string name = "")
    {
        // Shut down before it is removed, so its states can still find the machine here while they
        // leave. With no such machine nothing happens and the result is false.
        GetFsm(ownerType, name)?.Shutdown();
        return m_Fsms.Remove(KeyOf(ownerType, name));
    }

    public override void Start() { }

    /// <summary>Works on a copy, so a state may create and destroy machines as it updates.</summary>
    public override void Update(float elapseSeconds, float realElapseSeconds)
    {
        m_TempFsms.Clear();
        m_TempFsms.AddRange(m_Fsms.Values);
        // A machine destroyed earlier in this pass is still in the copy, hence the check; one
        // created during the pass gets its first update in the next.
        foreach (var fsm in m_TempFsms)
            if (!fsm.IsDestroyed)
                fsm.Update(elapseSeconds, realElapseSeconds);
    }

    public override void Shutdown()
    {
        foreach (var fsm in m_Fsms.Values)
            fsm.Shutdown();
        m_Fsms.Clear();
        m_TempFsms.Clear();
    }

    private static string KeyOf(Type? ownerType, string name) =>
        Utility.Text.GetFullName(ownerType ?? throw new GameFrameException("Owner type is invalid."), name);
}
