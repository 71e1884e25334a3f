using System.Collections;
using Dunmoral.Obrel;

namespace Ashgrove.CoreLibrary.Tests;

public class CoroutineRunnerTests
{
    [Fact]
    public void Routines_queued_before_any_scene_start_in_order_under_their_keys() => Launch.Cold(host =>
    {
        var steps = new List<string>();
        ActiveScene.Coroutines.Run(Repeat(() => steps.Add("a")), out var key);
        ActiveScene.Coroutines.Run(Repeat(() => steps.Add("halted")), "halted");
        ActiveScene.Coroutines.Run(Repeat(() => steps.Add("keyless")), (string?)null);
        ActiveScene.Coroutines.Run(Repeat(() => steps.Add("b")));
        ActiveScene.Coroutines.Halt("halted");
        Assert.True(ActiveScene.Coroutines.IsRunning(key));

        host.Start(Apps.WithLibrary);
        host.Step();
        Assert.Empty(steps);
        host.Step();
        Assert.Equal(["a", "b"], steps);

        ActiveScene.Coroutines.Halt(key);
        host.Step();
        Assert.Equal(["a", "b", "b"], steps);
        Assert.True(ActiveScene.Coroutines.IsRunning(ActiveScene.Coroutines));
        Assert.Empty(host.Log);
    });

    [Fact]
    public void The_runner_and_its_routines_survive_the_load_of_the_next_scene() => Apps.Run(host =>
    {
        var (runner, boot, steps) = (ActiveScene.Coroutines, World.ActiveScene, 0);
        runner.Run(Repeat(() => steps++), out var key);

        World.LoadSceneAsync(1);
        host.Step(10);

        Assert.False(boot.IsLoaded);
        Assert.Equal("Game", ActiveScene.Scene?.Name);
        Assert.Same(runner, ActiveScene.Coroutines);
        Assert.True(runner.IsRunning(key));
        Assert.Equal(11, steps);
        Assert.Equal(8 / 60f, ActiveScene.GetSceneAge(), 0.001f);
        Assert.Equal(0, ActiveScene.GetSceneAge("Extra"));
    });

    [Fact]
    public void An_adopted_routine_may_halt_and_start_others_in_its_first_step() => Launch.Cold(host =>
    {
        var steps = new List<string>();
        ActiveScene.Coroutines.Run(Once(() =>
        {
            ActiveScene.Coroutines.Halt("later");
            ActiveScene.Coroutines.Run(Once(() => steps.Add("started")), "new");
        }));
        ActiveScene.Coroutines.Run(Once(() => steps.Add("halted")), "later");

        host.Start(Apps.WithLibrary);
        host.Step(3);

        Assert.Equal(["started"], steps);
    });

    [Fact]
    public void A_routine_stays_haltable_whatever_its_first_step_runs_under_its_key() => Apps.Run(host =>
    {
        var (runner, steps) = (ActiveScene.Coroutines, 0);
        runner.Run(Repeat(() =>
        {
            if (steps++ == 0)
                runner.Run(Once(() => { }), "shared");
        }), "shared");

        runner.Halt("shared");
        host.Step(3);

        Assert.Equal(1, steps);
        Assert.Empty(host.Log);
    });

    [Fact]
    public void A_key_runs_until_its_last_routine_ends_or_its_object_is_destroyed() => Apps.Run(host =>
    {
        var (runner, owner, steps) = (ActiveScene.Coroutines, World.Spawn("Owner"), 0);
        runner.Run(Repeat(() => steps++), owner);
        runner.Run(new WaitForFrames(1), "two");
        runner.Run(new WaitForFrames(3), "two");

        owner.DestroyNow();
        runner.Run(Repeat(() => steps++), owner);
        host.Step(2);
        Assert.Equal((1, false, true), (steps, runner.IsRunning(owner), runner.IsRunning("two")));

        host.Step();
        Assert.False(runner.IsRunning("two"));
        Assert.Empty(host.Log);
    });

    [Fact]
    public void Halting_runs_the_pending_finally_blocks_from_the_last_routine_to_the_first() => Apps.Run(_ =>
    {
        var ended = new List<int>();
        ActiveScene.Coroutines.Run(Guarded(1), "key");
        ActiveScene.Coroutines.Run(Guarded(2), "key");

        ActiveScene.Coroutines.Halt("key");

        Assert.Equal([2, 1], ended);

        IEnumerator Guarded(int number)
        {
            try
            {
                yield return null;
            }
            finally
            {
                ended.Add(number);
            }
        }
    });

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_disabled_runner_queues_or_drops_requests(bool queues, int expected) => Launch.Run(host =>
    {
        var runner = host.Add(new CoroutineRunner { IsEnabled = false, QueueCoroutinesWhileDisabled = queues });
        var runs = 0;
        runner.Run(Once(() => runs++));
        Assert.Equal((0, expected), (runs, runner.QueuedCoroutineCount));

        runner.IsEnabled = true;
        Assert.Equal((expected, 0), (runs, runner.QueuedCoroutineCount));
    });

    [Fact]
    public void A_placed_tracker_takes_over_with_the_requests_made_meanwhile() => Apps.Run(host =>
    {
        var (runs, replaced) = (0, ActiveScene.Coroutines);
        host.Add(new ActiveScene());
        host.Step();
        ActiveScene.Coroutines.Run(Once(() => runs++));
        host.Step();

        Assert.NotSame(replaced, ActiveScene.Coroutines);
        Assert.Equal(1, runs);
    });

    [Fact]
    public void Misuse_is_reported() => Apps.Run(host =>
    {
        for (var i = 0; i < 16; i++)
            ActiveScene.Coroutines.Run(Repeat(() => { }));
        ActiveScene.Coroutines.Run(Repeat(() => { }), (string?)null);
        Assert.Null(host.The<ActiveScene>().StartRoutine(Repeat(() => { })));

        Assert.Collection(
            host.Lines(),
            line => Assert.Contains("Too many concurrent coroutines running on this object! n=16", line),
            line => Assert.Equal("[Murmur] Failed to start coroutine for \"\"; HashMap state error.", line),
            line => Assert.Contains("Do not use the base Engine APIs", line));
    });

    private static IEnumerator Once(Action step)
    {
        step();
        yield break;
    }

    private static IEnumerator Repeat(Action step)
    {
        while (true)
        {
            step();
            yield return null;
        }
    }
}
