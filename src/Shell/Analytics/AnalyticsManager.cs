/*
 * Loads the counters, starts the networks and passes events on to those that a bit mask selects.
 * InitializeManager must run after the flight is known: it advances the counters, stores the
 * flight number and then logs the launch. Afterwards OnPause logs each exit and return, and OnQuit
 * logs the final exit. The counters live in the shared AnalyticsData.Instance, which other code
 * also updates, and are written to disk only on a pause.
 */
using System.Globalization;
using _Ashgrove.Systems.Singleton;
using Ashgrove.Analytics;
using DmFrameworks.Analytics;
using DmFrameworks.Flights;
using DmFrameworks.Utilities;

namespace _Ashgrove.Analytics;

/// <summary>The hub: keeps the counters file, hands each event to the networks, and logs launches and exits.</summary>
public sealed class AnalyticsManager(
    string analyticsDataFileName,
    IReadOnlyList<AnalyticsNetwork> networks,
    bool encryptAnalyticsData = false) : Component
{
    /// <summary>
    /// Guards the logging of pauses and quits, and the save. LogEvent does not test it, so events
    /// from other code reach the networks regardless.
    /// </summary>
    private bool _isInitialized;

    /// <summary>
    /// Worked out on first use and then kept.
    /// </summary>
    private string AnalyticsDataSavePath => field ??= SaveFacility.PathOf(analyticsDataFileName);

    /// <summary>The boot step, after the flight's. Without a flight manager no launch or exit is ever logged.</summary>
    public void InitializeManager()
    {
        var stored = SaveFacility.Load<AnalyticsData>(AnalyticsDataSavePath, encryptAnalyticsData).Record;
        // With nothing stored, counting starts from a new record. It is published before the
        // networks start, so code that reads the shared instance finds it from then on.
        var data = AnalyticsData.Instance = stored ?? new AnalyticsData();
        Log.Verbose(this, nameof(InitializeManager));
        foreach (var network in networks)
            network.Init();

        // Both counters move before anything is logged, so the launch events and dimensions
        // describe the session that is now starting.
        data.UpdateDaysOfPlaying();
        data.IncreaseSessionCount();
        if (SingletonComponent.GetInstance<FlightManager>() is not { } flights)
            return;

        // Must come before the first event, so that the record already holds the current flight.
        data.SetFlightNumber(flights.FlightNumber, flights.IsBinary);
        _isInitialized = true;
        // The test is on the day, not on the session: any start that finds dayOfPlaying at 1 logs
        // this event, ahead of the launch itself.
        if (data.dayOfPlaying == 1)
            LogEvent(AnalyticsHelper.CreateFirstLaunchEvent());
        LogAppLaunchEvent(AnalyticsAppStatusUpdateType.Fresh);
        LogLaunchDimensions(data, flights);
    }

    /// <summary>Hands each network in the mask a copy of its own.</summary>
    public void LogEvent(
        AnalyticsEvent? logEvent,
        DMAnalyticsNetworkType provider = DMAnalyticsNetworkType.NoTenjin,
        bool overrideEnable = false)
    {
        if (logEvent is null)
            return;

        // The copy keeps a change made by one network from reaching the next. The customer value
        // is passed separately, and overrideEnable is left for the network to interpret.
        foreach (var network in NetworksIn(provider))
            network.LogEvent(logEvent.Clone(), logEvent.CustomerValueIncrease, overrideEnable);
    }

    public void LogCustomDimension(
        int dimension, string? value, DMAnalyticsNetworkType provider = DMAnalyticsNetworkType.Halvane)
    {
        // A null value is passed on as it is.
        foreach (var network in NetworksIn(provider))
            network.SetupCustomDimension(dimension, value);
    }

    /// <summary>Sends a dimension to the analytics backend, as text.</summary>
    internal void LogCustomDimension(CustomDimensionType dimension, IConvertible value) =>
        LogCustomDimension((int)dimension, value.ToString(CultureInfo.InvariantCulture));

    protected override void OnPause(bool isPaused)
    {
        if (!_isInitialized || AnalyticsData.Instance is not { } data)
            return;

        Log.Verbose(this, "OnApplicationPause");
        // Coming back logs a launch and saves nothing; only going away writes the file.
        if (!isPaused)
        {
            LogAppLaunchEvent(AnalyticsAppStatusUpdateType.Multitask);
            return;
        }

        LogAppExitEvent(AnalyticsAppStatusUpdateType.Multitask);
        SaveFacility.Save(data, AnalyticsDataSavePath, encryptAnalyticsData);
    }

    // The pause that comes before every quit has saved the counters.
    protected override void OnQuit()
    {
        if (_isInitialized)
            LogAppExitEvent(AnalyticsAppStatusUpdateType.ForceQuit);
    }

    /// <summary>
    /// One shared bit is enough. A network of type 2 is in mask 6, because 2 &amp; 6 is 2, but not
    /// in mask 5, where the result is 0. An empty mask selects no network.
    /// </summary>
    private IEnumerable<AnalyticsNetwork> NetworksIn(DMAnalyticsNetworkType mask) =>
        networks.Where(network => (network.NetworkType & mask) != 0);

    private void LogAppLaunchEvent(string type) => LogEvent(AnalyticsHelper.CreateAppLaunchEvent(type));

    private void LogAppExitEvent(string type) => LogEvent(AnalyticsHelper.CreateAppExitEvent(type));

    /// <summary>
    /// Called once the counters and the flight number are up to date, so Day_of_Playing includes
    /// today. The numbers are turned into text with the invariant culture, whatever the device's
    /// language.
    /// </summary>
    private void LogLaunchDimensions(AnalyticsData data, FlightManager flights)
    {
        LogCustomDimension(CustomDimensionType.Device_Total_RAM, Device.Facts.MemoryMegabytes);
        LogCustomDimension(CustomDimensionType.Is_Tablet, App.Phone.Ads.IsTablet);
        LogCustomDimension(CustomDimensionType.Device_Brand, SystemInfoUtility.Manufacturer);
        LogCustomDimension(CustomDimensionType.Day_of_Playing, data.dayOfPlaying);
        LogCustomDimension(CustomDimensionType.Flight_Number, flights.FlightNumber);
        LogCustomDimension(CustomDimensionType.Game_Count, data.gameCount);
        LogCustomDimension(CustomDimensionType.Is_No_Ads_Player, "false");
        LogCustomDimension(CustomDimensionType.Is_Paying_User, "false");
    }
}
