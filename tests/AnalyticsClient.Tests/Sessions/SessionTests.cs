using System.Globalization;
using System.Text.Json.Nodes;

namespace Ashgrove.AnalyticsClient.Tests;

public sealed class SessionTests : IDisposable
{
    // The host's clock starts here.
    private const long Noon = 1_898_596_800;

    private readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData("12:00:00", 60, 59.999, true)]
    [InlineData("12:00:00", 60, 60, false)]
    [InlineData("23:59:30", 60, 29, true)]
    [InlineData("23:59:30", 60, 30, false)]
    [InlineData("12:00:00", 0, 0.1, false)]
    [InlineData("12:00:00", -1, 43_199, true)]
    [InlineData("12:00:00", -1, 43_200, false)]
    public void A_session_ends_with_the_grace_or_at_midnight_UTC(string leftAt, int grace, double away, bool resumes) =>
        Launch.Cold(host =>
        {
            host.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(5), "", ""));
            host.Clock.SetUtcNow(DateTimeOffset.Parse($"2030-03-01T{leftAt}Z", CultureInfo.InvariantCulture));
            host.StartClient();
            Halvane.Advanced.MultitaskGraceInterval = TimeInterval.Second * grace;
            var first = Halvane.Advanced.ThisSession;
            host.Multitask(away);

            Assert.Equal(resumes, Halvane.Advanced.ThisSession.ID == first.ID);
            Assert.Equal(resumes ? "s" : "s c s", Client.Waiting.Names());
            Assert.Equal(resumes ? default : first.FirstStart, Halvane.Advanced.LastSession.ClosedAt);
        });

    [Fact]
    public void The_session_logs_tell_the_time_in_the_foreground_and_the_time_away() => Launch.Cold(host =>
    {
        host.StartClient();
        host.Clock.Advance(TimeSpan.FromSeconds(30));
        host.Multitask(50);
        host.Clock.Advance(TimeSpan.FromSeconds(2.5));
        host.Multitask(100);

        var (first, close, next) = (Client.Waiting[0], Client.Waiting[1], Client.Waiting[2]);
        string[] times = ["session_started", "last_session_started", "last_session_ended", "sec_since_last_session"];
        Assert.Equal($"true {Noon} - - -", first.Show(["first_session_today", .. times]));
        Assert.Equal($"false {Noon + 183} {Noon} {Noon + 83} 100", next.Show(["first_session_today", .. times]));
        Assert.Equal("33 - 0 0 -", close.Show(["total_session_sec", .. times]));
        Assert.Equal("\"2030-03-01 12:01:22\" \"2030-03-01 12:01:22\"", close.Show("at", "closed_at"));
        Assert.Equal(first.Show("session_uuid"), close.Show("session_uuid"));
        Assert.NotEqual(first.Show("session_uuid"), next.Show("session_uuid"));
    });

    [Fact]
    public void Every_launch_closes_the_last_session_and_goes_on_counting()
    {
        for (var launch = 0; launch < 6; launch++)
        {
            Launch.Cold(_folder, host =>
            {
                host.Clock.Advance(TimeSpan.FromSeconds(10 * launch));
                host.StartClient();
                Client.Log("a");
                Assert.Equal(launch, Halvane.Advanced.ThisSession.Index);
                Assert.Equal(Halvane.Advanced.LastSession.ID, Halvane.Advanced.ThisSession.PreviousID);
                Assert.Equal($"{launch + 1} {Noon}", Client.Waiting[^1].Show("nth", "birth_date"));
                if (launch >= 2)
                {
                    var earlier = Noon + 10 * (launch - 2);
                    Assert.Equal(
                        $"4 {earlier} {earlier + 4}",
                        Client.Waiting[0].Show("total_session_sec", "last_session_started", "last_session_ended"));
                }

                // A process that is killed in the background has closed nothing.
                host.Clock.Advance(TimeSpan.FromSeconds(4));
                host.GoToBackground();
                if (launch % 2 == 0)
                    host.Quit();
            });
        }

        var file = Assert.IsType<JsonObject>(JsonNode.Parse(File.ReadAllText(_folder["data/vyr/sm"])));
        Assert.Equal(
            "m_SerializedWith m_BirthDay m_EventCount m_SessionCount m_Index m_Sessions",
            string.Join(' ', file.Select(member => member.Key)));
        Assert.Equal([4, 5, 2, 3], file["m_Sessions"]?.AsArray().Select(session => (int?)session?["Index"]));
        Assert.Equal(
            "ID PreviousID Index Starts Pauses Closed Updated Expiry",
            string.Join(' ', file["m_Sessions"]?[0]?.AsObject().Select(member => member.Key) ?? []));
    }

    [Fact]
    public void A_session_that_never_ended_has_no_close_log_and_no_time_since() => Launch.Cold(host =>
    {
        var start = host.Clock.GetUtcNow().AddHours(-1).Ticks;
        AtomicFile.Write(
            Path.Join(host.DataFolder, "vyr/sm"),
            $$"""{"m_SessionCount":1,"m_Sessions":[{"ID":"old","Starts":[{{start}}],"Updated":{{start}}}]}""");
        host.StartClient();

        Assert.Equal("s", Client.Waiting.Names());
        Assert.Equal(
            $"{Noon - 3600} 0 -",
            Client.Waiting[0].Show("last_session_started", "last_session_ended", "sec_since_last_session"));
    });

    [Theory]
    [InlineData("{\"m_Sessions\":[{\"ID\":")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("""{"m_Index":5,"m_Sessions":[]}""")]
    [InlineData("""{"m_Index":-1,"m_Sessions":[{},{},{},{}]}""")]
    [InlineData("""{"m_BirthDay":-5,"m_Sessions":[{}]}""")]
    [InlineData("""{"m_Sessions":[{"Updated":1,"Starts":[9223372036854775807],"Pauses":[-1]}]}""")]
    public void A_garbled_session_file_means_a_fresh_start_that_remembers_the_birthday(string text)
    {
        using var backend = new LoopbackServer();
        Launch.Cold(_folder, host =>
        {
            host.StartClient();
            host.Quit();
            File.WriteAllText(Client.SessionFile, text);
        });
        Launch.Cold(_folder, host =>
        {
            host.Clock.Advance(TimeSpan.FromDays(2));
            host.StartClient(backend);
            host.Deliver();
            Assert.True(Halvane.Advanced.ThisSession.IsFirst);
            Assert.Empty(host.Log);
        });

        Assert.Equal(
            [$"{Noon - 43_200} false", $"{Noon} true"],
            backend.Logs().Select(log => log.Show("birth_date", "device_new")));
    }

    [Theory]
    [InlineData(new[] { 0, 100 }, new[] { 30 }, 160, 90)]
    [InlineData(new[] { 50, 100 }, new[] { 30, 110 }, 160, 10)]
    [InlineData(new[] { 0, 100 }, new[] { 30 }, 200_000, 86_400)]
    [InlineData(new[] { 0 }, new int[0], 200_000, 200_000)]
    public void A_duration_counts_only_the_foreground(int[] starts, int[] pauses, int now, int seconds)
    {
        var session = new Session { Starts = [.. starts.Select(Ticks)], Pauses = [.. pauses.Select(Ticks)] };

        Assert.Equal(Ticks(seconds), session.CalcDuration(new DateTime(Ticks(now))).Ticks);

        static long Ticks(int seconds) => seconds * TimeSpan.TicksPerSecond;
    }

    [Fact]
    public void A_turnover_closes_the_session_and_starts_the_next() => Launch.Cold(host =>
    {
        host.StartClient();
        host.Clock.Advance(TimeSpan.FromSeconds(7));
        Halvane.Advanced.TurnoverSession();
        Client.Log("a");

        Assert.Equal("s c s a", Client.Waiting.Names());
        Assert.Equal("7", Client.Waiting[1].Show("total_session_sec"));
        Assert.Equal(Halvane.Advanced.ThisSession.ID, $"{Client.Waiting[3]["session_uuid"]}");
        Assert.Equal(1, Halvane.Advanced.ThisSession.Index);
    });
}
