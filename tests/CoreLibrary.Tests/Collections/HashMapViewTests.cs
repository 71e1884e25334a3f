using System.Collections;
using Dunmoral.Obrel;

namespace Ashgrove.CoreLibrary.Tests;

public class HashMapViewTests
{
    private readonly HashMap<int, string> _map = new() { [1] = "x", [2] = "y", [3] = "x" };

    [Fact]
    public void Only_the_view_made_writable_may_change_the_map()
    {
        var proxy = _map.Keys.MakeWriteProxy();
        var keys = _map.Keys;
        ICollection<string> values = _map.Values;
        Action[] keyChanges =
        [
            () => keys.Add(4), () => keys.Remove(1), keys.Clear, () => keys.UnionWith([]), () => keys.ExceptWith([]),
            () => keys.IntersectWith([]), () => keys.SymmetricExceptWith([]),
        ];
        Action[] valueChanges = [() => values.Add("z"), () => values.Remove("x"), values.Clear];

        Assert.All(keyChanges, change => AssertRefused("KeySet is read only.", change));
        Assert.All(valueChanges, change => AssertRefused("ValueCollection is read only.", change));
        Assert.Equal((true, false, 4), (proxy.Add(4), proxy.Add(1), values.Count));

        static void AssertRefused(string message, Action change) =>
            Assert.Equal(message, Assert.Throws<NotSupportedException>(change).Message);
    }

    [Fact]
    public void Copying_stops_where_the_array_ends()
    {
        var keys = new int[3];
        var values = new object[4];

        _map.Keys.CopyTo(keys, 1);
        _map.Keys.CopyTo(keys, 3);
        ((ICollection)_map.Values).CopyTo(values, 0);

        Assert.Equal([0, 3, 2], keys);
        Assert.Equal(new object?[] { "x", "y", "x", null }, values);
        Assert.Throws<ArgumentOutOfRangeException>("startIndex", () => _map.Keys.CopyTo(keys, -1));
    }

    [Fact]
    public void Symmetric_difference_toggles_each_key_once_however_often_it_is_named()
    {
        var keys = _map.Keys.MakeWriteProxy();

        keys.SymmetricExceptWith([1, 1, 2, 4, 4]);
        Assert.Equal([4, 3], keys);
        Assert.Equal(("x", null), (_map[3], _map[4]));

        keys.SymmetricExceptWith(_map.Keys);
        keys.SymmetricExceptWith([5, 5]);
        Assert.Equal([5], keys);
    }

    [Fact]
    public void Keys_under_another_comparator_are_never_the_same_set()
    {
        var other = new HashMap<int, string> { KeyComparator = new Comparator<int>() };
        other.Union(_map);

        Assert.True(_map.Keys.IsSubsetOf(other.Keys) && _map.Keys.IsSupersetOf(other.Keys));
        Assert.False(_map.Keys.SetEquals(other.Keys));
    }
}
