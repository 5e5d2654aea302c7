namespace Yardbird.Framework;

/// <summary>A message is recorded when its level is at most the print level.</summary>
public static class LogLevel
{
    public const int ERROR = 1;
    public const int WARNNING = 2;
    public const int LOG = 3;

    public static int GetLoggerLevel(LogKind kind) =>
        kind switch
        {
            LogKind.Error or LogKind.Assert or LogKind.Exception => ERROR,
            LogKind.Warning => WARNNING,
            _ => LOG,
        };
}
