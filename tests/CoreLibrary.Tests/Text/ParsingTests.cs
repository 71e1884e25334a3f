using Dunmoral.Obrel;

namespace Ashgrove.CoreLibrary.Tests;

public sealed class ParsingTests
{
    [Theory]
    [InlineData("#FF8000", "FF8000FF")]
    [InlineData("#f80", "FF8800FF")]
    [InlineData("#F808", "FF880088")]
    [InlineData("0x0F08", "0F0800FF")]
    [InlineData("FF", "FF0000FF")]
    [InlineData("1122334455", "11223344")]
    [InlineData("#11223z44", "112200FF")]
    [InlineData("#0", "000000FF")]
    [InlineData("#zz", null)]
    [InlineData("0x", null)]
    [InlineData("#0x1", null)]
    [InlineData(null, null)]
    public void A_colour_reads_as_far_as_its_digits_go_and_fails_without_any(string? text, string? expected)
    {
        Assert.Equal(expected is not null, Parsing.TryParseColor32(text, out var color));
        Assert.Equal(expected ?? "FF00FFFF", color.ToHex());
    }

    [Theory]
    [InlineData("+05:30", 330)]
    [InlineData("GMT-8", -480)]
    [InlineData("UTC+5:45", 345)]
    [InlineData("-0320", -200)]
    [InlineData("+05:75", 300)]
    [InlineData("24", null)]
    [InlineData("--5", null)]
    [InlineData("UTC", null)]
    [InlineData(null, null)]
    public void Time_zone_offsets_read_in_their_usual_forms(string? text, int? minutes)
    {
        Assert.Equal(minutes is not null, Parsing.TryParseTimezoneOffset(text, out TimeSpan offset));
        Assert.Equal(TimeSpan.FromMinutes(minutes ?? 0), offset);
    }

    [Theory]
    [InlineData("item[3][4]", true, 3)]
    [InlineData("7]", true, 7)]
    [InlineData("item[-1]", false, -1)]
    [InlineData("item[]", false, -1)]
    [InlineData("item[x]", false, 0)]
    [InlineData(null, false, -1)]
    public void An_index_is_the_first_number_in_brackets(string? text, bool isRead, int expected) =>
        Assert.Equal((isRead, expected), (Parsing.TryParseNextIndex(text, out var index), index));

    [Theory]
    [InlineData("x2147483647y", 10)]
    [InlineData("x2147483648", 0)]
    [InlineData("x42949672970", 0)]
    public void A_number_that_overflows_reads_as_no_digits(string text, int digits) =>
        Assert.Equal(digits, Parsing.PartialParsePositive(text, 1, 20, int.MaxValue, out _));
}
