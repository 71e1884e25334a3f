using System.Diagnostics.CodeAnalysis;

namespace Dunmoral.Obrel;

/// <summary>Tests and describes finished web requests, and turns new ones into promises.</summary>
public static class WebRequests
{
    public static bool Succeeded(this WebRequest? request) => request is { Result: WebResult.Success };

    public static string GetErrorInfo(this WebRequest request) =>
        $"result={request.Result}, error=\"{request.Error}\"\nresponse={request.Text}";

    /// <summary>
    /// Takes over an unsent request and sends it. The promise succeeds with the answer's text, unless that holds
    /// <paramref name="errorSubstring"/>. A failed request gives its error as the flotsam. Without a network the
    /// promise is forgotten at once.
    /// </summary>
    public static Promise<string> PromiseText(
        this WebRequest request, string? errorSubstring = null, Promise<string>? promise = null) =>
        request.PromiseText(errorSubstring, promise ?? new Promise<string>(), examine: null);

    /// <summary>The same, with a last look at a good answer: what <paramref name="examine"/> throws fails it.</summary>
    [SuppressMessage("Usage", "CA2201", Justification = "Callers know a missing buffer by this kind of error.")]
    internal static Promise<string> PromiseText(
        this WebRequest request, string? errorSubstring, Promise<string> promise, Action<string>? examine)
    {
        try
        {
            if (Device.Reachability == NetworkReachability.None)
                promise.Forget();
            else if (request.DownloadPath is not null)
                promise.FailWith(new NullReferenceException("The request has no buffer download handler."));
            else
                request.Send().Completed += () => Settle(request, errorSubstring, promise, examine);
        }
        catch (InvalidOperationException exception)
        {
            // Only here can the request still be in flight, from an earlier send; otherwise it holds nothing.
            request.Dispose();
            promise.FailWith(exception);
        }

        return promise;
    }

    private static void Settle(
        WebRequest request, string? errorSubstring, Promise<string> promise, Action<string>? examine)
    {
        try
        {
            if (!request.Succeeded())
            {
                promise.FailWith(flotsam: request.Error);
                return;
            }

            var text = request.Text;
            promise.Maybe(text);
            if (!errorSubstring.IsEmpty() && text.Contains(errorSubstring, StringComparison.Ordinal))
            {
                promise.Fail();
                return;
            }

            examine?.Invoke(text);
            promise.Complete();
        }
        catch (Exception exception)
        {
            promise.FailWith(exception);
        }
    }
}
