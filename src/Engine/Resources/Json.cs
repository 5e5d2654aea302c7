using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Yardbird.Engine;

/// <summary>JSON to and from records by exact member name. Absent members keep their defaults.</summary>
public static class Json
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new VectorConverter() },
    };

    /// <exception cref="JsonException">The text is not JSON, or does not fit the record.</exception>
    public static T? Read<T>(string text) => JsonSerializer.Deserialize<T>(text, Options);

    /// <inheritdoc cref="Read{T}"/>
    public static object? Read(string text, Type type) => JsonSerializer.Deserialize(text, type, Options);

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    private sealed class VectorConverter : JsonConverter<Vector3>
    {
        public override Vector3 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            var (x, y, z) = JsonSerializer.Deserialize<Point>(ref reader, options);
            return new(x, y, z);
        }

        public override void Write(Utf8JsonWriter writer, Vector3 value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, new Point(value.X, value.Y, value.Z), options);
    }

    private record struct Point(float x, float y, float z);
}
