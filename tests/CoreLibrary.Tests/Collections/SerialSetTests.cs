using Dunmoral.Obrel;

namespace Ashgrove.CoreLibrary.Tests;

public class SerialSetTests
{
    private const string WithRepeats = """{"m_Items":["a","a","b"]}""";

    [Fact]
    public void Set_is_stored_as_it_was_loaded_until_its_contents_change()
    {
        var set = Load<StringSet>(WithRepeats);

        Assert.False(set.Add("a") || set.Remove("c") || set.OR(["b"]) || set.AND(set) || set.NAND([]) || set.XOR([]));
        Assert.Equal((2, WithRepeats), (set.Count, RecordJson.Write(set)));
    }

    [Fact]
    public void Every_change_reaches_the_stored_list()
    {
        (Action<StringSet> Change, string Items)[] cases =
        [
            (set => set.Add("c"), "abc"),
            (set => set.Remove("a"), "b"),
            (set => set.Clear(), ""),
            (set => set.UnionWith(["c"]), "abc"),
            (set => set.IntersectWith(["b", "c"]), "b"),
            (set => set.ExceptWith(set), ""),
            (set => set.SymmetricExceptWith(["a", "c", "c"]), "bc"),
        ];

        Assert.All(cases, each =>
        {
            var set = Load<StringSet>(WithRepeats);
            each.Change(set);
            Assert.Equal(each.Items, string.Concat(Load<StringSet>(RecordJson.Write(set)).Order()));
        });
        Assert.Equal("""{"m_Items":[1,2]}""", RecordJson.Write(new SerialSet<int>([1, 2, 1])));
    }

    [Fact]
    public void Trimming_drops_repeats_and_keeps_changes_not_yet_stored()
    {
        var set = Load<StringSet>(WithRepeats);
        set.TrimSerialList();
        Assert.Equal("""{"m_Items":["a","b"]}""", RecordJson.Write(set));

        set.Add("c");
        set.TrimSerialList();
        Assert.Equal("""{"m_Items":["a","b","c"]}""", RecordJson.Write(set));
    }

    [Theory]
    [InlineData(GreyListType.Blacklist, false, true)]
    [InlineData(GreyListType.Whitelist, true, false)]
    [InlineData(GreyListType.Disabled, true, true)]
    public void Grey_list_filters_by_its_stored_type(GreyListType type, bool acceptsListed, bool acceptsOthers)
    {
        var original = new StringGreyList { Type = type };
        original.Add("a");

        var list = Load<StringGreyList>(RecordJson.Write(original));

        Assert.Equal((acceptsListed, acceptsOthers), (list.Accepts("a"), list.Accepts("b")));
        Assert.Equal((!acceptsListed, !acceptsOthers), (list.Rejects("a"), list.Rejects("b")));
    }

    private static T Load<T>(string json) => Assert.IsType<T>(RecordJson.Read<T>(json));
}
