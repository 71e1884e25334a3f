using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using DmFrameworks.Core;

namespace DmFrameworks.Extensions;

/// <summary>Digests and store links.</summary>
public static class StringExtension
{
    public const string Md5Format = "x2";

    /// <summary>The digest of the text's UTF-8 bytes in lower-case hexadecimal, or nothing for no text.</summary>
    [SuppressMessage("Security", "CA5351", Justification = "The servers' signatures are defined as MD5.")]
    public static string ToMD5(this string? text)
    {
        if (string.IsNullOrEmpty(text))
            return "";

        var digest = MD5.HashData(Encoding.UTF8.GetBytes(text));
        return string.Concat(digest.Select(part => part.ToString(Md5Format, CultureInfo.InvariantCulture)));
    }

    /// <summary>A store address that credits the installation to this app.</summary>
    public static string ToReferrerUrl(this string url) =>
        $"{Uri.UnescapeDataString(url)}&referrer=utm_source%3D{ApplicationInfo.AppName}%26utm_medium%3Dcross_promo";
}
