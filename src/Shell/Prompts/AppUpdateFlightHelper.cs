/*
 * Asks the flight server for a table of apps and raises onFlightFetchSucceed with the fields
 * listed under this app's identifier. InitializeHelper subscribes to the request before sending
 * it, and OnFlightDownloadComplete then searches the answer. Listeners have to be attached before
 * that answer arrives, because the event isn't repeated for latecomers.
 */
using DmFrameworks.Core;
using DmFrameworks.Flights;

namespace Ashgrove;

/// <summary>Names the flight that lists the latest builds of the maker's apps.</summary>
public sealed record AppUpdateFlightRequestData(string appName, string version, string flight);

/// <summary>Fetches that flight and hands on this app's entry. A failed request hands on nothing.</summary>
public sealed class AppUpdateFlightHelper(
    FlightConfigSettings configSettings,
    FlightRequest flightRequest,
    AppUpdateFlightRequestData requestData) : Component
{
    private const string ApplicationsTable = "applications";

    public event Action<AppUpdateData>? onFlightFetchSucceed;

    public void InitializeHelper()
    {
        SetupRequestEvent();
        RequestFlightData();
    }

    /// <summary>
    /// Call it once for each helper: a second call would add a second subscription, and each answer
    /// would then be handled twice.
    /// </summary>
    public void SetupRequestEvent()
    {
        flightRequest.Setup(configSettings);
        flightRequest.Complete += OnFlightDownloadComplete;
    }

    public void RequestFlightData() => flightRequest.RequestFlightServerData(
        requestData.appName, ApplicationInfo.Udid, requestData.version, requestData.flight, Flight.NoHash);

    public void OnFlightDownloadComplete(Dictionary<string, object> tables, string lastUpdateHash, string flightNumber)
    {
        // A missing table is null and fails the type test, so it ends here as quietly as a table
        // without this app.
        if (tables.GetValueOrDefault(ApplicationsTable) is List<Dictionary<string, Dictionary<string, string>>> apps
            && apps.Find(app => app.ContainsKey(App.Identifier)) is { } entry)
        {
            onFlightFetchSucceed?.Invoke(new AppUpdateData(entry[App.Identifier]));
        }
    }
}
