using System.Resources;

namespace Ashgrove.Content;

/// <summary>The languages that the game speaks. A language's texts are read when the first of them is wanted.</summary>
public static class Languages
{
    private static readonly Dictionary<string, ResourceSet?> Texts = [];

    /// <summary>Each language under its own name, with its English name after the semicolon.</summary>
    public static IReadOnlyList<Locale> All { get; } =
    [
        new("en", "English;English"),
        new("ar", "العربية;Arabic"),
        new("zh-Hans", "简体中文;Chinese (Simplified)"),
        new("zh-Hant", "繁體中文;Chinese (Traditional)"),
        new("nl", "Nederlands;Dutch"),
        new("fil", "Filipino;Filipino"),
        new("fi", "Suomi;Finnish"),
        new("fr", "Français;French"),
        new("de", "Deutsch;German"),
        new("hi", "हिन्दी;Hindi"),
        new("id", "Bahasa Indonesia;Indonesian"),
        new("it", "Italiano;Italian"),
        new("ja", "日本語;Japanese"),
        new("ko", "한국어;Korean"),
        new("ms", "Bahasa Melayu;Malay"),
        new("no", "Norsk;Norwegian"),
        new("pl", "Polski;Polish"),
        new("pt", "Português;Portuguese"),
        new("ru", "Русский;Russian"),
        new("es", "Español;Spanish"),
        new("sv", "Svenska;Swedish"),
        new("th", "ไทย;Thai"),
        new("tr", "Türkçe;Turkish"),
        new("vi", "Tiếng Việt;Vietnamese"),
    ];

    /// <summary>Start-up hook: hands the languages to the platform.</summary>
    public static void Install() => Localization.Install(All, LookUp);

    /// <summary>The text in that very language, or null.</summary>
    public static string? LookUp(string localeCode, string key)
    {
        if (!Texts.TryGetValue(localeCode, out var texts))
            Texts[localeCode] = texts = Read(localeCode);
        return texts?.GetString(key);
    }

    private static ResourceSet? Read(string localeCode) =>
        typeof(Languages).Assembly.GetManifestResourceStream($"Texts.{localeCode}.resources") is { } stream
            ? new ResourceSet(stream)
            : null;
}
