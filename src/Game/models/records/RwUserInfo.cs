namespace Yardbird.Models;

/// <summary>
/// One encrypted file per record type. A failure is logged and play goes on. A disk that is full, or refuses, fails save
/// after save: only the first failure since the last save that went through is logged, and told to the player.
/// </summary>
public static class RwUserInfo
{
    private static bool s_IsFailing;

    /// <summary>
    /// From the first failure of a run until the player has been told, even if a save goes through meanwhile: a move
    /// that failed is rebuilt from the files, and the save of the rebuilt prison writes nothing new.
    /// </summary>
    public static bool IsFailureUntold { get; private set; }

    /// <summary>The player knows; only a failure after the next save that goes through is to be told again.</summary>
    public static void FailureTold() => IsFailureUntold = false;

    /// <summary>False when the file could not be written; the old one is then whole.</summary>
    public static bool Save<T>(T record)
        where T : class
    {
        try
        {
            RecordFile.Save(PathOf(record.GetType()), record);
            return Saved();
        }
        catch (Exception error)
        {
            return SaveFailed(record.GetType().FullName, error);
        }
    }

    /// <summary>
    /// Writes each record to its file, the files side by side, and renames them in as one step: all of them, or, when
    /// one cannot be written, none, and every old file stays whole. False, and logged, when they were not written.
    /// </summary>
    public static bool SaveAll(params object[] records) => SaveStep(records, []);

    /// <summary>
    /// Writes the records and deletes the files of the other types in one step: a failure or a kill leaves all of them
    /// as they were, or all as asked. False, and logged, when the step was not taken.
    /// </summary>
    public static bool SaveStep(IReadOnlyList<object> records, IReadOnlyCollection<Type> deletions)
    {
        try
        {
            RecordFile.SaveStep(
                GamePath.Instance.SaveStepPath,
                [.. records.Select(record => (PathOf(record.GetType()), record))],
                [.. deletions.Select(PathOf)]
            );
            return Saved();
        }
        catch (Exception error)
        {
            return SaveFailed(string.Join(",", records.Select(record => record.GetType().FullName)), error);
        }
    }

    /// <summary>
    /// Null when the file is missing or what it holds is damaged. One that the disk does not give up throws
    /// <see cref="UnreadableFileException"/>: no new player's values may take its place.
    /// </summary>
    public static T? Read<T>()
        where T : class, new()
    {
        try
        {
            return RecordFile.Read<T>(PathOf(typeof(T)));
        }
        catch (Exception error) when (error is not UnreadableFileException)
        {
            Util.LogError($"RwUserInfo Read filePath:{typeof(T).FullName} erroInfo:{error.Message}");
            return null;
        }
    }

    /// <summary>The record's own type names its file, whatever type the caller knows it by.</summary>
    private static string PathOf(Type record) => GamePath.Instance.UserInfoPath + record.FullName;

    private static bool Saved()
    {
        if (s_IsFailing)
            Util.LogWarning("RwUserInfo Save: saving goes through again, with everything it could not write before.");
        s_IsFailing = false;
        return true;
    }

    private static bool SaveFailed(string? records, Exception error)
    {
        if (!s_IsFailing)
        {
            Util.LogError($"RwUserInfo Save filePath:{records} erroInfo:{error.Message}");
            Util.LogWarning(
                "RwUserInfo Save: play goes on; what could not be saved is kept, and written with the next save that goes through. Further failures are not logged until then."
            );
            s_IsFailing = IsFailureUntold = true;
            MsgDispatcher.SendMessageToEveryone(GlobalEventType.LogicEvent.Logic_SaveFailed);
        }
        return false;
    }
}
