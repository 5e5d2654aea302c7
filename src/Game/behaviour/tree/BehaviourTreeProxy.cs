namespace Yardbird.Behaviour;

/// <summary>A message that waits in the <see cref="BehaviourTreeProxy"/>.</summary>
public sealed record BehaviourTreeProxyData(string EventId, object?[] Data);

/// <summary>Carries messages from trees that run outside the frame loop to the message bus, one a frame.</summary>
public static class BehaviourTreeProxy
{
    private static int UpdateId;
    private static Queue<BehaviourTreeProxyData>? EventsDataQueue;

    public static void OnInit()
    {
        UpdateManager.RemoveHandleById(UpdateId);
        UpdateId = UpdateManager.AddHandle(OnUpdate);
        EventsDataQueue = [];
    }

    public static void OnDispose()
    {
        UpdateManager.RemoveHandleById(UpdateId);
        UpdateId = 0;
        EventsDataQueue = null;
    }

    /// <summary>Ignored until the proxy is started.</summary>
    public static void EnqueueEvent(BehaviourTreeProxyData? data)
    {
        if (data is null || EventsDataQueue is not { } queue)
            return;
        lock (queue)
            queue.Enqueue(data);
    }

    public static BehaviourTreeProxyData? DequeueEvent()
    {
        if (EventsDataQueue is not { } queue)
            return null;
        lock (queue)
            return queue.TryDequeue(out var data) ? data : null;
    }

    private static void OnUpdate()
    {
        if (DequeueEvent() is { } message)
            MsgDispatcher.SendMessage(message.EventId, message.Data);
    }
}
