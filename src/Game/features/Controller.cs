namespace Yardbird.Features;

/// <summary>
/// The base of the controllers. What one subscribes to through it ends with <see cref="OnDispose"/>. A handler ignores
/// a message that lacks its arguments, and fetches its model as it runs, because a move replaces every model.
/// </summary>
public abstract class Controller<T> : Singleton<T>, IControl
    where T : class, new()
{
    private readonly List<(string Key, MsgDispatcher.EventHandler Handler)> m_Listeners = [];
    private Action<string>? m_OnPurchase;

    protected static UserModel User => ModelManager.GetModel<UserModel>();

    public abstract void OnInit();

    public virtual void OnDispose()
    {
        foreach (var (key, handler) in m_Listeners)
            MsgDispatcher.RemoveEventListener(key, handler);
        m_Listeners.Clear();
        PurchaserManager.Instance.OnPurchaseSucceedCall -= m_OnPurchase;
        m_OnPurchase = null;
    }

    /// <summary>Gives the screen's serial id.</summary>
    protected static int Open(string screenPath, UIGroupType group = UIGroupType.Window) =>
        UIManager.Current?.OpenUIForm(screenPath, group) ?? 0;

    /// <summary>A handler that listens already is not added again.</summary>
    protected void Listen(string key, MsgDispatcher.EventHandler handler)
    {
        StopListening(key, handler);
        m_Listeners.Add((key, handler));
        MsgDispatcher.AddEventListener(key, handler);
    }

    protected void StopListening(string key, MsgDispatcher.EventHandler handler)
    {
        m_Listeners.Remove((key, handler));
        MsgDispatcher.RemoveEventListener(key, handler);
    }

    /// <summary>The handler hears of every purchase, and must pick out its own product ids.</summary>
    protected void ListenToStore(Action<string> onPurchase) =>
        PurchaserManager.Instance.OnPurchaseSucceedCall += m_OnPurchase = onPurchase;
}
