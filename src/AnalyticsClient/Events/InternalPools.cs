using System.Text.Json.Nodes;

namespace Dunmoral.Vyr;

/// <summary>
/// Stacks of maps and documents for reuse, so that a steady flow of events allocates none. Nothing is checked: what
/// has been given back must be neither used nor given back again.
/// </summary>
internal static class InternalPools
{
    private static readonly Stack<HashMap<string, object?>> s_AvailableMaps = [];
    private static readonly Stack<JsonObject> s_AvailableJObjects = [];
    private static readonly Stack<JsonArray> s_AvailableJArrays = [];

    public static HashMap<string, object?> GetMap() => s_AvailableMaps.TryPop(out var map) ? map : [];

    public static HashMap<string, object?> GetMap(int capacity)
    {
        if (!s_AvailableMaps.TryPop(out var map))
            return new HashMap<string, object?>(capacity);

        map.EnsureCapacity(capacity);
        return map;
    }

    /// <summary>A map from the pool with the entries of another.</summary>
    public static HashMap<string, object?> GetCopy(IDictionary<string, object?> source)
    {
        var copy = GetMap(source.Count);
        if (source is HashMap<string, object?> map)
        {
            copy.Union(map);
            return copy;
        }

        foreach (var (key, value) in source)
            copy.Map(key, value);
        return copy;
    }

    public static JsonObject GetJObject()
    {
        var members = s_AvailableJObjects.TryPop(out var used) ? used : [];
        members.Clear();
        return members;
    }

    public static JsonArray GetJArray()
    {
        var elements = s_AvailableJArrays.TryPop(out var used) ? used : [];
        elements.Clear();
        return elements;
    }

    public static void Return(HashMap<string, object?> map)
    {
        map.Clear();
        s_AvailableMaps.Push(map);
    }

    public static void Return(JsonObject members) => s_AvailableJObjects.Push(members);

    public static void Return(JsonArray elements) => s_AvailableJArrays.Push(elements);

    /// <summary>Takes back a map of the pool's own type, and leaves anything else alone.</summary>
    public static void MaybeReturn(object? dictionary)
    {
        if (dictionary is HashMap<string, object?> map)
            Return(map);
    }

    /// <summary>Takes back a delivered log with its two nested maps.</summary>
    public static void ReturnLog(IDictionary<string, object?>? log)
    {
        if (log is not HashMap<string, object?> map)
            return;

        MaybeReturn(map[nameof(Schema.Extras.custom)]);
        MaybeReturn(map[nameof(Schema.Extras.custom_dimensions)]);
        Return(map);
    }

    /// <summary>Takes back each log of a list, and empties the list.</summary>
    public static void ReturnChildren(List<IDictionary<string, object?>> logs)
    {
        logs.ForEach(ReturnLog);
        logs.Clear();
    }

    /// <summary>Empties the pools.</summary>
    public static void TrimExcess()
    {
        Empty(s_AvailableMaps);
        Empty(s_AvailableJObjects);
        Empty(s_AvailableJArrays);

        static void Empty<T>(Stack<T> pool)
        {
            pool.Clear();
            pool.TrimExcess();
        }
    }
}
