using System.Collections;
using System.Globalization;
using Dunmoral.Obrel;
using static Dunmoral.Obrel.TimeInterval;

namespace Ashgrove.CoreLibrary.Tests;

public sealed class TimeIntervalTests
{
    [Theory]
    [InlineData(null, 0, false)]
    [InlineData("1.5s", 15_000_000, false)]
    [InlineData("250msec", 2_500_000, false)]
    [InlineData("2m", 1_200_000_000, false)]
    [InlineData("1 hour", 36_000_000_000, false)]
    [InlineData("-3d", -2_592_000_000_000, false)]
    [InlineData("2w", 12_096_000_000_000, false)]
    [InlineData("100L", 100, false)]
    [InlineData("1e2 ticks", 100, false)]
    [InlineData("90", 90, true)]
    [InlineData("5 S", 5, true)]
    [InlineData("abc", 0, true)]
    [InlineData("12.5", 2_083_333, false)]
    public void Short_texts_name_a_number_and_a_unit(string? text, long count, bool areFrames)
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

        Assert.Equal(new TimeInterval(count, areFrames), SmolParse(text));
    }

    [Theory]
    [InlineData(9999, Units.Ticks)]
    [InlineData(-20_000, Units.Milliseconds)]
    [InlineData(4_999_999, Units.Milliseconds)]
    [InlineData(5_000_000, Units.Seconds)]
    [InlineData(143_999_999_999, Units.Minutes)]
    [InlineData(144_000_000_000, Units.Hours)]
    [InlineData(2_592_000_000_000, Units.Days)]
    [InlineData(long.MinValue, Units.Ticks)]
    public void The_unit_fits_the_size(long ticks, Units units) => Assert.Equal(units, DetectUnits(ticks));

    [Theory]
    [InlineData(7, 5, 5)]
    [InlineData(8, -5, 10)]
    [InlineData(10, 4, 12)]
    [InlineData(7, 3, 6)]
    [InlineData(7, 1, 7)]
    [InlineData(7, 0, 0)]
    [InlineData(-8, 5, -10)]
    public void Rounding_goes_to_the_nearest_multiple(long ticks, long step, long rounded)
    {
        var interval = OfTicks(ticks);
        interval.RoundToInterval(step);

        Assert.Equal(rounded, interval.Ticks);
    }

    [Fact]
    public void Frames_keep_their_kind_until_they_meet_ticks()
    {
        var sixty = OfFrames(60);

        Assert.Equal(OfFrames(59), sixty - Frame);
        Assert.Equal(OfFrames(15), sixty * 0.5 / 2);
        Assert.Equal(OfSeconds(2), sixty + Second);
        Assert.Equal(sixty, Second.WithFrameTicks());
        Assert.Equal(OfTicks(416_666), OfFrames(2.5f));
        Assert.True(sixty <= Second && sixty >= Second && sixty != Second);
        Assert.True(sixty.Equals(TimeSpan.FromSeconds(1.005)) && !sixty.Equals(TimeSpan.FromSeconds(1.02)));
        Assert.Equal(DateTimes.Epoch.AddSeconds(-1), DateTimes.Epoch - sixty);

        sixty.Seconds = 3;
        Assert.Equal(Second * 3, sixty);
    }

    [Fact]
    public void While_a_scene_plays_frames_last_as_long_as_the_real_ones() => Launch.Cold(host =>
    {
        Assert.Equal(Zero, ThisSession);
        ActiveScene.RegisterActiveSceneListener();
        host.Start(HeadlessHost.EmptyApp);
        host.FrameTime = TimeSpan.FromSeconds(0.125);
        host.Step(8);
        Assert.Equal(1, OfFrames(8).Seconds, 1e-6);
        Assert.Equal(1, ThisSession.Seconds, 1e-6);

        host.FrameTime *= 2;
        host.Step();
        var elapsed = Zero;
        elapsed.IncrementFrame();
        Assert.Equal(0.25, elapsed.Seconds, 1e-6);
        Assert.InRange(LastFrame.Seconds, 0.13, 0.24);
    });

    [Fact]
    public void Extreme_counts_neither_trap_nor_compare_wrongly()
    {
        Assert.Equal(MaxValue, Second / 0);
        Assert.Equal(MaxValue, Second / 0.0);
        Assert.Equal(MinValue, MinValue / -1);
        Assert.True(OfTicks(1L << 32).CompareTo(Zero) > 0);
        Assert.Equal(DateTime.MaxValue, MaxValue.ToDateTime());
    }

    [Fact]
    public void Unix_time_counts_from_the_epoch_only_for_points_in_time()
    {
        Assert.Equal(1500, (Epoch + OfMillis(1500)).ToUnixTime());
        Assert.Equal(250, OfMillis(250).ToUnixTime());
    }

    [Fact]
    public void The_wait_fits_the_kind_and_the_count()
    {
        Assert.Null(One.Yield());
        Assert.Null(Frame.Yield());
        Assert.Equal(new WaitForSecondsRealtime(1), Second.Yield());
        Assert.Equal(new WaitForSeconds(1), Second.Yield(scaledTime: true));
    }

    [Fact]
    public void A_frame_wait_lasts_in_full_every_time_even_after_its_routine_was_stopped() => Launch.Run(host =>
    {
        var owner = World.Spawn("Owner").Add(new Idle());
        var wait = OfFrames(3).Yield();
        var waited = new List<int>();

        var stopped = owner.StartRoutine(WaitTwice());
        host.Step();
        stopped.Stop();
        owner.StartRoutine(WaitTwice());
        host.Step(10);

        Assert.Equal([3, 3], waited);

        IEnumerator WaitTwice()
        {
            for (var i = 0; i < 2; i++)
            {
                var start = Time.FrameCount;
                yield return wait;
                waited.Add(Time.FrameCount - start);
            }
        }
    });

    private sealed class Idle : Component;
}
