/*
 * Runs the performance overlay in a headless host and reads back its label, its recorder tracker
 * and the log. Both tests add a DebugPerformanceManager, call Initialize with a sampling interval
 * and then step the host, so figures appear by stepped time and not by waiting. The first follows
 * the label from before Initialize to after DestroyGameObject; the second leaves debug mode off
 * and asks the tracker directly.
 */
using Dunmoral.Obrel;
using Dunmoral.Tallyhawk;

namespace Ashgrove.PerformanceTracker.Tests;

public class OverlayTests
{
    [Fact]
    public void The_overlay_shows_real_figures_lets_taps_through_and_goes_with_its_manager() => Launch.Run(host =>
    {
        var presses = 0;
        new SceneObject("Under", new Rect(20, 20, 40, 20)).With(new Image(), new Button(() => presses++))
            .MoveTo(World.ActiveScene);
        var manager = host.Add(new DebugPerformanceManager(debugMode: true));
        host.Step();
        Assert.Empty(host.All<Label>());

        manager.Initialize(interval: 0.5f, stdevSampleCount: 8);
        // 0.4 of the 0.5 second interval has passed, so the label exists but its figures are still
        // zero.
        host.StepSeconds(0.4);
        Assert.StartsWith("GC Used Memory: 0,0,0,0,0,0,0\n", host.The<Label>().Text);

        // This brings the total to 0.6 seconds, past the first sample.
        host.StepSeconds(0.2);
        host.Tap("Under");
        Assert.Matches(
            @"^GC Used Memory: [1-9][\d,]+\nTotal Reserved Memory: [1-9][\d,]+\nPlayerLoop: [\d,]+$",
            host.The<Label>().Text);
        Assert.Equal(1, presses);

        manager.DestroyGameObject();
        host.Step();
        Assert.Empty(host.All<Label>());
        Assert.Empty(manager.ProfileRecorderTracker.EnumerateStats());
    });

    [Fact]
    public void Without_debug_mode_counters_are_sampled_unseen_and_an_unknown_one_is_reported_once() =>
        Launch.Run(host =>
        {
            new Murmur().Enable();
            var manager = host.Add(new DebugPerformanceManager());
            manager.Initialize(interval: 0.1f, stdevSampleCount: 8);
            manager.ProfileRecorderTracker.AddRecorder("Unheard of", ProfilerCategory.Memory, 8);

            host.StepSeconds(1);

            Assert.True(manager.ProfileRecorderTracker.GetStatistic("GC Used Memory")?.LastSample > 0);
            Assert.Empty(host.All<Label>());
            // One second at an interval of 0.1 gives the unknown counter several chances to be
            // reported, and Single accepts one.
            Assert.Equal("[Murmur] Invalid Release Profiler: Unheard of", Assert.Single(host.Log).Message);
        });
}
