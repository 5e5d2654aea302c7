using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using System.Text.RegularExpressions;

namespace Yardbird.Framework;

/// <summary>
/// The one-line text in which records are saved. It is JSON except that a map's integer keys stand without quotes;
/// an enumeration value is <c>{"value__":3}</c>, and a big number is its decimal text in quotes.
/// </summary>
public static partial class RecordText
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        // Any other type, as a tool or a test may write, is looked up when first met.
        TypeInfoResolver = JsonTypeInfoResolver.Combine(RecordShapes.Default, new DefaultJsonTypeInfoResolver()),
        Converters = { new Digits<float>("G7"), new Digits<double>("G15"), new BigNumbers(), new Enumerations() },
    };

    public static string Write<T>(T record) => Write(record, typeof(T));

    /// <summary>The text of a record of the given type.</summary>
    public static string Write(object? record, Type type) =>
        Rewrite(QuotedKey, JsonSerializer.Serialize(record, type, Options), key => key);

    /// <summary>Members that the text lacks keep their empty values. A broken text throws.</summary>
    public static T? Read<T>(string text) =>
        JsonSerializer.Deserialize<T>(Rewrite(BareKey, text, key => $"\"{key}\""), Options);

    // Both patterns also match whole strings, so that nothing inside a string is taken for a key.
    [GeneratedRegex(""" "(?<key>-?\d+)"(?=:) | "(\\.|[^"\\])*" """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex QuotedKey { get; }

    [GeneratedRegex(""" (?<key>-?\d+)(?=:) | "(\\.|[^"\\])*" """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex BareKey { get; }

    private static string Rewrite(Regex pattern, string text, Func<string, string> change) =>
        pattern.Replace(text, match => match.Groups["key"] is { Success: true } key ? change(key.Value) : match.Value);

    private sealed class Digits<T>(string format) : JsonConverter<T>
        where T : IFloatingPoint<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            T.CreateChecked(reader.GetDouble());

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            writer.WriteRawValue(value.ToString(format, CultureInfo.InvariantCulture));
    }

    private sealed class BigNumbers : JsonConverter<BigRational>
    {
        public override BigRational Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            BigRational.Parse(reader.GetString() ?? "0");

        public override void Write(Utf8JsonWriter writer, BigRational value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.ToString());
    }

    private sealed class Enumerations : JsonConverter<object>
    {
        private sealed record Wrapped(int value__);

        public override bool CanConvert(Type type) => type.IsEnum;

        public override object Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            Enum.ToObject(type, JsonSerializer.Deserialize<Wrapped>(ref reader, options)?.value__ ?? 0);

        public override void Write(Utf8JsonWriter writer, object value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, new Wrapped(Convert.ToInt32(value)), options);
    }
}
