using System.Text.RegularExpressions;

namespace Yardbird.Framework;

public static class FilePathHelper
{
    /// <summary>The path cut before its first dot.</summary>
    public static string RemoveExName(string path) =>
        Regex.Match(path, @"[^\.]+(?=\.)") is { Success: true } match ? match.Value : path;
}
