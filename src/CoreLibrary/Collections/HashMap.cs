using System.Diagnostics.CodeAnalysis;

namespace Dunmoral.Obrel;

/// <summary>
/// A dictionary that keeps its entries inline and resolves collisions by double hashing. A key that the key
/// comparator calls none (null, zero) is never stored, an absent key reads as the default value, and a refusal is
/// a result rather than an error.
/// </summary>
public partial class HashMap<TKey, TValue>
{
    private HashMapParams m_Params;
    private IComparator<TKey> m_KeyComparator = Comparator<TKey>.Default;
    private int m_Count;
    private int m_Version;

    public HashMap() : this(HashMapParams.Default)
    {
    }

    /// <summary>Parameters that fail their check give way to the default ones. A capacity converts to them.</summary>
    public HashMap(HashMapParams parms)
    {
        m_Params = parms.Check() ? parms : HashMapParams.Default;
        Allocate(m_Params.InitialSize);
    }

    /// <summary>Pairs keys and values as <see cref="MapAll"/> does, in a table sized for the keys.</summary>
    public HashMap(IReadOnlyCollection<TKey> keys, IReadOnlyCollection<TValue>? values)
        : this(keys.Count == 0 ? HashMapParams.Default : new HashMapParams(keys.Count)) => MapAll(keys, values);

    public HashMap(IDictionary<TKey, TValue> other)
        : this((IReadOnlyCollection<TKey>)other.Keys, (IReadOnlyCollection<TValue>)other.Values)
    {
    }

    /// <summary>Can be changed only while the map is empty; null stands for the default one.</summary>
    [AllowNull]
    public IComparator<TKey> KeyComparator
    {
        get => m_KeyComparator;
        set
        {
            if (m_Count > 0 && !ReferenceEquals(value, m_KeyComparator))
            {
                throw new InvalidOperationException(
                    "Changing the key comparator of a non-empty HashMap will result in undefined behavior.");
            }

            m_KeyComparator = value ?? Comparator<TKey>.Default;
            m_HasPlainKeys = CanKeysBePlain && m_KeyComparator == Comparator<TKey>.Default;
        }
    }

    /// <summary>With one, writing an equal value is no change, and pairs match only with their values.</summary>
    public IComparator<TValue>? ValueComparator { get; set; }

    public int Count => m_Count;

    /// <summary>The number of entries that fit before the table grows. Setting it never shrinks the table.</summary>
    public int Capacity
    {
        get => m_LoadLimit;
        set => EnsureCapacity(value);
    }

    public HashMapParams Parameters => m_Params;

    /// <summary>Rises by one with every change of the contents.</summary>
    public int Version => m_Version;

    public bool IsFixedSize => m_Params.IsFixedSize;

    public Type KeyType => typeof(TKey);

    public Type ValueType => typeof(TValue);

    /// <summary>A new live view of the keys.</summary>
    public KeySet Keys => new(this);

    /// <summary>A new live view of the values.</summary>
    public ValueCollection Values => new(this);

    /// <summary>The key's value, or the default value. Setting it inserts or replaces.</summary>
    [MaybeNull]
    public TValue this[TKey? key]
    {
        get => Find(key, out var value) ? value : default;
        set => OverMap(key, value);
    }

    /// <summary>A map that never grows: once it is full it refuses every insertion, even an overwrite.</summary>
    public static HashMap<TKey, TValue> FixedCapacity(int capacity) => new(HashMapParams.FixedCapacity(capacity));

    public bool ContainsKey(TKey? key) => FindBucket(key) >= 0;

    public bool ContainsValue(in TValue value) => FindValue(value) >= 0;

    public bool Find(in TKey? key, [MaybeNullWhen(false)] out TValue value)
    {
        var i = FindBucket(key);
        value = i < 0 ? default : m_Buckets[i].Value;
        return i >= 0;
    }

    /// <summary>Finds a value only if it is an instance of <typeparamref name="TCasted"/>.</summary>
    public bool Find<TCasted>(in TKey? key, [NotNullWhen(true)] out TCasted? value)
    {
        if (TryGetValue(key, out var stored) && stored is TCasted casted)
        {
            value = casted;
            return true;
        }

        value = default;
        return false;
    }

    public bool TryGetValue(TKey? key, [MaybeNullWhen(false)] out TValue value) => Find(key, out value);

    /// <summary>Inserts a new key; a present one keeps its value.</summary>
    public void Add(TKey? key, TValue value) => Map(key, value);

    /// <summary>Inserts a new key and tells whether it did; a present one keeps its value.</summary>
    public bool Map(in TKey? key, in TValue val) => TryInsert(key, val, overwrite: false, out _);

    /// <summary>True when the map changed.</summary>
    public bool Map(in TKey? key, in TValue val, bool overwrite) => TryInsert(key, val, overwrite, out _);

    /// <summary>True for a new entry, false for a present key, null when nothing could be stored.</summary>
    public bool? Map(in TKey? key, in TValue val, out TValue preexisting)
    {
        var isNew = TryInsert(key, val, overwrite: false, out var i);
        preexisting = i < 0 ? val : m_Buckets[i].Value;
        return i < 0 ? null : isNew;
    }

    /// <summary>Inserts or replaces; true when the map changed.</summary>
    public bool OverMap(in TKey? key, in TValue val) => TryInsert(key, val, overwrite: true, out _);

    /// <summary>Replaces the value of a present key, even by an equal one; false for an absent key.</summary>
    public bool Remap(in TKey? key, in TValue val)
    {
        var i = FindBucket(key);
        if (i >= 0)
            Replace(i, val);
        return i >= 0;
    }

    /// <summary>Removes a key and tells whether it was present.</summary>
    public bool Unmap(in TKey? key) => Pop(key, out _);

    /// <summary>Removes a key and hands back its value.</summary>
    public bool Pop(in TKey? key, [MaybeNullWhen(false)] out TValue oldVal)
    {
        var i = FindBucket(key);
        if (i < 0)
        {
            oldVal = default;
            return false;
        }

        oldVal = m_Buckets[i].Value;
        UnmapAt(i);
        return true;
    }

    public void Remove(in TKey? key) => Unmap(key);

    /// <summary>Empties the table in place; true when it held entries.</summary>
    public bool Clear()
    {
        var hadEntries = m_Count > 0;
        Array.Clear(m_Buckets);
        Array.Clear(m_Live);
        m_Count = 0;
        m_LongestChain = 0;
        m_CachedLookup = NotFound;
        if (hadEntries)
            m_Version++;
        return hadEntries;
    }

    public Enumerator GetEnumerator() => new(this);
}
