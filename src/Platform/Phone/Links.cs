using System.Diagnostics.CodeAnalysis;

namespace Ashgrove.Platform;

/// <summary>Opens links outside the app. Only web and store links pass, so that none can name a local file.</summary>
public static class Links
{
    /// <returns>False when the link was refused.</returns>
    public static bool Open(string? url)
    {
        if (!TryParse(url, out var link))
            return false;

        App.Phone.OpenLink(link);
        return true;
    }

    private static bool TryParse(string? url, [NotNullWhen(true)] out Uri? link) =>
        Uri.TryCreate(url, UriKind.Absolute, out link) && link.Scheme is "http" or "https" or "market";
}
