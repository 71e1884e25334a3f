namespace Ashgrove.AnalyticsClient.Tests;

public sealed class EventTests
{
    [Fact]
    public void Attributes_belong_to_their_event_and_dimensions_to_all_later_ones() => Launch.Cold(host =>
    {
        host.StartClient();
        Halvane.BuildEvent("a").Attribute("x", 1).Attribute("x", 2).Attribute("none", null).Dimension("d", 1).LogNow();
        Halvane.BuildEvent("b").Attribute("none", null).LogNow();
        Halvane.Dimensions["d"] = 2;
        Client.Log("c");

        Assert.Equal(
            ["- - {}", """1 {"x":2} {"d":1}""", """2 {} {"d":1}""", """3 - {"d":2}"""],
            Client.Waiting.Select(log => log.Show("nth", "custom", "custom_dimensions")));
    });

    [Fact]
    public void A_template_outlasts_its_copies_and_keeps_its_getters() => Launch.Cold(host =>
    {
        host.StartClient();
        var calls = 0;
        Halvane.BuildEvent("template").Attribute("n", () => ++calls).SetAsTemplate();
        Halvane.BuildEvent("copy", "template").Attribute("own", true).LogNow();
        Client.Log("template template");
        Assert.True(Halvane.DeleteEventTemplate("template"));
        Client.Log("template");

        Assert.Equal(
            ["1 true", "2 -", "3 -", "- -"], Client.Waiting.Skip(1).Select(log => log["custom"].Show("n", "own")));
    });

    [Fact]
    public void A_map_of_the_callers_is_never_cleared_or_pooled() => Launch.Cold(host =>
    {
        host.StartClient();
        var attributes = new HashMap<string, object?> { ["x"] = 1 };
        Halvane.Advanced.LogEvent("a", attributes);

        Assert.Equal(1, attributes["x"]);
        Assert.NotSame(attributes, InternalPools.GetMap());
    });

    [Fact]
    public void Logging_a_builder_twice_does_not_put_its_map_in_the_pool_twice() => Launch.Cold(host =>
    {
        host.StartClient();
        var builder = Halvane.BuildEvent("a");
        builder["x"] = 1;
        builder.LogNow();
        builder.LogNow();
        Client.Log("b");

        Assert.Equal("s a a b", Client.Waiting.Names());
    });

    [Fact]
    public void A_steady_flow_of_events_reuses_the_maps_of_those_delivered()
    {
        using var backend = new LoopbackServer();
        Launch.Cold(host =>
        {
            host.StartClient(backend);
            var maps = new HashSet<object?>(ReferenceEqualityComparer.Instance);
            for (var round = 0; round < 10; round++)
            {
                host.Deliver();
                Halvane.BuildEvent("a").Attribute($"n{round}", round).LogNow();
                var log = Assert.Single(Halvane.LogQueue);
                maps.UnionWith([log, log["custom"], log["custom_dimensions"]]);
                Assert.Equal($$"""{"n{{round}}":{{round}}}""", Client.Waiting[0].Show("custom"));
            }

            Assert.InRange(maps.Count, 3, 4);
        });
    }

    [Fact]
    public void A_tracked_copy_of_the_dimensions_follows_changes_but_not_removals() => Launch.Run(_ =>
    {
        var dimensions = new DimensionMap { ["kept"] = 1, ["removed"] = 1 };
        var (snapshot, tracked) = (dimensions.MakeUntrackedMap(), dimensions.MakeTrackedMap());
        Assert.True(dimensions.DeepEquals(snapshot));

        tracked["kept"] = "untouched";
        dimensions["kept"] = 1;
        dimensions.Add("kept", 2);
        dimensions.Add("added", 3);
        dimensions.Remove("removed");

        Assert.Equal(["untouched", 3, 1], [tracked["kept"], tracked["added"], tracked["removed"]]);
        Assert.False(dimensions.DeepEquals(snapshot));
        Assert.Equal([new("added", 3), new("kept", 1)], dimensions.ToArray().OrderBy(entry => entry.Key));
    });
}
