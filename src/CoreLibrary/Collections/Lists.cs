using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Dunmoral.Obrel;

/// <summary>Both ends of a list, the search of a sorted one, and shuffling.</summary>
public static class Lists
{
    /// <summary>Whether the collection is missing or holds nothing.</summary>
    [OverloadResolutionPriority(1)]
    public static bool IsEmpty<T>([NotNullWhen(false)] this ICollection<T>? list) => list is not { Count: > 0 };

    /// <inheritdoc cref="IsEmpty{T}(ICollection{T})"/>
    public static bool IsEmpty<T>([NotNullWhen(false)] this IReadOnlyCollection<T>? list) => list is not { Count: > 0 };

    public static void PushFront<T>(this IList<T> list, T item) => list.Insert(0, item);

    public static void PushBack<T>(this IList<T> list, T item) => list.Insert(list.Count, item);

    public static T PopFront<T>(this IList<T> list) => TakeAt(list, 0);

    public static T PopBack<T>(this IList<T> list) => TakeAt(list, list.Count - 1);

    /// <summary>Takes up to <paramref name="count"/> elements, the last first; spare slots hold the default.</summary>
    public static T?[] PopBack<T>(this IList<T> list, int count)
    {
        var popped = new T?[count];
        for (var i = 0; i < count && list.Count > 0; i++)
            popped[i] = PopBack(list);
        return popped;
    }

    [return: NotNullIfNotNull(nameof(fallback))]
    public static T? Front<T>(this IReadOnlyList<T> list, T? fallback = default) => list.Count > 0 ? list[0] : fallback;

    [return: NotNullIfNotNull(nameof(fallback))]
    public static T? Back<T>(this IReadOnlyList<T> list, T? fallback = default) => list.Count > 0 ? list[^1] : fallback;

    /// <inheritdoc cref="BinarySearch{T}(IReadOnlyList{T}, T, IComparer{T})"/>
    public static int BinarySearch<T>(this IReadOnlyList<T> list, T value) =>
        BinarySearch(list, value, Comparator<T>.Default);

    /// <summary>The index of an equal element, or the complement of the index at which the value belongs.</summary>
    public static int BinarySearch<T>(this IReadOnlyList<T> list, T value, IComparer<T> comparer)
    {
        var (low, high) = (0, list.Count - 1);
        while (low <= high)
        {
            var middle = (low + high) >>> 1;
            var order = comparer.Compare(list[middle], value);
            if (order == 0)
                return middle;

            if (order < 0)
                low = middle + 1;
            else
                high = middle - 1;
        }

        return ~low;
    }

    /// <summary>Swaps every position with one drawn from the whole list, so not all orders are as likely.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var i = 0; i < list.Count; i++)
            Swap(list, i, Integers.RandomIndex(list.Count));
    }

    /// <summary>A shuffled copy.</summary>
    public static List<T> Shuffled<T>(this IList<T> list)
    {
        List<T> copy = [.. list];
        Shuffle(copy);
        return copy;
    }

    internal static void Swap<T>(IList<T> list, int a, int b) => (list[a], list[b]) = (list[b], list[a]);

    private static T TakeAt<T>(IList<T> list, int index)
    {
        var item = list[index];
        list.RemoveAt(index);
        return item;
    }
}
