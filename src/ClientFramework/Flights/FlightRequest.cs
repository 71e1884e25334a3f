using System.Collections;
using System.Text.Json;
using System.Text.Json.Nodes;
using DmFrameworks.Future;
using DmFrameworks.Networking;
using DmFrameworks.Utilities;

namespace DmFrameworks.Flights;

/// <summary>
/// Asks the flight server for tables with a signed form. The handlers run on the main thread. An answer of the wrong
/// shape is dropped: it raises none of them.
/// </summary>
public sealed class FlightRequest : Component
{
    public const string ServerPath = "/dunmoralFlights2/getData.php";

    private const int UsualTimeoutSeconds = 15;

    private string _PublicKey = "";
    private string _PrivateKey = "";
    private int _Timeout;

    /// <summary>New data has come: the tables, their last-update hash and the flight's number.</summary>
    public event Action<Dictionary<string, object>, string, string>? Complete;

    /// <summary>The request failed, or the server reported an error.</summary>
    public event Action<string>? Failed;

    /// <summary>The server says that the caller's data is current.</summary>
    public event Action? Skipped;

    /// <summary>Hears the server's clock, in epoch seconds.</summary>
    public Action<int>? TimeStamp { get; set; }

    /// <summary>Null when the app has no flight server.</summary>
    public string? FlightDataURL { get; } = App.Services.FlightServer is { } server ? server + ServerPath : null;

    public void Setup(string publicKey, string privateKey, int timeout) =>
        (_PublicKey, _PrivateKey, _Timeout) = (publicKey, privateKey, timeout);

    /// <summary>Takes the settings' keys and the usual time-out, and hands the server's clock to the app.</summary>
    public void Setup(FlightConfigSettings settings)
    {
        Setup(settings.PublicKey, settings.PrivateKey, UsualTimeoutSeconds);
        TimeStamp = TimeUtils.DidReceiveTimeStampFromServer;
    }

    /// <summary>Abandons a request that is still waiting. Without both keys nothing is sent or raised.</summary>
    public void RequestFlightServerData(
        string appName, string udid, string version, string flight, string lastUpdateHash)
    {
        StopAllRoutines();
        if (!FormSignature.HasKeys(_PublicKey, _PrivateKey))
            return;

        var parameters = new Dictionary<string, string>
        {
            ["appName"] = appName,
            ["udid"] = udid,
            ["version"] = version,
            ["flight"] = flight,
            ["lastUpdateHash"] = lastUpdateHash,
        };
        var signed = ServerRequestUtils.HashedQueryItems(parameters, _PublicKey, _PrivateKey);
        StartRoutine(Send(ServerRequestUtils.RequestFormFromParameters(signed)));
    }

    private IEnumerator Send(WebForm form)
    {
        using var request = WebRequest.Post(FlightDataURL, form);
        request.TimeoutSeconds = _Timeout;
        yield return request.Send();

        if (request.Error is { } error)
            Failed?.Invoke(error);
        else
            ProcessResponseString(request.Text);
    }

    private void ProcessResponseString(string text)
    {
        if (GetJsonResponseFromString(text) is not { } response)
        {
            Failed?.Invoke("Parsing Response Failed.");
            return;
        }

        switch (FlightAnswer.Read(response))
        {
            case FlightAnswer.Refusal refusal:
                Failed?.Invoke(refusal.Message);
                break;
            case FlightAnswer.Result result:
                ProcessResult(result);
                break;
        }
    }

    private JsonObject? GetJsonResponseFromString(string text)
    {
        try
        {
            return JsonShape.Parse(text) as JsonObject;
        }
        catch (JsonException exception)
        {
            Log.Verbose(this, $"Parsing ResposeString Failed\nMessage: {exception.Message}\nResponse: {text}");
            return null;
        }
    }

    private void ProcessResult(FlightAnswer.Result result)
    {
        if (result.TimeStamp is { } timeStamp)
            TimeStamp?.Invoke(timeStamp);

        if (result.IsAlreadyCurrent)
        {
            Skipped?.Invoke();
            return;
        }

        new Future<(Dictionary<string, object> Tables, string Hash, string Number)>()
            .Process(result.BuildFlight)
            .OnSuccess(built => Complete?.Invoke(built.Value.Tables, built.Value.Hash, built.Value.Number));
    }
}
