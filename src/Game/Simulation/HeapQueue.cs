using System.Diagnostics.CodeAnalysis;

namespace Ashgrove.Simulations;

/// <summary>A queue that gives its smallest item first: a binary heap in one list.</summary>
public sealed class HeapQueue<T> where T : IComparable<T>
{
    private readonly List<T> _items = [];

    public int Count => _items.Count;

    public void Push(T item)
    {
        _items.Add(item);
        Rise(_items.Count - 1, item);
    }

    /// <exception cref="InvalidOperationException">The queue is empty.</exception>
    public T Pop() => TryPopup(out var item) ? item : throw new InvalidOperationException("The queue is empty.");

    /// <summary>The smallest item, which stays queued.</summary>
    public bool TryPeek([MaybeNullWhen(false)] out T item)
    {
        item = Count > 0 ? _items[0] : default;
        return Count > 0;
    }

    /// <summary>Takes the smallest item out, if there is one.</summary>
    public bool TryPopup([MaybeNullWhen(false)] out T item)
    {
        if (!TryPeek(out item))
            return false;

        var last = _items[^1];
        _items.RemoveAt(Count - 1);
        if (Count > 0)
            Rise(SinkGap(), last);
        return true;
    }

    public void Clear() => _items.Clear();

    /// <summary>Moves the gap at the root down to a leaf, along the smaller children, and returns its index.</summary>
    private int SinkGap()
    {
        var gap = 0;
        for (var child = 1; child < Count; child = 2 * gap + 1)
        {
            if (child + 1 < Count && _items[child + 1].CompareTo(_items[child]) <= 0)
                child++;
            _items[gap] = _items[child];
            gap = child;
        }

        return gap;
    }

    private void Rise(int gap, T item)
    {
        for (; gap > 0 && _items[(gap - 1) / 2].CompareTo(item) > 0; gap = (gap - 1) / 2)
            _items[gap] = _items[(gap - 1) / 2];
        _items[gap] = item;
    }
}
