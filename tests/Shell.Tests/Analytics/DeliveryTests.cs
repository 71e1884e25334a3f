/*
 * Follows analytics from the booted game over HTTP to two loopback servers, one for the backend
 * and one for the log server, and checks what arrives, in which order and how often. A test sets
 * the services, boots, plays or waits, and then reads the recorded requests. Launches within a
 * test that are given _folder share it, so counters and unsent events carry over from one to the
 * next. Events reduces the backend's raw logs to one entry per event, and Line takes a log-server
 * post apart. The host's clock is moved by hand, so hours and timeouts need no real waiting.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Text.Json.Nodes;
using _Ashgrove.Analytics;
using DmFrameworks.Analytics;

namespace Ashgrove.Shell.Tests;

/// <summary>From the real scenes to a backend and a log server on the loopback.</summary>
public sealed class DeliveryTests : IDisposable
{
    /// <summary>
    /// Expected in a header of each backend request, and searched for in the host's log, where it
    /// must not appear.
    /// </summary>
    private const string Key = "secret-key";

    // The seconds in which the analytics client uploads twice.
    private const int TwoUploads = 11;

    /// <summary>
    /// xUnit makes a new instance for each test case, so the folder and the servers are shared by
    /// the launches of one case but not between cases.
    /// </summary>
    private readonly TemporaryFolder _folder = new();
    private readonly LoopbackServer _backend = new();
    private readonly LoopbackServer _logServer = new();

    public void Dispose()
    {
        _folder.Dispose();
        _backend.Dispose();
        _logServer.Dispose();
    }

    [Fact]
    public void A_launch_a_round_a_quit_and_a_second_launch_reach_both_servers()
    {
        var seconds = 0.0;
        Launch.Cold(_folder, host =>
        {
            host.IsDebugBuild = true;
            StartConnected(host);
            // The negated start plus the end gives the length of the round: from 0.9 to 8.4 it is
            // -0.9 + 8.4 = 7.5. It is compared with time_sec below.
            seconds = -Time.UnscaledTime;
            host.LoseRound();
            seconds += Time.UnscaledTime;
            host.Deliver(TwoUploads);
            host.Quit();
            // The launch may end only once the log server has the exit event, because the removal
            // of a repeated line below counts on that arrival.
            host.Await(() => Line(_logServer.Requests[^1])["event_name"] == "App_Exit");
            Assert.Equal("Connect()", host.Attribution.Calls[^1]);
            Assert.DoesNotContain(host.Log, line => line.Level > LogLevel.Info || line.Message.Contains(Key));
        });
        Launch.Cold(_folder, host =>
        {
            host.Clock.Advance(TimeSpan.FromHours(1));
            StartConnected(host);
            host.Deliver(TwoUploads);
        });

        var logs = _backend.Logs();
        var events = Events(logs).ToList();
        // Entries without nth are left out by Events, so they are checked apart from the events.
        Assert.Equal("s c s", logs.Where(log => !log.ContainsKey("nth")).Names());
        Assert.Equal(
            "First_Launch App_Launch Game_Start Game_Complete App_Exit App_Exit First_Launch App_Launch",
            events.Where(log => !log.Name().StartsWith("LTV_", StringComparison.Ordinal)).Names());
        Assert.All(_backend.Requests, request => Assert.Equal(Key, request.Headers["x-halvane-api-key"]));
        Assert.All(logs, log => Assert.Equal("com.dunmoral.ashgrove Linux", Texts(log, "bundle_id", "platform")));

        var complete = events.Single(log => log.Name() == "Game_Complete");
        // Two App_Exit events with different uuids arrive from the first launch, and the quit
        // logged the later one, hence Last.
        var quit = events.Last(log => log.Name() == "App_Exit");
        Assert.Equal("1 self", Texts(complete["custom"], "score", "cause_of_death"));
        Assert.Equal(seconds, Number(complete["custom"], "time_sec"), tolerance: 0.05);
        Assert.Equal(60, Number(complete["custom"], "perf_fps"), tolerance: 1);
        Assert.InRange(Number(complete["custom"], "perf_ram"), 10, 100_000);
        Assert.Equal("quit 1", Texts(quit["custom"], "app_launch_type", "game_count"));
        // The dimension rises only after the round's own event has been logged: it is 0 on
        // Game_Complete and 1 on the exit event.
        Assert.Equal("0", Texts(complete["custom_dimensions"], "Game_Count"));
        Assert.Equal("1 1 4096 False Testworks false", Texts(
            quit["custom_dimensions"],
            "Game_Count", "Day_of_Playing", "Device_Total_RAM", "Is_Tablet", "Device_Brand", "Is_Paying_User"));

        // The post that was under way at the quit was never answered, so the second launch repeats it.
        var lines = _logServer.Requests.Select(Line).ToList();
        // Any one of the copies will do, because only names are compared. Take then ignores lines
        // beyond the number of the backend's events.
        lines.RemoveAt(lines.FindIndex(line => line["event_name"] == "App_Exit"));
        Assert.Equal(events.Names(), string.Join(' ', lines.Take(events.Count).Select(line => line["event_name"])));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Without_its_settings_a_network_queues_and_prints_nothing(bool hasBackend, bool hasKey) =>
        Launch.Cold(host =>
        {
            // The rows give neither setting, only the address or only the key, and the backend
            // needs both. The log server and the attribution key are unset in each row.
            host.Services = new ServiceSettings
            {
                AnalyticsBackend = hasBackend ? _backend.Address : null,
                AnalyticsApiKey = hasKey ? Key : null,
            };
            host.Boot();
            host.Deliver(TwoUploads);
            host.Quit();

            Assert.Empty(_backend.Requests);
            Assert.Empty(host.Attribution.Calls);
            Assert.DoesNotContain(host.Log, line => line.Level > LogLevel.Info);
            // A network without its settings must not even create its queue folder, or events
            // would pile up on disk.
            Assert.DoesNotContain(
                Directory.GetDirectories(host.DataFolder), folder => Path.GetFileName(folder) is "vyr" or "dmLogs");
        });

    [Fact]
    public void The_counters_go_on_from_launch_to_launch_and_only_the_first_day_has_first_launches()
    {
        // The hours by which the clock of each launch is set forward: the second launch falls on
        // the same day as the first, the third on a later one.
        foreach (var hours in new[] { 0, 1, 72 })
        {
            Launch.Cold(_folder, host =>
            {
                host.Clock.Advance(TimeSpan.FromHours(hours));
                StartConnected(host);
                host.GoToBackground();
                host.ComeBack(TimeSpan.FromSeconds(5));
                host.Deliver(TwoUploads);
                host.Quit();
            });
        }

        var launches = Events(_backend.Logs()).Where(log => log.Name() is "First_Launch" or "App_Launch");
        // After the launch type come the sessions, the sessions today and the day of playing. The
        // return after 5 seconds logs multitask within the same session. In the third launch
        // today's count is back at 1, and the day is 2 although 72 hours have passed, since days
        // without play are not counted.
        Assert.Equal(
            [
                "- 1 1 1", "fresh 1 1 1", "multitask 1 1 1",
                "- 2 2 1", "fresh 2 2 1", "multitask 2 2 1",
                "fresh 3 1 2", "multitask 3 1 2",
            ],
            launches.Select(log => Texts(
                log["custom"], "app_launch_type", "session_count", "session_count_today", "day_of_playing")));
    }

    [Fact]
    public void A_stalled_backend_is_given_up_on_after_thirty_seconds() => Launch.Cold(host =>
    {
        _backend.Answer = _ => Reply.Stall;
        host.Services = new ServiceSettings { AnalyticsBackend = _backend.Address, AnalyticsApiKey = Key };
        host.Boot();
        // The request must have reached the server before the answer changes, or it would get the
        // new answer instead of stalling.
        host.StepUntil(() => WebRequest.InFlight > 0);
        host.Await(() => _backend.Requests.Count > 0);
        _backend.Answer = _ => Reply.Ok("");

        host.Clock.Advance(TimeSpan.FromSeconds(30));
        host.Deliver(TwoUploads);

        // One is the request that stalled, which the server recorded on arrival, and the other is
        // its repeat.
        Assert.Equal(2, _backend.Logs().Count(log => log.Name() == "s"));
    });

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Every_event_arrives_although_the_servers_fail_and_stall_at_random(int seed)
    {
        // With two generators the player's choices do not depend on how many requests arrive or
        // when. The weather is drawn under a lock because Random is not thread-safe and requests
        // may be answered at the same time.
        var (player, weather) = (new Random(seed), new Random(seed));
        ConcurrentQueue<Request> toBackend = [], toLogServer = [], stalled = [];
        var isStormy = true;
        _backend.Answer = request => Answer(request, toBackend);
        _logServer.Answer = request => Answer(request, toLogServer);

        // The analytics SDK's fake hears of every event, in order.
        List<string> logged = [];
        for (var launch = 0; launch < 5; launch++)
        {
            // Launches 0 to 3 run in the storm, and launch 4 is calm and delivers what is left.
            isStormy = launch < 4;
            stalled.Clear();
            Launch.Cold(_folder, host =>
            {
                host.Clock.Advance(TimeSpan.FromHours(launch));
                StartConnected(host);
                for (var turn = 0; isStormy && turn < 40; turn++)
                {
                    Act(host, $"Event_{launch}_{turn}");
                    // A stalled request stays in flight until it times out, so waiting for zero
                    // could hang. With 1 stalled and 3 in flight, this waits for the other 2.
                    host.Await(() => WebRequest.InFlight <= stalled.Count);
                }

                // A process may be killed in the background instead of being told to quit.
                if (isStormy && player.Next(2) == 0)
                    host.Quit();
                else if (isStormy)
                    host.GoToBackground();

                // Read after the quit or the move to the background, so that events logged there
                // are included. Events that the calm launch logs during Deliver are not, which is
                // why Take cuts the arrivals to this length.
                logged.AddRange(host.AnalyticsSdk.Events.Select(sent => sent.Name));
                if (!isStormy)
                    host.Deliver(TwoUploads);
            });
        }

        var arrived = Events(toBackend.SelectMany(AnalyticsBackend.Logs));
        Assert.Equal(logged, arrived.Select(AnalyticsBackend.Name).Take(logged.Count));
        // The server's own record also holds the attempts that failed. Some event must have been
        // sent more than once, and the repeats of one nth must share a uuid, since that is how
        // Events tells a duplicate.
        var attempts = _backend.Logs().Where(log => log.ContainsKey("nth")).ToLookup(log => log.Show("nth"));
        Assert.Contains(attempts, repeats => repeats.Count() > 1);
        Assert.All(attempts, repeats => Assert.Single(repeats.DistinctBy(log => log.Show("uuid"))));

        // Looks for the logged names in order while skipping repeats: with A, B logged and A, A, B
        // accepted, the second A does not match B and is passed over.
        var missing = new Queue<string>(logged);
        foreach (var line in toLogServer.Select(Line))
        {
            if (missing.TryPeek(out var next) && line["event_name"] == next)
                missing.Dequeue();
        }

        Assert.Empty(missing);

        // In a storm 0 stalls, 1 is an error, 2 cuts the reply off and 3 to 5 succeed. Only the
        // last three count as accepted, so a client that took a cut-off reply for a success would
        // lose its events here. Calm weather gives int.MaxValue, which succeeds.
        Reply Answer(Request request, ConcurrentQueue<Request> accepted)
        {
            int luck;
            lock (weather)
                luck = isStormy ? weather.Next(6) : int.MaxValue;
            if (luck == 0)
                stalled.Enqueue(request);
            else if (luck > 2)
                accepted.Enqueue(request);

            return luck switch
            {
                0 => Reply.Stall,
                1 => Reply.Error(503),
                _ => Reply.Ok("") with { IsCutOff = luck == 2 },
            };
        }

        void Act(HeadlessHost host, string eventName)
        {
            // Of ten equally likely numbers, 3 to 5 let up to 299 frames pass and 6 to 9 log an
            // event. The event's name holds launch and turn, so a lost or swapped one shows.
            switch (player.Next(10))
            {
                case 0:
                    // Long enough for every stalled request to time out, and sometimes for the session too.
                    stalled.Clear();
                    // With stalled emptied, the wait after this turn holds until those requests
                    // have really ended. The pause is at least 31 seconds because they time out
                    // after 30.
                    host.GoToBackground();
                    host.ComeBack(TimeSpan.FromSeconds(player.Next(31, 90)));
                    break;
                case 1:
                    host.GoToBackground();
                    host.ComeBack();
                    break;
                case 2:
                    Runtime.ReportLowMemory();
                    break;
                case < 6:
                    host.Step(player.Next(300));
                    break;
                default:
                    var custom = AnalyticsHelper.CreateCustomEvent(eventName, new Dictionary<string, object?>());
                    host.The<AnalyticsManager>().LogEvent(custom);
                    break;
            }
        }
    }

    /// <summary>The events among some logs, each once, in the order in which they were logged.</summary>
    private static IEnumerable<JsonObject> Events(IEnumerable<JsonObject> logs) =>
        logs.Where(log => log.ContainsKey("nth")).DistinctBy(log => log.Show("uuid")).OrderBy(log => (int?)log["nth"]);

    /// <summary>
    /// Joins the values with spaces and drops the JSON quotes, so that texts and numbers can be
    /// compared as one string.
    /// </summary>
    private static string Texts(JsonNode? map, params string[] keys) => map.Show(keys).Replace("\"", "");

    private static double Number(JsonNode? map, string key) =>
        double.Parse(Texts(map, key), CultureInfo.CurrentCulture);

    /// <summary>The fields of the line that a post to the log server carries.</summary>
    private static Dictionary<string, string> Line(Request post) => post.Fields["log"].Split(";;;")
        .Select(field => field.Split('=', 2))
        .ToDictionary(pair => pair[0], pair => pair[1]);

    /// <summary>
    /// Services, and any change of the clock, must be in place before Boot, since the boot itself
    /// leads to the launch events.
    /// </summary>
    private void StartConnected(HeadlessHost host)
    {
        host.Services = new ServiceSettings
        {
            AnalyticsBackend = _backend.Address,
            AnalyticsApiKey = Key,
            LogServer = _logServer.Address,
            AttributionKey = "attribution-key",
        };
        host.Boot();
    }
}
