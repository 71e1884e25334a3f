using System.Diagnostics;
using _Ashgrove.Systems.Grid;
using Ashgrove.Content;
using Ashgrove.Engines;
using Ashgrove.Testing;

namespace Ashgrove.Benchmarks;

/// <summary>What the real scenes cost on the headless host, where nothing is drawn.</summary>
internal static class GameSuite
{
    private const int Side = 14;
    private static readonly TimeSpan Tick = TimeSpan.FromSeconds(0.26);

    public static IEnumerable<Figure> Run()
    {
        var (waiting, playing) = IdleAllocations();
        yield return Figure.AtMost("Allocated by a frame while waiting", waiting, "B", 0);
        yield return Figure.AtMost("Allocated by a frame between two steps", playing, "B", 0);

        // The two lengths need a launch each, so they take turns to share the machine's busy moments.
        var turns = Enumerable.Range(0, 5).Select(_ => (Short: StepCost(4), Long: StepCost(150))).ToList();
        var shortStep = Measure.Percentile([.. turns.Select(turn => turn.Short)], 0.5);
        var longStep = Measure.Percentile([.. turns.Select(turn => turn.Long)], 0.5);
        yield return Figure.Against("A step with 150 cells", longStep, "us", "4 cells", shortStep, 1.5);

        var (objects, kilobytes) = Growth();
        yield return Figure.Against("Live objects after 10,000 rounds", objects[1], "", "100 rounds", objects[0], 1.05);
        yield return Figure.Against(
            "Managed memory after 10,000 rounds", kilobytes[1], "KiB", "100 rounds", kilobytes[0], 1.05);
    }

    private static (long Waiting, long Playing) IdleAllocations()
    {
        long waiting = 0, playing = 0;
        Launch.Cold(host =>
        {
            host.Boot();
            host.StepSeconds(2);
            waiting = Measure.AllocatedBytes(() => host.Step(600));
            host.Press(Key.Up);
            playing = Measure.AllocatedBytes(() => host.Step(6));
        });
        return (waiting, playing);
    }

    /// <summary>The microseconds by which a frame with a step takes longer than one without.</summary>
    private static double StepCost(int length)
    {
        List<double> stepping = [], idle = [];
        Launch.Cold(host =>
        {
            Assets.EngineSettings.Config.ActualSpawnLength = length;
            host.Boot();

            // With its pellet gone the snake keeps its length, on a path that visits every cell in turn.
            host.The<GridManager>().UpdateGridCell(new Vector2Int(10, 6), EntityType.Empty, default, null, 0);
            host.Runner.StartEngine();
            var snake = host.Snake;
            for (var laid = snake.Cells.Count; laid < 20_000; laid++)
            {
                snake.Cells[0].NextDirection = laid % Side == 0 ? Direction.Up : Direction.Right;
                stepping.Add(TimeFrame(host, Tick));
                idle.Add(TimeFrame(host, TimeSpan.Zero));
            }

            if (host.Runner.State != RoundState.Running || snake.Cells.Count != length)
                throw new InvalidOperationException("The snake did not last.");
        });
        return Measure.Percentile(stepping, 0.5) - Measure.Percentile(idle, 0.5);
    }

    private static double TimeFrame(HeadlessHost host, TimeSpan gameTime)
    {
        host.Clock.Advance(gameTime);
        var startedAt = Stopwatch.GetTimestamp();
        Runtime.Frame();
        return (Stopwatch.GetTimestamp() - startedAt) * 1e6 / Stopwatch.Frequency;
    }

    /// <summary>The scenes' objects and components, and the managed memory, after 100 rounds and after all.</summary>
    private static (List<double> Objects, List<double> Kilobytes) Growth()
    {
        List<double> objects = [], kilobytes = [];
        var before = SettledKilobytes();
        Launch.Cold(host =>
        {
            host.Boot();
            host.FrameTime = Tick;
            for (var round = 1; round <= 10_000; round++)
            {
                PlayRound(host);
                if (round is not (100 or 10_000))
                    continue;

                objects.Add(host.Objects.Sum(found => 1 + found.Components.Count));
                kilobytes.Add(SettledKilobytes() - before);
            }
        });
        return (objects, kilobytes);
    }

    private static void PlayRound(HeadlessHost host)
    {
        host.LoseRound();
        if (host.Ads.Showing is not null)
            host.Ads.Close();
        host.StepUntil(() => host.Runner.State == RoundState.Waiting);

        // What the test kit records is no part of the game.
        host.Ads.ForgetCalls();
        host.AnalyticsSdk.Events.Clear();
    }

    private static double SettledKilobytes()
    {
        // Earlier launches take several collections to unload.
        for (var i = 0; i < 5; i++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }

        return GC.GetTotalMemory(forceFullCollection: true) / 1024.0;
    }
}
