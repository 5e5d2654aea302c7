namespace Yardbird.Models;

/// <summary>One encrypted file per record type. A failure is logged and play goes on.</summary>
public static class RwUserInfo
{
    /// <summary>False when the file could not be written; the old one is then whole.</summary>
    public static bool Save<T>(T record)
        where T : class => Attempt<T>(nameof(Save), path => RecordFile.Save(path, record));

    /// <summary>Null when the file is missing or cannot be read.</summary>
    public static T? Read<T>()
        where T : class, new()
    {
        T? record = null;
        Attempt<T>(nameof(Read), path => record = RecordFile.Read<T>(path));
        return record;
    }

    public static void Delete<T>() => Attempt<T>(nameof(Delete), FileManager.Instance.DelFile);

    private static bool Attempt<T>(string verb, Action<string> work)
    {
        try
        {
            work(GamePath.Instance.UserInfoPath + typeof(T).FullName);
            return true;
        }
        catch (Exception error)
        {
            Util.LogError($"RwUserInfo {verb} filePath:{typeof(T).FullName} erroInfo:{error.Message}");
            return false;
        }
    }
}
