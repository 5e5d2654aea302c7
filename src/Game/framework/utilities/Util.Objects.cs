namespace Yardbird.Framework;

public static partial class Util
{
    public static SceneObject? Child(SceneObject? node, string path) => node?.Find(path);

    public static SceneObject? Peer(SceneObject? node, string name) => node?.Parent?.Find(name);

    /// <summary>An empty object at the origin of <paramref name="root"/>, or of the world.</summary>
    public static SceneObject NewSceneObject(SceneObject? root, string? name)
    {
        var created = string.IsNullOrEmpty(name) ? new SceneObject() : new SceneObject(name);
        SetParent(root, created, needInit: true);
        return created;
    }

    /// <summary>The root of that name, made when there is none. It survives scene loads.</summary>
    public static SceneObject KeptObject(string name)
    {
        var kept = World.Find($"/{name}") ?? new SceneObject(name);
        kept.IsPersistent = true;
        return kept;
    }

    /// <summary>Keeps the child's local placement; <paramref name="needInit"/> resets it and takes the root's layer.</summary>
    public static void SetParent(SceneObject? root, SceneObject? child, bool needInit = true)
    {
        if (!root.Exists() || !child.Exists())
            return;
        child.SetParent(root, keepWorldPlacement: false);
        if (!needInit)
            return;
        child.ResetPlacement();
        child.Layer = root.Layer;
    }

    public static SceneObject AddChildByGUI(SceneObject? parent, Template template)
    {
        var copy = GlobalEngineAPI.Instantiate(template);
        SetParent(parent, copy, needInit: true);
        return copy;
    }

    /// <summary>Null when there is no such template.</summary>
    public static SceneObject? AddChildByResPath(SceneObject? parent, string? resPath) =>
        ResourceManager.Instance.ResourceLoad<Template>(resPath) is { } template
            ? AddChildByGUI(parent, template)
            : null;

    /// <summary>Destroys the children, last first: at once, or at the end of the frame.</summary>
    public static void ClearChild(SceneObject? node, bool isImmediate = false)
    {
        foreach (var child in node?.Children.Reverse().ToArray() ?? [])
        {
            if (isImmediate)
                child.DestroyNow();
            else
                child.Destroy();
        }
    }

    public static void SetLayerRecursively(SceneObject? node, int layer) => node?.SetLayerRecursively(layer);

    public static T? FindInParents<T>(SceneObject? node)
        where T : class => node?.GetInParents<T>();
}
