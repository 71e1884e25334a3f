namespace Ashgrove.Platform;

/// <summary>The languages told apart. Tables are indexed by these values: keep their order.</summary>
public enum SystemLanguage
{
    Afrikaans, Arabic, Basque, Belarusian, Bulgarian, Catalan, Chinese, Czech, Danish, Dutch,
    English, Estonian, Faroese, Finnish, French, German, Greek, Hebrew, Hungarian, Icelandic,
    Indonesian, Italian, Japanese, Korean, Latvian, Lithuanian, Norwegian, Polish, Portuguese, Romanian,
    Russian, SerboCroatian, Slovak, Slovenian, Spanish, Swedish, Thai, Turkish, Ukrainian, Vietnamese,
    ChineseSimplified, ChineseTraditional, Hindi, Unknown,
}

/// <summary>Finds the <see cref="SystemLanguage"/> that a language tag names.</summary>
public static class SystemLanguages
{
    // In the enumeration's order, up to Vietnamese.
    private static readonly string[] Codes =
    [
        "af", "ar", "eu", "be", "bg", "ca", "zh", "cs", "da", "nl",
        "en", "et", "fo", "fi", "fr", "de", "el", "he", "hu", "is",
        "id", "it", "ja", "ko", "lv", "lt", "no", "pl", "pt", "ro",
        "ru", "sh", "sk", "sl", "es", "sv", "th", "tr", "uk", "vi",
    ];

    /// <summary>The language of a tag such as "pt-BR" or "zh_Hant", in either case.</summary>
    public static SystemLanguage FromTag(string? tag)
    {
        var subtags = (tag ?? "").ToLowerInvariant().Split('-', '_');
        return subtags switch
        {
            ["zh", "hans" or "cn" or "sg", ..] => SystemLanguage.ChineseSimplified,
            ["zh", "hant" or "tw" or "hk" or "mo", ..] => SystemLanguage.ChineseTraditional,
            ["nb" or "nn", ..] => SystemLanguage.Norwegian,
            ["sr" or "hr" or "bs", ..] => SystemLanguage.SerboCroatian,
            ["hi", ..] => SystemLanguage.Hindi,
            _ => Array.IndexOf(Codes, subtags[0]) is >= 0 and var index
                ? (SystemLanguage)index
                : SystemLanguage.Unknown,
        };
    }
}
