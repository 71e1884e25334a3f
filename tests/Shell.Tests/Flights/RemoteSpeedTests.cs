/*
 * Measures how far the first pellet shortens the time between two steps of the snake, with values
 * from the built-in flight, a server or the cache. `PeriodAfterFirstPellet` plays the round for
 * each test, so the flight has to be in place before it is called.
 */
using Ashgrove.Engines;
using DmFrameworks.Flights;

namespace Ashgrove.Shell.Tests;

/// <summary>From the flight server, through the real scenes, to the pace of the snake.</summary>
public class RemoteSpeedTests
{
    [Fact]
    public void Without_a_server_the_built_in_flight_sets_the_pace_and_the_F_key_does_nothing() => Launch.Cold(host =>
    {
        host.Boot();
        host.Press(Key.F);

        // This is 0.005 below the starting period of 0.25.
        Assert.Equal(0.245, PeriodAfterFirstPellet(host), precision: 4);
        Assert.True(host.The<FlightManager>().IsBinary);
        Assert.DoesNotContain(host.Log, line => line.Level > LogLevel.Info);
    });

    [Fact]
    public void F_key_fetches_a_flight_that_sets_the_pace_of_this_launch_and_the_next()
    {
        using var folder = new TemporaryFolder();
        using var server = new LoopbackServer(_ => new FlightReply("7")
            .Map("GameConfig", "EngineTickDecreaseValue", "0.2")
            .Map("GameConfig", "EngineTickRateMinimum", "0.15"));

        Launch.Cold(folder, host =>
        {
            host.Services = new ServiceSettings
            {
                FlightServer = server.Address,
                FlightPublicKey = "public",
                FlightPrivateKey = "private",
            };
            host.Boot();
            host.AwaitRequests();
            // The start alone does not bring in flight 7, even with a server set. Requests are
            // awaited first, so that a late reply can't go unnoticed.
            Assert.Equal("1", host.The<FlightManager>().FlightNumber);

            host.Press(Key.F);
            // The second launch needs this file, so its appearance is taken as the end of the
            // fetch.
            host.Await(() => File.Exists(folder["data/Flight Cache/flight.json"]));
            // The decrease gives 0.25 - 0.2 = 0.05, which lies below the minimum, so the period
            // stops at 0.15.
            Assert.Equal(0.15, PeriodAfterFirstPellet(host), precision: 4);
        });

        Launch.Cold(folder, host =>
        {
            // No server is set in this launch, so flight 7 can only come from the cache.
            host.Boot();
            Assert.Equal("7", host.The<FlightManager>().FlightNumber);
            Assert.Equal(0.15, PeriodAfterFirstPellet(host), precision: 4);
        });
    }

    // The first pellet lies straight ahead of the snake.
    private static float PeriodAfterFirstPellet(HeadlessHost host)
    {
        var runner = host.Runner;
        host.Press(Key.Right);
        host.StepUntil(() => runner.State == RoundState.Running);
        Assert.Equal(0.25f, runner.TickRate);

        host.StepUntil(() => host.Scores.CurrentScore > 0);
        return runner.TickRate;
    }
}
