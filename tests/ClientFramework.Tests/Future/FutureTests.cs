/*
 * Checks that a Future settles once, and that its callbacks run for the right outcome, a single
 * time and on the main thread. Futures are settled either by Process, which runs a function on
 * another thread, or directly by Assign and Fail.
 */
using DmFrameworks.Dispatcher;
using DmFrameworks.Future;

namespace Ashgrove.ClientFramework.Tests;

public class FutureTests
{
    [Fact]
    public void Callback_runs_once_on_the_main_thread_whoever_wins_the_race() => Framework.Run(host =>
    {
        var heard = new List<(int Value, bool IsMainThread)>();
        for (var i = 1; i <= 2000; i++)
        {
            var value = i;
            // Gives 0 if the function runs on the main thread, which would not match the expected
            // values from 1 to 2000.
            var future = new Future<int>().Process(() => GlobalDispatcher.IsMainThread ? 0 : value);
            // The growing spin shifts the moment of registration, so that the callback is added
            // before completion in some rounds and after it in others.
            Thread.SpinWait(i);
            future.OnComplete(done => heard.Add((done.Value, GlobalDispatcher.IsMainThread)));
        }

        host.Await(() => heard.Count >= 2000);
        // One more step gives a callback that runs twice the chance to show up.
        host.Step();
        // Sorted because the futures may complete in any order.
        Assert.Equal(Enumerable.Range(1, 2000).Select(value => (value, true)), heard.Order());
    });

    [Theory]
    [InlineData(true, "twice success complete")]
    [InlineData(false, "twice error complete")]
    public void Only_the_callbacks_of_the_outcome_run(bool succeeds, string expected) => Framework.Run(_ =>
    {
        var heard = new List<string>();
        var future = new Future<int>();
        FutureCallback<int> twice = _ => heard.Add("twice");
        // One delegate is registered for success, error and completion. Two of these apply to
        // either outcome, yet it is expected to run once.
        future.OnSuccess(twice).OnError(twice).OnComplete(twice);

        if (succeeds)
            future.Assign(1);
        else
            future.Fail(new FormatException());
        // The future is settled by now, so a matching callback runs within the call that registers
        // it.
        future.OnSuccess(_ => heard.Add("success")).OnError(_ => heard.Add("error"));
        future.OnComplete(_ => heard.Add("complete"));

        Assert.Equal(expected, string.Join(' ', heard));
    });

    [Fact]
    public void Exception_of_the_function_is_the_error_and_nothing_else_settles_the_future() => Framework.Run(host =>
    {
        using var gate = new ManualResetEventSlim();
        var error = new FormatException();
        var future = new Future<int>().Process(() =>
        {
            // Holds the function back so that the future is still processing while the three calls
            // below are refused, and until the error callback is in place.
            gate.Wait();
            throw error;
        });
        Assert.Throws<InvalidOperationException>(() => future.Assign(1));
        Assert.Throws<InvalidOperationException>(() => future.Fail(error));
        Assert.Throws<InvalidOperationException>(() => future.Process(() => 1));

        Exception? heard = null;
        future.OnError(failed => heard = failed.Error);
        gate.Set();
        host.Await(() => heard is not null);
        Assert.Equal((FutureState.Error, 0, error), (future.State, future.Value, heard));
    });
}
