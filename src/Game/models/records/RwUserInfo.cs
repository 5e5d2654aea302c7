namespace Yardbird.Models;

/// <summary>
/// One encrypted file per record type. Every write is a step of the storage, whether of one record or of several with
/// files to delete, and a write that fails throws what the system gave: the player's model, the only writer, keeps what
/// could not be written and tells.
/// </summary>
public static class RwUserInfo
{
    /// <summary>The old file stays whole when this throws.</summary>
    public static void Save<T>(T record)
        where T : class => SaveStep([record], []);

    /// <summary>
    /// Writes the records and deletes the files of the other types in one step: a failure or a kill leaves all of them
    /// as they were, or all as asked. Throws what kept the step from being taken.
    /// </summary>
    public static void SaveStep(IReadOnlyList<object> records, IReadOnlyCollection<Type> deletions) =>
        RecordFile.SaveStep(
            GamePath.Instance.SaveStepPath,
            [.. records.Select(record => (PathOf(record.GetType()), record))],
            [.. deletions.Select(PathOf)]
        );

    /// <summary>Deletes the files of the four records that belong to one prison, in one step.</summary>
    public static void ClearFiles() => SaveStep([], UserInfo.PrisonRecords);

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

    /// <summary>
    /// What the files of these record types hold now, null for one that is missing or cannot be read: compared before
    /// and after a save, whether it put anything on the disk.
    /// </summary>
    internal static byte[]?[] Held(IEnumerable<Type> records) =>
        [
            .. records.Select(record =>
            {
                try
                {
                    return FileManager.Instance.ReadFileBytes(PathOf(record));
                }
                catch (Exception error) when (error is IOException or UnauthorizedAccessException)
                {
                    return null;
                }
            }),
        ];

    /// <summary>
    /// The record's own type names its file, whatever type the caller knows it by. The scene record keeps the file of
    /// its own, and is named here only to be deleted with a move's records.
    /// </summary>
    private static string PathOf(Type record) =>
        record == typeof(GameRecordData) ? RwGameRecord.FilePath : GamePath.Instance.UserInfoPath + record.FullName;
}
