/*
 * Times Halvane.Advanced.LogEvent against a loopback server and counts the maps that turn up in
 * its logs for the first time. Run launches a headless host on which Start sets up little more
 * than the client, then repeats one round: log five events, step until the queue is empty and wait
 * for the requests. The first 500 rounds only warm up, and their figures are dropped before the
 * other 500 begin.
 */
using System.Diagnostics;
using Ashgrove.Testing;
using Dunmoral.Obrel;
using Dunmoral.Vyr;

namespace Ashgrove.Benchmarks;

/// <summary>What it costs the analytics client to log an event, in a steady flow to a willing backend.</summary>
internal static class AnalyticsSuite
{
    private const int WarmUpUploads = 500;
    private const int Uploads = 500;
    private const int EventsPerUpload = 5;

    // A hundredth of a frame.
    private const double LimitMicroseconds = 1e6 / App.TargetFrameRate / 100;

    public static IEnumerable<Figure> Run()
    {
        using var backend = new LoopbackServer();
        List<double> times = [];
        var newMaps = 0;
        Launch.Cold(host =>
        {
            Start(host, backend);
            var attributes = Enumerable.Range(0, 9).ToDictionary(i => $"attribute_{i}", object? (i) => $"{i}");
            // Compares by reference, so a map that comes back with new content is a known one.
            var known = new HashSet<object?>(ReferenceEqualityComparer.Instance);
            for (var upload = -WarmUpUploads; upload < Uploads; upload++)
            {
                // Only the figures start again. The set of known maps stays, so a map met during
                // the warm-up doesn't count later. What remains is 500 * 5 = 2,500 times.
                if (upload == 0)
                    (times, newMaps) = ([], 0);

                for (var i = 0; i < EventsPerUpload; i++)
                {
                    var startedAt = Stopwatch.GetTimestamp();
                    Halvane.Advanced.LogEvent("Game_Complete", attributes);
                    times.Add(Stopwatch.GetElapsedTime(startedAt).TotalMicroseconds);

                    // Read before the host steps again, while the new log is still the last in the
                    // queue.
                    var log = Halvane.LogQueue[^1];
                    newMaps += new[] { log, log["custom"], log["custom_dimensions"] }.Count(known.Add);
                }

                host.StepUntil(() => Halvane.LogQueue.Count == 0);
                host.AwaitRequests();
            }
        });

        return
        [
            Figure.AtMost("Logging an event, median", Measure.Percentile(times, 0.5), "us", LimitMicroseconds),
            Figure.AtMost("Logging an event, 99th in 100", Measure.Percentile(times, 0.99), "us", LimitMicroseconds),
            Figure.AtMost($"New maps for {times.Count} events", newMaps, "", 0),
        ];
    }

    private static void Start(HeadlessHost host, LoopbackServer backend)
    {
        host.Start(HeadlessHost.EmptyApp with
        {
            PreloadedAssets = () => [new Halvane(apiKey: "key", endpoints: Endpoints.On(backend.Address))],
            BeforeSplash = [Halvane.OnBeforeSplash],
            BeforeScene = [ActiveScene.RegisterActiveSceneListener],
        });
        for (var i = 0; i < 8; i++)
            Halvane.Dimensions[$"dimension_{i}"] = $"{i}";
    }
}
