using System.Text.Json;
using System.Text.Json.Nodes;

namespace Dunmoral.Obrel;

public static partial class DeviceSpy
{
    /// <summary>Asks the maker's server for the country of the device's address, and stores the answer.</summary>
    public static class GeoIP
    {
        public const int DEFAULT_TIMEOUT = 30;

        private const string FETCHED_AT = "DeviceSpy.GeoIP.FetchedAt";
        private const string CACHED = "DeviceSpy.GeoIP.Cached";
        private const string PATH = "/dunmoralPlatform2/getCountryWithIP.php";
        private const string ERROR_MARK = "\"error\"";

        private static readonly Promise<string> s_Promise = new();
        private static WebRequest? s_WWW;
        private static DateTime? s_LastFetchedAt;

        /// <summary>The last code that was accepted, in this run or an earlier one.</summary>
        public static string? CachedValue => Preferences.GetString(CACHED);

        /// <summary>When that was, or the default date.</summary>
        public static DateTime LastFetchedAt => s_LastFetchedAt ??= DateTimes.GetPlayerPref(FETCHED_AT);

        public static TimeInterval TimeSinceLastFetched =>
            new TimeInterval(Time.UtcNow - LastFetchedAt).RoundToInterval(TimeInterval.Second);

        /// <summary>Succeeds at once with the country while the stored answer is fresh, else fetches.</summary>
        public static Promise<string> FetchIfStale(TimeInterval staleAfter, int timeout = DEFAULT_TIMEOUT) =>
            TimeSinceLastFetched < staleAfter && CachedValue is not null
                ? Promise<string>.SucceedOnArrival(CountryISOString)
                : Fetch(timeout);

        /// <summary>
        /// Sends the request unless one is under way. The promise is shared, holds the answer's whole text, and must
        /// be awaited before another request can go. Without a server or a network it is forgotten at once.
        /// </summary>
        public static Promise<string> Fetch(int timeout = DEFAULT_TIMEOUT)
        {
            if (s_WWW is not null)
                return s_Promise;

            s_Promise.Reset();
            if (App.Services.CountryServer is not { } server)
                return s_Promise.Forget();

            var request = MakeRequest(server, timeout);
            if (request.PromiseText(ERROR_MARK, s_Promise, Accept).IsCompleted)
                return s_Promise;

            s_WWW = request;
            s_Promise.OnCompleted += static () => s_WWW = null;
            return s_Promise;
        }

        /// <summary>Aborts a request under way and forgets the stored answer.</summary>
        public static void Reset()
        {
            if (s_WWW is { } request)
                Abandon(request);

            s_CountryISO3166a2 = null;
            s_LastFetchedAt = DateTime.MinValue;
            Preferences.Delete(CACHED);
            Preferences.Delete(FETCHED_AT);
            Preferences.Save();
        }

        private static WebRequest MakeRequest(string server, int timeout)
        {
            var form = new WebForm();
            form.AddField("appName", "");
            form.AddField("ipAddress", "");
            form.AddField("timestamp", "");
            form.AddField("hash", App.Services.CountryHash);

            var request = WebRequest.Post(server + PATH, form);
            request.TimeoutSeconds = timeout;
            return request;
        }

        private static void Abandon(WebRequest request)
        {
            // The abort fails a pending promise inside the call, and nobody should hear of that as a failure.
            var wasPending = !s_Promise.IsCompleted;
            request.Abort();
            s_WWW = null;
            if (wasPending)
                s_Promise.Forget();
            s_Promise.Dispose();
        }

        private static void Accept(string answer)
        {
            var code = ReadCode(answer);
            if (code is not { Length: >= 2 and <= 5 })
                throw new UnanticipatedException($"GeoIP.Fetch -> \"{code}\"");

            LittleBirdie.CountryISOString = code;
            s_LastFetchedAt = Time.UtcNow;
            Preferences.SetString(CACHED, code);
            LastFetchedAt.SetPlayerPref(FETCHED_AT);
            Preferences.Save();
        }

        private static string? ReadCode(string answer)
        {
            try
            {
                var root = TesselAuthority.Parse(answer, TesselAuthority.LoadStrict) as JsonObject;
                var code = (root?["result"] as JsonObject)?["countryCode"];
                return code?.GetValueKind() == JsonValueKind.String ? code.GetValue<string>() : null;
            }
            catch (JsonException)
            {
                return null;
            }
        }
    }
}
