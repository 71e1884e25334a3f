/*
 * Turns a WebRequest into one HTTP exchange and reports its outcome as a WebAnswer.
 * WebRequest.Send runs ExchangeAsync on a pool thread and posts the answer back to the main
 * thread. ToMessage builds what is sent; a successful body goes through Download if the request
 * has a DownloadPath, and other bodies are buffered in memory.
 */
namespace Ashgrove.Platform;

/// <summary>How an exchange ended.</summary>
internal sealed record WebAnswer(WebResult Result, int StatusCode = 0, string? Error = null, byte[]? Data = null)
{
    public static WebAnswer Unreachable(string error) => new(WebResult.ConnectionError, Error: error);
}

/// <summary>Carries web requests over <see cref="HttpClient"/>, which is only loaded once a request needs it.</summary>
internal static class WebTransport
{
    /// <summary>
    /// 16 × 1,048,576 = 16,777,216 bytes. A longer body makes the buffering throw, which ends as a
    /// ConnectionError; downloads bypass this limit.
    /// </summary>
    private const int LargestBufferedAnswer = 16 << 20;

    private static readonly HttpClient Client = new(new SocketsHttpHandler { UseCookies = false })
    {
        // The client's default of 100 seconds would cut long exchanges; the token carries each
        // request's own limit instead.
        Timeout = Timeout.InfiniteTimeSpan,
    };

    /// <summary>Never throws: a request that didn't complete would hold its sender's queue for good.</summary>
    public static async Task<WebAnswer> ExchangeAsync(WebRequest request, CancellationToken token)
    {
        try
        {
            using var message = ToMessage(request);
            // Returns once the headers are in, so a download can stream to disk without being held
            // in memory.
            using var response = await Client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, token);
            var status = (int)response.StatusCode;

            // Most redirects turn a POST into a GET without its body, which must not pass for a delivery.
            if (message.Method != HttpMethod.Parse(request.Method))
                return WebAnswer.Unreachable("The request was redirected and lost its body.");
            if (response.IsSuccessStatusCode && request.DownloadPath is { } path)
                return Download(response, path, token);

            await response.Content.LoadIntoBufferAsync(LargestBufferedAnswer, token);
            var data = await response.Content.ReadAsByteArrayAsync(token);
            return response.IsSuccessStatusCode
                ? new WebAnswer(WebResult.Success, status, Data: data)
                : new WebAnswer(WebResult.ProtocolError, status, $"HTTP {status} {response.ReasonPhrase}", data);
        }
        catch (Exception exception)
        {
            // Abort cancels this token too, but has already finished the request, so Finish drops
            // this answer.
            return WebAnswer.Unreachable(token.IsCancellationRequested ? "The request timed out." : exception.Message);
        }
    }

    private static HttpRequestMessage ToMessage(WebRequest request)
    {
        var message = new HttpRequestMessage(HttpMethod.Parse(request.Method), request.Url);
        if (request.Body is { } body)
            message.Content = new ByteArrayContent(body);

        foreach (var (name, value) in request.Headers)
        {
            // HttpClient refuses content headers on the message itself. Without a body they are
            // skipped.
            if (name.StartsWith("Content-", StringComparison.OrdinalIgnoreCase))
                message.Content?.Headers.Add(name, value);
            else
                message.Headers.Add(name, value);
        }

        return message;
    }

    private static WebAnswer Download(HttpResponseMessage response, string path, CancellationToken token)
    {
        var status = (int)response.StatusCode;
        try
        {
            // Blocks because AtomicFile renames the file as soon as this callback returns. A
            // cancellation passes the filter below and becomes ExchangeAsync's ConnectionError.
            AtomicFile.Write(path, file => response.Content.CopyToAsync(file, token).GetAwaiter().GetResult());
            return new WebAnswer(WebResult.Success, status);
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception))
        {
            return new WebAnswer(WebResult.DataProcessingError, status, exception.Message);
        }
    }
}
