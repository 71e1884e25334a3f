/*
 * Checks the rules by which comparators tell the hash map what a missing key is, how keys hash and
 * how values are ordered. Comparator<T>.Default is asked directly, with the type argument often
 * deciding the answer. The engine-aware comparator is also tried inside a HashMap, because a
 * destroyed object turns into a missing key while it is already stored.
 */
using Dunmoral.Obrel;

namespace Ashgrove.CoreLibrary.Tests;

public class ComparatorTests
{
    [Fact]
    public void Null_zero_and_whatever_equals_null_are_none()
    {
        // Negative zero differs from zero in its bits but equals it, so the test goes by equality.
        Assert.True(Comparator<float>.Default.IsNone(-0f));
        Assert.True(Comparator<Vector2Int>.Default.IsNone(Vector2Int.Zero));
        Assert.True(Comparator<object>.Default.IsNone(new EqualToNull()));
        Assert.False(Comparator<string>.Default.IsNone(""));
        // A boxed zero counts as a value, because the type argument is object and not int.
        Assert.False(Comparator<object>.Default.IsNone(0));
    }

    [Fact]
    public void Order_is_the_types_own_or_else_that_of_the_text_forms()
    {
        // Capitals come first, as in an ordinal comparison.
        AssertAscending(null, "B", "a");
        AssertAscending(-1, 9, 10);
        // As plain objects the numbers are compared as text, so "10" precedes "9", the reverse of
        // the line above.
        AssertAscending<object>(null, 10, 9);
        // Enum members follow their names; their numbers 5, 1, 0 would give the opposite order.
        AssertAscending(DayOfWeek.Friday, DayOfWeek.Monday, DayOfWeek.Sunday);

        static void AssertAscending<T>(params T?[] items)
        {
            // Compares all pairs in both directions and each item with itself, so the positions
            // alone give the expected sign.
            for (var a = 0; a < items.Length; a++)
            {
                for (var b = 0; b < items.Length; b++)
                    Assert.Equal(a.CompareTo(b), Math.Sign(Comparator<T>.Default.Compare(items[a], items[b])));
            }
        }
    }

    [Fact]
    public void Type_code_is_that_of_the_value_only_for_plain_objects()
    {
        Assert.Equal(
            [TypeCode.String, TypeCode.Int32, TypeCode.Object],
            new object?[] { "a", 1, null }.Select(item => Comparator<object>.Default.GetTypeCode(item)));
        // With any other type argument the value is not looked at, even when it is a string.
        Assert.Equal(TypeCode.Object, Comparator<IComparable>.Default.GetTypeCode("a"));
    }

    [Fact]
    public void Text_hash_depends_on_every_character_and_on_the_length()
    {
        List<string> texts = [];
        for (var length = 0; length <= 20; length++)
        {
            var blank = new string('\0', length);
            texts.Add(blank);
            // Puts a single "a" at each position in turn. Together with the blank strings this
            // makes 231 texts, which a hash that skips a position or ignores the length would
            // confuse.
            texts.AddRange(Enumerable.Range(0, length).Select(i => blank.Remove(i, 1).Insert(i, "a")));
        }

        Assert.Distinct(texts.Select(text => Comparator<string>.Default.GetHashCode(text) & int.MaxValue));
    }

    [Fact]
    public void Destroyed_key_is_neither_stored_nor_found_yet_can_be_swept_out() => Launch.Run(_ =>
    {
        var comparator = EngineSavvyComparator<EngineObject>.Default;
        EngineObject live = new Thing(), doomed = new Thing();
        // The comparator has to be set before the entries, since a map refuses to change it once
        // it holds any. It is made for engine objects, yet the map also takes a text key.
        var map = new HashMap<object, int> { KeyComparator = comparator, ["text"] = 1, [live] = 2, [doomed] = 3 };

        doomed.DestroyNow();
        // Forces a rebuild while a stored key is already destroyed. The entry must be carried
        // over, so the count stays 3 although a lookup no longer finds it.
        map.Capacity = 50;

        Assert.Equal((1, 2, 0, 3), (map["text"], map[live], map[doomed], map.Count));
        Assert.False(map.OverMap(doomed, 4));
        // Removal by predicate visits the stored keys themselves, so it reaches an entry that no
        // lookup can.
        Assert.Equal(1, map.UnmapAllKeys(key => comparator.IsNone(key)));

        IComparator<EngineObject> typed = comparator;
        Assert.Equal((true, true, false), (typed.IsNone(doomed), typed.IsNone(null), typed.IsNone(live)));
        Assert.Equal((live.InstanceId, 0), (typed.GetHashCode(live), typed.GetHashCode(null)));
    });

    private sealed class Thing : DataAsset;

    private sealed class EqualToNull
    {
        public override bool Equals(object? obj) => obj is null;

        public override int GetHashCode() => 0;
    }
}
