using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Yardbird.Framework;

/// <summary>Small operations on texts, most of them by regular expression. What cannot be answered is null.</summary>
public sealed class StringTools : Singleton<StringTools>
{
    /// <summary>Null when either is empty or nothing matches.</summary>
    public string? GetFirstMatch(string? str, string? regexStr) =>
        string.IsNullOrEmpty(str) || string.IsNullOrEmpty(regexStr) ? null
        : Regex.Match(str, regexStr).Value is { Length: > 0 } match ? match
        : null;

    public string[]? GetAllMatchs(string? str, string? regexStr) => GetAllMatchs2(str, regexStr)?.ToArray();

    /// <summary>Every match in order; null when either is empty or nothing matches.</summary>
    public List<string>? GetAllMatchs2(string? str, string? regexStr)
    {
        if (string.IsNullOrEmpty(str) || string.IsNullOrEmpty(regexStr))
            return null;
        List<string> matches = [.. Regex.Matches(str, regexStr).Select(match => match.Value)];
        return matches.Count > 0 ? matches : null;
    }

    /// <summary>
    /// Puts argument i in place of every "{i}"; a placeholder without its argument stays as it is. One pass over the
    /// text, so an argument that itself reads like a placeholder is put in as it stands.
    /// </summary>
    public string? Format(string? str, params object?[]? args)
    {
        if (string.IsNullOrEmpty(str) || args is null)
            return str;
        return Regex.Replace(
            str,
            @"\{([0-9]+)\}",
            placeholder =>
                int.TryParse(placeholder.Groups[1].ValueSpan, CultureInfo.InvariantCulture, out var index)
                && index < args.Length
                && placeholder.Groups[1].Value == index.ToString(CultureInfo.InvariantCulture)
                    ? Convert.ToString(args[index], CultureInfo.InvariantCulture) ?? ""
                    : placeholder.Value
        );
    }

    /// <summary>Split at every match of the expression; null when either is empty.</summary>
    public string[]? Split(string? str, string? splitStr) =>
        string.IsNullOrEmpty(str) || string.IsNullOrEmpty(splitStr) ? null : Regex.Split(str, splitStr);

    public List<string>? Split2(string? str, string? splitStr) => Split(str, splitStr)?.ToList();

    public string[]? SplitStr(string? str, char splitChar) => string.IsNullOrEmpty(str) ? null : str.Split(splitChar);

    /// <summary>Every match of the expression <paramref name="str1"/> replaced; null when any of the three is empty.</summary>
    public string? Replace(string? str, string? str1, string? str2) =>
        string.IsNullOrEmpty(str) || string.IsNullOrEmpty(str1) || string.IsNullOrEmpty(str2)
            ? null
            : Regex.Replace(str, str1, str2);

    public string RemoveReturn(string? str) => (str ?? "").Replace("\r", "").Replace("\n", "");

    /// <summary>
    /// Whether the version <paramref name="wwwVer"/> is later than <paramref name="localVer"/>, number by number; a
    /// missing number counts as 0. No local version at all is older than any.
    /// </summary>
    public bool isNeedUpdata(string? wwwVer, string? localVer)
    {
        if (string.IsNullOrEmpty(localVer))
            return true;
        var remote = (wwwVer ?? "").Split('.');
        var local = localVer.Split('.');
        for (var index = 0; index < Math.Max(remote.Length, local.Length); index++)
        {
            var (theirs, ours) = (GetValue(remote, index), GetValue(local, index));
            if (theirs != ours)
                return theirs > ours;
        }
        return false;
    }

    /// <summary>The number at that place; 0 past the end. A part that is no number throws.</summary>
    public int GetValue(string[] parts, int index) =>
        index >= 0 && index < parts.Length ? int.Parse(parts[index], CultureInfo.InvariantCulture) : 0;

    /// <summary>The text after the last dot.</summary>
    public string? GetExName(string? str) => GetFirstMatch(str, @"(?<=\.)[^\.]+$");

    /// <summary>The text before the last dot; the text itself when it has none.</summary>
    public string? RemoveExName(string? str) => GetFirstMatch(str, @".+(?=\.)") ?? str;

    public string ChangePathFormat(string? path) => (path ?? "").Replace('\\', '/');

    /// <summary>The text's UTF-16 code units read as one little-endian number: of one character, its code.</summary>
    public int String2Unicode(string? str)
    {
        Span<byte> number = stackalloc byte[sizeof(int)];
        var bytes = Encoding.Unicode.GetBytes(str ?? "");
        bytes.AsSpan(0, Math.Min(bytes.Length, number.Length)).CopyTo(number);
        return BitConverter.ToInt32(number);
    }

    public int[] String2Unicodes(string? str) => [.. (str ?? "").Select(character => String2Unicode($"{character}"))];

    /// <summary>An optional minus, digits, and perhaps a point with more digits.</summary>
    public bool IsNumber(string? expression) =>
        expression is not null && Regex.IsMatch(expression, @"^\-?[0-9]+(\.[0-9]*)?$");
}
