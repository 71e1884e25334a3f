/*
 * Tests TesselAuthority, the layer over System.Text.Json: file round trips under its own settings,
 * conversion of nodes to plain values, merging, and type or reference metadata. Tests that call
 * OverrideDefaultSettings do so before using Filesystem, whose calls pass no settings and
 * therefore depend on it. Player and Tint are shaped so that omitted defaults, loops, get-only
 * members and a private constructor all come into play.
 */
using System.ComponentModel;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Dunmoral.Obrel;

namespace Ashgrove.CoreLibrary.Tests;

public sealed class TesselAuthorityTests
{
    [Fact]
    public void After_the_hook_files_leave_out_defaults_and_loops_and_read_back_the_same() => Launch.Run(host =>
    {
        // A fixed zone two hours ahead makes the local 02:00 below midnight in UTC on whichever
        // machine runs the test.
        host.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(2), null, null));
        var path = $"{host.DataFolder}/file";
        // The player becomes its own rival, which is the loop the writer has to leave out.
        var player = Player.Create();
        (player.Rival, player.Speed, player.Joined) = (player, 0, new DateTime(2030, 1, 1, 2, 0, 0));
        player.Tint = new Tint(0, 9, 0);
        player.Scores.Add(4);

        TesselAuthority.OverrideDefaultSettings();
        Assert.True(Filesystem.TryWriteJson(path, player));
        Assert.True(Filesystem.TryReadJson(path, out Player? read));

        // Speed is left out for being 0 and Lives for matching its DefaultValue. In Tint, R is
        // missing at 0, but A is written at 0 because its declared default is 255.
        Assert.Equal(
            """{"Scores":[4],"Joined":"2030-01-01T00:00:00.0000000Z","Tint":{"G":9,"A":0}}""", File.ReadAllText(path));
        // Speed is absent from the text and must still come back as 0, not as the 5 of its
        // initialiser.
        Assert.Equal((0, 3, player.Joined.ToUtc(), player.Tint), (read.Speed, read.Lives, read.Joined, read.Tint));
        Assert.Equal([4], read.Scores);
    });

    [Fact]
    public void A_log_is_the_same_on_the_wire_after_a_stay_on_disk() => Launch.Run(host =>
    {
        var path = $"{host.DataFolder}/file";
        // Settings that drop nulls from objects must not drop this entry, since a null in a map is
        // data.
        var custom = new HashMap<string, object?> { ["none"] = null };
        var log = new Dictionary<string, object?>
        {
            ["custom"] = custom,
            ["plain"] = new object[] { false, 0, "", "é", 'c', DayOfWeek.Friday, ulong.MaxValue },
            ["floats"] = new object[] { 0.1f, 1e-7, 60.0, double.NaN },
            ["dates"] = new object[] { Time.UtcNow, Time.LocalNow, "2030-03-01T12:00:00+02:00", "2030-03-01" },
        };

        TesselAuthority.OverrideDefaultSettings();
        Assert.True(Filesystem.TryWriteJson(path, new[] { log }));
        Assert.True(Filesystem.TryReadJson(path, out JsonArray? stored));
        // The list passed in is reused and has to lose its stale entry, and the delegate supplies
        // the dictionary for each log.
        var logs = TesselAuthority.Genericize(stored, ["stale"], _ => new Dictionary<string, object?>());

        // Compares Skein's text instead of the objects, because types may change on the way
        // through the file while the output must not.
        Assert.Equal(Skein.Serialize(log), Skein.Serialize(Assert.Single(logs)));
    });

    [Fact]
    public void Parsed_text_becomes_plain_values_with_dates_in_UTC()
    {
        // Comments are skipped and the last of two equal keys wins. Text with a time and offset
        // becomes a UTC date, 12:00 at +02:00 giving 10:00, but a bare date stays a string.
        var map = TesselAuthority.GenericParseObject(
            """{"a":0, /* again */ "a":[1,1.5,true,null,"2030-03-01"], "at":"2030-03-01T12:00:00+02:00"}""");

        Assert.Equal([1L, 1.5, true, null, "2030-03-01"], Assert.IsType<List<object?>>(map["a"]));
        Assert.Equal("2030-03-01T10:00:00.0000000Z", Assert.IsType<DateTime>(map["at"]).ToISO8601());
    }

    [Fact]
    public void Containers_read_from_a_file_are_plain_for_four_levels() => Launch.Run(host =>
    {
        var path = $"{host.DataFolder}/file";
        // The console must be enabled for the error about excess depth to reach host.Log.
        new Murmur().Enable();
        Filesystem.TryWriteText(path, """{"n":1,"a":{"b":[2,[[3]]]}}""");

        Assert.True(Filesystem.TryReadJson(path, out HashMap<string, object?>? map));
        Assert.Equal(1L, map["n"]);
        var third = Assert.IsType<object[]>(Assert.IsType<HashMap<string, object?>>(map["a"])["b"]);
        Assert.Equal(2L, third[0]);
        var fifth = Assert.IsType<object[]>(Assert.IsType<object[]>(third[1])[0]);
        // Counting the root as the first container, [3] is the fifth. It is still an array, but
        // its content was left as a JSON node, and one error reports that.
        Assert.IsType<JsonValue>(fifth[0], exactMatch: false);
        Assert.Equal(LogLevel.Error, Assert.Single(host.Log).Level);
    });

    [Theory]
    [InlineData(false, """{"a":{"x":1,"y":2},"list":[2],"kept":1,"new":3}""")]
    [InlineData(true, """{"a":{"x":1,"y":2},"list":[1,2],"kept":1,"new":3}""")]
    public void A_merge_ignores_case_and_nulls(bool concatenates, string merged)
    {
        // The merge changes this node in place. A and Y find a and y despite their case, x
        // survives because objects merge member by member, and the null leaves kept at 1. Only the
        // treatment of arrays depends on the settings.
        var target = JsonNode.Parse("""{"a":{"x":1,"y":1},"list":[1],"kept":1}""");
        var source = JsonNode.Parse("""{"A":{"Y":2},"LIST":[2],"kept":null,"new":3}""");
        var settings = concatenates ? TesselAuthority.MergeConcat : TesselAuthority.MergeReplace;

        TesselAuthority.TryMerge(target, source, settings);

        Assert.Equal(merged, target?.ToJsonString());
    }

    [Fact]
    public void Type_names_and_references_can_be_switched_on_and_off()
    {
        var cell = new Vector2Int(1, 2);
        List<int> shared = [];
        var named = TesselAuthority.EnableExplicitTypes(null);
        // Switching names off works on a copy, so the first options must still write them.
        var unnamed = TesselAuthority.EnableExplicitTypes(new JsonSerializerOptions(named), enable: false);

        Assert.Equal(
            """{"$type":"Ashgrove.Platform.Vector2Int, Ashgrove.Platform","X":1,"Y":2}""",
            TesselAuthority.Serialize(cell, named));
        Assert.Equal("""{"X":1,"Y":2}""", TesselAuthority.Serialize(cell, unnamed));
        // The second occurrence of the same list becomes a reference to the id given to the first.
        Assert.Equal(
            """[{"$id":"1","$values":[]},{"$ref":"1"}]""",
            TesselAuthority.Serialize(new[] { shared, shared }, TesselAuthority.EnableReferences(null)));
    }

    [Fact]
    public void A_long_text_arrives_whole_in_the_callers_builder()
    {
        // Old content has to be cleared, or the result would not parse.
        var builder = new StringBuilder("stale");
        // Each word mixes characters of one, two and three UTF-8 bytes, so decoding in pieces that
        // split a character would corrupt the text.
        var words = Enumerable.Repeat("żółw€", 5000).ToList();

        TesselAuthority.Serialize(words, cachedBuilder: builder);

        Assert.Equal(words, JsonSerializer.Deserialize<List<string>>(builder.ToString()));
    }

    private sealed record Tint(int R, int G, int A = 255);

    private sealed class Player
    {
        /// <summary>
        /// Carries no DefaultValue, so its initialiser differs from the value that is omitted on
        /// writing.
        /// </summary>
        public int Speed = 5;

        [DefaultValue(3)]
        public int Lives = 3;

        public DateTime Joined;
        public Tint? Tint;
        public Player? Rival;

        /// <summary>
        /// Private, so reading has to manage without a public constructor.
        /// </summary>
        private Player()
        {
        }

        public List<int> Scores { get; } = [];

        public static Player Create() => new();
    }
}
