namespace _Ashgrove.Systems.Notifications;

/// <summary>One notification. Its fire time is local wall-clock time.</summary>
public sealed record LocalNotificationData(string Title, string Message, DateTime FireTime, int NotifIdentifier)
{
    public LocalNotificationData() : this("", "", Time.LocalNow, 0)
    {
    }
}
