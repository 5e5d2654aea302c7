using System.Globalization;

namespace Yardbird.Framework;

/// <summary>Bank-note amounts as every screen shows them. Digits are cut, never rounded.</summary>
public static class UnitConversion
{
    /// <summary>"a" is a million and each later one a thousand times the one before.</summary>
    public static readonly string[] UnitSymbol =
    [
        .. "abcdefghijklmnopqrstuvwxyz".Select(letter => $"{letter}"),
        .. "abcdefghijklm".Select(letter => $"a{letter}"),
    ];

    /// <summary>"12.50" up to a thousand, "1,234" below a hundred million, then "123.456a".</summary>
    public static string NormalUnit(BigRational value)
    {
        var (top, bottom) = (value.Numerator, value.Denominator);
        if (top.Sign <= 0)
            return "0";
        if (top <= bottom * 1000)
            return Decimals(top, bottom, 2);
        var whole = top / bottom;
        if (whole < 100_000_000)
            return ((int)whole).ToString("N0", CultureInfo.InvariantCulture);
        var unit = Math.Min((whole.ToString().Length - 7) / 3, UnitSymbol.Length - 1);
        return Decimals(whole, BigInteger.Pow(1000, unit + 2), 3) + UnitSymbol[unit];
    }

    private static string Decimals(BigInteger top, BigInteger bottom, int places)
    {
        var scaled = top * BigInteger.Pow(10, places) / bottom;
        if (scaled.IsZero)
            return "0";
        var digits = scaled.ToString().PadLeft(places + 1, '0');
        return digits.Insert(digits.Length - places, ".");
    }
}
