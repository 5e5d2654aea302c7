namespace Yardbird.Framework;

/// <summary>The names of the game's own files.</summary>
public static class ConstPath
{
    public const string logFileName = "DebugLog.txt";
    public const string userFileName = "UserData.txt";
    public const string gameRecordName = "GameRecord.txt";

    /// <summary>The key of the saved files' cipher.</summary>
    public static readonly string encryptKey = BuildSettings.Get("EncryptKey");
}
