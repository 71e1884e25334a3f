using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Dunmoral.Obrel;

/// <summary>Who does the work of <see cref="JsonAuthority"/>.</summary>
public enum JsonProvider
{
    /// <summary>Nobody: text passes through, and values are written as their own text.</summary>
    None,
    Skein,
    TesselJson,
    Default = Skein,
}

/// <summary>Makes an empty map with room for some entries.</summary>
public delegate IDictionary<string, object?> MapMaker(int capacity);

/// <summary>Makes an empty, growable list with room for some elements.</summary>
public delegate IList<object?> ListMaker(int capacity);

/// <summary>Turns plain maps, lists and values into JSON and back, through one program-wide provider.</summary>
public static class JsonAuthority
{
    private const string RAW_KEY = "rawJson";

    public static JsonProvider Provider { get; private set; } = JsonProvider.Default;

    public static Encoding Encoding => Encoding.UTF8;

    public static Encoding WideEncoding => Encoding.Unicode;

    /// <summary>Every provider is built in, so this always succeeds.</summary>
    public static bool TrySetProvider(JsonProvider provider)
    {
        Provider = provider;
        return true;
    }

    public static string Serialize(object? data, StringBuilder? cachedBuilder = null) =>
        Serialize(data, null, cachedBuilder);

    /// <summary>The serializer and the builder serve <see cref="JsonProvider.TesselJson"/> alone.</summary>
    public static string Serialize(object? data, object? serializer, StringBuilder? cachedBuilder) => Provider switch
    {
        _ when data is null => "null",
        JsonProvider.None => data.ToString().Coerce(),
        JsonProvider.TesselJson => TesselAuthority.Serialize(data, serializer as JsonSerializerOptions, cachedBuilder),
        _ => Skein.Serialize(data),
    };

    /// <summary>Reads any value. <see cref="Skein"/> makes its own containers, and ignores the makers.</summary>
    public static object? Deserialize(string? json, MapMaker? mapMaker = null, ListMaker? listMaker = null) =>
        Provider switch
        {
            JsonProvider.None => json,
            JsonProvider.TesselJson => TesselAuthority.GenericParse(json, mapMaker, listMaker),
            _ => Skein.Deserialize(json),
        };

    public static IDictionary<string, object?>? DeserializeObject(
        string? json, MapMaker? mapMaker = null, ListMaker? listMaker = null)
    {
        if (Provider == JsonProvider.TesselJson)
            return TesselAuthority.GenericParseObject(json, mapMaker, listMaker);

        if (Provider != JsonProvider.None)
            return Skein.Deserialize(json) as IDictionary<string, object?>;

        var map = mapMaker?.Invoke(1) ?? DefaultMapMaker(1);
        map[RAW_KEY] = json;
        return map;
    }

    public static IList<object?>? DeserializeArray(string? json, MapMaker? mapMaker = null, ListMaker? listMaker = null)
    {
        if (Provider == JsonProvider.TesselJson)
            return TesselAuthority.GenericParseArray(json, mapMaker, listMaker);

        if (Provider != JsonProvider.None)
            return Skein.Deserialize(json) as IList<object?>;

        var list = listMaker?.Invoke(1) ?? DefaultListMaker(1);
        list.Add(json);
        return list;
    }

    /// <summary>The same as <see cref="DeserializeObject"/>.</summary>
    public static IDictionary<string, object?>? GenericParse(
        string? json, MapMaker? mapMaker = null, ListMaker? listMaker = null) =>
        DeserializeObject(json, mapMaker, listMaker);

    /// <summary>Fills a map from a document object. Anything else leaves the map as it is.</summary>
    [return: NotNullIfNotNull(nameof(map))]
    public static IDictionary<string, object?>? Genericize(
        object? document, IDictionary<string, object?>? map, MapMaker? mapMaker = null, ListMaker? listMaker = null) =>
        document is JsonObject members ? TesselAuthority.Genericize(members, map, mapMaker, listMaker) : map;

    /// <summary>Fills a list from a document array. Anything else leaves the list as it is.</summary>
    [return: NotNullIfNotNull(nameof(list))]
    public static IList<object?>? Genericize(
        object? document, IList<object?>? list, ListMaker? listMaker = null, MapMaker? mapMaker = null) =>
        document is JsonArray elements ? TesselAuthority.Genericize(elements, list, mapMaker, listMaker) : list;

    public static IDictionary<string, object?> DefaultMapMaker(int capacity) => new HashMap<string, object?>(capacity);

    public static IList<object?> DefaultListMaker(int capacity) => new List<object?>(capacity);

    /// <summary>Puts a provider in force until it is disposed.</summary>
    public sealed class ProviderScope : IDisposable
    {
        private readonly JsonProvider m_Restore = Provider;

        public ProviderScope(JsonProvider provider) => TrySetProvider(provider);

        public void Dispose() => Provider = m_Restore;
    }
}
