/*
 * Tests the Skein writer and its lenient parser, first on fixed examples and then on generated
 * values. Values feeds the round-trip test, where AssertHolds compares both the original and the
 * reread value with what System.Text.Json makes of the same text. Cut and random texts then check
 * that parsing ends either in a value or in a FormatException.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using CsCheck;
using Dunmoral.Obrel;

namespace Ashgrove.CoreLibrary.Tests;

public sealed class SkeinTests
{
    /// <summary>
    /// The first choice favours ASCII, including the control characters that need escapes.
    /// Rune.IsValid removes surrogates, which cannot stand alone in valid text.
    /// </summary>
    private static readonly Gen<string> Texts = Gen.OneOf(
        Gen.Char['\0', '\u007f'].Select(unit => $"{unit}"),
        Gen.Int[0x80, 0x10FFFF].Where(Rune.IsValid).Select(char.ConvertFromUtf32))
        .Array[0, 8].Select(string.Concat<string>);

    /// <summary>
    /// NaN and the infinities are left out because they are written as null and could not come
    /// back.
    /// </summary>
    private static readonly Gen<object?> Leaves = Gen.OneOf(
        Gen.Const(object? () => null),
        Gen.Bool.Select(object? (flag) => flag),
        Gen.Long.Select(object? (number) => number),
        Gen.Double.Where(double.IsFinite).Select(object? (number) => number),
        Texts.Select(object? (text) => text));

    /// <summary>
    /// Beyond depth 3 only leaves are produced, which keeps the nesting finite.
    /// </summary>
    private static readonly Gen<object?> Values = Gen.Recursive<object?>((depth, inner) => depth > 3
        ? Leaves
        : Gen.OneOf(
            Leaves,
            inner.List[0, 4].Select(object? (list) => list),
            Gen.Dictionary(Texts, inner)[0, 4].Select(object? (map) => map)));

    /// <summary>
    /// Pairs of a value and its exact text. A float is widened to double first, so 0.1f shows the
    /// digits 0.10000000149011612, while the double 0.1 stays short. Enums are written as numbers,
    /// and integer keys become quoted names.
    /// </summary>
    public static TheoryData<object?, string> Written => new()
    {
        { null, "null" },
        { "\"\\\té/\v\u007f😀", @"""\""\\\t\u00e9/\u000b\u007f\ud83d\ude00""" },
        { '\n', @"""\n""" },
        { -7, "-7" },
        { ulong.MaxValue, "18446744073709551615" },
        { DayOfWeek.Friday, "5" },
        { new[] { 1.0, -2.5, 0.1, 0.0001, 0.00001, 1e15, 1.5e20 }, "[1,-2.5,0.1,0.0001,1E-05,1E+15,1.5E+20]" },
        { new[] { 1.0 / 3, 1234567890123456 }, "[0.33333333333333331,1234567890123456]" },
        { 0.1f, "0.10000000149011612" },
        { 2.50m, "2.5" },
        { new object[] { double.NaN, float.NegativeInfinity, DBNull.Value }, "[null,null,null]" },
        { new DateTime(2024, 3, 5, 7, 8, 9, DateTimeKind.Utc), "\"2024-03-05T07:08:09.0000000Z\"" },
        { new Version(1, 2), "\"1.2\"" },
        { new SortedList<int, bool> { [-1] = true, [2] = false }, """{"-1":true,"2":false}""" },
        { new HashMap<string, object?> { ["a"] = new object[] { new HashMap<int, int>(), 1 } }, """{"a":[{},1]}""" },
        { new HashMap<string, int> { ["a"] = 1 }, """{"a":1}""" },
        { new HashMap<string, object?> { ["a"] = new HashMap<int, string> { [2] = "b" } }, """{"a":{"2":"b"}}""" },
    };

    /// <summary>
    /// Discovery does not enumerate the rows, since they hold arbitrary objects that a test runner
    /// may be unable to serialise.
    /// </summary>
    [Theory]
    [MemberData(nameof(Written), DisableDiscoveryEnumeration = true)]
    public void Each_kind_has_one_form_in_every_culture(object? value, string json)
    {
        // A comma as decimal point and a tilde as minus sign would show up in the output if any
        // number were formatted by the current culture.
        CultureInfo.CurrentCulture = new CultureInfo("")
        {
            NumberFormat = { NumberDecimalSeparator = ",", NegativeSign = "~" },
        };

        Assert.Equal(json, Skein.Serialize(value));
    }

    /// <summary>
    /// Missing or doubled commas, unknown escapes and trailing text are forgiven, and a repeated
    /// key takes its last value. The same misspelt word costs only its own value inside an object
    /// but voids a whole array: {"a":tru} keeps its key with null, [tru] reads as null.
    /// </summary>
    [Theory]
    [InlineData(""" {"a":1 "b":[1,,2,],"a":2} x""", """{"a":2,"b":[1,2]}""")]
    [InlineData("""["\x\u0041\/", }]""", """["A/",null]""")]
    [InlineData("""{"a":tru}""", """{"a":null}""")]
    [InlineData("\"cut off\\", "\"cut off\"")]
    [InlineData("", "\"\"")]
    [InlineData("[tru]", "null")]
    [InlineData("[1,:2]", "null")]
    [InlineData("""{"a" 1}""", "null")]
    [InlineData("""{"a":[1]""", "null")]
    public void Sloppy_text_is_forgiven_and_broken_text_reads_as_null(string text, string meaning) =>
        Assert.Equal(meaning, Skein.Serialize(Skein.Deserialize(text)));

    /// <summary>
    /// A point or an exponent makes a double even of a whole number such as 1e5.
    /// 18446744073709551616 is 2 to the 64th, too large for a long, so it becomes a double too.
    /// Text that is no number gives zero.
    /// </summary>
    [Theory]
    [InlineData("-12", -12L)]
    [InlineData("1.5e3", 1500.0)]
    [InlineData("1e5", 100_000.0)]
    [InlineData("1E-05", 0.00001)]
    [InlineData("18446744073709551616", 18446744073709551616.0)]
    [InlineData("1.2.3", 0.0)]
    [InlineData("-Infinity", 0L)]
    public void A_number_is_an_integer_only_when_it_fits_one(string text, object number) =>
        Assert.Equal(number, Skein.Deserialize(text));

    [Theory]
    [InlineData("\"\\u12")]
    [InlineData("\"\\u12zz\"")]
    public void A_broken_escape_is_an_error(string text) =>
        Assert.Throws<FormatException>(() => Skein.Deserialize(text));

    [Fact]
    public void Endless_nesting_never_overflows_the_stack()
    {
        // The limit is inclusive: exactly MAX_DEPTH brackets parse, one more reads as null.
        Assert.NotNull(Skein.Deserialize(Nested(Skein.RecursiveParser.MAX_DEPTH)));
        Assert.Null(Skein.Deserialize(Nested(Skein.RecursiveParser.MAX_DEPTH + 1)));
        Assert.Null(Skein.Deserialize(string.Concat(Enumerable.Repeat("{\"a\":", 500_000))));

        // A list that contains itself has no end. The writer must stop with an exception that can
        // be caught, as a real stack overflow would kill the process.
        List<object> loop = [];
        loop.Add(loop);
        Assert.Throws<InsufficientExecutionStackException>(() => Skein.Serialize(loop));

        static string Nested(int depth) => new string('[', depth) + new string(']', depth);
    }

    [Fact]
    public void Whatever_is_written_reads_as_the_same_value_here_and_in_the_standard_reader() => Values.Sample(value =>
    {
        var json = Skein.Serialize(value);

        AssertHolds(value, JsonElement.Parse(json));
        // The reread value is compared with the JSON and not with the original, because types may
        // change: 1.0 is written as 1 and comes back as a long.
        AssertHolds(Skein.Deserialize(json), JsonElement.Parse(json));
    }, iter: 2000);

    [Fact]
    public void Random_and_truncated_texts_end_in_a_value_or_an_escape_error()
    {
        // The alphabet consists of JSON punctuation, escape pieces and letters of true and null,
        // so random strings often come close to valid text.
        var noise = Gen.String[Gen.Char["{}[]:,\"\\u01.e- truenl"], 0, 40];
        // Cuts valid JSON after at most 200 characters and appends noise, which reaches states
        // deep inside the parser.
        var cut = Gen.Select(Values, Gen.Int[0, 200], noise, (value, length, tail) =>
            string.Concat(Skein.Serialize(value).Take(length)) + tail);

        Gen.OneOf(noise, cut, Gen.String).Sample(
            text => Record.Exception(() => Skein.Deserialize(text)) is null or FormatException, iter: 20_000);
    }

    private static void AssertHolds(object? value, JsonElement json)
    {
        switch (value)
        {
            case Dictionary<string, object?> map:
                // Compares the names as sequences, so members must also keep their order.
                Assert.Equal(map.Keys, json.EnumerateObject().Select(member => member.Name));
                Assert.All(map, entry => AssertHolds(entry.Value, json.GetProperty(entry.Key)));
                break;
            case List<object?> list:
                Assert.Equal(list.Count, json.GetArrayLength());
                Assert.All(list, (element, index) => AssertHolds(element, json[index]));
                break;
            default:
                // Reads the element as the value's own type, so a double is compared as a double
                // even when its text looks like an integer. Null has no type, and string stands in
                // because it can hold null.
                Assert.Equal(value, json.Deserialize(value?.GetType() ?? typeof(string)));
                break;
        }
    }
}
