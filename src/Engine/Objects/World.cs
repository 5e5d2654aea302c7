namespace Yardbird.Engine;

/// <summary>All living scene objects, reached from their roots.</summary>
public static class World
{
    private static int _lastId;

    public static IReadOnlyList<SceneObject> Roots => RootList;

    internal static List<SceneObject> RootList { get; } = [];

    /// <summary>A number that is never 0 and never repeats.</summary>
    public static int NextId() => ++_lastId;

    /// <summary>Every object, active or not, parents first.</summary>
    public static IEnumerable<SceneObject> All() => RootList.ToArray().SelectMany(root => root.Subtree());

    /// <summary>An active object by name or path. The path may begin at any depth unless it starts with a slash.</summary>
    public static SceneObject? Find(string path)
    {
        if (SceneObject.Descend(RootList, path.AsSpan().TrimStart('/'), activeOnly: true) is { } fromRoot)
            return fromRoot;
        return path.StartsWith('/')
            ? null
            : RootList.Select(root => root.FindBelow(path)).FirstOrDefault(Liveness.Exists);
    }

    public static SceneObject? FindWithTag(string tag) => All().FirstOrDefault(o => o.IsActiveInWorld && o.Tag == tag);

    /// <summary>The components of a kind on all active objects.</summary>
    public static List<T> FindAll<T>()
        where T : class
    {
        var found = new List<T>();
        foreach (var root in RootList)
        {
            if (root.IsActiveInWorld)
                root.Collect(found, includeInactive: false);
        }
        return found;
    }
}
