namespace Dunmoral.Analytics;

/// <summary>The game's push handler: keeps the custom data of the last message.</summary>
public sealed class AshgroveFirebaseNotificationHandler : IFirebaseNotificationHandler
{
    public FirebaseNotificationData? NotificationData { get; private set; }

    public void OnFirebaseTokenReceived(TokenReceivedEventArgs token)
    {
    }

    public void OnFirebaseNotificationReceived(MessageReceivedEventArgs notification) =>
        NotificationData = new FirebaseNotificationData(notification);
}
