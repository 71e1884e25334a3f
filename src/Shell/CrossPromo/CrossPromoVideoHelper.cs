using _Ashgrove.Systems.DLManager;
using DmFrameworks.Extensions;

namespace _Ashgrove.Systems.CrossPromo;

/// <summary>Brings one promotional video into the cache folder, under a name made from its address.</summary>
public sealed class CrossPromoVideoHelper
{
    private string? _videoDownloadedUrl;

    public bool IsVideoReady { get; private set; }

    /// <summary>The path of the file, once it is ready.</summary>
    public string? VideoDownloadedUrl() => IsVideoReady ? _videoDownloadedUrl : null;

    /// <summary>Anything but a web address means no video. The server says so with "--".</summary>
    public void HandleVideoDownload(string videoUrl)
    {
        var url = Uri.UnescapeDataString(videoUrl);
        _videoDownloadedUrl = Urls.IsWebAddress(url) ? Path.Join(App.CacheFolder, $"{url.ToMD5()}_promo.mp4") : null;
        IsVideoReady = File.Exists(_videoDownloadedUrl);

        // A list cached in an earlier run must not make a game without servers open a connection.
        if (IsVideoReady || _videoDownloadedUrl is null || App.Services.FlightServer is null)
            return;

        DownloadManager.Instance?.Download(
            new DownloadRequest(url, _videoDownloadedUrl, isWhole => IsVideoReady = isWhole));
    }
}
