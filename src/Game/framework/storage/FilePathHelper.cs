using System.Text.RegularExpressions;

namespace Yardbird.Framework;

public static partial class FilePathHelper
{
    /// <summary>The path cut before its first dot.</summary>
    public static string RemoveExName(string path) =>
        BeforeDot().Match(path) is { Success: true } match ? match.Value : path;

    [GeneratedRegex(@"[^\.]+(?=\.)")]
    private static partial Regex BeforeDot();
}
