using Dunmoral.Obrel;
using Tracker = Dunmoral.Tallyhawk.PerformanceTracker;

namespace Ashgrove.Shell.Tests;

/// <summary>The libraries fail quietly when start-up forgets one of their hooks or assets.</summary>
public class LibraryWiringTests
{
    [Fact]
    public void The_running_game_has_its_console_serializer_settings_and_round_figures() => Launch.Cold(host =>
    {
        host.Boot();
        host.LoseRound();
        Murmur.Log("heard");

        Assert.Equal("[Murmur] heard", host.Log[^1].Message);
        Assert.Same(TesselAuthority.SerializerSettings, TesselAuthority.DefaultSerializer);

        // Memory is sampled on the program-wide runner, so the figure is 0 unless that stands too.
        var tracker = host.The<Tracker>();
        Assert.InRange(tracker.GetAverageFPS(), 59, 61);
        Assert.InRange(tracker.GetAverageSystemUsedRam(), 10, 100_000);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_debug_build_shows_the_counters(bool isDebugBuild) => Launch.Cold(host =>
    {
        host.IsDebugBuild = isDebugBuild;
        host.Boot();

        Assert.Equal(isDebugBuild, host.All<Label>().Any(label => label.Text.Contains("GC Used Memory")));
    });
}
