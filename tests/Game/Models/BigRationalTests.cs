/*
 * Checks exact fractions against integer arithmetic on random input, then the edges where text,
 * floats and doubles enter or leave them.
 */
using CsCheck;

namespace Yardbird.Tests.Models;

public class BigRationalTests
{
    [Fact]
    public void ArithmeticMatchesSchoolFractionsInLowestTerms() =>
        Gen.Select(Gen.Int[-60, 60], Gen.Int[1, 60], Gen.Int[-60, 60], Gen.Int[1, 60])
            .Sample(
                (a, b, c, d) =>
                {
                    // Both denominators start at 1, so the cross products a * d and c * b can be
                    // compared without a change of sign.
                    var (x, y) = (BigRational.Fraction(a, b), BigRational.Fraction(c, d));
                    Assert.Equal(BigRational.Fraction(a * d + c * b, b * d), x + y);
                    Assert.Equal(BigRational.Fraction(a * d - c * b, b * d), x - y);
                    Assert.Equal(BigRational.Fraction(a * c, b * d), x * y);
                    Assert.Equal(a * d < c * b, x < y);
                    // A negative c makes b * c negative too, so Fraction has to normalise a
                    // negative denominator to match the quotient.
                    if (c != 0)
                        Assert.Equal(BigRational.Fraction(a * d, b * c), x / y);
                },
                iter: 2000
            );

    /// <summary>
    /// Digits past the limit are dropped, not rounded, and trailing zeros go as well; -0.001 cut to
    /// two decimals also loses its minus sign.
    /// </summary>
    [Theory]
    [InlineData("12.00", 2, "12")]
    [InlineData("300.999", 2, "300.99")]
    [InlineData("-0.12345678", 6, "-0.123456")]
    [InlineData("-0.001", 2, "0")]
    [InlineData("2.5E+20", 6, "250000000000000000000")]
    [InlineData("1e-3", 6, "0.001")]
    [InlineData("7.9", 0, "7")]
    public void TextIsCutTowardZero(string text, int decimals, string shown) =>
        Assert.Equal(shown, BigRational.Parse(text).ToString(decimals));

    /// <summary>
    /// The last text is well formed, but its exponent is too large to be accepted.
    /// </summary>
    [Fact]
    public void RubbishIsNoNumber() =>
        Assert.All(
            ["", ".", "1.2.3", "1e", "NaN", "1,5", "1e999999"],
            text => Assert.False(BigRational.TryParse(text, out _))
        );

    [Fact]
    public void RealsEnterAsTheyRead()
    {
        Assert.Equal(BigRational.Fraction(10635, 10000), 1.0635f);
        Assert.Equal(BigRational.Parse("0.03663"), 0.03663000000000001);
        Assert.Equal(BigRational.Parse("-0.000002"), -0.0000015);
        // A float enters by its seven significant digits, so 16777216 becomes 16777220.
        Assert.Equal(16777220, (BigRational)16777216f);
        Assert.Equal(BigRational.Pow(10, 30) * 12 / 10, 1.2e30);
    }

    /// <summary>
    /// Numerator and denominator each run to thousands of digits, far beyond a double's range,
    /// though the quotient is only near 1e67. Converting them separately would give infinity over
    /// infinity.
    /// </summary>
    [Fact]
    public void AHugeFractionStillConvertsToADouble() =>
        Assert.Equal(1, (double)BigRational.Pow(1.085, 1899) / Math.Pow(1.085, 1899), 10);
}
