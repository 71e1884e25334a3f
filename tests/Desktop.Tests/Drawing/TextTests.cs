/*
 * Checks how text becomes lines of glyphs: shaping into clusters, breaking, reordering for mixed
 * directions, and the choice of fonts. Most tests call TextShaper directly with one shared Fonts
 * and turn the resulting clusters back into characters, so that the expected values can be read as
 * text. The last test draws a real label in each language and looks at its pixels.
 */
using Ashgrove.Content;

namespace Ashgrove.Desktop.Tests;

public sealed class TextTests : IDisposable
{
    private static readonly TextStyle Style = new(20, Color.White);

    private readonly Fonts _fonts = new();

    public void Dispose() => _fonts.Dispose();

    /// <summary>
    /// A full-width character is about 20 wide here, so four would fit into 85. The break still
    /// comes after three, because an opening bracket may not end a line and a full stop may not
    /// begin one. An empty line is kept, and a long word stays whole.
    /// </summary>
    [Theory]
    [InlineData("one two three four", 100, "one two|three four")]
    [InlineData("a\n\nb", 400, "a||b")]
    [InlineData("Vraiment fini ?", 125, "Vraiment|fini ?")]
    [InlineData("設定を「言語」", 85, "設定を|「言語」")]
    [InlineData("設定を開。次", 85, "設定を|開。次")]
    [InlineData("저장 하시겠습니까", 125, "저장|하시겠습니까")]
    [InlineData("เกมนี้ไม่มีเสียงและไม่มีโฆษณา", 150, "เกมนี้ไม่มีเสียงและ|ไม่มีโฆษณา")]
    [InlineData("Benachrichtigungen", 140, "Benachrichtigungen")]
    public void Lines_break_where_the_language_allows(string text, float width, string expected)
    {
        var layout = new TextLayout(Shape(text), Style with { Alignment = TextAlignment.Left }, width, 400);

        Assert.Equal(expected, string.Join('|', layout.Lines.Select(line => Spell(text, line))));
    }

    /// <summary>
    /// Hebrew at the start makes the whole line run from the right even without the flag. With the
    /// flag, a line that starts in English does so too, but one without any Hebrew keeps its full
    /// stop at the right end. Numbers keep their own order throughout.
    /// </summary>
    [Theory]
    [InlineData("אב 1.25 גד", false, "דג 1.25 בא")]
    [InlineData("אב Ashgrove 2!", false, "!Ashgrove 2 בא")]
    [InlineData("go אב 12 גד now", false, "go דג 12 בא now")]
    [InlineData("Ashgrove אב", true, "בא Ashgrove")]
    [InlineData("אב go (on)", false, "go (on) בא")]
    [InlineData("Only English.", true, "Only English.")]
    public void Mixed_directions_stand_in_reading_order(string text, bool isRightToLeft, string fromTheLeft)
    {
        var line = Shape(text, Style with { IsRightToLeft = isRightToLeft });

        Bidi.Reorder(line);

        Assert.Equal(fromTheLeft, Spell(text, line));
    }

    [Fact]
    public void Arabic_joins_and_shared_characters_take_the_forms_of_the_language()
    {
        // The letter has one shape at the start of a word, one in the middle and one at the end.
        Assert.Equal(3, Shape("ههه").Select(cluster => cluster.Glyphs[0].Id).Distinct().Count());
        Assert.EndsWith("JP", Shape("直", Style with { LocaleCode = "ja" })[0].Typeface?.At(1).Typeface.FamilyName);
        Assert.EndsWith("SC", Shape("直", Style with { LocaleCode = "zh-Hans" })[0].Typeface?.At(1).Typeface.FamilyName);
        Assert.EndsWith("TC", Shape("直", Style with { LocaleCode = "zh-Hant" })[0].Typeface?.At(1).Typeface.FamilyName);
    }

    [Fact]
    public void A_character_without_a_font_leaves_no_box_and_its_language_is_not_covered()
    {
        // A character that cannot be drawn keeps its cluster but gets no glyph, and the surrogate
        // pair counts as one cluster.
        Assert.Equal([1, 0, 0, 1], Shape("a\U0010FFFD\u0007b").Select(cluster => cluster.Glyphs.Count));
        Assert.False(_fonts.Cover("a\U00031350"));
        Assert.All(Languages.All, locale => Assert.True(_fonts.Cover(locale.DisplayName)));
    }

    [Fact]
    public void No_language_leaves_ink_outside_a_label_that_is_too_small() => Launch.Run(_ =>
    {
        var label = new Label(Style with { Size = 30 }) { TextKey = "chat.unavailable" };
        Sheet.Place(new Rect(20, 20, 130, 40)).With(label);
        Languages.Install();
        using var sheet = new Sheet();

        foreach (var locale in Languages.All)
        {
            Localization.SelectedLocale = locale;
            Screen.Redraw();
            sheet.Draw();
            var ink = sheet.Pixels.Index().Where(pixel => pixel.Item.Red > 0).Select(pixel => pixel.Index).ToList();

            // Without a least amount of ink, a label that draws nothing would pass the next check.
            Assert.True(ink.Count > 400, locale.Code);
            // The label spans 20 to 150 across and 20 to 60 down, and smoothing may spill one
            // pixel over its edges.
            Assert.True(ink.TrueForAll(at => at % 480 is >= 19 and <= 150 && at / 480 is >= 19 and <= 60), locale.Code);
        }
    });

    /// <summary>
    /// Joins the source characters in the order of the clusters, which after a reordering is the
    /// order seen from the left.
    /// </summary>
    private static string Spell(string text, Cluster[] line) => string.Concat(line.Select(c => text[c.Start..c.End]));

    private Cluster[] Shape(string text, TextStyle? style = null) => TextShaper.Shape(text, style ?? Style, _fonts);
}
