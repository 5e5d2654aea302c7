namespace Yardbird.Models;

/// <summary>Short ways into the configuration tables.</summary>
internal static class Tables
{
    /// <summary>The number rows of a global setting; none when it is missing.</summary>
    public static double[][] Rows(EnumDefine.GlobalType key) =>
        StaticData.GetData<std_globalConfig_data>(ConfigType.std_globalConfig, key)?.NumArray ?? [];

    /// <summary>A number of the setting's first row; 0 when it is missing.</summary>
    public static double Number(EnumDefine.GlobalType key, int index = 0) =>
        Rows(key) is [var first, ..] ? first.ElementAtOrDefault(index) : 0;

    /// <summary>The last of the setting's rows that begins with the area's number and is long enough.</summary>
    public static double[]? AreaRow(EnumDefine.GlobalType key, PrisonAreaType area, int length) =>
        Rows(key).LastOrDefault(row => row.Length >= length && (int)row[0] == (int)area);

    /// <summary>A table's rows by a key of the caller's choosing; a later row replaces an earlier one.</summary>
    public static Dictionary<TKey, TRow> Index<TKey, TRow>(ConfigType table, Func<TRow, TKey> keyOf)
        where TKey : notnull
    {
        var index = new Dictionary<TKey, TRow>();
        foreach (var row in StaticData.GetDataList<TRow>(table))
            index[keyOf(row)] = row;
        return index;
    }

    /// <summary>The amount that [mantissa, exponent] stands for; 0 when either is missing.</summary>
    public static BigRational Amount(double[] pair) =>
        pair is [var mantissa, var exponent, ..] ? AdditionalFormula.SquareCalc(mantissa, (int)exponent) : 0;
}
