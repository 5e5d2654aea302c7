using System.Text;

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
    /// Null when there is no file. One whose text is damaged is kept aside, as the next save will take its place; one
    /// that the disk does not give up is no damage, and stays where it is: that throws
    /// <see cref="UnreadableFileException"/>.
    /// </summary>
    public static T? Read<T>(string path)
        where T : class
    {
        if (UnreadableFileException.Reading(path, () => FileManager.Instance.ReadFileBytes(path)) is not { } bytes)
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
