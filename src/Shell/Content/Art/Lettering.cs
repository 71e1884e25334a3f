/*
 * Cuts two text sheets into single glyphs and builds the game's pixel font from them, once, when
 * the class is first used. A sheet holds its glyphs side by side, and a string of characters names
 * them from left to right. Ui.Number gives the finished font to its labels.
 */
namespace Ashgrove.Content;

/// <summary>The game's own font: the digits, and the letters of its name.</summary>
public static class Lettering
{
    /// <summary>
    /// Ten glyphs, each 6 wide and 7 high, with exactly one space between neighbours. A second
    /// space would split off an empty column and shift the glyphs after it.
    /// </summary>
    private const string Digits = """
        .xxxx. ..xx.. .xxxx. .xxxx. ...xx. xxxxxx .xxxx. xxxxxx .xxxx. .xxxx.
        xx..xx .xxx.. xx..xx xx..xx ..xxx. xx.... xx.... ....xx xx..xx xx..xx
        xx..xx ..xx.. ....xx ....xx .x.xx. xxxxx. xx.... ...xx. xx..xx xx..xx
        xx..xx ..xx.. ..xxx. ..xxx. x..xx. ....xx xxxxx. ...xx. .xxxx. .xxxxx
        xx..xx ..xx.. .xx... ....xx xxxxxx ....xx xx..xx ..xx.. xx..xx ....xx
        xx..xx ..xx.. xx.... xx..xx ...xx. xx..xx xx..xx ..xx.. xx..xx ....xx
        .xxxx. xxxxxx xxxxxx .xxxx. ...xx. .xxxx. .xxxx. ..xx.. .xxxx. .xxxx.
        """;

    private const string Letters = """
        .xxxx. .xxxx. xx..xx .xxxx. xxxxx. .xxxx. xx..xx xxxxxx
        xx..xx xx..xx xx..xx xx..xx xx..xx xx..xx xx..xx xx....
        xx..xx xx.... xx..xx xx.... xx..xx xx..xx xx..xx xx....
        xxxxxx .xxxx. xxxxxx xx.xxx xxxxx. xx..xx xx..xx xxxxx.
        xx..xx ....xx xx..xx xx..xx xx.xx. xx..xx xx..xx xx....
        xx..xx xx..xx xx..xx xx..xx xx..xx xx..xx .xxxx. xx....
        xx..xx .xxxx. xx..xx .xxxxx xx..xx .xxxx. ..xx.. xxxxxx
        """;

    /// <summary>
    /// The order of the characters must match the columns. Both sheets are constants, so they are
    /// ready whatever the order of the initializers.
    /// </summary>
    public static PixelFont Font { get; } = Cut(("0123456789", Digits), ("ASHGROVE", Letters));

    /// <summary>
    /// Fails with an index error if a row has fewer columns than there are characters. Extra
    /// columns are ignored, and a repeated character keeps its last glyph.
    /// </summary>
    private static PixelFont Cut(params (string Characters, string Sheet)[] sheets)
    {
        var glyphs = new Dictionary<char, Sprite>();
        foreach (var (characters, sheet) in sheets)
        {
            // Indexed by row, then by glyph: for '7', i is 7, and the rows give "xxxxxx",
            // "....xx", "...xx." and so on. Line endings are unified first, since a leftover '\r'
            // would stick to the last glyph and the palette has no colour for it.
            var rows = Array.ConvertAll(sheet.ReplaceLineEndings("\n").Split('\n'), row => row.Split(' '));
            for (var i = 0; i < characters.Length; i++)
                glyphs[characters[i]] = Palette.Paint(string.Join('\n', Array.ConvertAll(rows, row => row[i])));
        }

        return new PixelFont(glyphs);
    }
}
