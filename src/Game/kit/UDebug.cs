/*
 * Passes messages on through four replaceable delegates and counts errors, warnings, exceptions
 * and failed assertions with atomic increments. Setting enabled switches all four delegates
 * between the engine's log and the console; the static constructor does so first, from the kind of
 * build. Errors, warnings and exceptions are counted before they are passed on, so the counts do
 * not depend on where the text goes or whether writing it succeeds.
 */
using System.Diagnostics;
using System.Text;
using System.Threading;
using EngineLog = Yardbird.Engine.Log;

namespace NuvKit.Base;

/// <summary>The kit's logger. It counts what goes wrong, and writes to the engine's log or, disabled, to the console.</summary>
public static partial class UDebug
{
    /// <summary>
    /// The initial values last only until the static constructor sets enabled, whose setter assigns
    /// all four delegates.
    /// </summary>
    private static LogDelegate _Log = NoAction;
    private static LogDelegate _LogError = NoAction;
    private static LogDelegate _LogWarning = NoAction;
    private static LogExceptionDelegate _LogException = NoActionException;
    private static int _ErrorCount;
    private static int _WarningCount;
    private static int _ExceptionCount;
    private static int _AssertFailCount;

    static UDebug() => enabled = Host.IsDevelopmentBuild;

    public delegate void LogDelegate(string msg);

    public delegate void LogExceptionDelegate(Exception e);

    public static bool enabled
    {
        get;
        set
        {
            field = value;
            _Log = value ? EngineLog.Info : NoAction;
            _LogError = value ? EngineLog.Error : NoAction;
            _LogWarning = value ? EngineLog.Warning : NoAction;
            _LogException = value ? EngineLog.Exception : NoActionException;
        }
    }

    public static int errorCount => _ErrorCount;
    public static int warningCount => _WarningCount;
    public static int exceptionCount => _ExceptionCount;
    public static int assertFailCount => _AssertFailCount;
    /// <summary>
    /// One warning alone sets hasWarning but not hasError; one failed assertion sets both.
    /// </summary>
    public static bool hasError => _ErrorCount + _ExceptionCount + _AssertFailCount > 0;
    public static bool hasWarning => hasError || _WarningCount > 0;

    public static void Log(string arg) => _Log(arg);

    /// <summary>
    /// The explicit type argument picks the generic overload, which does the counting; without it
    /// the call would choose this method again and never end.
    /// </summary>
    public static void LogError(string arg) => LogError<string>(arg);

    public static void LogWarning(string arg) => LogWarning<string>(arg);

    public static void Log<T>(T arg)
        where T : notnull => _Log(TextOf(arg));

    public static void LogError<T>(T arg)
        where T : notnull
    {
        Interlocked.Increment(ref _ErrorCount);
        _LogError(TextOf(arg));
    }

    public static void LogWarning<T>(T arg)
        where T : notnull
    {
        Interlocked.Increment(ref _WarningCount);
        _LogWarning(TextOf(arg));
    }

    public static void LogException(Exception e)
    {
        Interlocked.Increment(ref _ExceptionCount);
        _LogException(e);
    }

    /// <summary>A failure is only counted.</summary>
    public static void Assert(bool condition, string assertString = "")
    {
        if (!condition)
            Interlocked.Increment(ref _AssertFailCount);
    }

    public static void ClearLogCounter()
    {
        Interlocked.Exchange(ref _ErrorCount, 0);
        Interlocked.Exchange(ref _WarningCount, 0);
        Interlocked.Exchange(ref _ExceptionCount, 0);
        Interlocked.Exchange(ref _AssertFailCount, 0);
    }

    public static void Print(string arg) => Console.WriteLine(arg);

    /// <summary>
    /// TextOf gives a string, so this goes to the string overload and not back to itself.
    /// </summary>
    public static void Print<T>(T arg)
        where T : notnull => Print(TextOf(arg));

    /// <summary>
    /// Despite its name it prints: messages come here while logging is disabled.
    /// </summary>
    public static void NoAction(string msg) => Print(msg);

    /// <summary>
    /// Goes through the generic Print, so the console gets the exception's ToString, stack trace
    /// included.
    /// </summary>
    public static void NoActionException(Exception e) => Print(e);

    /// <summary>One line a frame, innermost first; skipping none keeps this method's own.</summary>
    public static string GetCallStack(int skipFrame = 0)
    {
        var text = new StringBuilder(200);
        // Without debug symbols the file name comes out empty and the line number as 0.
        foreach (var frame in new StackTrace(skipFrame, fNeedFileInfo: true).GetFrames())
            text.Append($"{frame.GetMethod()}(at {frame.GetFileName()}: {frame.GetFileLineNumber()})\n");
        return text.ToString();
    }

    /// <summary>
    /// Skips its own frame, so the count starts at the caller.
    /// </summary>
    public static int GetCallStackSize() => new StackTrace(1).FrameCount;

    /// <summary>Has no effect, like the next two: they are places for a debugger's breakpoints.</summary>
    public static void MessageBox(string s) { }

    public static void BreakPoint() { }

    public static void ShowCallStack() { }

    /// <summary>
    /// A ToString that gives null becomes the empty text; the argument itself must not be null.
    /// </summary>
    private static string TextOf<T>(T arg)
        where T : notnull => arg.ToString() ?? "";
}
