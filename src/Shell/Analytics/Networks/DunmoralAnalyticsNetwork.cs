using DmFrameworks.Services;

namespace DmFrameworks.Analytics;

/// <summary>Sends events to the log server, through a queue on disk. Without a service it queues nothing.</summary>
public sealed class DunmoralAnalyticsNetwork(
    Service? androidService, bool sendReports = true, bool isLoggingEnabled = true)
    : AnalyticsNetwork(DMAnalyticsNetworkType.DMLog, isLoggingEnabled)
{
    private DunmoralAnalyticsLogSender? _logSender;

    public override void Init()
    {
        if (androidService is not null)
            _logSender = new DunmoralAnalyticsLogSender(androidService, sendReports);
    }

    protected override void LogEventImpl(AnalyticsEvent analyticsEvent, double customerValueIncrease) =>
        _logSender?.LogEvent(analyticsEvent);

    protected override void LogCustomDimension(int dimension, string? value)
    {
    }
}
