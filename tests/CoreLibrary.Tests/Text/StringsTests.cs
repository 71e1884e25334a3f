using System.Text;
using Dunmoral.Obrel;

namespace Ashgrove.CoreLibrary.Tests;

public sealed class StringsTests
{
    [Theory]
    [InlineData("<color=\"orange\">[Murmur]</color>", "[Murmur]")]
    [InlineData("a<b>c</b>d<i>e</i>", "acde")]
    [InlineData("<b><i>x</i></b>", "<i>x</b>")]
    [InlineData("a</b>c<i>d</i>", "a</b>cd")]
    [InlineData("1 < 2", "1 < 2")]
    [InlineData("abc<", "abc<")]
    [InlineData("abc<b>def", "abc<b>def")]
    [InlineData("<i>a</i>b<b>c</b", "ab<b>c</b")]
    [InlineData(null, null)]
    public void Tags_go_in_pairs_and_no_text_is_lost(string? text, string? plain) =>
        Assert.Equal(plain, text.RemoveHypertextTags());

    [Theory]
    [InlineData("m_playerName", "Player Name")]
    [InlineData("kMaxValue", "Max Value")]
    [InlineData("value2Max", "Value2 Max")]
    [InlineData("XMLReader", "XMLReader")]
    [InlineData("snake_case.Name", "Snake case Name")]
    [InlineData("x_", "x_")]
    [InlineData("x", "x")]
    public void Identifiers_expand_into_labels(string identifier, string label) =>
        Assert.Equal(label, identifier.ExpandCamelCase());

    [Theory]
    [InlineData("pt-BR", "PT")]
    [InlineData("be", "BY")]
    [InlineData("NN_no", "NB")]
    [InlineData("hr-HR", "SH")]
    [InlineData("vi", "VI")]
    [InlineData("zh", "ZH")]
    [InlineData("zh-Hans-HK", "ZH-CN")]
    [InlineData("zh_TW", "ZH-TW")]
    [InlineData("hi-IN", "")]
    [InlineData("fil-PH", "")]
    [InlineData("", "")]
    public void A_language_tag_leads_to_its_code(string tag, string code) =>
        Assert.Equal(code, Strings.MakeISO6391(SystemLanguages.FromTag(tag)));

    [Theory]
    [InlineData(0, "+0000")]
    [InlineData(-5.5, "-0530")]
    [InlineData(12.75, "+1245")]
    public void An_offset_is_a_sign_and_four_digits(double hours, string text) =>
        Assert.Equal(text, Strings.MakeISOTimezone(TimeSpan.FromHours(hours)));

    [Fact]
    public void Characters_are_tested_and_counted()
    {
        Assert.True("09afAF".ContainsOnly(Strings.HEXADECIMAL));
        Assert.True("a0Zz".ContainsOnly(Strings.ALPHANUM));
        Assert.False("fg".ContainsOnly(Strings.HEXADECIMAL));
        Assert.Equal(3, "a b\tc ".CountAny(Strings.WHITESPACES));
        Assert.Equal(5, "1.2.345".CountContiguousDigits());
        Assert.Equal(2, "ab12cd3".CountContiguousDigits());
    }

    [Fact]
    public void Base64_follows_the_encoding_and_has_no_preamble()
    {
        Assert.Equal("w6k=", "é".ToBase64());
        Assert.Equal("é", Strings.FromBase64("6QA=", Encoding.Unicode));
        Assert.Equal("", Strings.FromBase64(null));
    }

    [Fact]
    public void The_pool_keeps_four_builders_and_one_after_low_memory() => Launch.Run(host =>
    {
        var first = BorrowAtOnce(5);
        var second = BorrowAtOnce(5);
        Assert.Equal(4, first.Intersect(second).Count());

        Runtime.ReportLowMemory();
        Assert.Equal(16, second.Min(builder => builder.Capacity));
        Assert.Single(BorrowAtOnce(5).Intersect(second));

        static StringBuilder[] BorrowAtOnce(int count)
        {
            if (count == 0)
                return [];

            using var scope = new RecycledStringBuilder("start", 100, out var builder);
            Assert.Equal("start", builder.ToString());
            return [builder, .. BorrowAtOnce(count - 1)];
        }
    });
}
