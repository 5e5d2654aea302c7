namespace Yardbird.Framework;

/// <summary>Parts of file paths. What a path lacks is null.</summary>
public static class FilePathHelper
{
    /// <summary>The path cut before its first dot; the path itself when it has none.</summary>
    public static string RemoveExName(string path) => StringTools.Instance.GetFirstMatch(path, @"[^\.]+(?=\.)") ?? path;

    /// <summary>The extension of the last element, without its dot. A name without a dot has none.</summary>
    public static string? GetExName(string? path) =>
        StringTools.Instance.GetFirstMatch(path, @"(?<=\\[^\\]+\.)[^\\.]+$|(?<=/[^/]+\.)[^/.]+$");

    /// <summary>The last element, after a slash or backslash.</summary>
    public static string? GetFileName(string? path) =>
        StringTools.Instance.GetFirstMatch(path, @"(?<=\\)[^\\]+$|(?<=/)[^/]+$");

    /// <summary>The last element after a backslash, when it has no dot.</summary>
    public static string? GetPackName(string? path) => StringTools.Instance.GetFirstMatch(path, @"(?<=\\)[^\\\.]+$");

    /// <summary>An element after a backslash, up to its dot.</summary>
    public static string? GetTableName(string? path) =>
        StringTools.Instance.GetFirstMatch(path, @"(?<=\\)[^\\\.]+(?=\.)");
}
