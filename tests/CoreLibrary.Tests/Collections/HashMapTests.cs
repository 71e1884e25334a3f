/*
 * Pins down single behaviours of HashMap that random comparison with a dictionary would not show:
 * bucket order, table sizes, refusals, version counting and memory use. Capacity here means the
 * number of entries the table accepts before it must grow, which is lower than its number of
 * buckets. Several checks put calls into one tuple and rely on C# evaluating it from left to
 * right.
 */
using System.Collections;
using Dunmoral.Obrel;

namespace Ashgrove.CoreLibrary.Tests;

public class HashMapTests
{
    private enum Side { None, Left, Right }

    [Fact]
    public void Colliding_keys_follow_the_probe_sequence_and_reuse_the_first_vacated_bucket()
    {
        // In 7 buckets the hash 10 probes 3, 1, 6, 4, 2, and a walk runs from the last bucket down.
        var map = new HashMap<string, int> { KeyComparator = new SameHash() };
        // The first bucket is 10 % 7 = 3 and the jump is 1 + 1930 % 6 = 5. So a, b, c and d land
        // in 3, 1, 6 and 4, and the walk down meets 6, 4, 3, 1.
        map.MapAll(["a", "b", "c", "d"], null);
        Assert.Equal(["c", "d", "a", "b"], map.Keys);

        map.Remove("a");
        map.Remove("b");
        // The search must go on past the vacated buckets 3 and 1 to find c in 6; stopping early
        // would store c twice.
        Assert.False(map.Map("c", 1));
        // Takes bucket 3, the first vacated one on the probe path, and so appears where a was.
        map.Add("e", 1);
        Assert.Equal(["c", "d", "e"], map.Keys);

        // Rebuilding places them in ascending order of their buckets.
        map.Rehash();
        // Now e takes 3, d takes 1 and c takes 6.
        Assert.Equal(["c", "e", "d"], map.Keys);
    }

    [Fact]
    public void Table_grows_through_the_listed_sizes_and_trims_back()
    {
        // A default struct skips the constructor, and must still work as ordinary parameters.
        var map = new HashMap<int, int>(default(HashMapParams));
        // The query is lazy and fills the map as it is enumerated, so it may run just once: on a
        // second pass the keys would exist and yield 0.
        var limits = Enumerable.Range(1, 400).Select(key => map.Map(key, key) ? map.Capacity : 0).Distinct();
        Assert.Equal([5, 17, 48, 125, 310, 755], limits.ToList());

        map.UnmapAllKeys(key => key > 100);
        map.TrimExcess();
        Assert.Equal((100, 107), (map.Count, map.Capacity));

        map.Clear();
        map.TrimExcess();
        Assert.Equal(5, map.Capacity);
    }

    [Fact]
    public void Growable_map_makes_and_keeps_room_for_any_count()
    {
        var trimmed = new HashMap<int, int>();
        for (var count = 1; count <= 1500; count++)
        {
            Assert.True(new HashMap<int, int>().EnsureCapacity(count));
            Assert.True(new HashMap<int, int>(new HashMapParams(0, 0.072f)).EnsureCapacity(count));

            // Trimming after each insertion tries every count as a table size, where a limit
            // rounded down could fall below the entries held.
            trimmed.Add(count, count);
            trimmed.TrimExcess();
            Assert.True(trimmed.Capacity >= count, $"{count} entries trimmed to a capacity of {trimmed.Capacity}");
        }

        // 92 is such a count: the table first computed for it has a limit of 91.
        Assert.Equal(92, new HashMap<int, int>([.. Enumerable.Range(1, 92)], null).Count);
    }

    [Fact]
    public void Keys_and_values_are_paired_by_position()
    {
        var map = new HashMap<string, int>(["a", "b", "c"], [1, 2]);
        // A key without a matching value gets the default, here 0 for c.
        Assert.Equal((1, 2, 0, 3, 4), (map["a"], map["b"], map["c"], map.Count, map.Capacity));

        var copy = new HashMap<string, int>(map);
        Assert.Equal((1, 2, 3), (copy["a"], copy["b"], copy.Count));
    }

    [Fact]
    public void None_key_is_never_stored()
    {
        Check<string>();
        Check<int>();
        Check<Side>();
        Check<object>();

        static void Check<TKey>()
        {
            var map = new HashMap<TKey, int> { [default] = 1 };
            // This overload has three outcomes: true for added, false for already present and null
            // for refused. On refusal the out value is the one offered.
            Assert.Null(map.Map(default, 2, out var preexisting));
            // Refused writes leave the version at 0.
            Assert.Equal((2, 0, 0, 0), (preexisting, map[default], map.Count, map.Version));
        }
    }

    [Fact]
    public void Full_fixed_map_refuses_everything_that_needs_room()
    {
        var map = HashMap<int, int>.FixedCapacity(5);
        map.MapAll([1, 2, 3, 4], null);

        // One place is free and two are needed, so nothing is added. These bulk operations take
        // all or none.
        Assert.Equal(0, map.MapAll([5, 6], null));
        Assert.Equal(0, map.Union(new([5, 6], null)));
        Assert.Equal(0, map.SymmetricExcept(new([5, 6], null)));
        // Of these keys just 5 is new, so the union fits and fills the map.
        Assert.Equal(1, map.Union(new([3, 4, 5], null)));

        Assert.False(map.Map(6, 1));
        // Key 1 is present, yet a full fixed map turns down OverMap for it too.
        Assert.False(map.OverMap(1, 1));
        Assert.Equal([1, 2, 3, 4, 5], map.Keys.Order());
    }

    [Fact]
    public void Fixed_map_with_entries_keeps_its_size_and_complains_once() => Launch.Run(host =>
    {
        new Murmur().Enable();
        var map = HashMap<int, int>.FixedCapacity(57);
        map.Add(1, 1);

        map.Rehash();
        // One entry would fit in 7 buckets, so trimming tries to shrink the 79 and is refused. The
        // second attempt stays silent, leaving a single error in the log.
        map.TrimExcess();
        map.TrimExcess();

        Assert.Equal((57, 1), (map.Capacity, map[1]));
        Assert.EndsWith(
            "Oh no! A fixed HashMap is trying to change its size! oldSize=79,newSize=7",
            Assert.Single(host.Log, entry => entry.Level == LogLevel.Error).Message);
    });

    [Fact]
    public void Value_comparator_decides_what_counts_as_a_change_or_a_match()
    {
        var map = new HashMap<string, int> { ["a"] = 1 };
        // Without a value comparator, writing an equal value still counts as a change and raises
        // the version to 2, and Contains looks at the key alone.
        Assert.True(map.OverMap("a", 1));
        Assert.Equal((true, false), (map.Contains(new("a", 9)), map.Contains(new("b", 1))));

        map.ValueComparator = Comparator<int>.Default;
        Assert.False(map.OverMap("a", 1));
        Assert.Equal(0, map.Union(new(["a"], [1]), overwrite: true));
        Assert.Equal(0, map.Intersect(new(["a"], [1]), overwrite: true));
        Assert.False(map.Remove(KeyValuePair.Create("a", 9)));
        Assert.Equal((false, 1), (map.Map("a", 5, out var preexisting), preexisting));
        // Nothing since the value comparator was set has changed an entry, so the version is still
        // 2.
        Assert.Equal(2, map.Version);

        // Remap counts as a change even for an equal value. It and the removal bring the version
        // to 4, and clearing the empty map adds nothing.
        Assert.True(map.Remap("a", 1));
        Assert.True(map.Remove(KeyValuePair.Create("a", 1)));
        Assert.False(map.Clear());
        Assert.Equal(4, map.Version);
    }

    [Fact]
    public void Key_comparator_cannot_change_under_entries()
    {
        var map = new HashMap<string, int> { ["a"] = 1 };
        // Naming the default comparator is accepted despite the entry, whereas returning to null
        // is not.
        map.KeyComparator = Comparator<string>.Default;

        var error = Assert.Throws<InvalidOperationException>(() => map.KeyComparator = null);

        Assert.Equal(
            "Changing the key comparator of a non-empty HashMap will result in undefined behavior.", error.Message);
    }

    [Fact]
    public void Set_operations_with_the_map_itself_keep_or_clear_it()
    {
        var map = new HashMap<int, int>([1, 2], null);
        // The order matters: union and intersection must leave both entries for Except to remove.
        Assert.Equal((0, 0, 2, 0), (map.Union(map, true), map.Intersect(map, true), map.Except(map), map.Count));

        map.Add(1, 1);
        Assert.Equal((1, 0), (map.SymmetricExcept(map), map.Count));
    }

    [Fact]
    public void Typed_find_and_null_removal_look_at_the_values()
    {
        var map = new HashMap<string, object?> { ["text"] = "x", ["null"] = null, ["zero"] = 0 };

        Assert.Equal((true, "x"), (map.Find<string>("text", out var text), text));
        Assert.False(map.Find<int>("text", out _));
        // The key exists, but a null value does not count as found.
        Assert.False(map.Find<object>("null", out _));
        Assert.Equal((1, 2), (map.UnmapNulls(), map.Count));
        // For a value type the default plays the part of null, so the 0 goes, while the boxed zero
        // above stays.
        Assert.Equal(1, new HashMap<string, float>(["a", "b"], [0, 1]).UnmapNulls());
    }

    [Fact]
    public void Untyped_indexer_fails_on_a_wrong_type_where_the_other_members_ignore_it()
    {
        IDictionary map = new HashMap<string, string?> { ["a"] = "x" };

        map.Add("b", null);
        map.Add(1, "y");
        map.Remove(1);
        map["c"] = null;
        map.CopyTo(Array.Empty<string>(), 0);

        // The two entries are a and c. Add dropped both the null value for b and the key of the
        // wrong type, while the indexer stored its null.
        Assert.Equal((2, true, false, "x"), (map.Count, map.Contains("c"), map.Contains(1), map["a"]));
        Assert.Throws<InvalidCastException>(() => map[1]);
        Assert.Throws<InvalidCastException>(() => ((IDictionary)new HashMap<string, int>())["a"] = null);
        Assert.Throws<NotImplementedException>(() => map.CopyTo(new KeyValuePair<string, string>[2], 0));
    }

    [Fact]
    public void Insertion_lookup_walk_and_removal_allocate_nothing()
    {
        Check(["a", "a longer key"], null);
        // All three keys leave 1 when divided by 7, so they collide in the starting table.
        Check([1, 8, 15], null);
        Check([Side.Left, Side.Right], null);
        Check([Side.Left, Side.Right], new Comparator<Side>());
        Check([new Vector2Int(1, 2), new Vector2Int(2, 1)], new Comparator<Vector2Int>());

        static void Check<TKey>(TKey[] keys, Comparator<TKey>? comparator)
        {
            var map = new HashMap<TKey, float> { KeyComparator = comparator };
            // The first pass absorbs one-time allocations such as the table itself; the second is
            // the one measured.
            Use(map, keys);

            var before = GC.GetAllocatedBytesForCurrentThread();
            Use(map, keys);
            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        static void Use<TKey>(HashMap<TKey, float> map, TKey[] keys)
        {
            foreach (var key in keys)
                map[key] = 1;
            foreach (var (key, _) in map)
                map.ContainsKey(key);
            // All values are 1, so this scans the table without removing anything.
            map.UnmapNulls();
            foreach (var key in keys)
                map.Remove(key);
        }
    }

    private sealed class SameHash : Comparator<string>
    {
        /// <summary>
        /// A constant hash makes every key follow the same probe path, so the bucket order can be
        /// worked out by hand.
        /// </summary>
        public override int GetHashCode(in string? obj) => 10;
    }
}
