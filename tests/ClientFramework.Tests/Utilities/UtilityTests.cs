/*
 * Checks the clock, device and text helpers, with the host standing in for the system: its clock
 * is moved by hand and its Java answers are set per test. Tests of pure functions run without a
 * host.
 */
using DmFrameworks.Extensions;
using DmFrameworks.Utilities;

namespace Ashgrove.ClientFramework.Tests;

public class UtilityTests
{
    [Fact]
    public void Server_clock_keeps_its_lead_as_time_passes() => Launch.Run(host =>
    {
        // Zero is the answer until a server time has arrived.
        Assert.Equal(0, TimeUtils.ServerTimestamp());
        // What must be kept is the lead of 1000 seconds, not the received time, so three hours
        // later the server clock still reads device time plus 1000.
        TimeUtils.DidReceiveTimeStampFromServer((int)TimeUtils.CurrentTimestamp() + 1000);
        host.Clock.Advance(TimeSpan.FromHours(3));

        Assert.Equal(host.Clock.GetUtcNow().ToUnixTimeSeconds() + 1000, TimeUtils.ServerTimestamp());
    });

    [Fact]
    public void Local_time_is_the_wall_clock_in_whole_seconds_labelled_utc() => Launch.Run(host =>
    {
        host.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(2), "East", "East"));
        host.Clock.Advance(TimeSpan.FromSeconds(1.9));

        Assert.Equal("2030-03-01T14:00:01.0000000Z", $"{TimeUtils.LocalTimeNow:O}");
        // Both values count seconds despite their names; two hours of offset make 7200.
        Assert.Equal(7200, TimeUtils.EpochTicksInSecond - TimeUtils.EpochUtcTicks);
    });

    [Fact]
    public void Spans_are_cut_towards_zero()
    {
        var start = TimeUtils.EpochStartDate();
        // One second short of two days: 172,799 / 86,400 is cut to 1.
        Assert.Equal(1, TimeUtils.DaysBetweenTimeStamps(1, 2 * 86_400));
        // The sign is that of first minus second, unlike the call above: -47 hours is -1.96 days,
        // cut to -1.
        Assert.Equal(-1, TimeUtils.DaysBetweenDateTimes(start, start.AddHours(47)));
        // 12,349,999 ticks are 1.2349999 seconds, cut to whole milliseconds and not rounded to
        // 1.235.
        Assert.Equal(-1.234, TimeUtils.SecondsBetweenDates(start, start.AddTicks(12_349_999)));
        // Negative seconds are held at the epoch.
        Assert.Equal(start, TimeUtils.ConvertEpochSecondsToSystemDateTime(-5));
    }

    [Fact]
    public void Device_facts_are_cached_once_they_have_been_read() => Launch.Run(host =>
    {
        // The failed read must not be cached, or the next one could not return "First".
        host.Java.Answers["MANUFACTURER"] = new JavaException("Busy");
        Assert.Throws<JavaException>(() => SystemInfoUtility.Manufacturer);
        host.Java.Answers["MANUFACTURER"] = "First";
        Assert.Equal(("First", "US"), (SystemInfoUtility.Manufacturer, SystemInfoUtility.Region));

        host.Java.Answers["MANUFACTURER"] = host.Java.Answers["getRegion"] = "Second";
        Assert.Equal(("First", "US"), (SystemInfoUtility.Manufacturer, SystemInfoUtility.Region));
    });

    [Fact]
    public void Empty_text_has_no_digest() => Assert.Equal("", "".ToMD5());

    /// <summary>
    /// The plus sign survives the unescaping instead of turning into a space. The referrer value is
    /// escaped again, so its own "=" and "&amp;" do not split the outer query.
    /// </summary>
    [Fact]
    public void Store_link_is_unescaped_and_credits_this_app() => Framework.Run(_ => Assert.Equal(
        "market://details?id=a+b&referrer=utm_source%3Dcom.dunmoral.ashgrove%26utm_medium%3Dcross_promo",
        "market://details?id%3Da+b".ToReferrerUrl()));
}
