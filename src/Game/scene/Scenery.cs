namespace Yardbird.Scene;

/// <summary>Puts copies of templates into the scene. An empty path or a missing template gives nothing.</summary>
internal static class Scenery
{
    /// <summary>The scene's object of that name, made if there is none.</summary>
    public static SceneObject Root(string name) => World.Find(name) ?? new SceneObject(name);

    /// <summary>A copy named like its template, right on <paramref name="parent"/> if there is one.</summary>
    public static SceneObject? Copy(string? path, SceneObject? parent = null)
    {
        if (string.IsNullOrEmpty(path) || Templates.Find(path) is not { } template)
            return null;
        var copy = template.Instantiate();
        copy.Name = template.Name;
        Util.SetParent(parent, copy, true);
        return copy;
    }

    /// <summary>Destroys what is shown and shows a copy of another template in its place.</summary>
    public static void Replace(ref SceneObject? shown, string? path, SceneObject? parent)
    {
        Remove(ref shown);
        if (parent.Exists())
            shown = Copy(path, parent);
    }

    public static void Remove(ref SceneObject? shown)
    {
        shown?.Destroy();
        shown = null;
    }
}
