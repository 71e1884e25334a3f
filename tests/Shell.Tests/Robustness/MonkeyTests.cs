/*
 * Lets a Monkey loose on the game over several launches while the server often misbehaves. The
 * launches share a folder, so each one starts from what the last left behind. After each batch of
 * 200 acts StartRound must succeed, and at the end the log may hold no exception but the expected
 * kind.
 */
using Dunmoral.Obrel;

namespace Ashgrove.Shell.Tests;

public class MonkeyTests
{
    private const int Launches = 5;
    private const int FramesPerLaunch = 21_000;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Nothing_that_can_be_done_to_the_game_throws_or_keeps_a_round_from_starting(int seed)
    {
        // The server draws whenever a request happens to arrive; its own generator keeps that from
        // shifting the monkey's choices. Half of its answers are bad.
        var (random, weather) = (new Random(seed), new Random(seed));
        using var folder = new TemporaryFolder();
        using var server = new LoopbackServer(request => weather.Next(10) switch
        {
            0 => Reply.Error(500),
            1 => Reply.Ok("""{"result":[1,"""),
            2 => Reply.Ok("""{"result":{"summaryData":7,"countryCode":{}}}"""),
            3 => Servers.Answer(request) with { IsCutOff = true },
            4 => Reply.Stall,
            _ => Servers.Answer(request),
        });

        for (var launch = 0; launch < Launches; launch++)
        {
            Launch.Cold(folder, host =>
            {
                host.Clock.Advance(TimeSpan.FromDays(launch));
                host.IsDebugBuild = launch == 1;
                host.Services = launch == 2 ? new ServiceSettings() : Servers.AllAt(server.Address);
                host.Start(Startup.Definition);

                var monkey = new Monkey(host, random);
                while (Time.FrameCount < FramesPerLaunch)
                {
                    for (var i = 0; i < 200; i++)
                        monkey.Act();
                    monkey.StartRound();
                }

                // The country lookup reports a server's bad answer as a non-fatal exception, as it should.
                Assert.DoesNotContain(host.Log, line => line.Exception is not (null or UnanticipatedException));
                // About half the launches end without quitting, as when the system kills the app.
                if (random.Next(2) == 0)
                    host.Quit();
            });
        }
    }
}
