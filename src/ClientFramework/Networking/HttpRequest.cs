using System.Collections;
using DmFrameworks.Context;
using DmFrameworks.Utilities;

namespace DmFrameworks.Networking;

/// <summary>Runs one GET or form POST at a time. A start while it runs, or without a context, is dropped.</summary>
public sealed class HttpRequest
{
    private readonly IContext? _Context = GlobalContext.Get();
    private Routine? _RequestRoutine;

    private HttpRequest(int timeout) => Timeout = timeout;

    /// <summary>There is always a response, and an error unless the request succeeded.</summary>
    public delegate void OnRequestComplete(HttpRequest request, HttpResponse response, HttpError? error);

    /// <summary>True from the start until the handler has returned.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>In seconds.</summary>
    public int Timeout { get; }

    /// <summary>A request that runs on the global context of this moment.</summary>
    public static HttpRequest Create(int timeout) => new(timeout);

    public static string EscapeUrl(string text) => Urls.Escape(text);

    public static string UnEscapeUrl(string text) => Urls.Unescape(text);

    public void Post(UrlComponents urlComponents, OnRequestComplete? onComplete) =>
        Start(SendPostRequest(urlComponents, onComplete));

    public void Get(UrlComponents urlComponents, OnRequestComplete? onComplete) =>
        Start(SendGetRequest(urlComponents, onComplete));

    /// <summary>The handler is never called. What has been sent still runs its course.</summary>
    public void Cancel()
    {
        if (!IsRunning || _RequestRoutine is null)
            return;

        _Context?.StopRoutine(_RequestRoutine);
        IsRunning = false;
    }

    private void Start(IEnumerator steps)
    {
        if (_Context is null || IsRunning)
            return;

        IsRunning = true;
        _RequestRoutine = _Context.StartRoutine(steps);
    }

    private IEnumerator SendPostRequest(UrlComponents urlComponents, OnRequestComplete? onComplete)
    {
        var request = EngineWebRequestHelper.Post(urlComponents, Timeout);
        yield return request.Send();
        Log.Verbose(this, "SendPostRequest: " + urlComponents.GetUrlForLog());
        HandleRequestComplete(request, onComplete);
    }

    private IEnumerator SendGetRequest(UrlComponents urlComponents, OnRequestComplete? onComplete)
    {
        var request = EngineWebRequestHelper.Get(urlComponents, Timeout);
        yield return request.Send();
        HandleRequestComplete(request, onComplete);
    }

    private void HandleRequestComplete(WebRequest request, OnRequestComplete? onComplete)
    {
        var response = request.GetHttpResponse();
        Log.Verbose(this, "Request complete: " + response.Text);
        try
        {
            onComplete?.Invoke(this, response, request.GetHttpError());
        }
        finally
        {
            IsRunning = false;
        }
    }
}
