namespace Yardbird.Models;

/// <summary>One encrypted file per record type. A failure is logged and play goes on.</summary>
public static class RwUserInfo
{
    /// <summary>False when the file could not be written; the old one is then whole.</summary>
    public static bool Save<T>(T record)
        where T : class => Attempt(record.GetType(), nameof(Save), path => RecordFile.Save(path, record));

    /// <summary>
    /// Writes each record to its file, the files side by side, and renames them in as one step. One that cannot be
    /// written is logged, and its old file stays whole; the others are written all the same.
    /// </summary>
    public static void SaveAll(params object[] records)
    {
        var errors = RecordFile.SaveAll(
            [.. records.Select(record => (PathOf(record.GetType()), record))],
            GamePath.Instance.SaveStepPath
        );
        for (var index = 0; index < records.Length; index++)
            if (errors[index] is { } error)
                LogFailure(nameof(Save), records[index].GetType(), error);
    }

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
            return true;
        }
        catch (Exception error)
        {
            Util.LogError(
                $"RwUserInfo Save filePath:{string.Join(",", records.Select(record => record.GetType().FullName))} erroInfo:{error.Message}"
            );
            return false;
        }
    }

    /// <summary>Null when the file is missing or cannot be read.</summary>
    public static T? Read<T>()
        where T : class, new()
    {
        T? record = null;
        Attempt(typeof(T), nameof(Read), path => record = RecordFile.Read<T>(path));
        return record;
    }

    /// <summary>The record's own type names its file, whatever type the caller knows it by.</summary>
    private static bool Attempt(Type type, string verb, Action<string> work)
    {
        try
        {
            work(PathOf(type));
            return true;
        }
        catch (Exception error)
        {
            LogFailure(verb, type, error);
            return false;
        }
    }

    private static string PathOf(Type record) => GamePath.Instance.UserInfoPath + record.FullName;

    private static void LogFailure(string verb, Type record, Exception error) =>
        Util.LogError($"RwUserInfo {verb} filePath:{record.FullName} erroInfo:{error.Message}");
}
