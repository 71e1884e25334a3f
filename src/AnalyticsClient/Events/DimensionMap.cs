using System.Collections;

namespace Dunmoral.Vyr;

/// <summary>The custom dimensions. Tracked copies follow what is set and added, but not what is removed.</summary>
public sealed class DimensionMap : IDictionary<string, object?>
{
    private readonly HashMap<string, object?> m_DynamicMap = new() { ValueComparator = Comparator<object?>.Default };
    private readonly List<HashMap<string, object?>> m_TrackedList = [];

    public ICollection<string> Keys => m_DynamicMap.Keys;

    public ICollection<object?> Values => m_DynamicMap.Values;

    public int Count => m_DynamicMap.Count;

    public bool IsReadOnly => false;

    /// <summary>A dimension's value, or null.</summary>
    public object? this[string key]
    {
        get => m_DynamicMap[key];
        set => Store(key, value, overwrite: true);
    }

    /// <summary>Adds a new dimension; a present one keeps its value.</summary>
    public void Add(string key, object? value) => Store(key, value, overwrite: false);

    public void Add(KeyValuePair<string, object?> item) => Add(item.Key, item.Value);

    public bool Remove(string key) => m_DynamicMap.Unmap(key);

    public bool Remove(KeyValuePair<string, object?> item) => m_DynamicMap.Remove(item);

    public void Clear() => m_DynamicMap.Clear();

    public bool ContainsKey(string key) => m_DynamicMap.ContainsKey(key);

    public bool Contains(KeyValuePair<string, object?> item) => m_DynamicMap.Contains(item);

    public bool TryGetValue(string key, out object? value) => m_DynamicMap.TryGetValue(key, out value);

    public void CopyTo(KeyValuePair<string, object?>[] array, int arrayIndex)
    {
        foreach (var (key, value) in m_DynamicMap)
            array[arrayIndex++] = new(key, value);
    }

    /// <summary>A snapshot in a map from the pool.</summary>
    public HashMap<string, object?> MakeUntrackedMap() => InternalPools.GetCopy(m_DynamicMap);

    /// <summary>A snapshot that follows later changes, until <see cref="ClearTrackedObjects"/> takes it back.</summary>
    public HashMap<string, object?> MakeTrackedMap()
    {
        var map = MakeUntrackedMap();
        m_TrackedList.Add(map);
        return map;
    }

    public void ClearTrackedObjects()
    {
        m_TrackedList.ForEach(InternalPools.Return);
        m_TrackedList.Clear();
    }

    /// <summary>Whether another dictionary holds the same entries, in any order.</summary>
    public bool DeepEquals(IDictionary<string, object?>? other) =>
        other?.Count == Count
        && this.All(entry => other.TryGetValue(entry.Key, out var value) && Equals(entry.Value, value));

    public void TrimExcess()
    {
        m_DynamicMap.TrimExcess();
        m_TrackedList.TrimExcess();
    }

    public HashMap<string, object?>.Enumerator GetEnumerator() => m_DynamicMap.GetEnumerator();

    IEnumerator<KeyValuePair<string, object?>> IEnumerable<KeyValuePair<string, object?>>.GetEnumerator() =>
        GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private void Store(string key, object? value, bool overwrite)
    {
        if (!m_DynamicMap.Map(key, value, overwrite))
            return;

        foreach (var tracked in m_TrackedList)
            tracked[key] = value;
    }
}
