using System.Text;

namespace Dunmoral.Vyr;

/// <summary>The backend's addresses and key, and the requests that go there.</summary>
public struct Endpoints
{
    private const string KEY_HEADER = "x-halvane-api-key";
    private const int SHORTEST_BODY = 4;

    public string? VerifyAPI;
    public string? PostLog;
    public string? PostLogBatch;

    /// <summary>In whole seconds; 0 or -1 for no limit.</summary>
    public int Timeout;

    private string? m_APIKey;

    /// <summary>Whether there is a key and at least one of the two sending addresses.</summary>
    public readonly bool CanSend => !m_APIKey.IsEmpty() && !(PostLog.IsEmpty() && PostLogBatch.IsEmpty());

    /// <summary>The usual addresses on a server; none without one.</summary>
    public static Endpoints On(string? server) => On(server, "sendRawData", "sendRawDataBatch");

    /// <summary>The addresses at which a server takes logs without counting them.</summary>
    public static Endpoints ForTestsOn(string? server) => On(server, "sendTest", "sendBatchTest");

    public void SetKey(string? apiKey) => m_APIKey = apiKey;

    /// <summary>Forgets each address that isn't well formed.</summary>
    public void PreValidateURIs()
    {
        (VerifyAPI, PostLog, PostLogBatch) = (Valid(VerifyAPI), Valid(PostLog), Valid(PostLogBatch));

        static string? Valid(string? uri) => Uri.IsWellFormedUriString(uri, UriKind.RelativeOrAbsolute) ? uri : null;
    }

    /// <summary>Asks the backend to check the key; null without that address or without a key.</summary>
    public readonly WebRequest? ValidateClient() =>
        VerifyAPI.IsEmpty() || m_APIKey.IsEmpty() ? null : Send(WebRequest.Get(VerifyAPI));

    /// <summary>Posts one log; null without that address, or for a body too short to hold anything.</summary>
    public readonly WebRequest? SendLog(string json) => Post(PostLog, json);

    /// <summary>Posts a batch; null without that address, or for a body too short to hold anything.</summary>
    public readonly WebRequest? SendBatch(string json) => Post(PostLogBatch, json);

    /// <summary>These endpoints, with every value that the others set.</summary>
    internal readonly Endpoints OverriddenBy(in Endpoints others) => this with
    {
        VerifyAPI = others.VerifyAPI.NullCoerce() ?? VerifyAPI,
        PostLog = others.PostLog.NullCoerce() ?? PostLog,
        PostLogBatch = others.PostLogBatch.NullCoerce() ?? PostLogBatch,
        Timeout = others.Timeout > 0 ? others.Timeout : Timeout,
    };

    private static Endpoints On(string? server, string single, string batch) => server.IsEmpty() ? default : new()
    {
        VerifyAPI = $"{server}/analytics/verifyApiKey",
        PostLog = $"{server}/analytics/{single}",
        PostLogBatch = $"{server}/analytics/{batch}",
    };

    private readonly WebRequest? Post(string? address, string json) =>
        address.IsEmpty() || json.Length < SHORTEST_BODY
            ? null
            : Send(WebRequest.Post(address, Encoding.UTF8.GetBytes(json), "application/json"));

    private readonly WebRequest Send(WebRequest request)
    {
        request.TimeoutSeconds = Timeout;
        request.Headers[KEY_HEADER] = m_APIKey.Coerce();
        return request.Send();
    }
}
