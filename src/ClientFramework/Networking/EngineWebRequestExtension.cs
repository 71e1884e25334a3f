namespace DmFrameworks.Networking;

/// <summary>Reads the outcome of a finished platform request.</summary>
public static class EngineWebRequestExtension
{
    public static HttpResponse GetHttpResponse(this WebRequest request) => new(request.Data, request.Text);

    /// <summary>Null on success.</summary>
    public static HttpError? GetHttpError(this WebRequest request) =>
        request.Error is { } message
            ? new HttpError(request.StatusCode, message, request.Result == WebResult.ConnectionError)
            : null;
}
