/*
 * Checks the analytics layer piece by piece: the hub that hands events to its networks, the
 * network that queues events as files and posts them, the networks in front of an SDK, and the
 * texts made from rounds and advertisements. Each test builds its own objects inside Launch.Run
 * instead of booting the game. Event and LogNetwork supply a plain event and a started log
 * network. AnalyticsData.Instance is static, so a test that depends on its values sets it before
 * it creates or logs the event.
 */
using System.Globalization;
using _Ashgrove.Analytics;
using Ashgrove.Analytics;
using DmFrameworks.Analytics;
using DmFrameworks.Context;
using DmFrameworks.Services;
using Dunmoral.Analytics;
using Dunmoral.Vyr;
using Monetization.Ads;

namespace Ashgrove.Shell.Tests;

public sealed class NetworkTests
{
    [Fact]
    public void The_hub_gives_each_enabled_network_in_the_mask_a_copy_of_its_own() => Launch.Run(host =>
    {
        List<string> heard = [];
        // Tenjin is enabled but hears nothing, neither under the default mask nor under the one
        // below. Halvane is disabled, so the event reaches it only through overrideEnable, while
        // the dimension gets there regardless.
        var hub = host.Add(new AnalyticsManager("counters",
        [
            new ScribblingNetwork(DMAnalyticsNetworkType.DMLog, true, heard),
            new ScribblingNetwork(DMAnalyticsNetworkType.Tenjin, true, heard),
            new ScribblingNetwork(DMAnalyticsNetworkType.Halvane, false, heard),
        ]));
        var logged = Event(("a", 1), ("b", null));
        logged.CustomerValueIncrease = 2.5f;

        hub.LogEvent(logged);
        hub.LogEvent(logged, DMAnalyticsNetworkType.DMLog | DMAnalyticsNetworkType.Halvane, overrideEnable: true);
        hub.LogCustomDimension(6, "7");

        // The same full text three times proves the copies: each network empties the data it was
        // given, so a shared event would reach the next one without a and b. The null b prints as
        // nothing, and 2.5 is the customer value.
        const string Text = "Name: E Category: C Data: a : 1; b :  2.5";
        Assert.Equal([$"DMLog {Text}", $"DMLog {Text}", $"Halvane {Text}", "Halvane 6=7"], heard);
    });

    [Fact]
    public void Events_of_one_second_each_keep_a_file_and_reach_the_log_server_in_order()
    {
        using var folder = new TemporaryFolder();
        using var server = new LoopbackServer();
        Launch.Run(folder, host =>
        {
            // With reports off the events only go to disk, where the second launch finds them.
            var network = LogNetwork(host, server, sendReports: false);
            for (var i = 0; i < 3; i++)
                network.LogEvent(Event(("z", $"{i}"), ("a", null)));
        });
        // A file is keyed by the whole second of its event, and an event whose key is taken gets
        // the next one. Three events in one second thus have key, key + 1 and key + 2, and the
        // middle file holds z = 1.
        var key = new DateTime(2030, 3, 1, 12, 0, 0).Ticks / TimeSpan.TicksPerSecond;
        Assert.Equal(
            $$"""{"_Key":{{key + 1}},"Name":"E","Category":"C","EventData":"{\"z\":\"1\",\"a\":null}"}""",
            File.ReadAllText(folder[$"data/dmLogs/{key + 1}.log"]));

        Launch.Run(folder, host =>
        {
            AnalyticsData.Instance = new AnalyticsData { flightNumber = "7B" };
            LogNetwork(host, server, sendReports: true).LogEvent(Event());
            // A file goes away once its event is sent, so an empty folder means that the queue has
            // been worked off.
            host.Await(() => Directory.GetFiles(folder["data/dmLogs"]).Length == 0);
        });

        // This is what remains once the common part is cut out. Attributes keep their order, z
        // before a, a null becomes an empty value, and the new event follows the three queued
        // ones.
        Assert.Equal(
            [";;;z=0;;;a=", ";;;z=1;;;a=", ";;;z=2;;;a=", ""],
            server.Requests.Select(request => request.Fields["log"].Replace("event_category=C;;;event_name=E", "")));
        Assert.Equal(["appName", "uid", "version", "flight", "log"], server.Requests[0].Fields.Keys);
        Assert.Equal("7B", server.Requests[0].Fields["flight"]);
    }

    [Theory]
    [InlineData("\"no JSON\"", "Old E")]
    [InlineData("\"null\"", "Old E")]
    [InlineData("null", "Old E")]
    [InlineData("\"[1]\"", "E")]
    [InlineData("\"{\\\"a\\\":\\\"\\\\ud800\\\"}\"", "E")]
    public void A_queued_entry_with_garbled_attributes_does_not_hold_the_others_up(string eventData, string sent)
    {
        using var server = new LoopbackServer();
        Launch.Run(host =>
        {
            // Key 1 is far below a key taken from the clock, so this entry is first in the queue
            // and E arrives only if it does not block. In the first three rows it is sent without
            // attributes, in the last two it is not sent.
            var entry = $$"""{"_Key":1,"Name":"Old","Category":"C","EventData":{{eventData}}}""";
            AtomicFile.Write(Path.Join(App.DataFolder, "dmLogs/1.log"), entry);
            LogNetwork(host, server, sendReports: true).LogEvent(Event());
            // The expected names also give the number of requests to wait for: "Old E" means two,
            // "E" means one.
            host.Await(() => server.Requests.Count == sent.Split(' ').Length);
        });

        Assert.Equal(
            sent.Split(' ').Select(name => $"event_category=C;;;event_name={name}"),
            server.Requests.Select(request => request.Fields["log"]));
    }

    [Theory]
    [InlineData(DependencyStatus.Available)]
    [InlineData(DependencyStatus.Unavailable)]
    public void The_SDK_gets_events_and_gives_push_messages_only_once_it_is_usable(DependencyStatus status) =>
        Launch.Run(host =>
        {
            // Holding the check open lets the test log an event before the SDK is known to be
            // usable. That event is dropped, not queued: "early" is missing from the expected list
            // in both rows.
            var check = new TaskCompletionSource<DependencyStatus>();
            host.AnalyticsSdk.DependencyCheck = check.Task;
            var network = new FirebaseAnalyticsNetwork();
            network.Init();
            network.LogEvent(Event(("early", 1)));
            check.SetResult(status);
            network.LogEvent(Event(("a", " 007"), ("b", "0.5"), ("c", null)));
            host.AnalyticsSdk.PushToken("secret-token");
            host.AnalyticsSdk.PushMessage(new() { ["type"] = "gift", ["value"] = "3", ["other"] = "x" });

            var isUsable = status == DependencyStatus.Available;
            var handler = network.CloudMessaging?.NotificationHandler as AshgroveFirebaseNotificationHandler;
            Assert.Equal(
                isUsable ? [new("a", 7L), new("b", "0.5"), new("c", "")] : [],
                host.AnalyticsSdk.Events.SelectMany(sent => sent.Parameters));
            // The message's type becomes the key and its value the value, so gift maps to 3 and
            // the entry named other is left out.
            Assert.Equal(isUsable ? new() { ["gift"] = "3" } : null, handler?.NotificationData?.CustomData);
            Assert.Equal(isUsable ? 3 : 0, host.AnalyticsSdk.Calls.Count);
            Assert.DoesNotContain(host.Log, line => line.Message.Contains("secret-token"));
        });

    [Fact]
    public void A_dimension_goes_by_its_name_or_its_digits_also_while_logging_is_off() => Launch.Run(_ =>
    {
        var network = new HalvaneAnalyticsNetwork(isLoggingEnabled: false);
        network.SetupCustomDimension(6, "named");
        network.SetupCustomDimension(42, "numbered");

        // Dimension 6 has a name, while 42 has none and is stored under its digits.
        Assert.Equal(["named", "numbered"], [Halvane.Dimensions["Flight_Number"], Halvane.Dimensions["42"]]);
    });

    [Fact]
    public void A_round_is_described_in_order_with_the_decimal_separator_of_the_device() => Launch.Run(_ =>
    {
        // InvariantCulture is read-only, so a clone takes the comma, and 59.5 must come out as
        // 59,5.
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        culture.NumberFormat.NumberDecimalSeparator = ",";
        CultureInfo.CurrentCulture = culture;
        // Fields that are not set here keep their defaults, which the text shows as
        // rv_ready=no_fill and perf_loading_time=0.
        AnalyticsData.Instance = new AnalyticsData
        {
            gameMode = "normal",
            adReady = true,
            gameScore = 12,
            timeSec = 8,
            causeOfDeath = "self",
            perfFps = 59.5f,
            perfRam = 30,
        };

        Assert.Equal(
            ";;;game_mode=normal;;;ad_ready=ready;;;rv_ready=no_fill;;;perf_loading_time=0"
                + ";;;score=12;;;time_sec=8;;;cause_of_death=self;;;perf_fps=59,5;;;perf_ram=30",
            DunmoralAnalyticsLogSender.ConvertEventDataToString(AnalyticsHelper.CreateGameCompleteEvent().EventData));
    });

    [Fact]
    public void Advertisements_are_logged_with_the_banner_counts_while_their_handler_is_enabled() => Launch.Run(host =>
    {
        var hub = host.Add(new AnalyticsManager("counters", [new FirebaseAnalyticsNetwork()]));
        hub.InitializeManager();
        var handler = host.Add(new AdsAnalyticsHandler(hub));
        var shown = new AdEventArgs { Source = "game_screen", Network = "MAX", State = "success", Value = 2 };

        // The order matters, because the last two values are the banner counts: 0 before the
        // banner event and 1 from it on, as it counts itself. The second banner comes after the
        // handler is disabled and leaves no entry.
        OnInterstitialAdEvent.Instance.Invoke(shown);
        OnBannerAdEvent.Instance.Invoke(shown);
        OnRewardedAdEvent.Instance.Invoke(shown);
        handler.IsEnabled = false;
        OnBannerAdEvent.Instance.Invoke(shown);

        Assert.Equal(
            [
                "LTV_Ad_Interstitial game_screen MAX success 2 0 0",
                "LTV_Ad_Banner game_screen MAX success 2 1 1",
                "LTV_Ad_Video game_screen MAX success 2 1 1",
            ],
            host.AnalyticsSdk.Events.Select(
                sent => $"{sent.Name} {string.Join(' ', sent.Parameters.Select(parameter => parameter.Value))}"));
    });

    /// <summary>
    /// A value may be null, but a repeated name makes ToDictionary throw.
    /// </summary>
    private static AnalyticsEvent Event(params (string Name, object? Value)[] attributes) =>
        new("E", "C", attributes.ToDictionary());

    /// <summary>
    /// Starts the context before the network. With sendReports false, events stay in their files
    /// and nothing is posted.
    /// </summary>
    private static DunmoralAnalyticsNetwork LogNetwork(HeadlessHost host, LoopbackServer server, bool sendReports)
    {
        host.Add(new ApplicationContext()).InitContext();
        var service = new Service { Config = ServiceConfig.At(server.Address, "log"), MultipleExecution = false };
        var network = new DunmoralAnalyticsNetwork(service, sendReports);
        network.Init();
        return network;
    }

    /// <summary>Notes what it is given, and then spoils it.</summary>
    private sealed class ScribblingNetwork(DMAnalyticsNetworkType type, bool isEnabled, List<string> heard)
        : AnalyticsNetwork(type, isEnabled)
    {
        protected override void LogEventImpl(AnalyticsEvent analyticsEvent, double customerValueIncrease)
        {
            // Noted before the data is cleared, and in the invariant culture, so that 2.5 keeps
            // its point on any machine.
            heard.Add(FormattableString.Invariant($"{NetworkType} {analyticsEvent} {customerValueIncrease}"));
            analyticsEvent.EventData.Clear();
        }

        protected override void LogCustomDimension(int dimension, string? value) =>
            heard.Add($"{NetworkType} {dimension}={value}");
    }
}
