using Dunmoral.Obrel;

namespace Ashgrove.CoreLibrary.Tests;

public class HashMapWalkTests
{
    private const string Modified = "HashMap was modified elsewhere while iterating through it.";

    // Small integers lie in the buckets of their numbers.
    private readonly HashMap<int, int> _map = new() { [1] = 10, [2] = 20, [3] = 30 };

    public static TheoryData<string> Changes => ["insert", "replace", "remove", "clear", "rehash", "grow"];

    [Theory]
    [MemberData(nameof(Changes))]
    public void Change_or_rebuild_elsewhere_fails_the_walk(string change)
    {
        var walk = _map.GetEnumerator();
        walk.MoveNext();

        Make(change);

        Assert.Equal(Modified, Assert.Throws<InvalidOperationException>(() => walk.MoveNext()).Message);
        Assert.Equal(Modified, Assert.Throws<InvalidOperationException>(() => walk.UnmapCurrent()).Message);
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void Count_is_right_after_disposal_whatever_followed_a_removal(string change)
    {
        using (var walk = _map.GetEnumerator())
        {
            walk.MoveNext();
            walk.UnmapCurrent();
            Make(change);
        }

        Assert.Equal(Enumerable.Range(1, 4).Count(_map.ContainsKey), _map.Count);
    }

    [Fact]
    public void Change_after_the_last_entry_is_not_reported()
    {
        foreach (var (key, _) in _map)
        {
            if (key == 1)
                _map.Add(4, 40);
        }

        Assert.Equal(4, _map.Count);
    }

    [Fact]
    public void Removal_counts_once_and_only_at_reset_or_disposal()
    {
        var walk = _map.GetEnumerator();
        walk.UnmapCurrent();
        walk.MoveNext();
        walk.UnmapCurrent();
        walk.UnmapCurrent();
        Assert.Equal((3, false, 4), (_map.Count, _map.ContainsKey(3), _map.Version));

        walk.Reset();
        Assert.Equal(2, _map.Count);

        while (walk.MoveNext())
            walk.UnmapCurrent();
        walk.Dispose();
        walk.Dispose();

        // The clearing of the emptied map is one change more.
        Assert.Equal((0, 7), (_map.Count, _map.Version));
    }

    [Fact]
    public void Remapping_needs_a_current_entry_and_leaves_the_walks_copy_alone()
    {
        var walk = _map.GetEnumerator();
        Assert.Throws<InvalidOperationException>(() => walk.RemapCurrent(0));

        walk.MoveNext();
        walk.RemapCurrent(31);
        Assert.Equal(((3, 30), 31), (walk.Current, _map[3]));

        walk.Dispose();
        Assert.False(walk.MoveNext());
        Assert.Equal(
            "HashMap.Enumerator.RemapCurrent(V) cannot be called after disposal.",
            Assert.Throws<InvalidOperationException>(() => walk.RemapCurrent(0)).Message);
        Assert.Equal(
            "HashMap.Enumerator.Reset() cannot be called after disposal.",
            Assert.Throws<InvalidOperationException>(() => walk.Reset()).Message);
    }

    [Fact]
    public void Failing_predicate_leaves_its_removals_in_force()
    {
        Assert.Throws<DivideByZeroException>(() => _map.UnmapAllValues(value => 100 / (value - 20) > 0));

        Assert.Equal([2, 1], _map.Keys);
        Assert.Equal(2, _map.Count);
    }

    [Fact]
    public void View_iterator_reads_the_map_from_its_first_step_and_ends_with_an_error()
    {
        using var values = _map.Values.GetEnumerator();
        _map.Add(4, 40);
        Assert.Equal((true, 40), (values.MoveNext(), values.Current));

        _map.Remove(1);
        Assert.Throws<InvalidOperationException>(() => values.MoveNext());
        Assert.False(values.MoveNext());
    }

    private void Make(string change) => (change switch
    {
        "insert" => () => _map.Add(4, 40),
        "replace" => () => _map[1] = 11,
        "remove" => () => _map.Remove(1),
        "clear" => () => _map.Clear(),
        "rehash" => _map.Rehash,
        _ => (Action)(() => _map.Capacity = 100),
    })();
}
