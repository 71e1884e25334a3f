using System.Text.Json;
using System.Text.Json.Nodes;

namespace Dunmoral.Obrel;

public static partial class TesselAuthority
{
    /// <summary>Reads a text as plain values. A text in ISO 8601 form becomes a date in UTC.</summary>
    /// <exception cref="JsonException">The text isn't JSON.</exception>
    public static object? GenericParse(string? json, MapMaker? mapMaker = null, ListMaker? listMaker = null) =>
        string.IsNullOrWhiteSpace(json)
            ? null
            : ToPlain(ToNode(JsonElement.Parse(json, LoadStrict), readDates: true), mapMaker, listMaker);

    /// <summary>Reads an object as a map; an empty one when the text holds null or nothing.</summary>
    /// <exception cref="JsonException">The text holds anything else.</exception>
    public static IDictionary<string, object?> GenericParseObject(
        string? json, MapMaker? mapMaker = null, ListMaker? listMaker = null) =>
        (GenericParse(json, mapMaker, listMaker) ?? MakeMap(mapMaker, 1)) as IDictionary<string, object?>
            ?? throw new JsonException("The JSON text is not an object.");

    /// <summary>Reads an array as a list; an empty one when the text holds null or nothing.</summary>
    /// <exception cref="JsonException">The text holds anything else.</exception>
    public static IList<object?> GenericParseArray(
        string? json, MapMaker? mapMaker = null, ListMaker? listMaker = null) =>
        (GenericParse(json, mapMaker, listMaker) ?? MakeList(listMaker, 1)) as IList<object?>
            ?? throw new JsonException("The JSON text is not an array.");

    /// <summary>An object's members as plain values, in a new map or in the given one, emptied first.</summary>
    public static IDictionary<string, object?> Genericize(
        JsonObject members,
        IDictionary<string, object?>? map = null,
        MapMaker? mapMaker = null,
        ListMaker? listMaker = null)
    {
        map?.Clear();
        (map as HashMap<string, object?>)?.EnsureCapacity(members.Count);
        map ??= MakeMap(mapMaker, members.Count);
        foreach (var (name, value) in members)
            map[name] = ToPlain(value, mapMaker, listMaker);
        return map;
    }

    /// <summary>An array's elements as plain values, in a new list or in the given one, emptied first.</summary>
    public static IList<object?> Genericize(
        JsonArray elements, IList<object?>? list = null, MapMaker? mapMaker = null, ListMaker? listMaker = null)
    {
        list?.Clear();
        list ??= MakeList(listMaker, elements.Count);
        foreach (var element in elements)
            list.Add(ToPlain(element, mapMaker, listMaker));
        return list;
    }

    /// <summary>Replaces the document parts in a list by plain values, in place, down to a depth.</summary>
    public static IList<object?> FixupNestedContainers(IList<object?> list, int maxRecursionDepth)
    {
        if (IsTooDeep(maxRecursionDepth))
            return list;

        for (var i = 0; i < list.Count; i++)
        {
            if (list[i] is JsonNode node)
                list[i] = Fixup(node, maxRecursionDepth);
        }

        return list;
    }

    /// <summary>Replaces the document parts in a map by plain values, in place, down to a depth.</summary>
    public static HashMap<string, object?> FixupNestedContainers(HashMap<string, object?> map, int maxRecursionDepth)
    {
        if (IsTooDeep(maxRecursionDepth))
            return map;

        using var entries = map.GetEnumerator();
        while (entries.MoveNext())
        {
            if (entries.CurrentValue is JsonNode node)
                entries.RemapCurrent(Fixup(node, maxRecursionDepth));
        }

        return map;
    }

    /// <summary>A copy of a dictionary with plain values for its document parts, down to a depth.</summary>
    public static Dictionary<string, object?> FixupNestedContainers(
        Dictionary<string, object?> map, int maxRecursionDepth) =>
        IsTooDeep(maxRecursionDepth)
            ? map
            : map.ToDictionary(entry => entry.Key, entry => Fixup(entry.Value, maxRecursionDepth), map.Comparer);

    /// <summary>A string, long, double, bool or date; or whatever value the leaf was made from in code.</summary>
    internal static object? ToPlain(JsonValue leaf) => leaf.GetValue<object>() switch
    {
        JsonElement { ValueKind: JsonValueKind.String } text => text.GetString(),
        JsonElement { ValueKind: JsonValueKind.True or JsonValueKind.False } flag => flag.GetBoolean(),
        JsonElement number when number.TryGetInt64(out var whole) => whole,
        JsonElement number when number.TryGetUInt64(out var large) => large,
        JsonElement number => number.GetDouble(),
        var value => value,
    };

    private static object? ToPlain(JsonNode? node, MapMaker? mapMaker, ListMaker? listMaker) => node switch
    {
        JsonObject members => Genericize(members, null, mapMaker, listMaker),
        JsonArray elements => Genericize(elements, null, mapMaker, listMaker),
        JsonValue leaf => ToPlain(leaf),
        _ => null,
    };

    private static object? Fixup(object? member, int depth)
    {
        switch (member)
        {
            case JsonObject members:
                var map = new HashMap<string, object?>(members.Count);
                foreach (var (name, value) in members)
                    map[name] = value;
                return FixupNestedContainers(map, depth - 1);

            case JsonArray elements:
                return FixupNestedContainers(elements.ToArray<object?>(), depth - 1);

            default:
                return member is JsonValue leaf ? ToPlain(leaf) : member;
        }
    }

    private static bool IsTooDeep(int depthLeft)
    {
        if (depthLeft < 0)
            Murmur.Error("JsonAuthority.FixupNestedContainers: Max recursion depth reached.");
        return depthLeft < 0;
    }

    private static IDictionary<string, object?> MakeMap(MapMaker? maker, int capacity) =>
        maker?.Invoke(capacity) ?? JsonAuthority.DefaultMapMaker(capacity);

    private static IList<object?> MakeList(ListMaker? maker, int capacity) =>
        maker?.Invoke(capacity) ?? JsonAuthority.DefaultListMaker(capacity);
}
