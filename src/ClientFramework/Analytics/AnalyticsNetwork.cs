namespace DmFrameworks.Analytics;

/// <summary>The kinds of analytics network, as bits of the mask that says where an event goes.</summary>
[Flags]
public enum DMAnalyticsNetworkType
{
    SessionLog = 1,
    Localytics = 2,
    Tenjin = 4,
    Firebase = 8,
    Facebook = 16,
    DMLog = 32,
    Halvane = 64,
    All = 127,
    NoTenjin = All & ~Tenjin,
}

/// <summary>Forwards the app's analytics events and custom dimensions to one destination.</summary>
public abstract class AnalyticsNetwork(DMAnalyticsNetworkType networkType, bool isLoggingEnabled) : DataAsset
{
    public DMAnalyticsNetworkType NetworkType => networkType;

    /// <summary>Runs once, before the first event.</summary>
    public virtual void Init()
    {
    }

    public virtual void OnApplicationPause(bool pauseStatus)
    {
    }

    public void SetLoggingEnabled(bool isEnabled) => isLoggingEnabled = isEnabled;

    /// <summary>Logs the event if logging is enabled, or regardless with <paramref name="overrideEnable"/>.</summary>
    public void LogEvent(AnalyticsEvent analyticsEvent, double customerValueIncrease = 0, bool overrideEnable = false)
    {
        if (overrideEnable || isLoggingEnabled)
            LogEventImpl(analyticsEvent, customerValueIncrease);
    }

    /// <summary>Sets a dimension, also while logging is disabled.</summary>
    public void SetupCustomDimension(int dimension, string? value) => LogCustomDimension(dimension, value);

    protected abstract void LogEventImpl(AnalyticsEvent analyticsEvent, double customerValueIncrease);

    protected abstract void LogCustomDimension(int dimension, string? value);
}
