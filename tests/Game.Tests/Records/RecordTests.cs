/*
 * Checks how play statistics roll over to a new day and how remote settings turn from text into
 * numbers. The day tests move the host's clock between calls and read the counters afterwards. The
 * settings test hands GameConfig a table built by Table, under a culture that writes numbers
 * differently.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using _Ashgrove.Systems.Config;
using Ashgrove.Analytics;
using DmFrameworks.Flights;

namespace Ashgrove.Game.Tests;

public class RecordTests
{
    [Fact]
    public void Whichever_counter_first_sees_a_new_day_restarts_all_three_of_the_day() => Launch.Run(host =>
    {
        var data = new AnalyticsData();
        Action[] counters = [data.IncreaseSessionCount, data.IncreaseGameCount, data.UpdateBannerCount];
        string Today() => $"{data.sessionCountToday}{data.gameCountToday}{data.bannerCountToday}";

        // Every round leaves all three daily counters above zero, lets days pass and then makes
        // one call. That call clears the three and counts itself, hence "100"; UpdateDaysOfPlaying
        // only clears, hence "000".
        foreach (var (first, expected) in counters.Append(data.UpdateDaysOfPlaying).Zip(["100", "010", "001", "000"]))
        {
            Array.ForEach(counters, count => count());
            host.Clock.Advance(TimeSpan.FromDays(3));
            first();
            Assert.Equal(expected, Today());
        }

        // Each counter runs once in each of four rounds and once more as the first of a day, which
        // makes 5. UpdateDaysOfPlaying runs only in the last round.
        Assert.Equal((5, 5, 5, 1), (data.sessionCount, data.gameCount, data.bannerCount, data.dayOfPlaying));
    });

    [Fact]
    public void The_day_turns_at_local_midnight_and_not_when_the_clock_goes_back() => Launch.Run(host =>
    {
        host.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(11), null, null));
        var data = new AnalyticsData();
        var days = new List<int>();
        foreach (var hours in new[] { 0, 0.9, 1, -48 })
        {
            // Each value replaces the last one. The clock starts at about 23:00 local time, so 0.9
            // hours stays before midnight and 1 hour reaches it; -48 lands two days before the
            // start, and the count stays at 2.
            host.Clock.WallClockError = TimeSpan.FromHours(hours);
            data.UpdateDaysOfPlaying();
            days.Add(data.dayOfPlaying);
        }

        Assert.Equal([1, 1, 2, 2], days);
    });

    /// <summary>
    /// Text that is no finite number gives the same as a missing entry: 0, 1 and 0.075. A table
    /// that isn't a map sets nothing, so even those fallbacks are absent.
    /// </summary>
    [Theory]
    [InlineData("""{"EngineTickDecreaseValue":"0.5","EngineTickDecreaseInterval":" 3 "}""", 0.5f, 3, 0.075f)]
    [InlineData("""{"EngineTickDecreaseValue":"NaN","EngineTickRateMinimum":"1e99"}""", 0, 1, 0.075f)]
    [InlineData("""{"EngineTickDecreaseInterval":"abc","EngineTickRateMinimum":"0.1"}""", 0, 1, 0.1f)]
    [InlineData("""["a list"]""", 0, 0, 0)]
    public void Remote_numbers_read_the_same_in_any_culture(string table, float value, int interval, float minimum) =>
        Launch.Run(_ =>
        {
            var culture = CultureInfo.CurrentCulture;
            // German uses the dot to group digits, so "0.5" read by the current culture would
            // become 5.
            CultureInfo.CurrentCulture = new CultureInfo("de-DE");
            var config = new GameConfig();
            config.UpdateConfig(new Flight { Tables = { ["GameConfig"] = Table(table) } });
            CultureInfo.CurrentCulture = culture;

            Assert.Equal(
                (value, interval, minimum),
                (config.EngineTickDecreaseValue, config.EngineTickDecreaseInterval, config.EngineTickRateMinimum));
        });

    private static object Table(string json) => JsonNode.Parse(json) is JsonObject map
        ? map.ToDictionary(entry => entry.Key, entry => $"{entry.Value}")
        : new List<string> { json };
}
