namespace Dunmoral.Obrel;

// Operations on many entries. Each gives the number of entries that it added, removed or gave another value.
public partial class HashMap<TKey, TValue>
{
    /// <summary>
    /// Inserts the absent keys with the values at their positions, or the default value once those run out. Inserts
    /// nothing unless there is room for every key.
    /// </summary>
    public int MapAll(IReadOnlyCollection<TKey> keys, IReadOnlyCollection<TValue>? values)
    {
        if (!EnsureCapacity(m_Count + keys.Count))
            return 0;

        var before = m_Count;
        using var value = (values ?? []).GetEnumerator();
        foreach (var key in keys)
            Map(key, value.MoveNext() ? value.Current : default!);
        return m_Count - before;
    }

    /// <summary>Adds the other map's entries. Changes nothing when they would not fit a fixed size.</summary>
    public int Union(HashMap<TKey, TValue> other, bool overwrite = false)
    {
        if (other == this || !MakeRoomFor(other))
            return 0;

        var before = m_Version;
        using var walk = other.GetEnumerator();
        while (walk.MoveNext())
        {
            ref var entry = ref other.m_Buckets[walk.CurrentIndex];
            var i = FindOrCopy(other, entry);
            if (i >= 0 && overwrite && !AreSame(entry.Value, m_Buckets[i].Value))
                Replace(i, entry.Value);
        }

        return m_Version - before;
    }

    /// <summary>Keeps the keys that the other map has too, with its values if <paramref name="overwrite"/>.</summary>
    public int Intersect(HashMap<TKey, TValue> other, bool overwrite = false)
    {
        if (other == this)
            return 0;
        if (other.m_Count == 0)
            return UnmapAll();

        var before = m_Version;
        for (var i = m_Buckets.Length - 1; i >= 0; i--)
        {
            if (!IsLive(i))
                continue;

            if (!other.Find(m_Buckets[i].Key, out var value))
                UnmapAt(i);
            else if (overwrite && !AreSame(m_Buckets[i].Value, value))
                Replace(i, value);
        }

        return m_Version - before;
    }

    public int Except(HashMap<TKey, TValue> other)
    {
        if (other == this)
            return UnmapAll();

        var before = m_Count;
        foreach (var (key, _) in other)
            Unmap(key);
        return before - m_Count;
    }

    /// <summary>
    /// Removes the keys that both maps have and adds the other's remaining entries, so there is never anything to
    /// <paramref name="overwrite"/>. Changes nothing when they would not fit a fixed size.
    /// </summary>
    public int SymmetricExcept(HashMap<TKey, TValue> other, bool overwrite = false)
    {
        if (other == this)
            return UnmapAll();
        if (!MakeRoomFor(other))
            return 0;

        var before = m_Version;
        using var walk = other.GetEnumerator();
        while (walk.MoveNext())
        {
            if (FindOrCopy(other, other.m_Buckets[walk.CurrentIndex]) is >= 0 and var i)
                UnmapAt(i);
        }

        return m_Version - before;
    }

    public int UnmapAllKeys(Predicate<TKey> where) => UnmapWhere(where, static (test, key, _) => test(key));

    public int UnmapAllValues(Predicate<TValue> where) => UnmapWhere(where, static (test, _, value) => test(value));

    /// <summary>Removes the entries whose value is none: by default null, and zero for a value type.</summary>
    public int UnmapNulls() =>
        UnmapWhere(ValueComparatorOrDefault, static (comparator, _, value) => comparator.IsNone(value));

    private int UnmapWhere<TState>(TState state, Func<TState, TKey, TValue, bool> where)
    {
        var removed = 0;
        using var walk = GetEnumerator();
        while (walk.MoveNext())
        {
            if (!where(state, walk.CurrentKey, walk.CurrentValue))
                continue;

            walk.UnmapCurrent();
            removed++;
        }

        return removed;
    }

    private int UnmapAll()
    {
        var count = m_Count;
        Clear();
        return count;
    }

    private bool MakeRoomFor(HashMap<TKey, TValue> other)
    {
        if (other.m_Count == 0 || EnsureCapacity(m_Count + other.m_Count))
            return true;

        // A fixed size may still do, when the maps share enough keys.
        var room = m_LoadLimit - m_Count;
        foreach (var (key, _) in other)
            room -= ContainsKey(key) ? 0 : 1;
        return room >= 0;
    }

    /// <summary>The bucket that holds the key of another map's entry; without one, copies the entry in.</summary>
    private int FindOrCopy(HashMap<TKey, TValue> other, in Bucket entry)
    {
        if (IsNone(entry.Key))
            return NotFound;

        var hash31 = m_KeyComparator.Equals(other.m_KeyComparator) ? entry.Hash31 : Hash31(entry.Key);
        var i = FindOrReserve(entry.Key, hash31);
        if (i >= 0)
            return i;

        Occupy(~i, entry.Key, entry.Value, hash31);
        return NotFound;
    }
}
