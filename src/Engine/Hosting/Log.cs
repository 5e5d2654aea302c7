using System.Diagnostics;

namespace Yardbird.Engine;

public enum LogKind
{
    Error,
    Assert,
    Warning,
    Log,
    Exception,
}

public delegate void LogListener(string text, string stack, LogKind kind);

/// <summary>The stream of everything that is logged. It keeps nothing itself.</summary>
public static class Log
{
    public static event LogListener? Written;

    /// <summary>An error escaped every handler and the program is about to end.</summary>
    public static event Action<Exception>? Unhandled;

    public static void Info(string text) => Write(text, "", LogKind.Log);

    public static void Warning(string text) => Write(text, "", LogKind.Warning);

    public static void Error(string text) => Write(text, new StackTrace(1, true).ToString(), LogKind.Error);

    public static void Exception(Exception error) =>
        Write($"{error.GetType().Name}: {error.Message}", error.ToString(), LogKind.Exception);

    public static void Write(string text, string stack, LogKind kind) => Written?.Invoke(text, stack, kind);

    /// <summary>Runs the action; an error in it is logged and goes no further.</summary>
    public static void Guard(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception error)
        {
            Exception(error);
        }
    }

    public static void ReportUnhandled(Exception error) => Unhandled?.Invoke(error);
}
