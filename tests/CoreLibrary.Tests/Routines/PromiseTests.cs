using Dunmoral.Obrel;

namespace Ashgrove.CoreLibrary.Tests;

public class PromiseTests
{
    [Theory]
    [InlineData("complete", "succeeded 1,completed")]
    [InlineData("fail", "failed 1,completed")]
    [InlineData("forget", "completed")]
    [InlineData("complete fail", "succeeded 1,completed")]
    [InlineData("complete complete", "succeeded 2,completed")]
    [InlineData("fail complete", "failed 1,completed")]
    [InlineData("forget fail", "failed 2,completed")]
    [InlineData("complete forget", "completed")]
    public void Callbacks_hear_the_outcome_once_and_only_when_awaited(string moves, string expected) => Apps.Run(host =>
    {
        var (promise, heard, value) = (new Promise<int>(), new List<string>(), 0);
        Listen();
        promise.AwaitCoroutine();
        host.Step();
        foreach (var move in moves.Split(' '))
        {
            _ = move switch
            {
                "complete" => promise.CompleteWith(++value),
                "fail" => promise.FailWith(++value),
                _ => promise.Maybe(++value).Forget(),
            };
        }

        Assert.Empty(heard);
        host.Step(2);
        promise.AwaitBlocking();
        Assert.Equal(expected, string.Join(',', heard));

        // Late listeners hear the same, at once.
        heard.Clear();
        Listen();
        Assert.Equal(expected, string.Join(',', heard));

        void Listen()
        {
            promise.OnSucceeded += result => heard.Add($"succeeded {result}");
            promise.OnFailed += (flotsam, _) => heard.Add($"failed {flotsam}");
            promise.OnCompleted += () => heard.Add("completed");
        }
    });

    [Fact]
    public void Failures_fold_and_are_reported_unless_squelched() => Apps.Run(host =>
    {
        var first = new FormatException("a");
        Promise<int>.FailOnArrival(first, squelch: true).AwaitBlocking();
        var squelched = Promise<int>.FailOnArrival(first);
        squelched.SquelchDefaultFailureAction();
        squelched.AwaitBlocking();
        Assert.Empty(host.Log);

        new Promise<int>().FailWith(first).FailWith(first).FailWith(new IOException("b")).AwaitBlocking();
        Assert.Equal(["MultiException: FormatException: a\nIOException: b"], host.Lines());
    });

    [Fact]
    public void Blocking_on_a_pending_promise_throws() =>
        Assert.Throws<InvalidOperationException>(new Promise<int>().AwaitBlocking);

    [Fact]
    public void Disposal_delivers_then_disposes_the_value_and_resets()
    {
        var (promise, stream, wasOpen) = (new Promise<Stream>(), new MemoryStream(), false);
        promise.OnSucceeded += value => wasOpen = value is { CanRead: true };

        promise.CompleteWith(stream).Dispose();

        Assert.Equal((true, false, false), (wasOpen, stream.CanRead, promise.IsCompleted));
    }

    [Fact]
    public void A_completion_callback_may_put_the_promise_to_its_next_use()
    {
        var (promise, completions) = (new Promise<int>(), 0);
        promise.OnCompleted += () =>
        {
            promise.Reset();
            promise.OnCompleted += () => completions++;
        };

        promise.Complete().AwaitBlocking();
        promise.Complete().AwaitBlocking();

        Assert.Equal(1, completions);
    }
}
