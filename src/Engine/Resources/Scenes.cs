namespace Yardbird.Engine;

/// <summary>Whether a scene takes the place of what is there, or joins it.</summary>
public enum SceneLoadMode
{
    Replace,
    Join,
}

/// <summary>The scenes by name. A scene is a function that makes root objects.</summary>
public static class Scenes
{
    private static readonly OrderedDictionary<string, Action> Builders = [];
    private static readonly Queue<SceneLoad> Loads = [];

    public static IEnumerable<string> Names => Builders.Keys;

    public static string Current { get; private set; } = "";

    public static void Register(string name, Action build) => Builders[name] = build;

    /// <summary>Loads at once. Replacing destroys every root that is not persistent.</summary>
    public static void Load(string name, SceneLoadMode mode = SceneLoadMode.Replace)
    {
        var build = Builders[name];
        if (mode == SceneLoadMode.Replace)
        {
            foreach (var root in World.Roots.Where(root => !root.IsPersistent).ToArray())
                root.DestroyNow();
            Current = name;
        }
        Workshop.Build(build);
    }

    /// <summary>Loads over the next frames. An unknown scene logs an error and gives null.</summary>
    public static SceneLoad? LoadAsync(string name, SceneLoadMode mode = SceneLoadMode.Replace)
    {
        if (!Builders.ContainsKey(name))
        {
            Log.Error($"There is no scene \"{name}\".");
            return null;
        }
        var load = new SceneLoad(name, mode);
        Loads.Enqueue(load);
        return load;
    }

    internal static void Advance()
    {
        if (Loads.TryPeek(out var load) && !load.Advance())
            Loads.Dequeue();
    }
}
