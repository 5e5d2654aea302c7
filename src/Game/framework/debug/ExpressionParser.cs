/*
 * Works out a formula by rewriting its text until only a number is left. GetResult first replaces
 * the innermost parentheses and function calls by their values and calls itself on the shorter
 * text, then replaces one operation at a time. Partial results go back into the text through
 * TextOf, so they must stay readable to getIsNumber and the operation patterns. Operand looks
 * names up as it meets them, so AddValue has to come before GetResult.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Yardbird.Framework;

/// <summary>Evaluates + - * / ^, parentheses, named values, max, min, sin and cos. What makes no sense is 0.</summary>
public sealed class ExpressionParser
{
    private readonly Dictionary<string, float> values = [];

    /// <summary>
    /// Names are made of letters and digits, and their case counts. Adding one again replaces its
    /// value.
    /// </summary>
    public void AddValue(string key, float value) => values[key] = value;

    public float GetResult(string expression)
    {
        if (getIsFun.IsMatch(expression))
            return Call(expression);
        // "max(sin(0),2)" becomes "max(0,2)", which the next call sees as one whole function and
        // turns into 2.
        if (getUnit.IsMatch(expression))
            return GetResult(getUnit.Replace(expression, group => TextOf(Group(group.Value))));

        while (!getIsNumber.IsMatch(expression))
        {
            // Powers go before products and products before sums, the leftmost first, so "2^3^2"
            // becomes "8^2" and then 64. A text with spaces around its operators matches none of
            // them and gives 0.
            if ((Next(getPow, expression) ?? Next(getMul, expression) ?? Next(getAdd, expression)) is not { } at)
                return 0;
            expression = expression[..at.Start] + TextOf(Operate(expression[at])) + expression[at.End..];
        }
        return Operand(expression);
    }

    private static Range? Next(Regex operation, string expression)
    {
        if (operation.Match(expression) is not { Success: true, Index: var start } match)
            return null;
        // In "5-2*3" the minus belongs to the difference, not to the product.
        var takesOperator = start > 0 && expression[start] == '-' && char.IsLetterOrDigit(expression[start - 1]);
        // After another operator the minus is a sign and stays with its number: "5+-2*3" becomes
        // "5+-6".
        return (takesOperator ? start + 1 : start)..(start + match.Length);
    }

    /// <summary>
    /// Writes no exponent and no local decimal comma, since neither would be read back as a number.
    /// </summary>
    private static string TextOf(float value) => value.ToString("0.#########", CultureInfo.InvariantCulture);

    private float Group(string group) =>
        getIsFun.IsMatch(group) ? Call(group) : GetResult(removeSign.Match(group).Value);

    /// <summary>
    /// "5-(2-3)" arrives here as "5--1": the first minus is the operator and the second a sign, so
    /// the result is 6. Division by 0 falls through to 0.
    /// </summary>
    private float Operate(string operation) =>
        (getOperater.Match(operation).Value, Operands(getOparaParams, operation)) switch
        {
            ("+", [var a, var b, ..]) => a + b,
            ("-", [var a, var b, ..]) => a - b,
            ("*", [var a, var b, ..]) => a * b,
            ("/", [var a, not 0 and var b, ..]) => a / b,
            ("^", [var a, var b, ..]) => MathF.Pow(a, b),
            _ => 0,
        };

    /// <summary>
    /// Function names match in any case, and angles are in radians. Arguments must be numbers or
    /// added names, as Operand reads them without computing.
    /// </summary>
    private float Call(string call) =>
        (getFun.Match(call).Value.ToLowerInvariant(), Operands(getFunParms, call)) switch
        {
            ("max", [_, ..] all) => all.Max(),
            ("min", [_, ..] all) => all.Min(),
            ("sin", [var angle, ..]) => MathF.Sin(angle),
            ("cos", [var angle, ..]) => MathF.Cos(angle),
            _ => 0,
        };

    private float[] Operands(Regex pattern, string text) =>
        [.. pattern.Matches(text).Select(match => Operand(match.Value))];

    private float Operand(string text) =>
        getIsNumber.IsMatch(text) ? float.Parse(text, CultureInfo.InvariantCulture) : values.GetValueOrDefault(text);

    /// <summary>An innermost parenthesised group, with the function name before it if any.</summary>
    private static readonly Regex getUnit = new(@"\w*(?'Open'\()[^\(^\)]+(?'-Open'\))(?(Open)(?!))");

    /// <summary>An operator between two operands.</summary>
    private static readonly Regex getOperater = new(@"(?<=[\-]*\w+)[\+\-\*\/\^](?=[\-]*\w+)");

    /// <summary>A function name.</summary>
    private static readonly Regex getFun = new(@"[^\(\)]+(?=\()");

    /// <summary>A power.</summary>
    private static readonly Regex getPow = new(@"[\-]*[0-9,A-Z,a-z,\.]+[\^][\-]*[0-9,A-Z,a-z,\.]+");

    /// <summary>A product or quotient.</summary>
    private static readonly Regex getMul = new(@"[\-]*[0-9,A-Z,a-z,\.]+[\*\/][\-]*[0-9,A-Z,a-z,\.]+");

    /// <summary>A sum or difference.</summary>
    private static readonly Regex getAdd = new(@"[\-]*[a-z,A-Z,0-9,\.]+[\+\-][\-]*[a-z,A-Z,0-9,\.]+");

    /// <summary>The operands of one operation.</summary>
    private static readonly Regex getOparaParams = new(
        @"[\-]*[a-z,A-Z,0-9,\.]+(?=[\+\-\*\/\^])|(?<=[\+\-\\*\/\^])[\-]*[a-z,A-Z,0-9,\.]+"
    );

    /// <summary>A plain number.</summary>
    private static readonly Regex getIsNumber = new(@"^\-?[0-9]+(\.[0-9]*)?$");

    /// <summary>The inside of parentheses.</summary>
    private static readonly Regex removeSign = new(@"(?<=\().+(?=\))");

    /// <summary>A whole function call.</summary>
    private static readonly Regex getIsFun = new(@"^\w+\([^\(\)]+\)$");

    /// <summary>The comma-separated arguments.</summary>
    private static readonly Regex getFunParms = new(@"[^\(\),]+(?=,)|(?<=,)[^\(\),]+|(?<=\()[^,]+(?=\))");
}
