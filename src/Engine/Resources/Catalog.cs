namespace Yardbird.Engine;

/// <summary>Shared assets that code makes, such as materials and animator controllers, by path. Case does not count.</summary>
public static class Catalog
{
    private static readonly Dictionary<string, Lazy<object>> ByPath = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>The asset is made when it is first asked for.</summary>
    public static void Register(string path, Func<object> make) => ByPath[path] = new(make);

    /// <summary>Null when the path names nothing of that kind.</summary>
    public static T? Find<T>(string path)
        where T : class => ByPath.GetValueOrDefault(path)?.Value as T ?? Assets.Miss<T>(path);
}
