/*
 * Supplies the settings and replies that let tests run with all services switched on. AllAt sends
 * each service to one address, so a single LoopbackServer can tell them apart by path in Answer.
 * The version offered, 9.0, is above the installed 1.0.0, and the video's address is built from
 * the request's Host header, so it leads back to the same server. Unknown paths get an empty JSON
 * object.
 */
namespace Ashgrove.Shell.Tests;

/// <summary>Settings and answers with which every service of the game has something to do.</summary>
internal static class Servers
{
    /// <summary>
    /// Given LoopbackServer.DeadAddress, the same settings leave the services configured but
    /// without a server that answers.
    /// </summary>
    public static ServiceSettings AllAt(string address) => new()
    {
        FlightServer = address,
        FlightPublicKey = "public",
        FlightPrivateKey = "private",
        LogServer = address,
        CountryServer = address,
        CountryHash = "hash",
        AnalyticsBackend = address,
        AnalyticsApiKey = "key",
        WebPages = address,
        AttributionKey = "attribution",
    };

    /// <summary>A good answer. The flight offers an update, a promoted game and frequent advertisements.</summary>
    public static Reply Answer(Request request) => request.Path switch
    {
        "/dunmoralFlights2/getData.php" => new FlightReply("7")
            .Map("GameConfig", "EngineTickDecreaseValue", "0.02")
            .Map("AdsManagerConfig", "INT_gameComplete", "2")
            .Map("CrossPromoConfig", "EnableCrossPromo", "1")
            .Map("CrossPromoConfig", "BannerDuration", "3")
            .Map("CrossPromoConfig", "BannerReappearanceRate", "0.5")
            .Keyed("applications", ("id", "com.dunmoral.ashgrove"), ("latestBuild", "9.0"), ("showUpdate", "1"))
            .Keyed(
                "games",
                ("id", "1"),
                ("appName", "Other"),
                ("videoUrl", $"http://{request.Headers["Host"]}/video.mp4"),
                ("clickUrl", "https://example.com/other"),
                ("device", "desktop")),
        "/dunmoralPlatform2/getCountryWithIP.php" => Reply.Ok("""{"result":{"countryCode":"FI"}}"""),
        _ => Reply.Ok("{}"),
    };
}
