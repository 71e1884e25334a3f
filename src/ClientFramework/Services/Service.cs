using System.Runtime.CompilerServices;
using DmFrameworks.Networking;
using DmFrameworks.Utilities;

namespace DmFrameworks.Services;

/// <summary>One endpoint of a server, with the form that is posted to it.</summary>
public class Service : DataAsset
{
    /// <summary>What <see cref="Execute"/> returns in place of an id when the service is busy.</summary>
    public const int Refused = -1;

    public ServiceConfig Config { get; init; } = new();

    /// <summary>The fields of every request, shared by all who use the service.</summary>
    public List<QueryItem> QueryItems { get; init; } = [];

    /// <summary>In seconds.</summary>
    public int Timeout { get; init; } = 15;

    /// <summary>Whether requests may overlap.</summary>
    public bool MultipleExecution { get; init; } = true;

    public HashCalculator AndroidHashCalculator { get; init; } = new();

    /// <summary>Not used on this platform.</summary>
    public HashCalculator? IOSHashCalculator { get; init; }

    /// <summary>The field that salts a signature without keys. While it is empty the form goes unsigned.</summary>
    public string HashKey { get; init; } = "";

    /// <summary>Whether a service that runs one request at a time has one out.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Posts the fields as they are now.</summary>
    /// <returns>The request's id, or <see cref="Refused"/>, after which the handler is never called.</returns>
    public int Execute(RequestCompleteHandler? handler, object? userInfo = null)
    {
        if (IsRunning)
            return Refused;

        var urlComponents = new UrlComponents(Config.ToString(), GetQuery());
        var request = HttpRequest.Create(Timeout);
        var id = RuntimeHelpers.GetHashCode(request);
        IsRunning = !MultipleExecution;
        request.Post(urlComponents, (_, response, error) =>
        {
            Log.Verbose(this, error is null
                ? "Request complete: " + response.Text
                : "Request complete with error: " + error.Message);
            IsRunning = false;
            handler?.Invoke(new ServiceRequestInfo(this, id, response.Data, response.Text, error, userInfo));
        });
        return id;
    }

    /// <summary>Changes the first field of that name, or adds one at the end.</summary>
    public void SetQueryItem(string name, string? value)
    {
        if (QueryItems.Find(item => item.Name == name) is { } existing)
            existing.SetValue(value);
        else
            QueryItems.Add(new QueryItem(name, value));
    }

    protected Query GetQuery() =>
        new(HashKey.Length == 0 ? QueryItems : AndroidHashCalculator.GetHashedQueryItems(HashKey, QueryItems));
}
