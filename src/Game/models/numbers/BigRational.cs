using System.Globalization;

namespace Yardbird.Models;

/// <summary>An exact fraction of any size: every price, earning and balance. The default value is 0.</summary>
/// <remarks>
/// Values are always in lowest terms. A late price has thousands of digits above and below the line, and the common
/// divisor of two such numbers is slow to find, so each operation cancels between its operands instead of
/// reducing its result.
/// </remarks>
public readonly struct BigRational : IComparable<BigRational>, IEquatable<BigRational>
{
    private const int Decimals = 6;

    private readonly BigInteger m_Denominator;

    private BigRational(BigInteger numerator, BigInteger denominator) =>
        (Numerator, m_Denominator) = (numerator, denominator);

    public static BigRational Zero => default;
    public static BigRational One => 1;

    public BigInteger Numerator { get; }

    /// <summary>Always positive.</summary>
    public BigInteger Denominator => m_Denominator.IsZero ? BigInteger.One : m_Denominator;

    public int Sign => Numerator.Sign;
    public bool IsWhole => Denominator.IsOne;

    /// <summary>The value cut toward zero.</summary>
    public BigInteger IntegerPart => Numerator / Denominator;

    public static BigRational Fraction(BigInteger numerator, BigInteger denominator)
    {
        if (denominator.IsZero)
            throw new DivideByZeroException();
        var common = BigInteger.GreatestCommonDivisor(numerator, denominator) * denominator.Sign;
        return new(numerator / common, denominator / common);
    }

    /// <summary>The exact power; a negative exponent gives the reciprocal.</summary>
    public static BigRational Pow(BigRational value, int exponent) =>
        exponent < 0
            ? Pow(value.Reciprocal(), -exponent)
            : new(BigInteger.Pow(value.Numerator, exponent), BigInteger.Pow(value.Denominator, exponent));

    public static BigRational Min(BigRational a, BigRational b) => a <= b ? a : b;

    public static BigRational Max(BigRational a, BigRational b) => a >= b ? a : b;

    /// <summary>The value cut toward zero to at most that many decimals.</summary>
    public BigRational Truncate(int decimals = 0)
    {
        var scale = BigInteger.Pow(10, decimals);
        return IsWhole ? this : Fraction(Numerator * scale / Denominator, scale);
    }

    private BigRational Reciprocal() =>
        Sign == 0 ? throw new DivideByZeroException() : new(Denominator * Sign, BigInteger.Abs(Numerator));

    public static BigRational operator +(BigRational a, BigRational b)
    {
        var common = BigInteger.GreatestCommonDivisor(a.Denominator, b.Denominator);
        var (restA, restB) = (a.Denominator / common, b.Denominator / common);
        var sum = a.Numerator * restB + b.Numerator * restA;
        var cancelled = BigInteger.GreatestCommonDivisor(sum, common);
        return new(sum / cancelled, restA * (b.Denominator / cancelled));
    }

    public static BigRational operator *(BigRational a, BigRational b)
    {
        var left = BigInteger.GreatestCommonDivisor(a.Numerator, b.Denominator);
        var right = BigInteger.GreatestCommonDivisor(b.Numerator, a.Denominator);
        return new(a.Numerator / left * (b.Numerator / right), a.Denominator / right * (b.Denominator / left));
    }

    public static BigRational operator -(BigRational a) => new(-a.Numerator, a.Denominator);

    public static BigRational operator -(BigRational a, BigRational b) => a + -b;

    public static BigRational operator /(BigRational a, BigRational b) => a * b.Reciprocal();

    public static bool operator ==(BigRational a, BigRational b) => a.Equals(b);

    public static bool operator !=(BigRational a, BigRational b) => !a.Equals(b);

    public static bool operator <(BigRational a, BigRational b) => a.CompareTo(b) < 0;

    public static bool operator >(BigRational a, BigRational b) => a.CompareTo(b) > 0;

    public static bool operator <=(BigRational a, BigRational b) => a.CompareTo(b) <= 0;

    public static bool operator >=(BigRational a, BigRational b) => a.CompareTo(b) >= 0;

    public int CompareTo(BigRational other) => (Numerator * other.Denominator).CompareTo(other.Numerator * Denominator);

    public bool Equals(BigRational other) => Numerator == other.Numerator && Denominator == other.Denominator;

    public override bool Equals(object? obj) => obj is BigRational other && Equals(other);

    public override int GetHashCode() => HashCode.Combine(Numerator, Denominator);

    public static implicit operator BigRational(int value) => new(value, 1);

    public static implicit operator BigRational(long value) => new(value, 1);

    public static implicit operator BigRational(BigInteger value) => new(value, 1);

    /// <summary>Enters as it reads: 7 significant digits, then 6 decimals, so 1.0635f is exactly 1.0635.</summary>
    public static implicit operator BigRational(float value) =>
        Parse(value.ToString("G7", CultureInfo.InvariantCulture)).Rounded();

    /// <summary>Enters as it reads: 15 significant digits, then 6 decimals.</summary>
    public static implicit operator BigRational(double value) =>
        Parse(value.ToString("G15", CultureInfo.InvariantCulture)).Rounded();

    public static explicit operator double(BigRational value)
    {
        // Either half alone may be far beyond the range of a double.
        var shift = (int)(value.Denominator.GetBitLength() - value.Numerator.GetBitLength()) + 64;
        if (value.Denominator.GetBitLength() <= 53 && value.Numerator.GetBitLength() <= 53)
            return (double)value.Numerator / (double)value.Denominator;
        return Math.ScaleB((double)((value.Numerator << shift) / value.Denominator), -shift);
    }

    public static explicit operator float(BigRational value) => (float)(double)value;

    public static explicit operator int(BigRational value) => (int)value.IntegerPart;

    private BigRational Rounded()
    {
        var halfStep = Fraction(Sign, 2 * BigInteger.Pow(10, Decimals));
        return (this + halfStep).Truncate(Decimals);
    }

    public static BigRational Parse(string text) =>
        TryParse(text, out var value) ? value : throw new FormatException($"'{text}' is not a decimal number.");

    /// <summary>Reads decimal text such as "-12.5" or "3E+20" exactly.</summary>
    public static bool TryParse(string? text, out BigRational value)
    {
        const NumberStyles signed = NumberStyles.AllowLeadingSign;
        var culture = CultureInfo.InvariantCulture;
        value = Zero;
        short exponent = 0;
        var parts = (text ?? "").Trim().Split(['e', 'E'], 2);
        if (parts is [_, var power] && !short.TryParse(power, signed, culture, out exponent))
            return false;
        var halves = parts[0].Split('.', 2);
        if (!BigInteger.TryParse(string.Concat(halves), signed, culture, out var digits))
            return false;
        value = digits * Pow(10, exponent - (halves is [_, var fraction] ? fraction.Length : 0));
        return true;
    }

    /// <summary>The integer part and, only when there is a fraction, at most six decimals, cut toward zero.</summary>
    public override string ToString() => ToString(Decimals);

    /// <summary>Cut toward zero and without trailing zeros: 12 prints as "12", whatever the limit.</summary>
    public string ToString(int maxDecimals)
    {
        var scaled = Numerator * BigInteger.Pow(10, maxDecimals) / Denominator;
        var digits = BigInteger.Abs(scaled).ToString(CultureInfo.InvariantCulture).PadLeft(maxDecimals + 1, '0');
        var fraction = digits[^maxDecimals..].TrimEnd('0');
        return (scaled.Sign < 0 ? "-" : "") + digits[..^maxDecimals] + (fraction.Length > 0 ? "." + fraction : "");
    }
}
