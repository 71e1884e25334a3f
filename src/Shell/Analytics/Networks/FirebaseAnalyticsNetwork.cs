using System.Globalization;
using _Ashgrove.Systems.Log;
using DmFrameworks.Core;
using Dunmoral.Analytics;

namespace DmFrameworks.Analytics;

/// <summary>Sends events to the analytics SDK once that is usable, and then also brings up push messages.</summary>
public sealed class FirebaseAnalyticsNetwork(bool isLoggingEnabled = true)
    : AnalyticsNetwork(DMAnalyticsNetworkType.Firebase, isLoggingEnabled)
{
    // Written on whichever thread the SDK finishes its check on.
    private volatile bool _dependencyAvailable;

    /// <summary>The push bridge, from <see cref="Init"/> on.</summary>
    public FirebaseCloudMessagingInternal? CloudMessaging { get; private set; }

    private static IAnalyticsSdk Sdk => App.Phone.Analytics;

    public override void Init()
    {
        CloudMessaging = new AndroidFirebaseCloudMessagingInternal
        {
            NotificationHandler = new AshgroveFirebaseNotificationHandler(),
        };
        Sdk.CheckAndFixDependenciesAsync().ContinueWith(
            check => OnDependenciesChecked(check.IsCompletedSuccessfully ? check.Result : DependencyStatus.Unavailable),
            CancellationToken.None,
            TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default);
    }

    protected override void LogEventImpl(AnalyticsEvent analyticsEvent, double customerValueIncrease)
    {
        if (!_dependencyAvailable)
            return;

        Sdk.LogEvent(analyticsEvent.Name, [.. analyticsEvent.EventData.Select(ToParameter)]);
        Logger.Log($"Firebase Event Sent! {analyticsEvent.Name} {analyticsEvent.DataToString()}");
    }

    protected override void LogCustomDimension(int dimension, string? value)
    {
    }

    /// <summary>An integer where the value reads as one, and else its text, which is empty for no value.</summary>
    private static AnalyticsParameter ToParameter(KeyValuePair<string, object?> attribute)
    {
        var text = AnalyticsEvent.TextOf(attribute.Value);
        return new(attribute.Key, long.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : text);
    }

    private void OnDependenciesChecked(DependencyStatus status)
    {
        if (status != DependencyStatus.Available)
        {
            Logger.Error($"Could not resolve all Firebase dependencies: {status}", this);
            return;
        }

        Sdk.SetCollectionEnabled(true);
        Sdk.SetUserId(ApplicationInfo.Udid);
        _dependencyAvailable = true;
        Sdk.SetReportUncaughtExceptionsAsFatal(true);
        CloudMessaging?.OnFirebaseInitialized();
    }
}
