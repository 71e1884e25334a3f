namespace Ashgrove.Platform;

/// <summary>A language, by its code and its display name. The name may carry further parts after a semicolon.</summary>
public sealed record Locale(string Code, string DisplayName)
{
    /// <summary>A locale that need not be among the available ones.</summary>
    public static Locale FromCode(string code) => new(code, code);
}

/// <summary>The app's languages and the one in use.</summary>
public static class Localization
{
    private const string FallbackCode = "en";

    private static IReadOnlyList<Locale> _installed = [];
    private static IReadOnlyList<Locale>? _available;
    private static Func<string, string, string?> _lookUp = (_, _) => null;

    /// <summary>The installed locales whose own names the system's fonts can draw.</summary>
    public static IReadOnlyList<Locale> AvailableLocales => _available ??= [.. _installed.Where(IsAvailable)];

    public static Locale SelectedLocale { get; set => Screen.SetAndRedraw(ref field, value); } =
        Locale.FromCode(FallbackCode);

    /// <summary>Gives the facility its locales, and a function from a locale's code and a key to the text.</summary>
    public static void Install(IReadOnlyList<Locale> locales, Func<string, string, string?> lookUp) =>
        (_installed, _available, _lookUp) = (locales, null, lookUp);

    /// <summary>The available locale of exactly that code. The fonts are searched for that one only.</summary>
    public static Locale? FindAvailable(string? code) =>
        _installed.FirstOrDefault(locale => locale.Code == code && IsAvailable(locale));

    /// <summary>The text in the selected language, else in English, else the key itself.</summary>
    public static string Translate(string key) =>
        _lookUp(SelectedLocale.Code, key) ?? _lookUp(FallbackCode, key) ?? key;

    private static bool IsAvailable(Locale locale) =>
        locale.Code == FallbackCode || App.Host.CanDraw(locale.DisplayName);
}
