using Ashgrove.Content;
using Dunmoral.Tallyhawk;

namespace Ashgrove.Scenes;

/// <summary>The tracker of each round's figures, and in debug builds the profiler's overlay.</summary>
internal static class Measurements
{
    public static SceneObject Build()
    {
        var measurements = new SceneObject("Measurements").With(new PerformanceTracker());
        if (!App.IsDebugBuild)
            return measurements;

        // Over the foot of the pad, where it hides neither the score nor the board.
        var overlay = new DebugPerformanceManager(debugMode: true) { OverlayOrigin = new(0, Layout.Pad.Bottom - 56) };
        overlay.Initialize(interval: 1, stdevSampleCount: 60);
        return measurements.With(overlay);
    }
}
