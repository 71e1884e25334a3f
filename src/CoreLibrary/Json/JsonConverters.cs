using System.Numerics;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Dunmoral.Obrel;

/// <summary>Dates in UTC, written as <see cref="Skein"/> writes them.</summary>
internal sealed class UtcDateConverter : JsonConverter<DateTime>
{
    // The package answers a text that has an offset in the machine's own zone, which needn't be the host's.
    public static DateTime Read(JsonElement text) =>
        text.GetDateTime() is { Kind: not DateTimeKind.Local } date
            ? date.ToUtc()
            : text.GetDateTimeOffset().UtcDateTime;

    public override DateTime Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        Read(JsonElement.ParseValue(ref reader));

    public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value.ToUtc().ToISO8601());
}

/// <summary>
/// Floats with the value that <see cref="Skein"/> gives them: widened to 64 bits, and null where JSON has no number, so
/// that one NaN can't fail a whole file.
/// </summary>
internal sealed class FloatConverter<T> : JsonConverter<T> where T : struct, IFloatingPointIeee754<T>
{
    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.TokenType == JsonTokenType.Null ? T.NaN : T.CreateTruncating(reader.GetDouble());

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options)
    {
        if (T.IsFinite(value))
            writer.WriteNumberValue(double.CreateTruncating(value));
        else
            writer.WriteNullValue();
    }
}

/// <summary>Reads a plain <see cref="object"/>: a leaf as its plain value, a container as a document.</summary>
internal sealed class PlainValueConverter : JsonConverter<object>
{
    public static readonly PlainValueConverter Instance = new();

    public override object? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var node = TesselAuthority.ToNode(JsonElement.ParseValue(ref reader), readDates: true);
        return node is JsonValue leaf ? TesselAuthority.ToPlain(leaf) : node;
    }

    public override void Write(Utf8JsonWriter writer, object value, JsonSerializerOptions options) =>
        JsonSerializer.Serialize(writer, value, TesselAuthority.SerializerSettings);
}
