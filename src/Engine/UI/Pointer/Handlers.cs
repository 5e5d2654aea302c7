namespace Yardbird.Engine.UI;

/// <summary>Finds and calls the components that handle a kind of pointer event.</summary>
internal static class Handlers
{
    /// <summary>The node itself or its nearest ancestor that has an enabled handler.</summary>
    public static SceneObject? Nearest<T>(SceneObject? node)
    {
        for (; node is not null; node = node.Parent)
        for (var i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is { IsRunning: true } and T)
                return node;
        return null;
    }

    /// <summary>Calls every enabled handler on the node, in the order they were added.</summary>
    public static void Send<T>(SceneObject? node, PointerEvent pointer, Action<T, PointerEvent> call)
    {
        if (node is not { IsAlive: true })
            return;
        // Chosen beforehand: the first handler may close the screen, and the others must still hear of it.
        foreach (var handler in node.Components.Where(component => component.IsRunning).OfType<T>().ToArray())
            Log.Guard(() => call(handler, pointer));
    }
}
