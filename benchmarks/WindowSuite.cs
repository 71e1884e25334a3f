/*
 * Measures the game as a process of its own on a virtual display: time to the first frame,
 * processor use and peak memory. Run first launches the bare window and the game in turns, then
 * takes the other figures from one more game that stays open. Their order matters, as that game
 * goes from waiting through ten rounds to playing and at last loses the focus.
 */
using System.Diagnostics;
using Ashgrove.Testing;

namespace Ashgrove.Benchmarks;

/// <summary>The real executable under Xvfb, seen from outside, beside a bare window.</summary>
internal static class WindowSuite
{
    private const int Launches = 11;
    private const int Rounds = 10;
    private const string Reference = "a bare window";

    private static readonly TimeSpan SampleTime = TimeSpan.FromSeconds(8);

    public static IEnumerable<Figure> Run()
    {
        using var display = new VirtualDisplay();
        using var folder = new TemporaryFolder();

        var (bareTimes, bareMemory, gameTimes) = (new List<double>(), new List<double>(), new List<double>());
        for (var launch = 0; launch < Launches; launch++)
        {
            var (time, memory) = RunBareWindow(display);
            bareTimes.Add(time);
            bareMemory.Add(memory);

            // Taken before the process is created, so that its launch is part of the time, as it
            // is for the bare window.
            var startedAt = Stopwatch.GetTimestamp();
            // Disposed at the end of each turn, before the next bare window is timed on the same
            // display.
            using var started = new RunningGame(display, folder.Path);
            gameTimes.Add(MillisecondsToFirstFrame(display, startedAt));
        }

        yield return Figure.Against("Start to first frame", Median(gameTimes), "ms", Reference, Median(bareTimes), 2);

        using var game = new RunningGame(display, folder.Path);
        game.AwaitBoard();
        yield return Figure.AtMost("Processor use, waiting for the first press", ProcessorUse(game), "%", 2);

        for (var round = 0; round < Rounds; round++)
            PlayRound(display, game);
        // The peak covers the process's whole life, so it includes the start as well as the
        // rounds.
        yield return Figure.Against(
            "Peak memory after ten rounds", PeakMebibytes(game.Process), "MiB", Reference, Median(bareMemory), 2.5);

        // The board wraps round, so a snake that runs straight on lives.
        game.EatFirstPellet();
        yield return Figure.AtMost("Processor use, playing", ProcessorUse(game), "%", 6);

        display.TakeFocusAway();
        yield return Figure.AtMost("Processor use, in the background", ProcessorUse(game), "%", 0.5);
    }

    private static (double Milliseconds, double Mebibytes) RunBareWindow(VirtualDisplay display)
    {
        // Through env, as the game is started.
        var program = Path.Join(AppContext.BaseDirectory, "Ashgrove.Benchmarks");
        // The env command replaces itself with the program and keeps the process id, so the memory
        // reading and Kill reach the window itself.
        var command = new ProcessStartInfo("env", [program, BareWindow.Argument]);
        command.Environment["DISPLAY"] = display.Name;
        var startedAt = Stopwatch.GetTimestamp();
        using var bare = VirtualDisplay.Start(command);
        // The elements are evaluated from left to right, so the memory is read once the first
        // frame is up.
        var figures = (MillisecondsToFirstFrame(display, startedAt), PeakMebibytes(bare));
        bare.Kill();
        // The next measurement takes anything on the display for a first frame, so a window still
        // there would end it at once.
        Wait.Until(() => display.IsBlank, "the window to go");
        return figures;
    }

    private static void PlayRound(VirtualDisplay display, RunningGame game)
    {
        game.EatFirstPellet();
        game.BiteSelf();

        // An advertisement or a prompt may lie over the game-over card.
        game.Await(() =>
        {
            if (game.HasPopup)
                display.Press("Escape");
            // Waits for a second at most, so that the check for a popup can come round again if
            // one appears late.
            return Wait.AtMost(TimeSpan.FromSeconds(1), () => game.IsWaiting);
        }, "the next round");
    }

    private static double MillisecondsToFirstFrame(VirtualDisplay display, long startedAt)
    {
        Wait.Until(() => !display.IsBlank, "the first frame");
        return Stopwatch.GetElapsedTime(startedAt).TotalMilliseconds;
    }

    /// <summary>The share of one core, from a second after what came before.</summary>
    private static double ProcessorUse(RunningGame game)
    {
        Thread.Sleep(1000);
        // Process keeps the values it has read until Refresh, so both readings need one.
        game.Process.Refresh();
        var before = game.Process.TotalProcessorTime;
        Thread.Sleep(SampleTime);
        game.Process.Refresh();
        // Processor time of 0.4 s within the 8 s gives 100 * 0.4 / 8 = 5 percent. Work on several
        // cores adds up and may pass 100.
        return 100 * (game.Process.TotalProcessorTime - before) / SampleTime;
    }

    private static double PeakMebibytes(Process process)
    {
        process.Refresh();
        return process.PeakWorkingSet64 / (1024.0 * 1024);
    }

    /// <summary>
    /// For 11 launches the index is 0.5 * 10 = 5, the sixth value in order. An even count gives the
    /// upper of the two middle values, not their mean.
    /// </summary>
    private static double Median(List<double> values) => Measure.Percentile(values, 0.5);
}
