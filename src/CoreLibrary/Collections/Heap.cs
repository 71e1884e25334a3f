namespace Dunmoral.Obrel;

/// <summary>A binary heap inside the caller's list or array, with the element that ranks highest at index 0.</summary>
public static class Heap
{
    public static void Make<T>(IList<T> list, Comparison<T> cmp)
    {
        for (var node = list.Count / 2 - 1; node >= 0; node--)
            HeapifyDown(list, node, cmp);
    }

    public static void Push<T>(IList<T> list, T item, Comparison<T> cmp)
    {
        list.Add(item);
        SiftUp(list, list.Count - 1, cmp);
    }

    /// <summary>Adds to the heap in the first <paramref name="n"/> slots; the array needs one more.</summary>
    public static void Push<T>(T[] array, int n, T item, Comparison<T> cmp)
    {
        array[n] = item;
        SiftUp(array, n, cmp);
    }

    /// <summary>Takes the root; the default value when the heap is empty.</summary>
    public static T? Pop<T>(IList<T> list, Comparison<T> cmp)
    {
        if (list.Count == 0)
            return default;

        Lists.Swap(list, 0, list.Count - 1);
        var top = list.PopBack();
        HeapifyDown(list, 0, cmp);
        return top;
    }

    /// <summary>Takes the root of the heap in the first <paramref name="n"/> slots and clears the last one.</summary>
    public static T? Pop<T>(T[] array, int n, Comparison<T> cmp)
    {
        if (n <= 0)
            return default;

        var top = array[0];
        array[0] = array[n - 1];
        Array.Clear(array, n - 1, 1);
        SiftDown(array, n - 1, 0, cmp);
        return top;
    }

    public static void HeapifyDown<T>(IList<T> list, int node, Comparison<T> cmp) =>
        SiftDown(list, list.Count, node, cmp);

    public static void HeapifyDownRecursive<T>(IList<T> list, int node, Comparison<T> cmp)
    {
        if (SinkOneLevel(list, list.Count, ref node, cmp))
            HeapifyDownRecursive(list, node, cmp);
    }

    private static void SiftUp<T>(IList<T> list, int node, Comparison<T> cmp)
    {
        for (; node > 0 && cmp(list[node], list[Parent(node)]) > 0; node = Parent(node))
            Lists.Swap(list, node, Parent(node));
    }

    private static void SiftDown<T>(IList<T> list, int count, int node, Comparison<T> cmp)
    {
        while (SinkOneLevel(list, count, ref node, cmp))
            continue;
    }

    // On a tie the node beats its children, and the left child the right.
    private static bool SinkOneLevel<T>(IList<T> list, int count, ref int node, Comparison<T> cmp)
    {
        var best = node;
        for (var child = 2 * node + 1; child <= 2 * node + 2 && child < count; child++)
        {
            if (cmp(list[child], list[best]) > 0)
                best = child;
        }

        if (best == node)
            return false;

        Lists.Swap(list, node, best);
        node = best;
        return true;
    }

    private static int Parent(int node) => (node - 1) / 2;
}
