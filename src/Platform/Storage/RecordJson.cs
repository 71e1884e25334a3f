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

    /// <summary>Sets those members of a record that the text holds, and leaves the others as they are.</summary>
    /// <exception cref="JsonException">The text is not of the record's shape; nothing has then been set.</exception>
    public static void Overwrite(string json, object record)
    {
        var type = Compact.GetTypeInfo(record.GetType());
        var stored = Read<Dictionary<string, JsonElement>>(json) ?? [];
        var changes = type.Properties
            .Where(member => stored.ContainsKey(member.Name))
            .Select(member => (member.Set, Value: stored[member.Name].Deserialize(member.PropertyType, Compact)))
            .ToList();

        foreach (var (set, value) in changes)
            set?.Invoke(record, value);
        type.OnDeserialized?.Invoke(record);
    }

    private static void BindCallbacks(JsonTypeInfo type)
    {
        if (type.Kind == JsonTypeInfoKind.None || !type.Type.IsAssignableTo(typeof(ISerializationCallbacks)))
            return;

        type.OnSerializing = record => ((ISerializationCallbacks)record).OnBeforeSerialize();
        type.OnDeserialized = record => ((ISerializationCallbacks)record).OnAfterDeserialize();
    }
}
