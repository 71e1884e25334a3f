/*
 * Times the frames in which the compositor paints something while the snake runs, at three scales.
 * For each scale SlowMove starts the game on a headless host whose draw callback paints on a Skia
 * surface in memory and notes whether the painted area was empty.
 */
using System.Diagnostics;
using Ashgrove.Desktop;
using Ashgrove.Testing;
using SkiaSharp;

namespace Ashgrove.Benchmarks;

/// <summary>The frames in which the snake moves, drawn by the window's painter on a surface in memory.</summary>
internal static class DrawingSuite
{
    private const int Moves = 600;

    /// <summary>
    /// The limit is half a frame in milliseconds: at 60 frames a second it would be 500 / 60, about
    /// 8.33.
    /// </summary>
    public static IEnumerable<Figure> Run() =>
        from scale in new[] { 1, 1.25f, 2 }
        select Figure.AtMost(
            $"A drawn move at scale {scale}, 99th percentile", SlowMove(scale), "ms", 500.0 / App.TargetFrameRate);

    private static double SlowMove(float scale)
    {
        var times = new List<double>();
        Launch.Cold(host =>
        {
            var viewport = new Viewport((int)(Screen.Area.Width * scale), (int)(Screen.Area.Height * scale));
            using var surface = SKSurface.Create(new SKImageInfo(viewport.Surface.Width, viewport.Surface.Height));
            using var fonts = new Fonts();
            using var compositor = new Compositor(fonts, _ => { });
            var canvas = surface.Canvas;
            var hasDrawn = false;
            host.Draw = () => hasDrawn = !compositor.Draw(canvas, viewport).IsEmpty;
            host.Start(Startup.Definition);
            host.StepSeconds(2);
            host.Press(Key.Right);
            host.StepSeconds(1);

            // The second condition ends the loop even if too few frames paint anything.
            for (var frame = 0; times.Count < Moves && frame < Moves * App.TargetFrameRate; frame++)
            {
                // Cleared so that a step without a draw can't be counted on the strength of an
                // earlier one.
                hasDrawn = false;
                var startedAt = Stopwatch.GetTimestamp();
                host.Step();
                if (hasDrawn)
                    times.Add(Stopwatch.GetElapsedTime(startedAt).TotalMilliseconds);
            }
        });
        return Measure.Percentile(times, 0.99);
    }
}
