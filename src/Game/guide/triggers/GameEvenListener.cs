/*
 * Gives GameEventMgr its frame tick: Init adds Update to Listener, which OnLateFrame then invokes.
 */
namespace Yardbird.Guide;

/// <summary>Calls the trigger rules each late frame, from an object that outlives every scene.</summary>
public sealed class GameEvenListener : Component
{
    private static GameEvenListener? _instance;

    public Delegation.CallBack? Listener;

    /// <summary>
    /// A component that no longer exists is replaced on the next use, and the new one starts with
    /// no listeners.
    /// </summary>
    public static GameEvenListener Instacne =>
        _instance.Exists()
            ? _instance
            : _instance = Util.KeptObject(nameof(GameEvenListener)).GetOrAddComponent<GameEvenListener>();

    public void AddListener(Delegation.CallBack? call)
    {
        if (call is not null)
            Listener += call;
    }

    public void Release()
    {
        // OnDestroyed also comes through here, so only its own reference is cleared and the owner
        // is destroyed only while this is alive.
        if (_instance == this)
            _instance = null;
        if (IsAlive)
            Owner.Destroy();
    }

    protected override void OnLateFrame() => Listener?.Invoke();

    protected override void OnDestroyed() => Release();
}
