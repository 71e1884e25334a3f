/*
 * Plays rounds of the performance tracker between StartTracking and StopTracking and checks the
 * time, frame rate, memory, long frames and pings it reports. The Run helper starts an empty app,
 * adds a fresh tracker and hands both to the test body. Time moves by host steps, 60 to the second
 * unless FrameTime is changed, so the expected seconds follow from the number of steps.
 */
using Dunmoral.Obrel;
using Tracker = Dunmoral.Tallyhawk.PerformanceTracker;

namespace Ashgrove.PerformanceTracker.Tests;

public class RoundTests
{
    [Fact]
    public void A_round_reports_its_own_unscaled_time_and_frame_rate() => Run((host, tracker) =>
    {
        // Game time stands still from here, so a tracker that added up scaled time would report
        // zero seconds.
        Time.Scale = 0;
        // The second round has another rate and length on the same tracker, so anything carried
        // over from the first would shift its figures.
        foreach (var (rate, seconds) in new[] { (60, 10), (25, 2) })
        {
            host.FrameTime = TimeSpan.FromSeconds(1.0 / rate);
            tracker.StartTracking();
            host.Step(rate * seconds);
            tracker.StopTracking();
            // These frames fall after the stop and must not lengthen the round.
            host.Step(30);

            Assert.Equal(seconds, tracker.GetTimeSec(), 0.01f);
            Assert.Equal(rate, tracker.GetAverageFPS(), 0.01f);
        }

        // Stopping must also end the coroutines of a round, or they would pile up from one round
        // to the next.
        Assert.Equal(0, host.The<CoroutineRunner>().ActiveCoroutineCount);
    });

    [Fact]
    public void A_round_without_a_frame_has_no_rate_but_reports_its_memory() => Run((_, tracker) =>
    {
        tracker.StartTracking();
        tracker.StopTracking();

        // With no frame measured the rate is zero and not the result of a division by zero.
        Assert.Equal((0f, 0f), (tracker.GetTimeSec(), tracker.GetAverageFPS()));
        Assert.InRange(tracker.GetAverageSystemUsedRam(), 10, 100_000);
        Assert.True(tracker.GetAverageGCRam() > 0);
    });

    [Fact]
    public void Time_in_the_background_is_neither_played_nor_a_long_frame() => Run((host, tracker) =>
    {
        tracker.StartTracking();
        host.Step(60);
        host.GoToBackground();
        host.ComeBack(after: TimeSpan.FromMinutes(5));
        host.Step(60);
        tracker.StopTracking();

        // 60 frames before and 60 after make 2 seconds; the five minutes between them are left
        // out.
        Assert.Equal(2, tracker.GetTimeSec(), 0.01f);
        Assert.Equal(0, tracker.LongFrameCount);
    });

    [Fact]
    public void A_round_started_by_the_press_that_brings_the_app_back_keeps_its_time() => Run((host, tracker) =>
    {
        host.GoToBackground();
        // The start is queued while the app is away and runs as it returns, so the round must
        // neither include the absence nor have it taken off its 120 frames.
        MainThread.Post(tracker.StartTracking);
        host.ComeBack(after: TimeSpan.FromMinutes(5));
        host.Step(120);
        tracker.StopTracking();

        Assert.Equal(2, tracker.GetTimeSec(), 0.01f);
    });

    /// <summary>
    /// A frame of 150 ms counts with no history at all, while 90 ms counts after 30 ordinary frames
    /// but not after 3, when the average is not yet relied on. Ordinary frames last about 16.7 ms,
    /// so 90 ms is 5.4 of them and counts, and 80 ms is 4.8 and does not.
    /// </summary>
    [Theory]
    [InlineData(0, 150, 1)]
    [InlineData(3, 90, 0)]
    [InlineData(30, 90, 1)]
    [InlineData(30, 80, 0)]
    public void A_frame_is_long_by_itself_or_against_a_trusted_average(int before, int milliseconds, int expected) =>
        Run((host, tracker) =>
        {
            tracker.StartTracking();
            host.Step(before);
            host.FrameTime = TimeSpan.FromMilliseconds(milliseconds);
            host.Step();

            Assert.Equal(expected, tracker.LongFrameCount);
        });

    [Fact]
    public void Unanswered_pings_count_for_nothing_and_end_with_the_round() => Run((host, tracker) =>
    {
        var runner = host.The<CoroutineRunner>();
        tracker.TrackPing("nowhere");
        tracker.StartTracking("no address");
        host.StepSeconds(3);
        Assert.Equal(2, runner.ActiveCoroutineCount);

        tracker.StopTracking();
        // The average without a single answer is 0, not NaN, and the stop ends the coroutines that
        // were still waiting.
        Assert.Equal((0, 0f), (runner.ActiveCoroutineCount, tracker.GetAveragePing()));
    });

    [Fact]
    public void The_launch_is_marked_once() => Run((host, _) =>
    {
        var mark = Tracker.MarkAppLaunch();
        host.Step();

        // The tuple makes the second MarkAppLaunch call, which returns the first mark unchanged
        // and writes the log entry checked below.
        Assert.Equal((mark, mark), (Tracker.MarkAppLaunch(), Tracker.GetEngineAppLaunchTime()));
        Assert.StartsWith("Please only call this once", Assert.Single(host.Log).Message);
    });

    private static void Run(Action<HeadlessHost, Tracker> body) => Launch.Cold(host =>
    {
        // The scene listener has to be registered before the first scene loads, so the app is
        // started here by hand after a cold launch.
        host.Start(HeadlessHost.EmptyApp with { BeforeScene = [ActiveScene.RegisterActiveSceneListener] });
        host.Step(2);
        body(host, host.Add(new Tracker()));
    });
}
