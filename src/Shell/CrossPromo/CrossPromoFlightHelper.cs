using System.Text.Json;
using DmFrameworks.Core;
using DmFrameworks.Flights;

namespace _Ashgrove.Systems.CrossPromo;

/// <summary>Names the flight that lists the promoted games.</summary>
public sealed record CrossPromoFlightRequestData(string appName, string version, string flight);

/// <summary>Hands on the promoted games: the cached or built-in list at once, the server's when it comes.</summary>
public sealed class CrossPromoFlightHelper(
    FlightConfigSettings configSettings,
    FlightRequest flightRequest,
    CrossPromoFlightRequestData requestData) : Component
{
    public event Action<IReadOnlyList<CrossPromoGame>>? onCrossPromoGameListUpdatedEvent;

    public void InitializeHelper()
    {
        LoadStoredList();
        flightRequest.Setup(configSettings);
        flightRequest.Complete += OnFlightDownloadComplete;
        flightRequest.RequestFlightServerData(
            requestData.appName, ApplicationInfo.Udid, requestData.version, requestData.flight, Flight.NoHash);
    }

    private void LoadStoredList()
    {
        if (SaveFacility.Load<CrossPromoSaveFileData>(CrossPromoSaveFileData.FullPath).Record is { } cached)
        {
            onCrossPromoGameListUpdatedEvent?.Invoke(cached.Games());
        }
        else if (ReadBuiltInCopy() is { } builtIn)
        {
            onCrossPromoGameListUpdatedEvent?.Invoke(builtIn.Games());
            SaveFacility.Save(builtIn, CrossPromoSaveFileData.FullPath);
        }
    }

    private CrossPromoSaveFileData? ReadBuiltInCopy()
    {
        try
        {
            return App.LoadText(configSettings.BinaryFolder) is { } text
                ? RecordJson.Read<CrossPromoSaveFileData>(text)
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private void OnFlightDownloadComplete(Dictionary<string, object> tables, string lastUpdateHash, string flightNumber)
    {
        if (CrossPromoGame.ListFrom(tables) is not { } games)
            return;

        var data = new CrossPromoSaveFileData { saveData = games, lastUpdateHash = lastUpdateHash };
        SaveFacility.Save(data, CrossPromoSaveFileData.FullPath);
        onCrossPromoGameListUpdatedEvent?.Invoke(games);
    }
}
