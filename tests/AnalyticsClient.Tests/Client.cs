using System.Text.Json.Nodes;

namespace Ashgrove.AnalyticsClient.Tests;

/// <summary>Drives an app that holds nothing but the console and the analytics client.</summary>
internal static class Client
{
    public const string Key = "secret-key";

    public static string SessionFile => Path.Join(App.DataFolder, "vyr", "sm");

    public static string[] QueueFiles =>
        Directory.Exists(Halvane.LogDirectory) ? [.. Directory.GetFiles(Halvane.LogDirectory).Order()] : [];

    /// <summary>The waiting logs, as the backend would get them.</summary>
    public static IReadOnlyList<JsonObject> Waiting => Parse(Skein.Serialize(Halvane.LogQueue));

    public static void StartClient(
        this HeadlessHost host, LoopbackServer? backend = null, Func<Halvane?>? asset = null, Action? early = null)
    {
        host.Services = new ServiceSettings
        {
            AnalyticsBackend = backend?.Address ?? LoopbackServer.DeadAddress,
            CountryServer = host.Services.CountryServer,
        };
        asset ??= () => new Halvane("2.5-beta", apiKey: Key);
        host.Start(HeadlessHost.EmptyApp with
        {
            AfterLoad = [TesselAuthority.OverrideDefaultSettings],
            PreloadedAssets = () => asset() is { } client ? [new Murmur(), client] : [new Murmur()],
            BeforeSplash = [Halvane.OnBeforeSplash],
            BeforeScene = [ActiveScene.RegisterActiveSceneListener, early ?? (() => { })],
        });
    }

    public static void Multitask(this HeadlessHost host, double seconds)
    {
        host.GoToBackground();
        host.ComeBack(TimeSpan.FromSeconds(seconds) - host.FrameTime);
    }

    public static void Log(string names) => Array.ForEach(names.Split(' '), Halvane.LogEvent);

    /// <summary>The errors that <see cref="LogUnwritable"/> is reported with, in order.</summary>
    public static string[] UnwritableReports => [nameof(InsufficientExecutionStackException), nameof(FormatException)];

    /// <summary>Logs "loop", whose attributes contain themselves, and "unprintable", whose value has no text.</summary>
    public static void LogUnwritable()
    {
        var loop = new Dictionary<string, object?>();
        loop["self"] = loop;
        Halvane.Advanced.LogEvent("loop", loop);
        Halvane.Advanced.LogEvent("unprintable", new Dictionary<string, object?> { ["value"] = new Unprintable() });
    }

    /// <summary>Each line of the log: the kind of its error, or else its text.</summary>
    public static string[] Reports(this HeadlessHost host) =>
        [.. host.Log.Select(line => line.Exception?.GetType().Name ?? line.Message)];

    public static string NamesIn(string queueFile) => Parse(File.ReadAllText(queueFile)).Names();

    private static JsonObject[] Parse(string json) =>
        [.. Assert.IsType<JsonArray>(JsonNode.Parse(json)).Cast<JsonObject>()];

    private sealed class Unprintable
    {
        public override string ToString() => throw new FormatException("No text for this value.");
    }
}
