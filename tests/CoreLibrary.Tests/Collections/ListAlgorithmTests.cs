using CsCheck;
using Dunmoral.Obrel;

namespace Ashgrove.CoreLibrary.Tests;

public class ListAlgorithmTests
{
    private static readonly Comparison<int> Natural = (a, b) => a.CompareTo(b);

    [Fact]
    public void Heap_gives_its_elements_from_the_highest_down() => Gen.Int[1, 20].Array[0, 40].Sample(items =>
    {
        List<int> made = [.. items], recursive = [.. items], pushed = [];
        int[] array = [.. items, 99];
        Heap.Make(made, Natural);
        for (var n = 0; n < items.Length; n++)
        {
            Heap.HeapifyDownRecursive(recursive, items.Length - 1 - n, Natural);
            Heap.Push(pushed, items[n], Natural);
            Heap.Push(array, n, items[n], Natural);
        }

        Assert.Equal(made, recursive);
        var count = items.Length;
        foreach (var top in items.OrderDescending().Append(0))
        {
            Assert.Equal(top, Heap.Pop(made, Natural));
            Assert.Equal(top, Heap.Pop(pushed, Natural));
            Assert.Equal(top, Heap.Pop(array, count--, Natural));
        }

        Assert.Equal([.. new int[items.Length], 99], array);
    });

    [Theory]
    [InlineData(new[] { 1, 3, 5, 7 }, 5, 2)]
    [InlineData(new[] { 1, 3, 5, 7 }, 4, ~2)]
    [InlineData(new[] { 1, 3, 5, 7 }, 0, ~0)]
    [InlineData(new[] { 1, 3, 5, 7 }, 9, ~4)]
    [InlineData(new[] { 2, 2, 2 }, 2, 1)]
    [InlineData(new int[0], 2, ~0)]
    public void Search_finds_a_value_or_where_it_belongs(int[] list, int value, int index) =>
        Assert.Equal(index, Lists.BinarySearch(list, value));

    [Fact]
    public void Both_ends_are_pushed_read_and_popped()
    {
        List<string> list = ["b"];
        list.PushFront("a");
        list.PushBack("c");

        Assert.Equal(("a", "c", "a"), (list.Front(), list.Back(), list.PopFront()));
        Assert.Equal(["c", "b", null], list.PopBack(3).AsEnumerable());
        Assert.Equal((true, "none"), (list.IsEmpty(), list.Back("none")));
        Assert.Throws<ArgumentOutOfRangeException>(() => list.PopBack());
    }

    [Fact]
    public void Shuffled_copy_holds_the_same_elements_in_another_order() => Launch.Run(_ =>
    {
        List<int> list = [.. Enumerable.Range(0, 40)];

        var shuffled = list.Shuffled();

        Assert.NotEqual(list, shuffled);
        Assert.Equal(list, shuffled.Order());
    });
}
