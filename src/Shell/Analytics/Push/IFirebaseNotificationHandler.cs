namespace Dunmoral.Analytics;

/// <summary>Receives what the push SDK raises, on whichever thread it raises it.</summary>
public interface IFirebaseNotificationHandler
{
    void OnFirebaseTokenReceived(TokenReceivedEventArgs token);

    void OnFirebaseNotificationReceived(MessageReceivedEventArgs notification);
}
