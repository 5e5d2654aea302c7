namespace Yardbird.Engine;

/// <summary>The read-only files shipped beside the program. Case does not count in their paths.</summary>
public static class Assets
{
    private static readonly SortedDictionary<string, string> Files = new(StringComparer.OrdinalIgnoreCase);
    private static readonly Dictionary<string, string> Replacements = new(StringComparer.OrdinalIgnoreCase);

    static Assets()
    {
        if (!Directory.Exists(Folder))
            return;
        foreach (var file in Directory.EnumerateFiles(Folder, "*", SearchOption.AllDirectories))
            Files[Path.GetRelativePath(Folder, file).Replace('\\', '/')] = file;
    }

    /// <summary>Something was asked for by a path that names nothing. The game goes on; the tools listen.</summary>
    public static event Action<string>? Missed;

    public static string Folder { get; } = Path.Combine(AppContext.BaseDirectory, "assets");

    public static bool Exists(string file) => Files.ContainsKey(file);

    /// <summary>The files in a folder and below it, as paths from the assets folder, in name order.</summary>
    public static IEnumerable<string> List(string folder) =>
        Files.Keys.Where(file => file.StartsWith(folder.TrimEnd('/') + '/', StringComparison.OrdinalIgnoreCase));

    /// <summary>A file by its path with extension, or null.</summary>
    public static byte[]? ReadBytes(string file) =>
        Files.TryGetValue(file, out var onDisk) ? File.ReadAllBytes(onDisk) : Miss<byte[]>(file);

    /// <summary>A JSON text by its path without extension, or null.</summary>
    public static string? ReadText(string path) =>
        Replacements.GetValueOrDefault(path)
        ?? (Files.TryGetValue(path + ".json", out var onDisk) ? File.ReadAllText(onDisk) : Miss<string>(path));

    /// <summary>Supplies a text that code derives, in place of a file.</summary>
    public static void RegisterText(string path, string text) => Replacements[path] = text;

    public static T? Miss<T>(string path)
        where T : class
    {
        Missed?.Invoke(path);
        return null;
    }
}
