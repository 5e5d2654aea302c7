namespace Yardbird.Framework;

/// <summary>One stored setting. A setter fills the field of its own type and leaves the others.</summary>
public sealed class UserVariable
{
    public string? Key;
    public string? StrVar;
    public int IntVar;
    public float FloatVar;

    public static UserVariable BuildVariable(string key, string? strVar = null, int intVar = 0, float floatVar = 0) =>
        new()
        {
            Key = key,
            StrVar = strVar,
            IntVar = intVar,
            FloatVar = floatVar,
        };
}

/// <summary>What the settings file holds.</summary>
public sealed class UserData
{
    public List<UserVariable?>? UserDataList;
}

/// <summary>The player's settings, in memory until <see cref="OnSave"/>. Before <see cref="OnInit"/> it stores nothing.</summary>
public static class UserDataPrefs
{
    private static Dictionary<string, UserVariable>? m_UserDataDic;

    private static string FilePath => GamePath.Instance.UserDataPath + ConstPath.userFileName;

    /// <summary>
    /// A file whose text is damaged is logged, kept aside, as the next save takes its place, and counts as empty; so does
    /// one too long to be settings, or a folder in its place (see <see cref="RecordFile.ReadBytes"/>). One that the disk
    /// does not give up throws <see cref="UnreadableFileException"/>, and stays as it is.
    /// </summary>
    public static void OnInit()
    {
        Dictionary<string, UserVariable> store = [];
        Read(store);
        m_UserDataDic = store;
        // As the records do, pays for the first use of the writer while the game loads, not in the first save.
        _ = Text(store);
    }

    private static string Text(Dictionary<string, UserVariable> store) =>
        RecordText.Write(new UserData { UserDataList = [.. store.Values] });

    private static void Read(Dictionary<string, UserVariable> store)
    {
        if (RecordFile.ReadBytes(FilePath) is not { } bytes)
            return;
        var text = System.Text.Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');
        try
        {
            foreach (var entry in RecordText.Read<UserData>(text)?.UserDataList ?? [])
                if (!string.IsNullOrEmpty(entry?.Key))
                    store[entry.Key] = entry;
        }
        catch (Exception error)
        {
            store.Clear();
            Util.LogError($"UserDataPrefs Read filePath:{ConstPath.userFileName} erroInfo:{error.Message}");
            Log.Guard(() => FileManager.Instance.KeepAside(FilePath));
        }
    }

    /// <summary>A failed write is logged, so that the records saved after the settings still get their turn.</summary>
    public static void OnSave()
    {
        if (m_UserDataDic is { } store)
            Log.Guard(() => FileManager.Instance.SaveFile(FilePath, Text(store)));
    }

    public static float GetFloat(string key, float defaultValue = 0) => GetVariable(key)?.FloatVar ?? defaultValue;

    public static int GetInt(string key, int defaultValue = 0) => GetVariable(key)?.IntVar ?? defaultValue;

    public static string GetString(string key, string defaultValue = "") => GetVariable(key)?.StrVar ?? defaultValue;

    public static void SetFloat(string key, float value) => SetVariable(key)?.FloatVar = value;

    public static void SetInt(string key, int value) => SetVariable(key)?.IntVar = value;

    public static void SetString(string key, string? value)
    {
        if (value is not null)
            SetVariable(key)?.StrVar = value;
    }

    public static bool HasKey(string key) => GetVariable(key) is not null;

    public static void DeleteKey(string key) => m_UserDataDic?.Remove(key);

    public static void DeleteAll() => m_UserDataDic?.Clear();

    private static UserVariable? GetVariable(string key) => m_UserDataDic?.GetValueOrDefault(key);

    private static UserVariable? SetVariable(string key)
    {
        if (!string.IsNullOrEmpty(key))
            m_UserDataDic?.TryAdd(key, UserVariable.BuildVariable(key));
        return GetVariable(key);
    }
}
