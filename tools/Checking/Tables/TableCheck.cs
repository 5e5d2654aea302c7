namespace Yardbird.Tools;

/// <summary>Rules about the configuration tables. Each fault names the table, the row (from 1) and the field.</summary>
public abstract class TableCheck : IContentCheck
{
    private readonly List<string> _faults = [];

    /// <summary>Reports the field, with what was expected of it, unless the rule holds.</summary>
    protected delegate void Expect(bool holds, string field, string expected);

    public IEnumerable<string> FindFaults(HeadlessHost host)
    {
        StaticData.OnInit();
        return FindFaults();
    }

    /// <summary>In the tables as they are loaded now.</summary>
    public List<string> FindFaults()
    {
        Check();
        return _faults;
    }

    protected abstract void Check();

    protected static List<T> Rows<T>() => StaticData.GetDataList<T>(TableOf<T>());

    protected static T? Row<T>(int key)
        where T : class => StaticData.GetData<T>(TableOf<T>(), key);

    protected static bool Has<T>(int key)
        where T : class => Row<T>(key) is not null;

    protected static double[][] Setting(EnumDefine.GlobalType key) =>
        Row<std_globalConfig_data>((int)key)?.NumArray ?? [];

    protected static int Limit(EnumDefine.GlobalType key, int index = 0) =>
        (int)(Setting(key).FirstOrDefault() ?? []).ElementAtOrDefault(index);

    protected static IEnumerable<int> From(int first, int to) => Enumerable.Range(first, Math.Max(to - first + 1, 0));

    protected static bool Rises(int[] values) => values.Zip(values.Skip(1)).All(pair => pair.First < pair.Second);

    /// <summary>Prices in text are plain decimals, without an exponent.</summary>
    protected static BigRational? Price(string text) =>
        text.All(c => char.IsAsciiDigit(c) || c == '.') && BigRational.TryParse(text, out var price)
            ? price
            : (BigRational?)null;

    protected void Each<T>(Action<T, Expect> rules)
    {
        foreach (var (index, row) in Rows<T>().Index())
            rules(
                row,
                (holds, field, expected) =>
                {
                    if (!holds)
                        _faults.Add($"{TableOf<T>()}.json, row {index + 1}, {field}: expected {expected}");
                }
            );
    }

    /// <summary>Each of these keys has a row.</summary>
    protected void Needs<T, TKey>(string field, Func<T, TKey> keyOf, IEnumerable<TKey> keys) =>
        _faults.AddRange(
            keys.Except(Rows<T>().Select(keyOf)).Select(key => $"{TableOf<T>()}.json, {field}: no row for {key}")
        );

    /// <summary>The rows are numbered from 1 in file order, and there are at least that many.</summary>
    protected void InOrder<T>(string field, Func<T, int> keyOf, int atLeast)
    {
        var position = 0;
        Each<T>((row, expect) => expect(keyOf(row) == ++position, field, $"{position}, its position"));
        Needs(field, keyOf, From(1, atLeast));
    }

    private static ConfigType TableOf<T>() => Enum.Parse<ConfigType>(typeof(T).Name[..^"_data".Length]);
}
