using System.Collections;
using System.Text.Json.Serialization;

namespace Dunmoral.Obrel;

/// <summary>
/// A hash set that is stored as a list. The list is rebuilt only after a change, so an untouched set is stored just
/// as it was loaded.
/// </summary>
[JsonConverter(typeof(SerialSetConverter))]
public class SerialSet<T> : ISet<T>, IReadOnlyCollection<T>, ISerializationCallbacks
{
    private readonly HashSet<T> m_Set;
    private bool m_Dirty;

    public SerialSet() : this(null)
    {
    }

    public SerialSet(IEnumerable<T>? items)
    {
        m_Set = [.. items ?? []];
        m_Dirty = m_Set.Count > 0;
    }

    public int Count => m_Set.Count;

    public bool IsReadOnly => false;

    /// <summary>The stored list, which may repeat items.</summary>
    internal T[] Items { get; set; } = [];

    /// <summary>Gives whether the set has unstored changes, not whether the item was new.</summary>
    public bool Add(T item) => m_Dirty |= m_Set.Add(item);

    public bool Remove(T item)
    {
        var wasPresent = m_Set.Remove(item);
        m_Dirty |= wasPresent;
        return wasPresent;
    }

    public void Clear()
    {
        m_Dirty |= Count > 0;
        m_Set.Clear();
    }

    /// <summary>The union. Like the three that follow, it gives whether the set has unstored changes.</summary>
    public bool OR(IEnumerable<T> other) => Change(m_Set.UnionWith, other);

    /// <summary>The intersection.</summary>
    public bool AND(IEnumerable<T> other) => Change(m_Set.IntersectWith, other);

    /// <summary>The difference.</summary>
    public bool NAND(IEnumerable<T> other) => Change(m_Set.ExceptWith, other);

    /// <summary>The symmetric difference.</summary>
    public bool XOR(IEnumerable<T> other)
    {
        // Any item at all is a change, even where the count stays the same.
        HashSet<T> toggled = [.. other];
        m_Set.SymmetricExceptWith(toggled);
        return m_Dirty |= toggled.Count > 0;
    }

    public void UnionWith(IEnumerable<T> other) => OR(other);

    public void IntersectWith(IEnumerable<T> other) => AND(other);

    public void ExceptWith(IEnumerable<T> other) => NAND(other);

    public void SymmetricExceptWith(IEnumerable<T> other) => XOR(other);

    public bool Contains(T item) => m_Set.Contains(item);

    public bool IsSubsetOf(IEnumerable<T> other) => m_Set.IsSubsetOf(other);

    public bool IsSupersetOf(IEnumerable<T> other) => m_Set.IsSupersetOf(other);

    public bool IsProperSubsetOf(IEnumerable<T> other) => m_Set.IsProperSubsetOf(other);

    public bool IsProperSupersetOf(IEnumerable<T> other) => m_Set.IsProperSupersetOf(other);

    public bool Overlaps(IEnumerable<T> other) => m_Set.Overlaps(other);

    public bool SetEquals(IEnumerable<T> other) => m_Set.SetEquals(other);

    public void CopyTo(T[] array, int arrayIndex) => m_Set.CopyTo(array, arrayIndex);

    public IEnumerator<T> GetEnumerator() => m_Set.GetEnumerator();

    /// <summary>Rebuilds the stored list from the set, which rids it of repeats.</summary>
    public void TrimSerialList()
    {
        Items = [.. m_Set];
        m_Dirty = false;
    }

    public void OnBeforeSerialize()
    {
        if (m_Dirty)
            TrimSerialList();
    }

    public void OnAfterDeserialize()
    {
        m_Set.Clear();
        m_Set.UnionWith(Items);
        m_Dirty = false;
    }

    void ICollection<T>.Add(T item) => Add(item);

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private bool Change(Action<IEnumerable<T>> operation, IEnumerable<T> other)
    {
        var before = Count;
        try
        {
            operation(other == this ? m_Set : other);
        }
        finally
        {
            m_Dirty |= Count != before;
        }

        return m_Dirty;
    }
}

/// <summary>A stored set of texts, compared ordinally.</summary>
[JsonConverter(typeof(SerialSetConverter))]
public class StringSet(IEnumerable<string>? items) : SerialSet<string>(items)
{
    public StringSet() : this(null)
    {
    }
}

/// <summary>A set of engine objects.</summary>
public class ObjectSet(IEnumerable<EngineObject>? items) : SerialSet<EngineObject>(items)
{
    public ObjectSet() : this(null)
    {
    }
}
