/*
 * Find picks a typeface in order of cost: the main font, the fallbacks already opened for the same
 * purpose, then a system lookup whose result is remembered, hit or miss. Cover answers only
 * whether a text can be shown, and asks the system without adding to those fallbacks. Dispose
 * closes the typefaces that Find has handed out, so they must not be used after it.
 */
using System.Text;
using HarfBuzzSharp;
using SkiaSharp;

namespace Ashgrove.Desktop;

/// <summary>Finds the installed font for each character. A font is opened only when a text needs it.</summary>
internal sealed class Fonts : IDisposable
{
    private static readonly string MainFamily =
        OperatingSystem.IsWindows() ? "Segoe UI" : OperatingSystem.IsMacOS() ? "Helvetica Neue" : "sans-serif";

    private readonly Dictionary<Purpose, List<Typeface>> _fallbacks = [];
    /// <summary>
    /// Holds code points alone, so a failed lookup counts for every script, language and weight,
    /// and is not repeated.
    /// </summary>
    private readonly HashSet<int> _missing = [];
    /// <summary>
    /// Opened at the first request. A null result is kept as well.
    /// </summary>
    private readonly Lazy<Typeface?> _regular = new(() => OpenMain(SKFontStyle.Normal));
    private readonly Lazy<Typeface?> _bold = new(() => OpenMain(SKFontStyle.Bold));

    /// <summary>Null when no installed font has the character.</summary>
    public Typeface? Find(int codePoint, Script script, TextStyle style)
    {
        if (Main(style.IsBold) is { } main && main.Has(codePoint))
            return main;
        if (_missing.Contains(codePoint))
            return null;

        var purpose = new Purpose(script, LanguageOf(script, style.LocaleCode), style.IsBold);
        if (!_fallbacks.TryGetValue(purpose, out var known))
            _fallbacks[purpose] = known = [];
        if (known.Find(typeface => typeface.Has(codePoint)) is { } found)
            return found;

        if (Match(codePoint, purpose) is { } match && Typeface.Open(match) is { } opened)
        {
            // Added before the check, so that Dispose reaches it even if it lacks this character,
            // and it can still serve others of the same purpose.
            known.Add(opened);
            if (opened.Has(codePoint))
                return opened;
        }

        _missing.Add(codePoint);
        return null;
    }

    /// <summary>Whether some font has each letter of the text.</summary>
    public bool Cover(string text)
    {
        SKFont? last = null;
        try
        {
            foreach (var rune in text.EnumerateRunes())
            {
                // ASCII and anything but letters pass unchecked. The font matched last is tried
                // first, since neighbouring letters tend to share one, which saves a system lookup
                // for each.
                if (rune.IsAscii || !Rune.IsLetter(rune) || last?.ContainsGlyph(rune.Value) == true)
                    continue;
                if (Main(isBold: false)?.Has(rune.Value) == true)
                    continue;
                if (SKFontManager.Default.MatchCharacter(rune.Value) is not { } match)
                    return false;

                last?.Dispose();
                last = new SKFont(match);
            }

            return true;
        }
        finally
        {
            last?.Dispose();
        }
    }

    public void Dispose()
    {
        foreach (var typeface in _fallbacks.Values.SelectMany(known => known))
            typeface.Dispose();
        // Reading Value on an unused Lazy would open a font only to close it.
        foreach (var main in new[] { _regular, _bold }.Where(main => main.IsValueCreated))
            main.Value?.Dispose();
    }

    private static Typeface? OpenMain(SKFontStyle style) =>
        Typeface.Open(SKFontManager.Default.MatchFamily(MainFamily, style) ?? SKTypeface.Default);

    private static SKTypeface? Match(int codePoint, Purpose purpose)
    {
        var style = purpose.IsBold ? SKFontStyle.Bold : SKFontStyle.Normal;
        // The font manager may answer with a substitute when the family isn't installed, so the
        // name is compared before the font is accepted.
        if (PreferredFamily(purpose.Script) is { } family
            && SKFontManager.Default.MatchFamily(family, style) is { } preferred && preferred.FamilyName == family)
        {
            using var font = new SKFont(preferred);
            if (font.ContainsGlyph(codePoint))
                return preferred;
        }

        string[] languages = purpose.Language is null ? [] : [purpose.Language];
        return SKFontManager.Default.MatchCharacter(MainFamily, style, languages, codePoint);
    }

    /// <summary>Left to itself, the system may answer these scripts with a font for books or for calligraphy.</summary>
    private static string? PreferredFamily(Script script) =>
        script == Script.Arabic ? "Noto Sans Arabic"
        : script == Script.Devanagari ? "Noto Sans Devanagari"
        : script == Script.Thai ? "Noto Sans Thai"
        : null;

    /// <summary>Chinese, Japanese and Korean share characters, and each draws them in its own way.</summary>
    private static string? LanguageOf(Script script, string? localeCode)
    {
        // Kana and Hangul settle the language by themselves, whatever the locale. Only Han depends
        // on it: the same character gives "ja" under a Japanese locale and "zh-CN" under an
        // English one.
        if (script == Script.Hiragana || script == Script.Katakana)
            return "ja";
        if (script == Script.Hangul)
            return "ko";
        if (script != Script.Han)
            return null;

        return SystemLanguages.FromTag(localeCode) switch
        {
            SystemLanguage.Japanese => "ja",
            SystemLanguage.Korean => "ko",
            SystemLanguage.ChineseTraditional => "zh-TW",
            _ => "zh-CN",
        };
    }

    private Typeface? Main(bool isBold) => (isBold ? _bold : _regular).Value;

    /// <summary>
    /// Being a record, it is compared by value, so a newly made key finds the list stored under an
    /// equal one.
    /// </summary>
    private sealed record Purpose(Script Script, string? Language, bool IsBold);
}
