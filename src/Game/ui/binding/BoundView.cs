using System.Reflection;

namespace Yardbird.UI;

/// <summary>What screens and rows share: a root object, bound buttons, and listeners that are removed for them.</summary>
public abstract class BoundView(Nodes nodes) : IBehaviourView
{
    private const BindingFlags AnyMethod = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private readonly List<(string Key, MsgDispatcher.EventHandler Handler)> m_Listeners = [];

    public SceneObject gameObject => nodes.Root;

    /// <summary>The fields were bound as they were initialised; this attaches the buttons' handlers.</summary>
    public void AutoInitComponent(SceneObject go)
    {
        foreach (var (node, handler) in nodes.Buttons)
        {
            if (GetType().GetMethod(handler, AnyMethod, Type.EmptyTypes) is { } method)
                UITools.AddButtonClickEvent(node, method.CreateDelegate<Action>(this));
            else
                Assets.Miss<object>($"method {handler} of {GetType().Name}");
        }
    }

    public virtual void OnAwake() { }

    public virtual void OnDestroy() { }

    void IBehaviourView.OnDestroy()
    {
        StopListening();
        OnDestroy();
    }

    protected static void Open(string screenPath, UIGroupType group = UIGroupType.Window) =>
        UIManager.Current?.OpenUIForm(screenPath, group);

    /// <summary>Closes the topmost screen, as the back key does.</summary>
    protected static void Back() => UIManager.Current?.BackUIForm();

    /// <summary>Listens until the screen closes or the row is destroyed. Listening twice changes nothing.</summary>
    protected void Listen(string key, MsgDispatcher.EventHandler handler)
    {
        if (m_Listeners.Contains((key, handler)))
            return;
        m_Listeners.Add((key, handler));
        MsgDispatcher.AddEventListener(key, handler);
    }

    protected void StopListening()
    {
        foreach (var (key, handler) in m_Listeners)
            MsgDispatcher.RemoveEventListener(key, handler);
        m_Listeners.Clear();
    }
}
