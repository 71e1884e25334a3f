using System.Collections;

namespace _Ashgrove.Systems.DLManager;

/// <summary>A file to fetch. <see cref="Complete"/> hears whether the whole of it is at its path.</summary>
public sealed record DownloadRequest(string? URL, string? DownloadPath, Action<bool>? Complete = null);

/// <summary>Downloads files one at a time, in the order of asking. A failed one leaves nothing at its path.</summary>
public sealed class DownloadManager : Component
{
    private readonly Queue<DownloadRequest> _downloadQueue = new();
    private DownloadRequest? _currentRequest;

    /// <summary>The first manager that woke and is still alive.</summary>
    public static DownloadManager? Instance { get; private set; }

    /// <summary>A request without an address or a path is dropped, and never hears a result.</summary>
    public void Download(DownloadRequest? request)
    {
        if (request is not { URL.Length: > 0, DownloadPath.Length: > 0 })
            return;

        _downloadQueue.Enqueue(request);
        HandleNext();
    }

    protected override void OnWake() => Instance ??= this;

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    private void HandleNext()
    {
        if (_currentRequest is null && _downloadQueue.TryDequeue(out _currentRequest))
            StartRoutine(Fetch(_currentRequest));
    }

    private IEnumerator Fetch(DownloadRequest request)
    {
        using (var exchange = new WebRequest("GET", request.URL) { DownloadPath = request.DownloadPath })
        {
            yield return exchange.Send();
            Report(request, exchange.Result == WebResult.Success);
        }

        yield return null;
        _currentRequest = null;
        HandleNext();
    }

    private void Report(DownloadRequest request, bool isWhole)
    {
        try
        {
            request.Complete?.Invoke(isWhole);
        }
        catch (Exception exception)
        {
            // One asker's fault must not hold up the queue for good.
            PlatformLog.Unhandled(exception, this);
        }
    }
}
