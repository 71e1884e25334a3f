using Dunmoral.Obrel;
using static Dunmoral.Obrel.DeviceSpy;

namespace Ashgrove.CoreLibrary.Tests;

public sealed class CountryLookupTests
{
    private const string Hash = "00112233445566778899aabbccddeeff";
    private const string GoodAnswer = """{"result":{"countryCode":"xx",/* the last counts */"countryCode":"de"}}""";

    [Fact]
    public void Askers_share_one_exact_request_and_its_answer_is_told() => Run(Reply.Ok(GoodAnswer), (host, server) =>
    {
        var heard = new List<string>();
        LittleBirdie.OnCheepCheep += (name, value) => heard.Add($"{name}={value}");

        var promise = GeoIP.Fetch();
        Assert.Same(promise, GeoIP.Fetch());
        promise.OnSucceeded += _ => heard.Add($"succeeded in {CountryISOString}");
        Finish(host, promise);

        var request = Assert.Single(server.Requests);
        Assert.Equal(("POST", "/dunmoralPlatform2/getCountryWithIP.php"), (request.Method, request.Target));
        Assert.Equal(["Content-Length", "Content-Type", "Host"], request.Headers.Keys.Order());
        Assert.Equal("application/x-www-form-urlencoded", request.Headers["Content-Type"]);
        Assert.Equal($"appName=&ipAddress=&timestamp=&hash={Hash}", request.Body);
        Assert.Equal(["CountryISOString=de", "succeeded in de"], heard);
        Assert.Equal(GoodAnswer, promise.Value);
    });

    [Fact]
    public void A_stored_answer_spares_later_runs_the_request_until_it_is_stale()
    {
        using var folder = new TemporaryFolder();
        using var server = new LoopbackServer(_ => Reply.Ok(GoodAnswer));
        Apps.Run(folder, host => Finish(Connect(host, server), GeoIP.FetchIfStale(TimeInterval.Day)));

        Apps.Run(folder, host =>
        {
            Connect(host, server).Clock.Advance(TimeSpan.FromDays(1) - TimeSpan.FromSeconds(1));
            Assert.Equal("de", GeoIP.FetchIfStale(TimeInterval.Day).Value);

            host.Clock.Advance(TimeSpan.FromSeconds(1));
            Finish(host, GeoIP.FetchIfStale(TimeInterval.Day));
        });

        Assert.Equal(2, server.Requests.Count);
    }

    [Theory]
    [InlineData(200, """{"error":"no","result":{"countryCode":"de"}}""", null)]
    [InlineData(500, GoodAnswer, null)]
    [InlineData(200, """{"result":{"countryCode":"abcdef"}}""", "abcdef")]
    [InlineData(200, """{"result":{"countryCode":"d"}}""", "d")]
    [InlineData(200, """{"result":{"countryCode":[]}}""", "")]
    [InlineData(200, """{"result":"de"}""", "")]
    [InlineData(200, "[]", "")]
    [InlineData(200, "<html>", "")]
    [InlineData(200, "", "")]
    public void A_bad_answer_fails_changes_nothing_and_frees_the_lookup(int status, string body, string? rejected) =>
        Run(Reply.Error(status, body), (host, server) =>
        {
            var promise = GeoIP.Fetch();
            Finish(host, promise);

            Assert.True(promise.Failed);
            Assert.StartsWith(status == 200 ? body : "HTTP 500", promise.Value);
            Assert.Equal((null, "GB"), (GeoIP.CachedValue, CountryISOString));
            Assert.Equal(
                rejected is null ? [] : [$"GeoIP.Fetch -> \"{rejected}\""],
                host.Log.Select(entry => entry.Exception?.InnerException?.Message));

            server.Answer = _ => Reply.Ok(GoodAnswer);
            Finish(host, GeoIP.Fetch());
            Assert.Equal("de", CountryISOString);
        });

    [Fact]
    public void A_server_that_never_answers_fails_the_lookup_at_its_time_out() => Run(Reply.Stall, (host, server) =>
    {
        var promise = GeoIP.Fetch(timeout: 5);
        host.Await(() => server.Requests.Count == 1);
        host.StepSeconds(4.9);
        Assert.False(promise.IsCompleted);

        host.StepSeconds(0.2);
        Finish(host, promise);
        Assert.Equal((true, "The request timed out."), (promise.Failed, promise.Value));
    });

    [Fact]
    public void Without_an_address_or_a_network_the_lookup_ends_quietly() => Run(Reply.Ok(GoodAnswer), (host, server) =>
    {
        host.Reachability = NetworkReachability.None;
        Assert.True(GeoIP.Fetch().IsForgotten);

        (host.Reachability, host.Services) = (NetworkReachability.CarrierData, new ServiceSettings());
        Assert.True(GeoIP.FetchIfStale(TimeInterval.Day).IsForgotten);
        Assert.Equal((0, "GB"), (WebRequest.InFlight, CountryISOString));
        Assert.Empty(host.Log);

        Finish(Connect(host, server), GeoIP.Fetch());
        Assert.Equal("de", CountryISOString);
    });

    [Fact]
    public void A_reset_forgets_the_request_under_way_and_the_stored_answer() => Run(Reply.Ok(GoodAnswer), (host, _) =>
    {
        Finish(host, GeoIP.Fetch());
        var (promise, heard) = (GeoIP.Fetch(), new List<string>());
        promise.OnFailed += (_, _) => heard.Add("failed");
        promise.OnCompleted += () => heard.Add(promise.IsForgotten ? "forgotten" : "settled");

        GeoIP.Reset();

        Assert.Equal(["forgotten"], heard);
        Assert.Equal((0, null, "GB"), (WebRequest.InFlight, GeoIP.CachedValue, CountryISOString));
        Finish(host, GeoIP.FetchIfStale(TimeInterval.Day));
        Assert.Equal("de", CountryISOString);
    });

    private static void Run(Reply reply, Action<HeadlessHost, LoopbackServer> body)
    {
        using var server = new LoopbackServer(_ => reply);
        Apps.Run(host => body(Connect(host, server), server));
    }

    private static HeadlessHost Connect(HeadlessHost host, LoopbackServer server)
    {
        host.Services = new ServiceSettings { CountryServer = server.Address, CountryHash = Hash };
        return host;
    }

    private static void Finish(HeadlessHost host, Promise<string> promise)
    {
        promise.AwaitCoroutine(out var key);
        host.Await(() => !ActiveScene.Coroutines.IsRunning(key));
    }
}
