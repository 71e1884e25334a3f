using System.Text.Json;
using System.Text.Json.Serialization;

namespace Dunmoral.Obrel;

/// <summary>
/// Stores a <see cref="SerialSet{T}"/> as a record. Left to itself the serializer would see a bare collection, and
/// lose a grey list's type.
/// </summary>
public sealed class SerialSetConverter : JsonConverterFactory
{
    public override bool CanConvert(Type typeToConvert) => ItemTypeOf(typeToConvert) is not null;

    public override JsonConverter? CreateConverter(Type typeToConvert, JsonSerializerOptions options) =>
        ItemTypeOf(typeToConvert) is { } itemType
            ? Activator.CreateInstance(typeof(Typed<,>).MakeGenericType(typeToConvert, itemType)) as JsonConverter
            : null;

    private static Type? ItemTypeOf(Type? type) => type switch
    {
        null => null,
        { IsGenericType: true } when type.GetGenericTypeDefinition() == typeof(SerialSet<>) =>
            type.GenericTypeArguments[0],
        _ => ItemTypeOf(type.BaseType),
    };

    private sealed class Typed<TSet, T> : JsonConverter<TSet> where TSet : SerialSet<T>, new()
    {
        public override TSet Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            var stored = JsonSerializer.Deserialize<Stored<T>>(ref reader, options);
            var set = new TSet { Items = stored.m_Items ?? [] };
            if (set is GreyList<T> greyList)
                greyList.Type = stored.m_Type ?? default;
            set.OnAfterDeserialize();
            return set;
        }

        public override void Write(Utf8JsonWriter writer, TSet value, JsonSerializerOptions options)
        {
            value.OnBeforeSerialize();
            JsonSerializer.Serialize(writer, new Stored<T>(value.Items, (value as GreyList<T>)?.Type), options);
        }
    }

    private record struct Stored<T>(
        T[]? m_Items,
        [property: JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)] GreyListType? m_Type);
}
