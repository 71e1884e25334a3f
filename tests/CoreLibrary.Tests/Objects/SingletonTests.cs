using System.Numerics;
using Dunmoral.Obrel;

namespace Ashgrove.CoreLibrary.Tests;

public class SingletonTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Of_two_instances_the_first_stays_unless_it_is_replaceable(bool isReplaceable) => Launch.Run(host =>
    {
        Lamp[] lamps = [host.Add(new Lamp { IsReplaceable = isReplaceable }), host.Add(new Lamp())];
        Book[] books = [new() { IsReplaceable = isReplaceable }, new()];
        Array.ForEach(books, book => book.Enable());
        host.Step();

        var winner = isReplaceable ? 1 : 0;
        Assert.Same(lamps[winner], Lamp.Current);
        Assert.Same(books[winner], Book.Current);
        Assert.False(lamps[1 - winner].SceneObject.IsAlive);
        Assert.False(books[1 - winner].IsAlive);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_disabled_component_stays_current_only_if_it_says_so(bool staysValid) => Launch.Run(host =>
    {
        var lamp = host.Add(new Lamp { IsValidWhileDisabled = staysValid });

        lamp.ToggleSelf();
        Assert.Equal((staysValid, staysValid), (Lamp.IsActive, Lamp.Current == lamp));

        lamp.ToggleSelf();
        Assert.Same(lamp, Lamp.Current);

        lamp.DestroyNow();
        Assert.Null(Lamp.Current);
    });

    [Fact]
    public void A_guarantee_makes_one_instance_and_then_finds_it() => Launch.Run(_ =>
    {
        Assert.True(Lamp.TryGuarantee(out var lamp));
        Assert.True(Book.TryGuarantee(out var book));
        Assert.Equal(("[Lamp]", "Book"), (lamp.Name, book.Name));

        Assert.True(Lamp.TryGuarantee(out var again) && again == lamp);
        Assert.False(Lamp.TryCreate(out var _));
    });

    [Fact]
    public void An_instance_that_asks_for_it_survives_a_scene_load() => Apps.Run(host =>
    {
        var lamp = host.Add(new Lamp { IsDontDestroyOnLoad = true });
        var load = World.LoadSceneAsync(1);
        host.StepUntil(() => load.IsDone);

        Assert.Same(lamp, Lamp.Current);
    });

    [Fact]
    public void The_first_initialized_event_fires_once_and_a_refusal_keeps_the_instance_out() => Apps.Run(host =>
    {
        var refused = host.Add(new Lamp { OnFirstInitialized = new DelayedEvent { IsEnabled = true } });
        Assert.Null(Lamp.Current);
        refused.DestroyNow();

        var firings = 0;
        var first = new DelayedEvent { IsEnabled = true, RunInGlobalContext = true };
        first.AddListener(() => firings++);
        var lamp = host.Add(new Lamp { OnFirstInitialized = first });
        host.Step(2);
        lamp.ToggleSelf();
        lamp.ToggleSelf();
        host.Step(2);

        Assert.Equal(1, firings);
    });

    [Fact]
    public void A_local_spawn_takes_the_place_of_its_spawner_and_adds_its_turn() => Launch.Run(host =>
    {
        var lamp = host.Add(new Lamp());
        (lamp.Transform.Position, lamp.Transform.Angle) = (new Vector3(3, 4, 0), 30);

        lamp.SpawnLocal(new Template(() => new SceneObject("Copy") { Transform = { Angle = 15 } }));

        var copy = host.Objects.Single(found => found.Name == "Copy").Transform;
        Assert.Equal((new Vector3(3, 4, 0), 45f), (copy.Position, copy.Angle));
    });

    private sealed class Lamp : FixtureSingleton<Lamp>;

    private sealed class Book : AssetSingleton<Book>;
}
