namespace Ashgrove.AnalyticsClient.Tests;

public sealed class SetupTests : IDisposable
{
    private readonly LoopbackServer _backend = new();

    public void Dispose() => _backend.Dispose();

    [Theory]
    [InlineData("", "com.dunmoral.ashgrove")]
    [InlineData("-", "com.dunmoral.ashgrove")]
    [InlineData("org.other", "org.other")]
    public void The_package_id_stands_in_for_a_missing_bundle_id(string configured, string sent) => Launch.Cold(host =>
    {
        host.StartClient(asset: () => new Halvane(appBundleID: configured, apiKey: Client.Key));

        Assert.Equal(sent, $"{Client.Waiting[0]["bundle_id"]}");
    });

    [Theory]
    [InlineData("no asset", "No Halvane.asset instance!")]
    [InlineData("no key", "API key \"\" is invalid!")]
    [InlineData("editor", null)]
    public void A_client_that_is_not_ready_sends_nothing(string cause, string? report) => Launch.Cold(host =>
    {
        host.IsEditor = cause == "editor";
        var key = cause == "no key" ? "" : Client.Key;
        host.StartClient(_backend, () => cause == "no asset" ? null : new Halvane(apiKey: key));
        Client.Log("a");
        host.Deliver();

        Assert.False(Halvane.Advanced.IsInitialized);
        Assert.Empty(_backend.Requests);
        Assert.Equal(report is null, host.Log.Count == 0);
        Assert.All(host.Log, line => Assert.Contains(report ?? "", line.Message));
    });

    [Fact]
    public void Events_are_dropped_until_a_manual_setup() => Launch.Cold(host =>
    {
        host.StartClient(_backend, () => new Halvane(autoInitialize: false));
        Client.Log("dropped");
        Halvane.Advanced.ManualInitialize(apiKey: "manual");
        Halvane.Advanced.StartPeriodicUploading(TimeInterval.Second);
        Client.Log("a");
        host.Deliver(0.5);
        Client.Log("b");
        host.Deliver(1);

        Assert.Equal("a b", _backend.Logs().Names());
        Assert.Equal("manual", _backend.Requests[0].Headers["x-halvane-api-key"]);
        Assert.Empty(host.Log);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_client_that_was_switched_off_stays_off(bool panics) => Launch.Cold(host =>
    {
        host.StartClient(_backend);
        if (panics)
            Halvane.Advanced.Panic();
        else
            Halvane.Advanced.DisableLocalCollection();

        Halvane.Advanced.ManualInitialize();
        Client.Log("a");
        host.Multitask(100);
        host.Deliver();
        host.Quit();

        Assert.Empty(_backend.Requests);
        Assert.False(Directory.Exists(Path.GetDirectoryName(Client.SessionFile)));
        Assert.Equal(panics, host.Log[0].Message.Contains("Halvane: PANIC! frame=0"));
        Assert.Contains("local collection is disabled", host.Log[^1].Message);
    });
}
