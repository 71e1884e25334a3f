using System.Globalization;
using System.Text;
using Ashgrove.Analytics;
using DmFrameworks.Core;
using DmFrameworks.Services;
using DmFrameworks.Utilities;

namespace DmFrameworks.Analytics;

/// <summary>Queues events on disk and posts each to the log server as one line.</summary>
public sealed class DunmoralAnalyticsLogSender(Service service, bool sendReports)
    : SimpleLogSender<DunmoralAnalyticsEventInfo>(WithIdentity(service), sendReports)
{
    /// <summary>Takes the category, the name and the attributes.</summary>
    public const string LOG_FORMAT = "event_category={0};;;event_name={1}{2}";

    private static readonly CompositeFormat LineFormat = CompositeFormat.Parse(LOG_FORMAT);

    protected override string DirectoryName => "dmLogs";

    protected override string Name => DirectoryName;

    public static string ConvertEventDataToString(IDictionary<string, object?>? eventData) =>
        string.Concat(eventData?.Select(entry => $";;;{entry.Key}={AnalyticsEvent.TextOf(entry.Value)}") ?? []);

    public void LogEvent(AnalyticsEvent analyticsEvent) => LogObject(new DunmoralAnalyticsEventInfo(analyticsEvent));

    protected override void UpdateServiceQuery(DunmoralAnalyticsEventInfo entry)
    {
        var attributes = ConvertEventDataToString(entry.Event.EventData);
        var line = string.Format(
            CultureInfo.InvariantCulture, LineFormat, entry.Event.Category, entry.Event.Name, attributes);
        Service.SetQueryItem("log", line);
    }

    // Before the base constructor, which already sends what an earlier run has left.
    private static Service WithIdentity(Service service)
    {
        service.SetQueryItem("appName", ApplicationInfo.AppName);
        service.SetQueryItem("uid", ApplicationInfo.Udid);
        service.SetQueryItem("version", ApplicationInfo.Version);

        // Still the flight of the last launch, to which the waiting entries belong. Launch events name their own.
        service.SetQueryItem("flight", AnalyticsData.Instance?.flightNumber);
        return service;
    }
}
