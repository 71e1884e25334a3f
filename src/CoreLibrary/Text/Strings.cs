using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;

namespace Dunmoral.Obrel;

/// <summary>Text helpers: emptiness, invariant formatting, encodings and standard codes.</summary>
public static partial class Strings
{
    // Indexed by SystemLanguage. The backend's records know Belarusian as "BY".
    private static readonly string[] LANGUAGE_CODES =
    [
        "AF", "AR", "EU", "BY", "BG", "CA", "ZH", "CS", "DA", "NL",
        "EN", "ET", "FO", "FI", "FR", "DE", "EL", "HE", "HU", "IS",
        "ID", "IT", "JA", "KO", "LV", "LT", "NB", "PL", "PT", "RO",
        "RU", "SH", "SK", "SL", "ES", "SV", "TH", "TR", "UK", "VI",
        "ZH-CN", "ZH-TW",
    ];

    /// <summary>The library's one default encoding. Null restores UTF-8 with its byte-order mark.</summary>
    [AllowNull]
    public static Encoding DefaultEncoding
    {
        get => field ?? Encoding.UTF8;
        set;
    }

    /// <summary>What <see cref="ToInvariant"/> formats with. Null restores the invariant culture.</summary>
    [AllowNull]
    public static IFormatProvider InvariantFormatter
    {
        get => field ?? CultureInfo.InvariantCulture;
        set;
    }

    public static bool IsEmpty([NotNullWhen(false)] this string? text) => string.IsNullOrEmpty(text);

    /// <summary>The text, or the empty text in place of null.</summary>
    public static string Coerce(this string? text) => text ?? "";

    /// <summary>The text, or null in place of the empty text.</summary>
    public static string? NullCoerce(this string? text) => text.IsEmpty() ? null : text;

    public static string ToInvariant<T>(this T? value) where T : IConvertible =>
        value?.ToString(InvariantFormatter) ?? "";

    public static string ToInvariantLower<T>(this T? value) where T : IConvertible =>
        value.ToInvariant().ToLowerInvariant();

    public static string ToInvariantUpper<T>(this T? value) where T : IConvertible =>
        value.ToInvariant().ToUpperInvariant();

    /// <summary>The text's bytes, without the encoding's preamble.</summary>
    public static byte[] ToBytes(this string? text, Encoding? encoding = null) =>
        text.IsEmpty() ? [] : (encoding ?? DefaultEncoding).GetBytes(text);

    public static string FromBytes(byte[]? bytes, Encoding? encoding = null) =>
        (encoding ?? DefaultEncoding).GetString(bytes ?? []);

    public static string ToBase64(this string? text, Encoding? encoding = null) =>
        Convert.ToBase64String(text.ToBytes(encoding));

    /// <exception cref="FormatException">The text isn't Base64.</exception>
    public static string FromBase64(string? text, Encoding? encoding = null) =>
        FromBytes(Convert.FromBase64String(text.Coerce()), encoding);

    /// <summary>A new random identifier as 32 lower-case hexadecimal digits.</summary>
    public static string MakeGUID() => Guid.NewGuid().ToString("N");

    /// <summary>An offset from UTC in the form "+0530".</summary>
    public static string MakeISOTimezone(TimeSpan offset) =>
        string.Create(CultureInfo.InvariantCulture, $"{(offset < TimeSpan.Zero ? '-' : '+')}{offset:hhmm}");

    /// <summary>The language's upper-case code, or the empty text when it has none.</summary>
    public static string MakeISO6391(SystemLanguage language) =>
        (uint)language < LANGUAGE_CODES.Length ? LANGUAGE_CODES[(int)language] : "";
}
