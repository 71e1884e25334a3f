using System.Diagnostics.CodeAnalysis;
using System.Net;

namespace Ashgrove.Platform;

/// <summary>Escaping and checking of addresses.</summary>
public static class Urls
{
    /// <summary>Escapes a text for a query or a form, as UTF-8. A blank becomes a plus.</summary>
    public static string Escape(string? text) => WebUtility.UrlEncode(text) ?? "";

    public static string Unescape(string? text) => WebUtility.UrlDecode(text) ?? "";

    /// <summary>Whether the text is an absolute http or https address.</summary>
    public static bool IsWebAddress([NotNullWhen(true)] string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";
}
