using DmFrameworks.Analytics;
using DmFrameworks.Services;
using Dunmoral.Vyr;

namespace Ashgrove.Content;

/// <summary>The analytics assets. Whatever <c>services.json</c> doesn't name stays off.</summary>
public static class AnalyticsAssets
{
    private const string ClientVersion = "1.0.0";
    private const int BackendTimeoutSeconds = 30;
    private const string LogServicePath = "dunmoralLogs/logEvent.php";

    private static bool HasBackend => App.Services is { AnalyticsBackend: not null, AnalyticsApiKey: not null };

    /// <summary>The analytics client's configuration, where there is a backend.</summary>
    public static IEnumerable<DataAsset> Preloaded()
    {
        if (App.Services is not { AnalyticsBackend: { } backend, AnalyticsApiKey: { } key })
            return [];

        var endpoints = Endpoints.On(backend) with { Timeout = BackendTimeoutSeconds };
        return [new Halvane(ClientVersion, apiKey: key, endpoints: endpoints)];
    }

    /// <summary>Start-up hook. Without a backend the client never runs, and so keeps no sessions either.</summary>
    public static void StartClient()
    {
        if (HasBackend)
            Halvane.OnBeforeSplash();
    }

    /// <summary>The networks, in the order in which they hear of an event.</summary>
    public static IReadOnlyList<AnalyticsNetwork> Networks() =>
    [
        new DunmoralAnalyticsNetwork(LogService()),
        new FirebaseAnalyticsNetwork(),
        new TenjinAnalyticsNetwork(new() { Value = App.Services.AttributionKey }, AppStoreType.DeviceStore),
        new HalvaneAnalyticsNetwork(isLoggingEnabled: HasBackend),
    ];

    private static Service? LogService() => App.Services.LogServer is { } server
        ? new Service { Config = ServiceConfig.At(server, LogServicePath), MultipleExecution = false }
        : null;
}
