/*
 * Connects on start-up and again on each return from the background, and forwards only event
 * names, dropping attributes and customer value. Until a connection has been set up with a key,
 * events are silently discarded.
 */
using DmFrameworks.Core;

namespace DmFrameworks.Analytics;

/// <summary>Connects the install-attribution SDK, if there is a key for it, and tells it the names of events.</summary>
public sealed class TenjinAnalyticsNetwork(
    StringVariable sdkKey, AppStoreType appStoreType, bool isLoggingEnabled = true)
    : AnalyticsNetwork(DMAnalyticsNetworkType.Tenjin, isLoggingEnabled)
{
    private IAttributionClient? _baseTenjin;

    public override void Init() => Connect();

    public override void OnApplicationPause(bool pauseStatus)
    {
        if (!pauseStatus)
            Connect();
    }

    protected override void LogEventImpl(AnalyticsEvent analyticsEvent, double customerValueIncrease) =>
        _baseTenjin?.SendEvent(analyticsEvent.Name);

    protected override void LogCustomDimension(int dimension, string? value)
    {
    }

    private void Connect()
    {
        // Read on each connect, so a key that is set later takes effect at the next resume. Null
        // and empty both leave the client unset.
        if (sdkKey.Value is not { Length: > 0 } key)
            return;

        _baseTenjin = App.Phone.Attribution.GetInstance(key);
        _baseTenjin.SetAppStoreType(appStoreType);
        _baseTenjin.Connect();
    }
}
