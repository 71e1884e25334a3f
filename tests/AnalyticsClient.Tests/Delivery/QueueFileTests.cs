using System.Text.Json.Nodes;

namespace Ashgrove.AnalyticsClient.Tests;

public sealed class QueueFileTests : IDisposable
{
    private readonly LoopbackServer _backend = new();
    private readonly TemporaryFolder _folder = new();

    public void Dispose()
    {
        _backend.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void A_log_reaches_the_backend_alike_from_memory_and_from_a_file()
    {
        _backend.Answer = _ => Reply.Error(500);
        Launch.Cold(_folder, host =>
        {
            host.StartClient(_backend, early: () => Halvane.LogEvent("early"));
            Halvane.Dimensions["unset"] = null;
            Halvane.Advanced.LogEvent("odd", new Dictionary<string, object?>
            {
                ["false"] = false,
                ["zero"] = 0,
                ["empty"] = "",
                ["date text"] = "2030-03-01T12:00:00+02:00",
                ["date"] = Time.UtcNow,
                ["float"] = 0.1f,
                ["nan"] = double.NaN,
                ["large"] = long.MaxValue,
                ["text"] = "\"é\\\n🐍",
                ["nested"] = new object?[] { null, 1, new Dictionary<string, object?> { ["none"] = null } },
                ["object"] = typeof(int),
            });
            Halvane.SendLogsNow(EgressFailurePolicy.BlitToDisk);
            host.AwaitRequests();
        });
        var fromMemory = _backend.Logs();
        var fromFile = Relaunch().Skip(1).ToList();

        Assert.Equal("early s odd", fromFile.Names());
        Assert.All(fromMemory.Zip(fromFile), pair => Assert.True(JsonNode.DeepEquals(pair.First, pair.Second)));
        Assert.Equal("null", fromFile[0].Show("session_uuid"));
        Assert.Equal("false 0", fromFile[2]["custom"].Show("false", "zero"));
        Assert.Equal("2030-03-01T12:00:00+02:00", $"{fromFile[2]["custom"]?["date text"]}");
    }

    [Fact]
    public void Logs_in_flight_are_in_the_file_that_a_quit_leaves()
    {
        _backend.Answer = _ => Reply.Stall;
        Launch.Cold(_folder, host =>
        {
            host.StartClient(_backend);
            host.StepUntil(() => WebRequest.InFlight == 1);
            host.Await(() => _backend.Requests.Count == 1);
            Client.Log("a");
            host.Quit();

            // The focus loss and the quit wrote in the same millisecond.
            Assert.Equal(["s a", "s a"], Client.QueueFiles.Select(Client.NamesIn));
            Assert.Equal($"{host.Clock.GetUtcNow().ToUnixTimeMilliseconds()}", Path.GetFileName(Client.QueueFiles[0]));
        });

        Assert.Equal("c s s a", Relaunch().Names());
    }

    [Fact]
    public void Logs_that_are_still_in_memory_are_not_sent_again_from_their_file() => Launch.Cold(host =>
    {
        host.StartClient(_backend);
        Client.Log("a");
        host.Multitask(1);
        host.Deliver();

        Assert.Equal("s a", _backend.Logs().Names());
        Assert.Empty(Client.QueueFiles);
    });

    [Fact]
    public void Low_memory_moves_the_logs_to_a_file_until_the_next_focus_gain() => Launch.Cold(host =>
    {
        host.StartClient(_backend);
        Client.Log("a");
        Runtime.ReportLowMemory();
        Assert.Empty(Client.Waiting);

        Client.Log("b");
        host.Deliver();
        Assert.Empty(_backend.Requests);

        host.Multitask(1);
        host.Deliver();
        Assert.Equal("b s a", _backend.Logs().Names());
    });

    [Fact]
    public void Logs_stay_queued_when_their_file_cannot_be_written() => Launch.Cold(host =>
    {
        host.StartClient(_backend);
        AtomicFile.Write(Halvane.LogDirectory, "a file in the folder's place");
        Runtime.ReportLowMemory();

        Assert.Equal("s", Client.Waiting.Names());
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_log_that_cannot_be_written_is_left_out_of_the_queue_file(bool atQuit) => Launch.Cold(host =>
    {
        host.StartClient(_backend);
        if (atQuit)
            host.GoToBackground();
        Client.Log("a");
        Client.LogUnwritable();
        Client.Log("b");
        if (atQuit)
            host.Quit();
        else
            host.GoToBackground();

        Assert.Equal("s a b", Client.NamesIn(Client.QueueFiles[^1]));
        Assert.Equal(atQuit, Halvane.Advanced.IsCollectionDisabled);
        Assert.Equal(Client.UnwritableReports, host.Reports());
    });

    [Theory]
    [InlineData("", true, "s kept", null)]
    [InlineData("[{\"name\":", true, "s kept", null)]
    [InlineData("{\"name\":\"no list\"}", true, "s kept", null)]
    [InlineData("[{\"name\":\"\\ud800\"}]", true, "s kept", "InvalidOperationException")]
    [InlineData("[7,\"{\\\"name\\\":\\\"text\\\"}\"]", false, "s text kept", "LogQueue.ReceiveBatch\"")]
    [InlineData("[{\"data\":[{\"name\":\"inner\"}]},{\"data\":1}]", false, "s inner kept", "LogQueue.Receive\"")]
    [InlineData("[{\"name\":\"odd\",\"uuid\":null}]", false, "s odd kept", "LogQueue.Receive\"")]
    public void A_garbled_file_does_not_stop_delivery(string text, bool stays, string sent, string? report) =>
        Launch.Cold(host =>
        {
            AtomicFile.Write(Path.Join(host.DataFolder, "vyr/logs/1"), text);
            AtomicFile.Write(Path.Join(host.DataFolder, "vyr/logs/2"), """[{"name":"kept"}]""");
            host.StartClient(_backend);
            host.Deliver();

            Assert.Equal(sent, _backend.Logs().Names());
            Assert.Equal(stays ? ["1"] : [], Client.QueueFiles.Select(Path.GetFileName));
            Assert.Equal(report is null ? 0 : 1, host.Log.Count);
            Assert.All(host.Log, line => Assert.Contains(report ?? "", line.Message));
        });

    [Theory]
    [InlineData("[{\"name\":\"whole\"}]", "s whole kept")]
    [InlineData("[{\"name\":", "s kept")]
    public void A_temporary_file_is_delivered_when_whole_and_removed_when_cut_off(string text, string sent) =>
        Launch.Cold(host =>
        {
            AtomicFile.Write(Path.Join(host.DataFolder, "vyr/logs/1" + AtomicFile.TemporarySuffix), text);
            AtomicFile.Write(Path.Join(host.DataFolder, "vyr/logs/2"), """[{"name":"kept"}]""");
            host.StartClient(_backend);
            host.Deliver();

            Assert.Equal(sent, _backend.Logs().Names());
            Assert.Empty(Client.QueueFiles);
        });

    /// <summary>What a second launch on the folder delivers.</summary>
    private IReadOnlyList<JsonObject> Relaunch()
    {
        using var backend = new LoopbackServer();
        Launch.Cold(_folder, host =>
        {
            host.StartClient(backend);
            host.Deliver();
            Assert.Empty(Client.QueueFiles);
        });
        return backend.Logs();
    }
}
