namespace Yardbird.Framework;

/// <summary>The read-only configuration tables, loaded once at start-up. A missing table has no rows.</summary>
public static partial class StaticData
{
    private static readonly Dictionary<ConfigType, IConfigData?> StaticDataDic = [];

    public static void OnDispose() => StaticDataDic.Clear();

    public static IConfigData? GetConfigData(ConfigType type) => StaticDataDic.GetValueOrDefault(type);

    /// <summary>The table's own list, in file order: do not change it.</summary>
    public static List<T> GetDataList<T>(ConfigType type) => GetConfigData(type)?.GetDataList<T>() ?? [];

    /// <summary>The row with that key; the last one when the key repeats.</summary>
    public static T? GetData<T>(ConfigType type, int key)
        where T : class => GetConfigData(type)?.GetData<T, int>(key);

    public static T? GetData<T>(ConfigType type, string key)
        where T : class => GetConfigData(type)?.GetData<T, string>(key);

    public static T? GetData<T>(ConfigType type, Enum key)
        where T : class => GetData<T>(type, Convert.ToInt32(key));

    private static void AddOneConfig<TKey, TRow>(ConfigType type, Func<TRow, TKey?> keyOf)
        where TKey : notnull
    {
        var file = StaticDataLoader.ResourcesLoadData<ConfigFile<TRow>>($"JsonConfig/{type}");
        StaticDataDic[type] = file?.varList is { } rows ? new ConfigTable<TKey, TRow>(rows, keyOf) : null;
    }
}
