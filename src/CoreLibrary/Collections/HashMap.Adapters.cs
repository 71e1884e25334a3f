using System.Collections;

namespace Dunmoral.Obrel;

// The map as the standard dictionary interfaces, typed and untyped.
public partial class HashMap<TKey, TValue> : IDictionary<TKey, TValue>, IDictionary
{
    public bool IsReadOnly => false;

    public bool IsSynchronized => false;

    public object SyncRoot => this;

    ICollection<TKey> IDictionary<TKey, TValue>.Keys => Keys;

    ICollection<TValue> IDictionary<TKey, TValue>.Values => Values;

    ICollection IDictionary.Keys => Keys;

    ICollection IDictionary.Values => Values;

    TValue IDictionary<TKey, TValue>.this[TKey key]
    {
        get => this[key]!;
        set => this[key] = value;
    }

    object? IDictionary.this[object? key]
    {
        get => this[Cast<TKey>(key)];
        set => this[Cast<TKey>(key)] = Cast<TValue>(value);
    }

    public void Add(KeyValuePair<TKey, TValue> item) => Add(item.Key, item.Value);

    /// <summary>The value counts only when there is a <see cref="ValueComparator"/>.</summary>
    public bool Contains(KeyValuePair<TKey, TValue> item) =>
        TryGetValue(item.Key, out var stored) && (ValueComparator?.Equals(item.Value, stored) ?? true);

    /// <inheritdoc cref="Contains"/>
    public bool Remove(KeyValuePair<TKey, TValue> item) => Contains(item) && Unmap(item.Key);

    bool IDictionary<TKey, TValue>.Remove(TKey key) => Unmap(key);

    void ICollection<KeyValuePair<TKey, TValue>>.Clear() => Clear();

    /// <summary>Not provided: copy the pairs by walking them.</summary>
    void ICollection<KeyValuePair<TKey, TValue>>.CopyTo(KeyValuePair<TKey, TValue>[] array, int arrayIndex) =>
        throw new NotImplementedException();

    IEnumerator<KeyValuePair<TKey, TValue>> IEnumerable<KeyValuePair<TKey, TValue>>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    IDictionaryEnumerator IDictionary.GetEnumerator() => GetEnumerator();

    bool IDictionary.Contains(object key) => key is TKey typed && ContainsKey(typed);

    void IDictionary.Add(object key, object? value)
    {
        if (key is TKey typedKey && value is TValue typedValue)
            Add(typedKey, typedValue);
    }

    void IDictionary.Remove(object key)
    {
        if (key is TKey typed)
            Unmap(typed);
    }

    void IDictionary.Clear() => Clear();

    void ICollection.CopyTo(Array array, int index)
    {
        if (array is KeyValuePair<TKey, TValue>[] pairs)
            ((ICollection<KeyValuePair<TKey, TValue>>)this).CopyTo(pairs, index);
    }

    // A bare cast of null to a value type would fail as a null reference instead.
    private static T Cast<T>(object? item) =>
        item is null && default(T) is not null ? throw new InvalidCastException() : (T)item!;

    /// <summary>The copying of both views: what does not fit is left out.</summary>
    private static void CopyView<T>(IEnumerable<T> view, Array array, int startIndex)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(startIndex);
        using var items = view.GetEnumerator();
        for (var i = startIndex; i < array.Length && items.MoveNext(); i++)
        {
            if (array is T[] typed)
                typed[i] = items.Current;
            else
                array.SetValue(items.Current, i);
        }
    }
}
