/*
 * Stateless helpers that accept null nodes without throwing; AddChild also uses SetLayer to give
 * its copy the parent's layer.
 */
namespace Yardbird.Guide;

/// <summary>Small helpers on scene objects for the tutorial.</summary>
public static class GuideUITools
{
    public static T? addComponent<T>(SceneObject? node)
        where T : Component, new() => node?.GetOrAdd<T>();

    public static void SetLayer(SceneObject? node, int layer)
    {
        foreach (var part in node?.Subtree() ?? [])
            part.Layer = layer;
    }

    public static SceneObject? AddChild(SceneObject? parent, Template? template)
    {
        var copy = template?.Instantiate();
        // Without a parent the copy is still returned, its placement and layer untouched.
        if (copy is null || parent is null)
            return copy;
        copy.SetParent(parent, keepWorldPlacement: false);
        (copy.LocalPosition, copy.LocalRotation, copy.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
        SetLayer(copy, parent.Layer);
        return copy;
    }

    public static void AddButtonLinsten(SceneObject? node, Action? call)
    {
        if (node is not null)
            node.GetOrAdd<Button>().Clicked += call;
    }

    /// <summary>The names below the ancestor called <paramref name="root"/> down to the node.</summary>
    public static string GetPathByRoot(SceneObject? root, SceneObject? node)
    {
        if (root is null || node is null)
            return "";
        List<string> names = [];
        // The climb stops at the nearest part with the root's name, by name and not by identity:
        // for bg/talk/title and a root called bg it gives talk/title. A node named like the root
        // gives an empty string, and with no such ancestor the path runs from the topmost part.
        for (var part = node; part is not null && part.Name != root.Name; part = part.Parent)
            names.Insert(0, part.Name);
        return string.Join("/", names);
    }

    public static string GetPathByHierarchy(SceneObject? node) => node?.Path ?? "";
}
