using Dunmoral.Obrel;

namespace Ashgrove.CoreLibrary.Tests;

public sealed class DateTimesTests
{
    private static TimeZoneInfo EastByFiveAndAHalf =>
        TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(5.5), null, null);

    [Fact]
    public void Dates_convert_through_the_hosts_zone() => Launch.Run(host =>
    {
        host.Clock.SetLocalTimeZone(EastByFiveAndAHalf);
        var local = new DateTime(1970, 1, 2, 5, 30, 0, DateTimeKind.Local);

        Assert.Equal(86400, local.ToUnixSeconds());
        Assert.Equal(1, DateTime.SpecifyKind(local, DateTimeKind.Unspecified).ToUnixDays());
        Assert.Equal("1970-01-02T05:30:00.0000000+05:30", local.ToISO8601());
        Assert.Equal("Fri, 02 Jan 1970 05:30:00 GMT", local.ToRFC1123());
        Assert.Equal("\"1970-01-02T00:00:00.0000000Z\"", Skein.Serialize(local));
        Assert.Equal(host.Clock.GetUtcNow().ToUnixTimeMilliseconds(), DateTimes.NowUnixMillis(local: true));
    });

    [Fact]
    public void Unix_milliseconds_are_exact_and_no_date_gives_zero()
    {
        var start = new DateTimeOffset(2030, 3, 1, 12, 0, 0, TimeSpan.Zero);
        for (var date = start; date < start.AddSeconds(1); date = date.AddMilliseconds(1))
            Assert.Equal(date.ToUnixTimeMilliseconds(), date.UtcDateTime.ToUnixMillis());

        Assert.Equal(-1500.5, DateTimes.Epoch.AddTicks(-15_005_000).ToUnixMillis());
        Assert.Equal(0, default(DateTime).ToUnixMillis());
        Assert.Equal(2, new DateTime(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc).ToSpreadsheetDays());
        Assert.Equal(0, new DateTime(1899, 12, 29).ToSpreadsheetDays());
    }

    [Fact]
    public void Today_turns_at_midnight_in_UTC() => Launch.Run(host =>
    {
        host.Clock.SetLocalTimeZone(EastByFiveAndAHalf);
        var today = DateTimes.Today;

        host.Clock.Advance(TimeSpan.FromHours(12) - TimeSpan.FromTicks(1));
        Assert.True(DateTimes.IsToday(today.Ticks));
        host.Clock.Advance(TimeSpan.FromTicks(1));
        Assert.False(DateTimes.IsToday(today.Ticks));
        Assert.Equal(today, DateTimes.Yesterday);
    });

    [Fact]
    public void A_stored_date_comes_back_with_its_kind() => Launch.Run(host =>
    {
        host.Clock.SetLocalTimeZone(EastByFiveAndAHalf);
        (DateTime Date, string Text)[] cases =
        [
            (DateTimes.Epoch, "489F7FF5F7B58000"),
            (new DateTime(1970, 1, 1), "089F7FF5F7B58000"),
            (new DateTime(1970, 1, 1, 5, 30, 0, DateTimeKind.Local), "889F7FF5F7B58000"),
            (new DateTime(0, DateTimeKind.Local), "BFFFFFD1E647C400"),
        ];

        foreach (var (date, text) in cases)
        {
            date.SetPlayerPref("key");
            Assert.Equal(text, Preferences.GetString("key"));

            Preferences.SetString("key", $" {text.ToLowerInvariant()} ");
            Assert.True(DateTimes.TryGetPlayerPref("key", out var read));
            Assert.Equal((date, date.Kind), (read, read.Kind));
        }
    });

    [Fact]
    public void A_missing_or_garbled_date_reads_as_none() => Launch.Run(_ =>
    {
        Assert.False(DateTimes.TryGetPlayerPref("key", out var date));
        foreach (var text in new[] { "", "0x489F7FF5F7B58000", "1489F7FF5F7B58000", "7FFFFFFFFFFFFFFF", "-1" })
        {
            Preferences.SetString("key", text);
            Assert.False(DateTimes.TryGetPlayerPref("key", out date));
            Assert.Equal(default, date);
        }
    });
}
