namespace Yardbird.Framework;

/// <summary>A loaded table. Asking for the wrong row or key type finds nothing.</summary>
public interface IConfigData
{
    T? GetData<T, TKey>(TKey key)
        where T : class
        where TKey : notnull;

    List<T>? GetDataList<T>();
}

/// <summary>The rows of one table, indexed by key when first looked up.</summary>
internal sealed class ConfigTable<TRowKey, TRow>(List<TRow> varList, Func<TRow, TRowKey?> keyOf) : IConfigData
    where TRowKey : notnull
{
    private Dictionary<TRowKey, TRow>? varDic;

    public T? GetData<T, TKey>(TKey key)
        where T : class
        where TKey : notnull =>
        (varDic ??= FillDic()) is Dictionary<TKey, T> index ? index.GetValueOrDefault(key) : null;

    public List<T>? GetDataList<T>() => varList as List<T>;

    private Dictionary<TRowKey, TRow> FillDic()
    {
        var index = new Dictionary<TRowKey, TRow>(varList.Count);
        foreach (var row in varList)
            if (keyOf(row) is { } key)
                index[key] = row;
        return index;
    }
}
