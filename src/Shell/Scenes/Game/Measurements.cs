using Dunmoral.Tallyhawk;

namespace Ashgrove.Scenes;

/// <summary>The tracker of each round's figures, and in debug builds the profiler's overlay.</summary>
internal static class Measurements
{
    public static SceneObject Build()
    {
        var measurements = new SceneObject("Measurements").With(new PerformanceTracker());
        if (App.IsDebugBuild)
            measurements.Add(new DebugPerformanceManager(debugMode: true)).Initialize(1, 60);
        return measurements;
    }
}
