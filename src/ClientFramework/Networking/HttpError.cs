namespace DmFrameworks.Networking;

/// <summary>Why a request failed.</summary>
public sealed class HttpError(long code, string message, bool isNetworkError)
{
    /// <summary>The HTTP status, or 0 when no answer came.</summary>
    public long Code => code;

    public string Message => message;

    /// <summary>Whether the request failed below HTTP: no connection, no such host, a time-out.</summary>
    public bool isNetworkError { get; } = isNetworkError;

    public override string ToString() => $"HttpError: {Code}: {Message}";
}

public enum HttpErrorCode
{
    OK = 200,
    BadRequest = 400,
    Unauthorized = 401,
    Forbidden = 403,
    NotFound = 404,
    InternalServerError = 500,
    NotImplemented = 501,
}
