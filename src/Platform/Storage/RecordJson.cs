using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Ashgrove.Platform;

/// <summary>
/// The JSON form of plain records: one member for each public field and writable property, and for each private one
/// marked <see cref="JsonIncludeAttribute"/>, under its own name.
/// </summary>
public static class RecordJson
{
    private static readonly JsonSerializerOptions Compact = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        RespectNullableAnnotations = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { BindCallbacks } },
    };

    private static readonly JsonSerializerOptions Indented = new(Compact) { WriteIndented = true };

    public static string Write(object? record, bool isIndented = false) =>
        JsonSerializer.Serialize(record, isIndented ? Indented : Compact);

    /// <exception cref="JsonException">The text is not JSON, or not of the record's shape.</exception>
    public static T? Read<T>(string json) => JsonSerializer.Deserialize<T>(json, Compact);

    private static void BindCallbacks(JsonTypeInfo type)
    {
        if (type.Kind == JsonTypeInfoKind.None || !type.Type.IsAssignableTo(typeof(ISerializationCallbacks)))
            return;

        type.OnSerializing = record => ((ISerializationCallbacks)record).OnBeforeSerialize();
        type.OnDeserialized = record => ((ISerializationCallbacks)record).OnAfterDeserialize();
    }
}
