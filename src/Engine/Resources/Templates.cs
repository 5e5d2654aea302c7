namespace Yardbird.Engine;

/// <summary>The templates by resource path, in which case does not count.</summary>
public static class Templates
{
    private static readonly OrderedDictionary<string, Template> ByPath = new(StringComparer.OrdinalIgnoreCase);

    public static IEnumerable<Template> All => ByPath.Values;

    /// <summary>A later registration of a path replaces the earlier one.</summary>
    public static void Register(string path, Func<SceneObject> build) => ByPath[path] = new Template(path, build);

    public static Template? Find(string? path) =>
        path is null ? null : ByPath.GetValueOrDefault(path) ?? Assets.Miss<Template>(path);
}
