namespace Ashgrove.Testing;

/// <summary>Keeps what is scheduled. Nothing ever falls due.</summary>
public sealed class RecordingNotifications : RecordingService, ILocalNotifications
{
    public Dictionary<int, (LocalNotification Notification, string ChannelId)> Scheduled { get; } = [];

    public void RegisterChannel(NotificationChannel channel) =>
        Note([channel.Id, channel.Name, channel.Importance, channel.Description]);

    public void Send(LocalNotification notification, string channelId, int id)
    {
        Note([channelId, id]);
        Scheduled[id] = (notification, channelId);
    }

    public void Cancel(int id)
    {
        Note([id]);
        Scheduled.Remove(id);
    }

    public void CancelAllScheduled()
    {
        Note([]);
        Scheduled.Clear();
    }

    public void CancelAllDisplayed() => Note([]);
}
