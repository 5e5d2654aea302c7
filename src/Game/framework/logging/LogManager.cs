namespace Yardbird.Framework;

/// <summary>Writes the game's and the engine's messages to the log file, and saves when an error ends the program.</summary>
public sealed class LogManager : GameFrameModule
{
    private const int logMaxLenght = 2000;

    private int printLogLevel;
    private int nowLogCount;
    private bool isInit;
    private bool m_IsAnnouncing;

    public override int Priority => ModulePriority.DebuggerPriority;

    /// <summary>Sends the game's messages through the engine's log, numbered and coloured, for the debug console.</summary>
    public bool IsDebugLog { get; set; }

    private static string FilePath => GamePath.Instance.LogPath + ConstPath.logFileName;

    public static void RegisterLogCallBack(LogListener listener) => Engine.Log.Written += listener;

    public static void UnRegisterLogCallBack(LogListener listener) => Engine.Log.Written -= listener;

    public override void Start() => InitLogData();

    private void InitLogData()
    {
        if (isInit)
            return;
        RegisterLogCallBack(HandleLog);
        Engine.Log.Unhandled += UnhandledExceptionEventHandler;
        (printLogLevel, nowLogCount) = (LogLevel.LOG, 0);
        Quietly(CheckLogFileSize);
        isInit = true;
    }

    public override void Update(float elapseSeconds, float realElapseSeconds) { }

    public override void Shutdown()
    {
        UnRegisterLogCallBack(HandleLog);
        Engine.Log.Unhandled -= UnhandledExceptionEventHandler;
        (isInit, printLogLevel, nowLogCount) = (false, 0, 0);
    }

    public void Log(params object?[] parts) => LogInside(parts, LogKind.Log, "green");

    public void LogWarning(params object?[] parts) => LogInside(parts, LogKind.Warning, "yellow");

    public void LogError(params object?[] parts) => LogInside(parts, LogKind.Error, "red");

    public void LogMsg(string message, int level)
    {
        if (level <= printLogLevel)
            SaveLogFile(message);
    }

    /// <summary>Wraps the text in the console's colour markup; either being empty leaves the text bare.</summary>
    public static string GetColorStr(string? color, string? text) =>
        string.IsNullOrEmpty(color) || string.IsNullOrEmpty(text) ? text ?? "" : $"<color={color}>{text}</color>";

    internal static string FormatEntry(string message) => $"[{Time.LocalNow:u}][tag]\r\n{message}";

    private static void CheckLogFileSize()
    {
        if (FileManager.Instance.ReadAllLines(FilePath) is { Count: >= logMaxLenght } lines)
            FileManager.Instance.SaveAllLines(FilePath, lines[^logMaxLenght..]);
    }

    /// <summary>Appends one entry at once, so that it is on the disk even if the game dies next.</summary>
    private static void SaveLogFile(string message) =>
        Quietly(() =>
        {
            FileManager.Instance.CheckDirection(GamePath.Instance.LogPath);
            FileManager.Instance.SaveLine(FilePath, FormatEntry(message));
        });

    private static void Quietly(Action fileWork)
    {
        try
        {
            fileWork();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // There is nowhere left to report that the log itself fails.
        }
    }

    private void LogInside(object?[] parts, LogKind kind, string color)
    {
        if (!isInit)
            return;
        var message = Util.Obj2String(parts);
        if (IsDebugLog)
        {
            Engine.Log.Write(GetColorStr(color, $"{++nowLogCount}:{message}"), "", kind);
            return;
        }
        LogMsg(message, LogLevel.GetLoggerLevel(kind));
        if (kind == LogKind.Error)
            Announce(message);
    }

    /// <summary>Lets a host that counts errors hear of the game's own, without filing them twice.</summary>
    private void Announce(string error)
    {
        m_IsAnnouncing = true;
        Engine.Log.Error(error);
        m_IsAnnouncing = false;
    }

    private void HandleLog(string text, string stack, LogKind kind)
    {
        if (!m_IsAnnouncing)
            LogMsg($"{text}\r\n{stack}", LogLevel.GetLoggerLevel(kind));
    }

    private void UnhandledExceptionEventHandler(Exception error)
    {
        Log($"UnhandledExceptionEventHandler-->{error}");
        // As when the player leaves: "GameQuit" stamps the moment and the scene record, and then everything is saved.
        Engine.Log.Guard(() => GameSave.Everything(SaveMoment.Leaving));
    }
}
