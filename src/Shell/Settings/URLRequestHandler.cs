namespace Ashgrove;

/// <summary>Opens the app's store page and the maker's web pages.</summary>
public static class URLRequestHandler
{
    /// <summary>Whether the maker's pages have an address. Without one their links open nothing.</summary>
    public static bool HasWebPages => App.Services.WebPages is not null;

    private static string StorePage => $"market://details?id={App.Identifier}";

    public static void SendWebRequestForMoreGames() =>
        OpenWebPage("/moreGames2/moregames.php?appName=x&device=android");

    public static void SendWebRequestForRateMe() => SendWebRequestWithURLString(StorePage);

    public static void SendWebRequestForAppUpdate() => SendWebRequestWithURLString(StorePage);

    public static void SendWebRequestForTermsAndPrivacy() => OpenWebPage("/terms.php");

    /// <summary>Opens the un-escaped link in the browser or the store. A blank one opens nothing.</summary>
    public static void SendWebRequestWithURLString(string? url)
    {
        if (!string.IsNullOrWhiteSpace(url))
            Links.Open(Urls.Unescape(url));
    }

    private static void OpenWebPage(string path)
    {
        if (HasWebPages)
            SendWebRequestWithURLString(App.Services.WebPages + path);
    }
}
