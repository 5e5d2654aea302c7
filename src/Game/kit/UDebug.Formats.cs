/*
 * Builds log and console text from a format and its arguments. The typed overloads put their
 * arguments in an array for the one SafeFormat that does the work. The finished text goes to the
 * single-string Print, Log, LogWarning or LogError, which does not format it again, so braces
 * inside an argument stay as they are. Formatting happens before that call, whether logging is
 * enabled or not.
 */
namespace NuvKit.Base;

// The forms that take a format. All but the printing of an argument array go through SafeFormat, and so never fail.
public static partial class UDebug
{
    /// <summary>The empty text when the format or the arguments are absent or do not fit each other.</summary>
    public static string SafeFormat(string? format, params object?[]? args)
    {
        try
        {
            // Too few arguments, such as one for "{0} {1}", raise a FormatException and end in the
            // empty text, while surplus ones are ignored. An argument whose ToString throws ends
            // in the catch as well.
            return format is null || args is null ? "" : string.Format(format, args);
        }
        catch (Exception)
        {
            return "";
        }
    }

    /// <summary>
    /// Only the array overload has a parameter named args, so the name keeps this call from
    /// choosing a typed overload.
    /// </summary>
    public static string SafeFormat<T1>(string? format, T1 arg1) => SafeFormat(format, args: [arg1]);

    public static string SafeFormat<T1, T2>(string? format, T1 arg1, T2 arg2) => SafeFormat(format, args: [arg1, arg2]);

    public static string SafeFormat<T1, T2, T3>(string? format, T1 arg1, T2 arg2, T3 arg3) =>
        SafeFormat(format, args: [arg1, arg2, arg3]);

    public static string SafeFormat<T1, T2, T3, T4>(string? format, T1 arg1, T2 arg2, T3 arg3, T4 arg4) =>
        SafeFormat(format, args: [arg1, arg2, arg3, arg4]);

    public static string SafeFormat<T1, T2, T3, T4, T5>(string? format, T1 arg1, T2 arg2, T3 arg3, T4 arg4, T5 arg5) =>
        SafeFormat(format, args: [arg1, arg2, arg3, arg4, arg5]);

    /// <summary>
    /// A null format or array, or a placeholder without an argument, throws to the caller.
    /// </summary>
    public static void Print(string format, params object?[] args) => Print(string.Format(format, args));

    public static void Print<T1>(string? format, T1 arg1) => Print(SafeFormat(format, arg1));

    public static void Print<T1, T2>(string? format, T1 arg1, T2 arg2) => Print(SafeFormat(format, arg1, arg2));

    public static void Print<T1, T2, T3>(string? format, T1 arg1, T2 arg2, T3 arg3) =>
        Print(SafeFormat(format, arg1, arg2, arg3));

    public static void Print<T1, T2, T3, T4>(string? format, T1 arg1, T2 arg2, T3 arg3, T4 arg4) =>
        Print(SafeFormat(format, arg1, arg2, arg3, arg4));

    public static void Print<T1, T2, T3, T4, T5>(string? format, T1 arg1, T2 arg2, T3 arg3, T4 arg4, T5 arg5) =>
        Print(SafeFormat(format, arg1, arg2, arg3, arg4, arg5));

    public static void Log(string? format, params object?[]? args) => Log(SafeFormat(format, args));

    /// <summary>
    /// The warning is counted even when the format fails and the text is empty.
    /// </summary>
    public static void LogWarning(string? format, params object?[]? args) => LogWarning(SafeFormat(format, args));

    public static void LogError(string? format, params object?[]? args) => LogError(SafeFormat(format, args));
}
