/*
 * Turns URL components into a GET or a form POST, logs it and sets its time-out; the caller sends
 * it and reads the outcome.
 */
using DmFrameworks.Utilities;

namespace DmFrameworks.Networking;

/// <summary>Builds the platform's requests.</summary>
public static class EngineWebRequestHelper
{
    public const string LOG_TAG = "WebRequest";

    public static WebRequest Post(UrlComponents urlComponents, int timeout) =>
        Prepare(WebRequest.Post(urlComponents.Url, urlComponents.GetFormData()), urlComponents, timeout);

    public static WebRequest Get(UrlComponents urlComponents, int timeout) =>
        Prepare(WebRequest.Get(urlComponents.GetFullUrl()), urlComponents, timeout);

    private static WebRequest Prepare(WebRequest request, UrlComponents urlComponents, int timeout)
    {
        // Logs the text from GetUrlForLog, not the address used for the request, before the caller
        // sends anything.
        Log.Verbose(LOG_TAG, $"Requesting [{request.Method}]: {urlComponents.GetUrlForLog()}");
        request.TimeoutSeconds = timeout;
        return request;
    }
}
