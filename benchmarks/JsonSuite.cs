/*
 * Times Skein against System.Text.Json on a batch of 50 event logs, then measures what Skein
 * allocates besides the text it returns. Batch builds both bodies from the same entries through
 * the map factory it is given, so the nested maps are of the chosen type too.
 */
using System.Text.Json;
using Dunmoral.Obrel;

namespace Ashgrove.Benchmarks;

/// <summary>The library's JSON writer against the standard one, on the body of an analytics upload.</summary>
internal static class JsonSuite
{
    private const int Logs = 50;

    public static IEnumerable<Figure> Run()
    {
        // Each writer gets the maps that suit it best.
        var pooled = Batch(() => new HashMap<string, object?>());
        var standard = Batch(() => new Dictionary<string, object?>());
        var times = Measure.Nanoseconds(() => Skein.Serialize(pooled), () => JsonSerializer.Serialize(standard));
        // The times come in the order of the actions, Skein first, and dividing by 1000 turns
        // nanoseconds into microseconds.
        yield return Figure.Against(
            $"Skein writes a batch of {Logs} logs", times[0] / 1000, "us", "System.Text.Json", times[1] / 1000, 1.5);

        // A string takes two bytes a character, so 30,000 characters account for 60,000 bytes. The
        // string's own header is left in the extra bytes and has to fit within the limit.
        var textBytes = Skein.Serialize(pooled).Length * sizeof(char);
        var extraBytes = Measure.AllocatedBytes(() => Skein.Serialize(pooled)) - textBytes;
        yield return Figure.AtMost("Skein allocates beyond the text", extraBytes, "B", 128);
    }

    /// <summary>
    /// Calls the factory once for the body and three times for each log, which makes 1 + 50 * 3 =
    /// 151 maps.
    /// </summary>
    private static IDictionary<string, object?> Batch(Func<IDictionary<string, object?>> makeMap)
    {
        // The list is built here, since a lazy query would make the logs anew during each timed
        // call.
        return Map(("data", Enumerable.Range(0, Logs).Select(Log).ToList()));

        // Both timestamps move by one second per log, so they keep naming the same moment in
        // seconds and in milliseconds.
        IDictionary<string, object?> Log(int nth) => Map(
            ("uuid", Strings.MakeGUID()),
            ("type", "event"),
            ("name", "Game_Complete"),
            ("nth", nth),
            ("timestamp", 1_898_596_800.125 + nth),
            ("timestamp_ms", 1_898_596_800_125L + nth * 1000),
            ("session_id", Strings.MakeGUID()),
            ("session_index", 12),
            ("device_id", Strings.MakeGUID()),
            ("device_model", "Testworks Bench 1"),
            ("os_version", "6.1.0"),
            ("app_id", "com.dunmoral.ashgrove"),
            ("app_version", "1.0.0"),
            ("country", "GB"),
            ("language", "EN"),
            ("timezone", "+0100"),
            ("is_tablet", false),
            ("carrier", null),
            ("custom", Map(
                ("score", nth * 3),
                ("cause", "Wall"),
                ("play_time", 41.3f + nth),
                ("frame_rate", 59.94f),
                ("memory", 48.7f))),
            ("custom_dimensions", Map(("games_played", nth))));

        IDictionary<string, object?> Map(params (string Key, object? Value)[] entries)
        {
            var map = makeMap();
            foreach (var (key, value) in entries)
                map[key] = value;
            return map;
        }
    }
}
