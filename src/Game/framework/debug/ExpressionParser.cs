using System.Globalization;
using System.Text.RegularExpressions;

namespace Yardbird.Framework;

/// <summary>Evaluates + - * / ^, parentheses, named values, max, min, sin and cos. What makes no sense is 0.</summary>
public sealed partial class ExpressionParser
{
    private readonly Dictionary<string, float> values = [];

    public void AddValue(string key, float value) => values[key] = value;

    public float GetResult(string expression)
    {
        if (getIsFun.IsMatch(expression))
            return Call(expression);
        if (getUnit.IsMatch(expression))
            return GetResult(getUnit.Replace(expression, group => TextOf(Group(group.Value))));

        while (!getIsNumber.IsMatch(expression))
        {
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
        return (takesOperator ? start + 1 : start)..(start + match.Length);
    }

    private static string TextOf(float value) => value.ToString("0.#########", CultureInfo.InvariantCulture);

    private float Group(string group) =>
        getIsFun.IsMatch(group) ? Call(group) : GetResult(removeSign.Match(group).Value);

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
    [GeneratedRegex(@"\w*(?'Open'\()[^\(^\)]+(?'-Open'\))(?(Open)(?!))")]
    private static partial Regex getUnit { get; }

    /// <summary>An operator between two operands.</summary>
    [GeneratedRegex(@"(?<=[\-]*\w+)[\+\-\*\/\^](?=[\-]*\w+)")]
    private static partial Regex getOperater { get; }

    /// <summary>A function name.</summary>
    [GeneratedRegex(@"[^\(\)]+(?=\()")]
    private static partial Regex getFun { get; }

    /// <summary>A power.</summary>
    [GeneratedRegex(@"[\-]*[0-9,A-Z,a-z,\.]+[\^][\-]*[0-9,A-Z,a-z,\.]+")]
    private static partial Regex getPow { get; }

    /// <summary>A product or quotient.</summary>
    [GeneratedRegex(@"[\-]*[0-9,A-Z,a-z,\.]+[\*\/][\-]*[0-9,A-Z,a-z,\.]+")]
    private static partial Regex getMul { get; }

    /// <summary>A sum or difference.</summary>
    [GeneratedRegex(@"[\-]*[a-z,A-Z,0-9,\.]+[\+\-][\-]*[a-z,A-Z,0-9,\.]+")]
    private static partial Regex getAdd { get; }

    /// <summary>The operands of one operation.</summary>
    [GeneratedRegex(@"[\-]*[a-z,A-Z,0-9,\.]+(?=[\+\-\*\/\^])|(?<=[\+\-\\*\/\^])[\-]*[a-z,A-Z,0-9,\.]+")]
    private static partial Regex getOparaParams { get; }

    /// <summary>A plain number.</summary>
    [GeneratedRegex(@"^\-?[0-9]+(\.[0-9]*)?$")]
    private static partial Regex getIsNumber { get; }

    /// <summary>The inside of parentheses.</summary>
    [GeneratedRegex(@"(?<=\().+(?=\))")]
    private static partial Regex removeSign { get; }

    /// <summary>A whole function call.</summary>
    [GeneratedRegex(@"^\w+\([^\(\)]+\)$")]
    private static partial Regex getIsFun { get; }

    /// <summary>The comma-separated arguments.</summary>
    [GeneratedRegex(@"[^\(\),]+(?=,)|(?<=,)[^\(\),]+|(?<=\()[^,]+(?=\))")]
    private static partial Regex getFunParms { get; }
}
