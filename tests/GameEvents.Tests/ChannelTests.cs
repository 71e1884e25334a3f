/*
 * Checks who hears an event channel, in which order, and what happens when a handler changes the
 * listeners or throws. Adding a listener to the host registers it with its channel, and IsEnabled
 * takes it off again.
 */
using Plover.Utils.Events;

namespace Ashgrove.GameEvents.Tests;

public class ChannelTests
{
    [Fact]
    public void Enabled_listeners_hear_a_raise_once_and_the_last_registered_first() => Launch.Run(host =>
    {
        var channel = new OnIntSentEvent();
        var heard = new List<string>();
        // ToList creates all three now; a lazy query would register none before the raise.
        var listeners = "ABC".Select(name => host.Add(
            new OnIntSentEventListener(channel, args => heard.Add($"{name}{args.Value}")))).ToList();
        // A is already registered, so this must neither make it heard twice nor move it to the
        // front.
        channel.RegisterListener(listeners[0]);

        channel.Raise(new OnIntSentEventArgs { Value = 1 });
        listeners[1].IsEnabled = false;
        channel.Raise(new OnIntSentEventArgs { Value = 2 });

        Assert.Equal(["C1", "B1", "A1", "C2", "A2"], heard);
    });

    [Fact]
    public void A_handler_may_remove_and_add_listeners_during_a_raise() => Launch.Run(host =>
    {
        var channel = new OnGameEvent();
        var heard = new List<string>();
        OnGameEventListener Listen(string name) => host.Add(new OnGameEventListener(channel, _ => heard.Add(name)));
        var (first, _, third) = (Listen("first"), Listen("second"), Listen("third"));
        host.Add(new OnGameEventListener(channel, _ =>
        {
            heard.Add("meddler");
            first.IsEnabled = third.IsEnabled = false;
            Listen("late");
        }));

        channel.Raise(null);

        // The meddler registered last and so runs first. Those it disables are skipped at once,
        // while the one it adds has to wait for another raise.
        Assert.Equal(["meddler", "second"], heard);
    });

    [Fact]
    public void A_failing_handler_ends_the_raise_and_reaches_the_producer() => Launch.Run(host =>
    {
        var channel = new OnGameEvent();
        // Registered first, so its turn would come after the handler that throws.
        host.Add(new OnGameEventListener(channel, _ => Assert.Fail("Called after the failure.")));
        host.Add(new OnGameEventListener(channel, _ => throw new FormatException()));

        Assert.Throws<FormatException>(() => channel.Raise(new OnGameEventArgs()));
    });
}
