using System.Text.Json;
using System.Text.Json.Serialization;

namespace Yardbird.Operations;

/// <summary>The scene record's file: encrypted JSON. A failure is logged, and costs no more than the record.</summary>
public static class RwGameRecord
{
    private const string fileName = "GameRecord.txt";

    internal static string FilePath => GamePath.Instance.UserDataPath + fileName;

    public static void OnSave(GameRecordData record) =>
        Attempt(
            "Save",
            () =>
            {
                var json = JsonSerializer.SerializeToUtf8Bytes(record, SceneRecordShapes.Default.GameRecordData);
                FileManager.Instance.SaveBytes(FilePath, XXTEAHelper.Encrypt(json, ConstPath.encryptKey));
            }
        );

    /// <summary>
    /// Null when there is no file, or what it holds is damaged; then a copy is kept aside, or the damage set aside (see
    /// <see cref="RecordFile.ReadBytes"/>). One that the disk does not give up throws
    /// <see cref="UnreadableFileException"/>, and stays as it is.
    /// </summary>
    public static GameRecordData? OnRead()
    {
        var bytes = RecordFile.ReadBytes(FilePath);
        GameRecordData? record = null;
        Attempt(
            "Read",
            () =>
            {
                if (bytes is null)
                    return;
                try
                {
                    record = JsonSerializer.Deserialize(
                        XXTEAHelper.Decrypt(bytes, ConstPath.encryptKey),
                        SceneRecordShapes.Default.GameRecordData
                    );
                }
                catch
                {
                    // The next save takes its place.
                    Log.Guard(() => FileManager.Instance.KeepAside(FilePath));
                    throw;
                }
            }
        );
        return record;
    }

    public static void OnDelFile() => Attempt("Delete", () => FileManager.Instance.DelFile(FilePath));

    private static void Attempt(string verb, Action action)
    {
        try
        {
            action();
        }
        catch (Exception error)
        {
            Util.LogError($"RwGameRecord {verb} filePath:{fileName} erroInfo:{error.Message}");
        }
    }
}

/// <summary>The scene record's shape, worked out when the game is compiled, so that leaving the game looks up nothing.</summary>
[JsonSerializable(typeof(GameRecordData))]
internal sealed partial class SceneRecordShapes : JsonSerializerContext;
