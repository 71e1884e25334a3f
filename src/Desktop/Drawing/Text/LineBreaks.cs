using System.Globalization;
using System.Text;

namespace Ashgrove.Desktop;

/// <summary>How good a place is for starting a new line, from worst to best.</summary>
internal enum LineBreak
{
    Never,

    /// <summary>Inside a word, when nothing else helps.</summary>
    Letter,

    /// <summary>Between two syllables of Thai or of a Japanese word. Neither marks where its words end.</summary>
    Syllable,
    Word,
    Always,
}

/// <summary>Rates the places between clusters.</summary>
internal static class LineBreaks
{
    private const string NeverFirst = "、。，．・：；？！…ー々〜～ぁぃぅぇぉっゃゅょァィゥェォッャュョ,.:;?!%ะาำๅๆฯ";
    private const string ThaiLeadingVowels = "เแโใไ";
    private const string ThaiFinals = "ะำๆฯ์";
    private const char Virama = '\u094D';

    public static LineBreak Between(string text, Cluster before, Cluster after)
    {
        var (last, next) = (text[before.End - 1], text[after.Start]);
        if (last == '\n')
            return LineBreak.Always;
        if (after.IsBlank)
            return LineBreak.Never;

        // French sets a blank before some punctuation, which must not start a line all the same.
        if (NeverFirst.Contains(next) || IsClosing(after.First) || IsOpening(before.First))
            return LineBreak.Never;
        if (last == '\u200B' || (before.IsBlank && last is not ('\u00A0' or '\u202F')))
            return LineBreak.Word;
        if (after.Glyphs.Count == 0 || last == Virama || ThaiLeadingVowels.Contains(last))
            return LineBreak.Never;
        if (ContinuesJapaneseWord(last, next))
            return LineBreak.Syllable;
        if (IsIdeographic(before.First) || IsIdeographic(after.First))
            return LineBreak.Word;
        if (last is '-' or '/' && Rune.IsLetter(after.First))
            return LineBreak.Word;

        return ThaiLeadingVowels.Contains(next) || ThaiFinals.Contains(last) ? LineBreak.Syllable : LineBreak.Letter;
    }

    /// <summary>Hiragana spells endings and particles, and a run of katakana is one borrowed word.</summary>
    private static bool ContinuesJapaneseWord(char last, char next) =>
        char.IsLetter(last) && (next is >= 'ぁ' and <= 'ゖ' || (IsKatakana(last) && IsKatakana(next)));

    private static bool IsKatakana(char letter) => letter is >= 'ァ' and <= 'ー';

    /// <summary>Chinese and Japanese, with their punctuation. Korean puts blanks between its words.</summary>
    private static bool IsIdeographic(Rune rune) => rune.Value is (>= 0x2E80 and <= 0x30FF) or (>= 0x3400 and <= 0x9FFF)
        or (>= 0xF900 and <= 0xFAFF) or (>= 0xFF00 and <= 0xFF9F) or (>= 0x20000 and <= 0x3FFFF);

    private static bool IsOpening(Rune rune) => Rune.GetUnicodeCategory(rune) == UnicodeCategory.OpenPunctuation;

    private static bool IsClosing(Rune rune) => Rune.GetUnicodeCategory(rune) == UnicodeCategory.ClosePunctuation;
}
