using System.Text.Json;

namespace Yardbird.Operations;

/// <summary>The scene record's file: encrypted JSON. A failure is logged, and costs no more than the record.</summary>
public static class RwGameRecord
{
    private const string fileName = "GameRecord.txt";

    private static string FilePath => GamePath.Instance.UserDataPath + fileName;

    public static void OnSave(GameRecordData record)
    {
        try
        {
            var json = JsonSerializer.SerializeToUtf8Bytes(record);
            FileManager.Instance.SaveBytes(FilePath, XXTEAHelper.Encrypt(json, ConstPath.encryptKey));
        }
        catch (Exception error)
        {
            Util.LogError($"RwGameRecord Save filePath:{fileName} erroInfo:{error.Message}");
        }
    }

    /// <summary>Null when there is no file, or it cannot be read.</summary>
    public static GameRecordData? OnRead()
    {
        try
        {
            return FileManager.Instance.ReadFileBytes(FilePath) is { } bytes
                ? JsonSerializer.Deserialize<GameRecordData>(XXTEAHelper.Decrypt(bytes, ConstPath.encryptKey))
                : null;
        }
        catch (Exception error)
        {
            Util.LogError($"RwGameRecord Read filePath:{fileName} erroInfo:{error.Message}");
            return null;
        }
    }

    public static void OnDelFile() => Util.Attempt(() => FileManager.Instance.DelFile(FilePath));
}
