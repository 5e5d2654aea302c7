/*
 * Pins how amounts and times are written out and what ExpressionParser makes of formulas. Each row
 * of inline data is checked by itself, and the parser is built anew for each, so rows can be added
 * without affecting others.
 */
namespace Yardbird.Tests.Framework;

public class FormatTests
{
    /// <summary>
    /// The zeros are appended to the digits as text, so "1" with 8 is 100,000,000, shown as
    /// 100.000a. Digits are cut, not rounded: 999.999 gives 999.99. Letters step by a thousand from
    /// a at a million, and past am the number itself grows.
    /// </summary>
    [Theory]
    [InlineData("-5", 0, "0")]
    [InlineData("0.004", 0, "0")]
    [InlineData("0.05", 0, "0.05")]
    [InlineData("999.999", 0, "999.99")]
    [InlineData("1000", 0, "1000.00")]
    [InlineData("1000.7", 0, "1,000")]
    [InlineData("10000005", 0, "10,000,005")]
    [InlineData("99999999.99", 0, "99,999,999")]
    [InlineData("1", 8, "100.000a")]
    [InlineData("999999999", 0, "999.999a")]
    [InlineData("1", 9, "1.000b")]
    [InlineData("1234567890123", 0, "1.234c")]
    [InlineData("1", 84, "1.000aa")]
    [InlineData("5", 120, "5.000am")]
    [InlineData("1", 123, "1000.000am")]
    public void MoneyIsCutToItsBand(string digits, int zeros, string shown) =>
        Assert.Equal(shown, UnitConversion.NormalUnit(BigRational.Parse(digits + new string('0', zeros))));

    /// <summary>
    /// 90061 seconds is a day, an hour, a minute and a second: the first form drops the day, the
    /// second counts 25 hours, the last 1501 minutes. Negative time shows as zero.
    /// </summary>
    [Theory]
    [InlineData(-1, "00:00:00", "00:00:00", "0h0m", "0day 00:00:00", "00:00")]
    [InlineData(59.9f, "00:00:59", "00:00:59", "", "0day 00:00:59", "00:59")]
    [InlineData(3600, "01:00:00", "01:00:00", "1h", "0day 01:00:00", "60:00")]
    [InlineData(90061, "01:01:01", "25:01:01", "1h1m", "1day 01:01:01", "1501:01")]
    public void TimesAreShownFiveWays(
        float seconds,
        string clock,
        string hours,
        string brief,
        string days,
        string minutes
    ) =>
        Assert.Equal<string>(
            [clock, hours, brief, days, minutes],
            [
                TimeFormat.SecondToHoursStr(seconds),
                TimeFormat.SecondToLeftHoursStr(seconds),
                TimeFormat.SecondToHoursStr2(seconds),
                TimeFormat.SecondToDaysEnglishStr(seconds),
                TimeFormat.SecondToMinStr(seconds),
            ]
        );

    /// <summary>
    /// An unknown name counts as 0, and so does a division by zero: 1+4/0 gives 1.
    /// </summary>
    [Theory]
    [InlineData("2+3*4", 14)]
    [InlineData("(1+2)*3", 9)]
    [InlineData("2*3+12*3", 42)]
    [InlineData("5-2*-3", 11)]
    [InlineData("10-4-3", 3)]
    [InlineData("2*3^2", 18)]
    [InlineData("1+MAX(1,5,3)*cos(0)", 6)]
    [InlineData("rate*2", 3)]
    [InlineData("unknown*2", 0)]
    [InlineData("1+4/0", 1)]
    public void ExpressionsAreEvaluated(string expression, float result)
    {
        var parser = new ExpressionParser();
        parser.AddValue("rate", 1.5f);
        Assert.Equal(result, parser.GetResult(expression));
    }
}
