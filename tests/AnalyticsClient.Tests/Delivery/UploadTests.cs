namespace Ashgrove.AnalyticsClient.Tests;

public sealed class UploadTests : IDisposable
{
    private readonly LoopbackServer _backend = new();

    public void Dispose() => _backend.Dispose();

    [Fact]
    public void One_log_goes_alone_and_several_go_as_a_batch_after_the_interval() => Launch.Cold(host =>
    {
        host.StartClient(_backend);
        var accepted = 0;
        Halvane.Advanced.OnLogsSent += () => accepted++;
        host.Deliver(1);
        Client.Log("a b");
        host.Deliver(3.5);
        Assert.Single(_backend.Requests);

        host.Deliver(20);
        Assert.Equal(["/analytics/sendRawData s", "/analytics/sendRawDataBatch a b"], Posts());
        Assert.All(_backend.Requests, request => Assert.Equal(
            ("POST", Client.Key, "application/json"),
            (request.Method, request.Headers["x-halvane-api-key"], request.Headers["Content-Type"])));
        Assert.Equal(2, accepted);
        Assert.Empty(host.Log);
    });

    [Fact]
    public void The_fifth_waiting_log_brings_the_upload_forward_to_six_frames_later() => Launch.Cold(host =>
    {
        host.StartClient(_backend);
        host.Deliver(1);
        Client.Log("a b c d e");
        host.Step(5);
        Client.Log("f");
        Assert.Equal(6, Halvane.LogQueue.Count);

        host.Step();
        host.AwaitRequests();
        Assert.Equal("a b c d e f", _backend.Requests[^1].Logs().Names());
    });

    [Fact]
    public void Logs_wait_while_the_device_is_offline() => Launch.Cold(host =>
    {
        host.Reachability = NetworkReachability.None;
        host.StartClient(_backend);
        host.Deliver(20);
        Assert.Empty(_backend.Requests);

        host.Reachability = NetworkReachability.CarrierData;
        Client.Log("a");
        host.Deliver();
        Assert.Equal(["\"none\"", "\"cellular\""], _backend.Logs().Select(log => log.Show("data_conn")));
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_log_that_cannot_be_written_is_reported_and_dropped_alone(bool sendsAtOnce) => Launch.Cold(host =>
    {
        host.StartClient(_backend);
        Client.Log("a");
        Client.LogUnwritable();
        Client.Log("b");
        if (sendsAtOnce)
            Halvane.SendLogsNow();
        host.Deliver();
        Client.Log("c");
        host.Deliver();

        Assert.Equal("s a b c", _backend.Logs().Names());
        Assert.Equal(Client.UnwritableReports, host.Reports());
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_failed_upload_waits_again_whenever_an_overlapping_one_succeeds(bool failsFirst) => Launch.Cold(host =>
    {
        TaskCompletionSource failure = new(), success = new();
        _backend.Answer = request => request.Logs().Count == 1
            ? Reply.Error(503) with { After = failure.Task }
            : Reply.Ok("") with { After = success.Task };
        host.StartClient(_backend);
        host.StepUntil(() => WebRequest.InFlight == 1);
        Client.Log("a b c d e");
        host.StepUntil(() => WebRequest.InFlight == 2);

        (failsFirst ? failure : success).SetResult();
        host.Await(() => WebRequest.InFlight == 1);
        Client.Log("f");
        (failsFirst ? success : failure).SetResult();
        host.AwaitRequests();

        Assert.Equal(failsFirst ? "s f" : "f s", Client.Waiting.Names());
    });

    [Theory]
    [InlineData(false, "/one s|/one a|/one b|/one b|/one c")]
    [InlineData(true, "/many s|/many a b c|/many a b c")]
    public void Every_log_goes_through_the_only_sending_address(bool isBatch, string posts) => Launch.Cold(host =>
    {
        var refusals = 1;
        _backend.Answer = request => Reply.Error(request.Body.Contains("\"b\"") && refusals-- > 0 ? 500 : 200);
        host.StartClient(asset: () => new Halvane(apiKey: Client.Key, endpoints: isBatch
            ? new Endpoints { PostLogBatch = _backend.Address + "/many" }
            : new Endpoints { PostLog = _backend.Address + "/one" }));
        host.Deliver(1);
        Client.Log("a b c");
        host.Deliver(20);

        Assert.Equal(posts.Split('|'), Posts());
        Assert.All(_backend.Requests, request => Assert.Equal(isBatch, request.Body.Contains("{\"data\":[")));
        Assert.Empty(host.Log);
    });

    [Theory]
    [InlineData(EgressFailurePolicy.KeepInQueue, "s a", 0)]
    [InlineData(EgressFailurePolicy.BlitToDisk, "s a", 1)]
    [InlineData(EgressFailurePolicy.ReleaseFromQueue, "", 0)]
    [InlineData(EgressFailurePolicy.OffloadToDisk, "", 1)]
    public void The_policy_decides_about_the_logs_of_an_explicit_upload_that_fails(
        EgressFailurePolicy policy, string waiting, int files)
    {
        _backend.Answer = _ => Reply.Error(500);
        foreach (var reachability in new[] { NetworkReachability.None, NetworkReachability.LocalNetwork })
        {
            Launch.Cold(host =>
            {
                host.Reachability = reachability;
                host.StartClient(_backend, () => new Halvane(apiKey: Client.Key, autoStartRuntimeUploading: false));
                Client.Log("a");
                Halvane.SendLogsNow(policy);
                host.Deliver();

                Assert.Equal(waiting, Client.Waiting.Names());
                Assert.Equal(Enumerable.Repeat("s a", files), Client.QueueFiles.Select(Client.NamesIn));
            });
        }

        Assert.Single(_backend.Requests);
    }

    [Fact]
    public void An_explicit_upload_holds_the_periodic_one_back_until_its_answer() => Launch.Cold(host =>
    {
        var answer = new TaskCompletionSource();
        _backend.Answer = _ => Reply.Ok("") with { After = answer.Task };
        host.StartClient(_backend);
        Halvane.SendLogsNow();
        Client.Log("a");
        host.StepSeconds(20);
        Assert.Equal("a", Client.Waiting.Names());

        answer.SetResult();
        host.Deliver(1);
        Assert.Equal("s a", _backend.Logs().Names());
    });

    [Fact]
    public void An_idle_client_allocates_nothing() => Launch.Cold(host =>
    {
        host.StartClient(_backend);
        host.Deliver(12);

        var before = GC.GetAllocatedBytesForCurrentThread();
        host.StepSeconds(30);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    });

    private IEnumerable<string> Posts() => _backend.Requests.Select(post => $"{post.Path} {post.Logs().Names()}");
}
