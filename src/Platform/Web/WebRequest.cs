using System.Text;

namespace Ashgrove.Platform;

public enum WebResult
{
    InProgress,
    Success,

    /// <summary>No whole answer arrived: no address, no connection, a time-out or an abort.</summary>
    ConnectionError,

    /// <summary>The server answered with an error status.</summary>
    ProtocolError,

    /// <summary>The answer could not be stored.</summary>
    DataProcessingError,
}

/// <summary>One http or https exchange. It runs in the background and completes on the main thread.</summary>
public sealed class WebRequest(string method, string? url) : Operation, IDisposable
{
    private CancellationTokenSource? _cancellation;
    private WebAnswer _answer = new(WebResult.InProgress);

    /// <summary>How many requests have been sent and have not completed.</summary>
    public static int InFlight { get; private set; }

    public string Method => method;

    public string? Url => url;

    public Dictionary<string, string> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);

    public byte[]? Body { get; init; }

    /// <summary>The limit for the whole exchange. 0 means none.</summary>
    public int TimeoutSeconds { get; set; }

    /// <summary>Where to put the body instead of <see cref="Data"/>. The file appears only whole, on success.</summary>
    public string? DownloadPath { get; init; }

    public WebResult Result => _answer.Result;

    /// <summary>The HTTP status, or 0 when no answer arrived.</summary>
    public int StatusCode => _answer.StatusCode;

    /// <summary>What went wrong, or null.</summary>
    public string? Error => _answer.Error;

    public byte[] Data => _answer.Data ?? [];

    public string Text => Encoding.UTF8.GetString(Data).TrimStart('\uFEFF');

    public static WebRequest Get(string? url) => new("GET", url);

    public static WebRequest Post(string? url, WebForm form) =>
        Post(url, Encoding.UTF8.GetBytes(form.ToString()), WebForm.ContentType);

    public static WebRequest Post(string? url, byte[] body, string contentType) =>
        new("POST", url) { Body = body, Headers = { ["Content-Type"] = contentType } };

    /// <summary>Starts the exchange. Without a web address it fails inside the call and touches no network.</summary>
    /// <returns>The request, for a routine to yield.</returns>
    public WebRequest Send()
    {
        if (IsDone || _cancellation is not null)
            throw new InvalidOperationException("A web request can be sent only once.");

        if (!Urls.IsWebAddress(url))
        {
            Finish(WebAnswer.Unreachable("The request has no http or https address."));
            return this;
        }

        var timeout = TimeoutSeconds > 0 ? TimeSpan.FromSeconds(TimeoutSeconds) : Timeout.InfiniteTimeSpan;
        _cancellation = new CancellationTokenSource(timeout, Time.Clock);
        var token = _cancellation.Token;
        InFlight++;
        Task.Run(async () =>
        {
            var answer = await WebTransport.ExchangeAsync(this, token);
            MainThread.Post(() => Finish(answer));
        });
        return this;
    }

    /// <summary>Completes a request in flight as a connection error, inside the call.</summary>
    public void Abort()
    {
        if (IsDone || _cancellation is null)
            return;

        _cancellation.Cancel();
        Finish(WebAnswer.Unreachable("The request was aborted."));
    }

    /// <summary>Aborts the request if it is in flight. A finished one stays readable.</summary>
    public void Dispose() => Abort();

    private void Finish(WebAnswer answer)
    {
        if (IsDone)
            return;

        if (_cancellation is not null)
        {
            _cancellation.Dispose();
            InFlight--;
        }

        _answer = answer;
        Complete();
    }
}
