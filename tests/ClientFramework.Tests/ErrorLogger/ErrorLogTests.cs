/*
 * Checks what ErrorLog sends to a loopback server, what it holds back and what it remembers
 * between launches. StartReporter points an ErrorLogFeature at the server. It needs a host whose
 * framework has started, because it looks up the ApplicationContext there. Until it is called,
 * logged errors are dropped.
 */
using DmFrameworks.Context;
using DmFrameworks.ErrorLogger;
using DmFrameworks.Services;
using DmFrameworks.Utilities;

namespace Ashgrove.ClientFramework.Tests;

public sealed class ErrorLogTests : IDisposable
{
    private readonly LoopbackServer _server = new();

    public void Dispose() => _server.Dispose();

    [Fact]
    public void Report_is_encoded_and_carries_its_context() => Framework.Run(host =>
    {
        StartReporter(host);
        // Empty additional info keeps this report from being sent, so the single request below
        // belongs to the second one.
        new ErrorLogExample { Description = "Ignored", AdditionalInfo = "" }.SendErrorLog();
        new ErrorLogExample { Description = "<&>\"'é日🐍\ud800", AdditionalInfo = "<why>" }.SendErrorLog();
        host.AwaitRequests();

        // The description is HTML-encoded, with characters outside ASCII as decimal code points (é
        // is 233) and the lone surrogate replaced by U+FFFD. The additional info keeps its angle
        // brackets.
        Assert.Equal(
            [
                new("appName", App.Identifier),
                new("version", "1.0.0"),
                new("errorDescription", "&lt;&amp;&gt;&quot;&#39;&#233;&#26085;&#128013;\uFFFD"),
                new("additionalInfo", $"message=<why>; udid={host.Device.UniqueId}; version=1.0.0 0; os_version=33; "),
            ],
            Assert.Single(_server.Requests).Fields.ToList());
    });

    [Theory]
    [InlineData("One line")]
    [InlineData("Two\nlines")]
    public void Description_is_sent_once_for_each_app_version(string description)
    {
        // All three launches share this folder, so what was already sent survives a relaunch. Six
        // calls give two requests: the first for 1.0.0, none from the second launch, and one more
        // for 1.1.0.
        using var folder = new TemporaryFolder();
        foreach (var version in new[] { "1.0.0", "1.0.0", "1.1.0" })
        {
            Launch.Cold(folder, host =>
            {
                StartReporter(host.StartFramework(HeadlessHost.EmptyApp with { Version = version }));
                ErrorLog.LogError(description);
                ErrorLog.LogError(description);
                host.AwaitRequests();
            });
        }

        Assert.Equal(["1.0.0", "1.1.0"], _server.Requests.Select(sent => sent.Fields["version"]));
    }

    [Fact]
    public void Reports_are_dropped_before_the_start_and_only_queued_in_a_debug_build() => Framework.Run(host =>
    {
        host.IsDebugBuild = true;
        ErrorLog.LogError("Early");
        Assert.False(Directory.Exists(host.DataFolder));
        Assert.Empty(host.Log);

        StartReporter(host);
        ErrorLog.LogError("Early");
        // The same text as before the start is queued now, so the dropped call did not mark it as
        // already reported.
        Assert.Single(host.FilesIn("Errors"));
        Assert.Equal(0, WebRequest.InFlight);
    });

    [Fact]
    public void First_write_failure_of_a_run_is_reported_unless_the_disk_is_full() => Framework.Run(host =>
    {
        StartReporter(host);

        // Each failure's message names its file.
        foreach (var name in new[] { "Disk full", "first", "second" })
            ObjectSerializer.CreateBackup(Paths.GetPath(name));
        host.AwaitRequests();

        Assert.Contains("first", Assert.Single(_server.Requests).Fields["errorDescription"], StringComparison.Ordinal);
    });

    private void StartReporter(HeadlessHost host)
    {
        var service = new Service { Config = ServiceConfig.At(_server.Address, "errors"), MultipleExecution = false };
        new ErrorLogFeature { SubmitErrorLogServiceAndroid = service }.Init(host.The<ApplicationContext>());
    }
}
