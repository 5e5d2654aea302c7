namespace Yardbird.Framework;

/// <summary>The message bus. Its keys are the constants of <see cref="GlobalEventType"/>.</summary>
public sealed class MsgDispatcher
{
    /// <summary>Receives a message's arguments; the array is empty when it was sent without any.</summary>
    public delegate void EventHandler(object?[] args);

    private readonly record struct DelayEventData(string Type, object?[] Args);

    private static MsgDispatcher? _instance;

    private readonly Dictionary<string, EventHandler> events = [];
    private readonly List<DelayEventData> delayEvents = [];
    private int delayUpdateId = -1;

    private MsgDispatcher() => Init();

    public static MsgDispatcher Instance => _instance ??= new();

    /// <summary>Every registration of every listener: a figure that should stay level while the game runs.</summary>
    internal static int ListenerCount => Instance.events.Values.Sum(handler => handler.GetInvocationList().Length);

    /// <summary>Every registration, with its key, for tools that ask who is listening.</summary>
    internal static IEnumerable<(string Key, Delegate Listener)> Listeners =>
        Instance.events.SelectMany(pair => pair.Value.GetInvocationList().Select(listener => (pair.Key, listener)));

    /// <summary>Listeners run in the order added; one added twice runs twice.</summary>
    public static void AddEventListener(string type, EventHandler handler) =>
        Instance.events[type] = Instance.events.GetValueOrDefault(type) + handler;

    /// <summary>A listener removed during a delivery still gets that delivery.</summary>
    public static void RemoveEventListener(string type, EventHandler handler)
    {
        var events = Instance.events;
        if (events.GetValueOrDefault(type) - handler is { } rest)
            events[type] = rest;
        else
            events.Remove(type);
    }

    /// <summary>Calls every listener before it returns. A listener's error reaches the sender.</summary>
    public static void SendMessage(string type, params object?[] args) => Instance.Execute(type, args);

    /// <summary>Logs a listener's error and goes on with the next: for messages on which saving depends.</summary>
    public static void SendMessageToEveryone(string type)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(Instance.events.GetValueOrDefault(type)))
            Log.Guard(() => listener([]));
    }

    /// <summary>Queues the message for the next frame in which the game is not paused.</summary>
    public static void SendMessageDelay(string type, params object?[] args)
    {
        if (string.IsNullOrEmpty(type))
            Util.Log("SendMessageDelay type is null");
        else
            Instance.delayEvents.Add(new(type, args));
    }

    /// <summary>Starts over with no listeners. Clear the <see cref="UpdateManager"/> first to drop the old queue too.</summary>
    public static void ClearEvent() => _instance = new();

    public bool HasEventListener(string type) => events.ContainsKey(type);

    /// <summary>Registers the pass that delivers delayed messages, in place of any earlier one.</summary>
    public void Init()
    {
        if (delayUpdateId >= 0)
            UpdateManager.RemoveHandleById(delayUpdateId);
        delayUpdateId = UpdateManager.AddHandle(CheckDelay);
    }

    private void Execute(string type, object?[] args) => events.GetValueOrDefault(type)?.Invoke(args);

    private void CheckDelay()
    {
        if (delayEvents.Count == 0)
            return;
        var batch = delayEvents.ToArray();
        delayEvents.Clear();
        foreach (var (type, args) in batch)
            Execute(type, args);
    }
}
