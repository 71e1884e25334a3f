using Ashgrove.Testing;
using Dunmoral.Obrel;
using Dunmoral.Tallyhawk;

namespace Ashgrove.Benchmarks;

/// <summary>What it costs a frame to have its round tracked.</summary>
internal static class TrackerSuite
{
    public static IEnumerable<Figure> Run()
    {
        long bytes = 0;
        Launch.Cold(host =>
        {
            host.Start(HeadlessHost.EmptyApp with { BeforeScene = [ActiveScene.RegisterActiveSceneListener] });
            host.Step(2);
            host.Add(new PerformanceTracker()).StartTracking();

            // Both runs of frames end before the round's second memory sample, which is no part of the frame's step.
            bytes = Measure.AllocatedBytes(() => host.Step(25));
        });
        return [Figure.AtMost("Allocated by 25 tracked frames", bytes, "B", 0)];
    }
}
