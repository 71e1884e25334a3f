/*
 * Wraps the phone's notification service behind a few calls. Initialize registers the channel that
 * ScheduleNotification later names when it sends, so it belongs before the first send.
 */
namespace _Ashgrove.Systems.Notifications;

/// <summary>Speaks to the device's notifications, on the app's one channel.</summary>
public sealed class LocalNotificationHandler : Component
{
    public const string CHANNEL_ID = "default_channel";
    public const string CHANNEL_NAME = "Default Channel";
    public const string CHANNEL_DESCRIPTION = "Generic Notification";

    private static ILocalNotifications Facility => App.Phone.Notifications;

    /// <summary>Registers the channel and removes whatever an earlier launch left.</summary>
    public void Initialize()
    {
        Facility.RegisterChannel(new(CHANNEL_ID, CHANNEL_NAME, NotificationImportance.Default, CHANNEL_DESCRIPTION));
        ClearDisplayedNotifications();
        ClearScheduledNotifications();
    }

    public void ScheduleNotification(LocalNotificationData data)
    {
        // In the editor nothing reaches the device service; the fire time is only logged, in
        // sortable form.
        if (App.IsEditor)
        {
            PlatformLog.Info(
                $"LocalNotificationHandler tried to schedule a notif from the editor with firetime: {data.FireTime:s}");
            return;
        }

        // The identifier goes along so that CancelScheduledNotificationWithID can later withdraw
        // this one notification.
        Facility.Send(new LocalNotification(data.Title, data.Message, data.FireTime), CHANNEL_ID, data.NotifIdentifier);
    }

    public void CancelScheduledNotificationWithID(int id) => Facility.Cancel(id);

    /// <summary>
    /// Takes no id, so it isn't limited to the notifications that one caller scheduled.
    /// </summary>
    public void ClearScheduledNotifications() => Facility.CancelAllScheduled();

    public void ClearDisplayedNotifications() => Facility.CancelAllDisplayed();
}
