using Ashgrove.Analytics;
using Dunmoral.Vyr;

namespace DmFrameworks.Analytics;

/// <summary>Hands events and dimensions to the analytics client, which delivers them to the backend.</summary>
public sealed class HalvaneAnalyticsNetwork(bool isLoggingEnabled = true)
    : AnalyticsNetwork(DMAnalyticsNetworkType.Halvane, isLoggingEnabled)
{
    protected override void LogEventImpl(AnalyticsEvent analyticsEvent, double customerValueIncrease) =>
        Halvane.Advanced.LogEvent(analyticsEvent.Name, analyticsEvent.EventData);

    // An index that has no name goes by its digits.
    protected override void LogCustomDimension(int dimension, string? value) =>
        Halvane.Dimensions[((CustomDimensionType)dimension).ToString()] = value;
}
