/*
 * Holds the current flight and passes it to the config assets, which take their values from it.
 * InitializeManager has to come first: it connects the request's handlers and fills _flightData
 * from the save file, the built-in copy or an empty flight. RequestFlightData then sends that
 * flight's hash, and the answer returns through one of three handlers. A completed download
 * replaces the flight, raises the event, updates the configs and saves; a skipped or failed one
 * leaves the flight as it is.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using DmFrameworks.Core;
using DmFrameworks.Future;
using DmFrameworks.Persistence;
using DmFrameworks.Utilities;
using Plover.Utils.Events;

namespace DmFrameworks.Flights;

/// <summary>Owns the current flight: loads it, applies it to the config assets, fetches and saves newer ones.</summary>
public sealed class FlightManager(
    FlightConfigSettings configSettings,
    FlightRequest flightRequest,
    IReadOnlyList<FlightConfig> flightConfigs,
    OnGameEvent? onFlightDataUpdatedEvent = null,
    bool initializeOnStart = false) : Component
{
    /// <summary>
    /// Null until InitializeManager has run, and set from then on, since its last fallback stores
    /// an empty flight.
    /// </summary>
    private Flight? _flightData;

    public string FlightNumber => _flightData?.FlightNumber ?? Flight.NoNumber;

    /// <summary>Whether the flight is the built-in copy, and the server has not said that it is current.</summary>
    public bool IsBinary { get; private set; }

    /// <summary>Whether requests ask for <see cref="DefinedFlightString"/> rather than the build's flight.</summary>
    public bool EnableDefinedFlight { get; set; }

    public string DefinedFlightString { get; set; } = Flight.NoNumber;

    private string WantedFlight =>
        EnableDefinedFlight ? DefinedFlightString
        : App.IsDebugBuild ? configSettings.StatusValueDebug
        : configSettings.StatusValueLive;

    /// <summary>Puts this version's saved flight in place, else the built-in copy, else an empty flight.</summary>
    public void InitializeManager()
    {
        // The keys must be in place before a request, because FlightRequest sends and raises
        // nothing without both. Each call adds the handlers again, so this is to run once.
        flightRequest.Setup(configSettings);
        flightRequest.Complete += OnFlightDownloadComplete;
        flightRequest.Failed += OnFlightDownloadFailed;
        flightRequest.Skipped += OnFlightDownloadSkipped;

        if (!LoadSavedFlightData())
            LoadBinaryFlightData();
    }

    /// <summary>Asks the server for newer tables. Before start-up nothing is sent.</summary>
    public void RequestFlightData()
    {
        if (_flightData is null)
            return;

        // The hash lets the server answer that the data held here is current. FlightRequest
        // abandons a request that is still waiting, so a new one takes its place.
        flightRequest.RequestFlightServerData(
            ApplicationInfo.AppName,
            ApplicationInfo.Udid,
            ApplicationInfo.Version,
            WantedFlight,
            _flightData.LastUpdateHash ?? Flight.NoHash);
    }

    public void DeleteSavedFlightData()
    {
        if (SavefileManager.DeleteSaveFileWithPath(configSettings.PersistentFile, configSettings.PersistentFolder))
            Log.Verbose(this, "Flight deletion success");
        else
            Log.Warning(this, "Flight deletion failed");
    }

    /// <summary>The first registered config with that asset name, if it is a <typeparamref name="T"/>.</summary>
    public T? GetConfig<T>(string configName) where T : FlightConfig =>
        flightConfigs.FirstOrDefault(config => config.Name == configName) as T;

    protected override void OnStart()
    {
        if (initializeOnStart)
            InitializeManager();
    }

    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.F))
            RequestFlightData();
    }

    /// <summary>
    /// Takes a delegate so that loading, parsing and the Flight constructor all run inside the try.
    /// No document and a JsonException both give null; other exceptions reach the caller.
    /// </summary>
    private static Flight? TryRead(Func<JsonNode?> load)
    {
        try
        {
            return load() is { } document ? new Flight(document) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private bool LoadSavedFlightData()
    {
        var saved = TryRead(() =>
            SavefileManager.LoadObject(configSettings.PersistentFile, configSettings.PersistentFolder));
        // A save from another app version is passed over: with 1.2 in the file and 1.3 running,
        // this returns false and the built-in copy is tried.
        if (saved is null || saved.AppVersion != ApplicationInfo.Version)
            return false;

        // The field is assigned before the call, so a config that reads the manager during
        // UpdateConfig sees the new flight.
        UpdateRegisteredFlightTables(_flightData = saved);
        return true;
    }

    private void LoadBinaryFlightData()
    {
        var text = App.LoadText(configSettings.BinaryFolder);
        // Missing text and text that is not valid JSON both fall through to the empty flight
        // below.
        if (text is not null && TryRead(() => JsonShape.Parse(text)) is { } builtIn)
        {
            UpdateRegisteredFlightTables(_flightData = builtIn);
            IsBinary = true;
            Log.Verbose(this, "Flight loaded from binary.");
            return;
        }

        // Not applied: the config assets keep what they have.
        UpdateLocalFlightData(Flight.NoHash, Flight.NoNumber, []);
        if (text is null)
            Log.Verbose(this, "Binary doesn't exists!");
    }

    private void UpdateRegisteredFlightTables(Flight flight)
    {
        foreach (var config in flightConfigs)
            config.UpdateConfig(flight);
    }

    private Flight UpdateLocalFlightData(string lastUpdateHash, string flightNumber, Dictionary<string, object> tables)
    {
        var flight = _flightData = new Flight
        {
            LastUpdateHash = lastUpdateHash,
            Tables = tables,
            FlightNumber = flightNumber,
            AppVersion = ApplicationInfo.Version,
        };
        // Raised after the field is set, so listeners read the new FlightNumber; a download
        // updates the configs once this method has returned.
        onFlightDataUpdatedEvent?.Raise(null);
        return flight;
    }

    private void OnFlightDownloadComplete(Dictionary<string, object> tables, string lastUpdateHash, string flightNumber)
    {
        Log.Verbose(this, $"Flight download succeeded: {flightNumber} : {lastUpdateHash}");
        IsBinary = false;
        var flight = UpdateLocalFlightData(lastUpdateHash, flightNumber, tables);
        UpdateRegisteredFlightTables(flight);
        SavefileManager
            .SaveObjectAsync(flight, configSettings.PersistentFile, configSettings.PersistentFolder, atomic: true)
            .OnComplete(OnFlightSaved);
    }

    private void OnFlightSaved(IFuture<bool> save)
    {
        // Value is also false after an exception, being the default of bool, so one test covers
        // both kinds of failure.
        if (save.Value)
            Log.Verbose(this, "Flight saving succeeded");
        else
            Log.Warning(this, "Flight saving failed");
    }

    private void OnFlightDownloadFailed(string error) => Log.Warning(this, "Flight download failed: " + error);

    private void OnFlightDownloadSkipped()
    {
        // The server has confirmed the data held here, so even a built-in copy no longer counts as
        // binary.
        IsBinary = false;
        Log.Verbose(this, "Flight download skipped, already updated");
    }
}
