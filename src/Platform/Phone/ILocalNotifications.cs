namespace Ashgrove.Platform;

/// <summary>Notifications that the app schedules for itself.</summary>
public interface ILocalNotifications
{
    void RegisterChannel(NotificationChannel channel);

    /// <summary>Replaces any notification with the same id.</summary>
    void Send(LocalNotification notification, string channelId, int id);

    void Cancel(int id);

    void CancelAllScheduled();

    void CancelAllDisplayed();
}

public enum NotificationImportance
{
    Default = 3,
}

public sealed record NotificationChannel(string Id, string Name, NotificationImportance Importance, string Description);

/// <summary>A notification whose fire time is local wall-clock time.</summary>
public sealed record LocalNotification(string Title, string Text, DateTime FireTime);
