using System.Text.Json;
using System.Text.Json.Serialization;

namespace Dunmoral.Obrel;

/// <summary>The stored form of a version: an object with its text as the one member.</summary>
internal sealed class SerialVersionConverter : JsonConverter<SerialVersion>
{
    private const string MEMBER = "version";

    public override SerialVersion Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var stored = JsonElement.ParseValue(ref reader);
        return stored.TryGetProperty(MEMBER, out var text) ? text.GetString() : "";
    }

    public override void Write(Utf8JsonWriter writer, SerialVersion value, JsonSerializerOptions options)
    {
        writer.WriteStartObject();
        writer.WriteString(MEMBER, value.ToString());
        writer.WriteEndObject();
    }
}
