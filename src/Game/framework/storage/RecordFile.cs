using System.Text;
using static Yardbird.Framework.MultiLanguageDefine;

namespace Yardbird.Framework;

/// <summary>Records in encrypted files. Failures reach the caller.</summary>
public static class RecordFile
{
    /// <summary>The old file stays whole when this fails.</summary>
    public static void Save<T>(string path, T record)
        where T : class => FileManager.Instance.SaveBytes(path, Encode(record, record.GetType()));

    /// <summary>Saves the records and deletes the files as one step (see <see cref="FileManager.SaveStep"/>).</summary>
    public static void SaveStep(
        string journal,
        IReadOnlyList<(string Path, object Record)> records,
        IReadOnlyCollection<string> deletions
    ) =>
        FileManager.Instance.SaveStep(
            journal,
            [.. records.Select(record => (record.Path, Encode(record.Record, record.Record.GetType())))],
            deletions
        );

    private static byte[] Encode(object? record, Type type) =>
        XXTEAHelper.Encrypt(Encoding.UTF8.GetBytes(RecordText.Write(record, type)), ConstPath.encryptKey);

    /// <summary>
    /// More than any record, scene record or settings file can hold: the largest the game writes, a late game's cards,
    /// is under 2 KB. So a longer file is damage, and is set aside unread, whatever it holds.
    /// </summary>
    public const long LongestRecord = 16 << 20;

    /// <summary>
    /// Null when there is no file. A folder standing in its place, or a file too long to be one, is damage: it is set
    /// aside in the folder of damaged files, logged, and read as no file, so that the next save takes its place. One
    /// that cannot be set aside throws <see cref="UnreadableFileException"/> with the damage named; one that the disk
    /// does not give up throws it without.
    /// </summary>
    public static byte[]? ReadBytes(string path)
    {
        if (UnreadableFileException.Reading(path, () => DamageAt(path)) is not { } damage)
            return UnreadableFileException.Reading(path, () => FileManager.Instance.ReadFileBytes(path));
        var why = damage == IDS_COMMON_10025 ? "a folder stands in its place" : $"longer than {LongestRecord} bytes";
        Util.LogError($"{path} is damaged ({why}), and is set aside in the folder of damaged files.");
        try
        {
            FileManager.Instance.SetAside(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new UnreadableFileException(path, error) { Damage = damage };
        }
        return null;
    }

    /// <summary>The size is asked of the disk: a huge file is never read to find it out.</summary>
    private static string? DamageAt(string path) =>
        FileManager.Instance.IsDirectoryExists(path) ? IDS_COMMON_10025
        : FileManager.Instance.GetFileSize(path) > LongestRecord ? IDS_COMMON_10024
        : null;

    /// <summary>
    /// Null when there is no file, or it was damage set aside (see <see cref="ReadBytes"/>). One whose text is damaged
    /// is kept aside, as the next save will take its place; one that the disk does not give up is no damage, and stays
    /// where it is: that throws <see cref="UnreadableFileException"/>.
    /// </summary>
    public static T? Read<T>(string path)
        where T : class
    {
        if (ReadBytes(path) is not { } bytes)
            return null;
        try
        {
            var text = Encoding.UTF8.GetString(XXTEAHelper.Decrypt(bytes, ConstPath.encryptKey));
            return (text is "" ? null : RecordText.Read<T>(text))
                ?? throw new InvalidDataException("The file is empty.");
        }
        catch
        {
            Log.Guard(() => FileManager.Instance.KeepAside(path));
            throw;
        }
    }
}
