/*
 * Exercises how GlobalDispatcher moves work onto the main thread. Actions posted from other
 * threads wait until the host steps a frame, while delayed ones wait for frame ends or game time.
 * Each test gets a host from Framework.Run, except the last, which launches without the framework
 * to reach the states before start-up and after the quit.
 */
using DmFrameworks.Context;
using DmFrameworks.Dispatcher;

namespace Ashgrove.ClientFramework.Tests;

public class DispatcherTests
{
    [Fact]
    public void Actions_from_another_thread_run_in_order_and_outlast_one_that_throws() => Framework.Run(host =>
    {
        host.AllowsUnhandled = true;
        var ran = new List<string>();
        var poster = new Thread(() =>
        {
            // Posted from another thread, this waits for a step. Once it runs on the main thread,
            // its inner InvokeAsync executes at once, which is why "nested" is heard before
            // "first".
            GlobalDispatcher.InvokeAsync(() =>
            {
                GlobalDispatcher.InvokeAsync(() => ran.Add("nested"));
                ran.Add("first");
            });
            GlobalDispatcher.InvokeAsync(() => throw new FormatException());
            GlobalDispatcher.InvokeAsync(() => ran.Add("third"));
        });
        poster.Start();
        poster.Join();
        Assert.Empty(ran);

        host.Step();
        Assert.Equal(["nested", "first"], ran);
        // The throwing action ends the frame's run of the queue and its exception is logged.
        // "third" stays queued and runs in the next step.
        Assert.IsType<FormatException>(Assert.Single(host.Log).Exception);

        host.Step();
        Assert.Equal(["nested", "first", "third"], ran);
    });

    [Fact]
    public void Blocked_thread_waits_for_its_action_and_is_released_when_that_throws() => Framework.Run(host =>
    {
        host.AllowsUnhandled = true;
        var ranOnMainThread = false;
        var caller = Task.Run(() =>
        {
            GlobalDispatcher.Invoke(() =>
            {
                ranOnMainThread = GlobalDispatcher.IsMainThread;
                throw new FormatException();
            });
            // Reached only because Invoke returns normally after the action throws. If it passed
            // the exception on, caller.Result would throw instead of giving true.
            return ranOnMainThread;
        });

        host.Await(() => caller.IsCompleted);
        Assert.True(caller.Result);
    });

    [Fact]
    public void Delayed_actions_count_frame_ends_and_game_time() => Framework.Run(host =>
    {
        var ran = new List<string>();
        GlobalDispatcher.InvokeAfterDelay(1, () => ran.Add("second"));
        GlobalDispatcher.InvokeAfterNumberOfFrames(2, () => ran.Add("two"));
        GlobalDispatcher.InvokeAfterEndOfFrame(() => ran.Add("one"));
        // A count of zero frames runs the action inside the call, before any step.
        GlobalDispatcher.InvokeAfterNumberOfFrames(0, () => ran.Add("none"));
        Assert.Equal(["none"], ran);

        host.Step();
        Assert.Equal(["none", "one"], ran);
        host.StepSeconds(0.9);
        Assert.Equal(["none", "one", "two"], ran);
        // 0.9 and 0.1 seconds together reach the delay of 1.
        host.StepSeconds(0.1);
        Assert.Equal("second", ran[^1]);
    });

    [Fact]
    public void Use_before_start_up_or_after_the_quit_is_refused() => Launch.Run(host =>
    {
        // The component is added but InitContext is not called yet, so even reading IsMainThread
        // throws.
        var context = host.Add(new ApplicationContext());
        host.Step();
        var early = Assert.Throws<InvalidOperationException>(() => GlobalDispatcher.IsMainThread);
        Assert.Equal("Call GlobalDispatcher.Init() first.", early.Message);

        context.InitContext();
        host.Quit();
        var late = Assert.Throws<InvalidOperationException>(() => GlobalDispatcher.InvokeAfterEndOfFrame(() => { }));
        Assert.Equal("Setup GlobalContext first.", late.Message);

        // The context component is still there, so only the cleared context keeps this from running.
        var ran = false;
        GlobalDispatcher.InvokeAfterDelay(0, () => ran = true);
        host.Step(3);
        Assert.False(ran);
    });
}
