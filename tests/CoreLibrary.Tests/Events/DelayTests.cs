using Dunmoral.Obrel;

namespace Ashgrove.CoreLibrary.Tests;

public class DelayTests
{
    [Fact]
    public void Delayed_actions_run_in_their_frame_unless_their_condition_or_owner_is_gone() => Apps.Run(host =>
    {
        var (ran, start, owner) = (new List<(string, int)>(), Time.FrameCount, World.Spawn("Owner"));
        Time.Scale = 0;
        QInvoke.AfterDelay(Note("now"), TimeInterval.Zero);
        QInvoke.NextFrame(Note("next"));
        QInvoke.AfterDelay(Note("frames"), TimeInterval.OfFrames(3));
        QInvoke.AfterDelay(Note("time"), TimeInterval.OfMillis(90));
        QInvoke.NextFrame(Note("refused"), () => false);
        QInvoke.AfterDelay(Note("orphaned"), TimeInterval.OfFrames(3), owner);
        QInvoke.NextFrame(() => throw new FormatException("reported"));
        owner.Destroy();

        host.Step(10);

        Assert.Equal([("now", 0), ("next", 1), ("frames", 3), ("time", 6)], ran);
        Assert.Equal(["FormatException: reported"], host.Lines());

        Action Note(string name) => () => ran.Add((name, Time.FrameCount - start));
    });

    [Fact]
    public void An_event_fires_only_while_enabled_and_reports_a_listener_that_throws() => Apps.Run(host =>
    {
        VoidEvent? happened = null;
        var calls = 0;
        happened += () => calls++;
        Assert.True(happened.TryInvoke());

        happened += () => throw new FormatException("reported");
        Assert.False(happened.TryInvoke());

        happened.IsEnabled = false;
        Assert.False(happened.TryInvoke());
        Assert.Equal(2, calls);
        Assert.Equal(["FormatException: reported"], host.Lines());
    });

    [Theory]
    [InlineData("component")]
    [InlineData("asset")]
    [InlineData("global")]
    public void A_delayed_event_is_pending_until_it_fires_or_is_cancelled(string where) => Apps.Run(host =>
    {
        var firings = 0;
        var delayed = new DelayedEvent(TimeInterval.OfFrames(2))
        {
            IsEnabled = true,
            RunInGlobalContext = where == "global",
            Context = where switch
            {
                "component" => host.Add(new OnEnableRunner()),
                "asset" => new SceneLord(),
                _ => null,
            },
        };
        delayed.AddListener(() => firings++);

        Assert.Equal((true, false), (delayed.TryInvoke(), delayed.TryInvoke()));
        host.Step();
        Assert.Equal(0, firings);
        host.Step();
        Assert.Equal(1, firings);

        Assert.Equal((true, true, false), (delayed.TryInvoke(), delayed.TryCancelInvoke(), delayed.TryCancelInvoke()));
        host.Step(5);
        Assert.Equal(1, firings);
    });

    [Fact]
    public void A_scaled_delay_waits_out_a_pause_and_no_delay_does_not() => Apps.Run(host =>
    {
        var fired = new List<string>();
        Time.Scale = 0;
        host.Step(200);
        var runner = host.Add(new OnEnableRunner
        {
            OnEnabled = [Make("scaled", TimeInterval.Second), Make("on", TimeInterval.Zero)],
            OnDisabled = [Make("refused", TimeInterval.Second), Make("off", TimeInterval.Zero)],
        });
        host.StepSeconds(2);
        Assert.Equal(["on"], fired);

        Time.Scale = 1;
        host.StepSeconds(1);
        runner.ToggleSelf();
        host.StepSeconds(2);
        Assert.Equal(["on", "scaled", "off"], fired);

        DelayedEvent Make(string name, TimeInterval delay)
        {
            var made = new DelayedEvent(delay, isScaled: true) { IsEnabled = true };
            made.AddListener(() => fired.Add(name));
            return made;
        }
    });
}
