using TextMap = System.Collections.Generic.Dictionary<string, string>;

namespace _Ashgrove.Systems.CrossPromo;

/// <summary>One of the maker's other games. Its addresses are percent-escaped, as the server sends them.</summary>
public sealed record CrossPromoGame(
    string AppName = "", string VideoUrl = "", string ClickUrl = "", string Device = "")
{
    public const string CpGameAppName = "appName";
    public const string CpGameVideoUrl = "videoUrl";
    public const string CpGameClickUrl = "clickUrl";
    public const string CpGameDevice = "device";

    private const string GamesTable = "games";

    /// <summary>Null when the entry lacks one of the four keys.</summary>
    public static CrossPromoGame? From(IReadOnlyDictionary<string, string> entry) =>
        entry.TryGetValue(CpGameAppName, out var appName)
        && entry.TryGetValue(CpGameVideoUrl, out var videoUrl)
        && entry.TryGetValue(CpGameClickUrl, out var clickUrl)
        && entry.TryGetValue(CpGameDevice, out var device)
            ? new CrossPromoGame(appName, videoUrl, clickUrl, device)
            : null;

    /// <summary>The games of a flight's tables, or null if these list no entry or an incomplete one.</summary>
    public static List<CrossPromoGame>? ListFrom(IReadOnlyDictionary<string, object> tables)
    {
        var table = tables.GetValueOrDefault(GamesTable) as List<Dictionary<string, TextMap>> ?? [];
        var entries = table.SelectMany(keyed => keyed.Values).ToList();
        var games = entries.Where(entry => entry.Count > 0).Select(From).ToList();
        return entries.Count == 0 || games.Contains(null) ? null : [.. games.OfType<CrossPromoGame>()];
    }
}
