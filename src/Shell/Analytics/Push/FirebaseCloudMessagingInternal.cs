using DmFrameworks.Utilities;

namespace Dunmoral.Analytics;

/// <summary>The bridge from the push SDK to the game's handler, for a system without push messages.</summary>
public class FirebaseCloudMessagingInternal
{
    public required IFirebaseNotificationHandler NotificationHandler;

    /// <summary>Called once the SDK is usable, on the thread on which it said so.</summary>
    public virtual void OnFirebaseInitialized() => Log.Verbose(this, "Firebase Cloud Messaging Initialized");
}

/// <summary>The bridge that forwards the SDK's tokens and messages for the rest of the run.</summary>
public sealed class AndroidFirebaseCloudMessagingInternal : FirebaseCloudMessagingInternal
{
    public override void OnFirebaseInitialized()
    {
        PlatformLog.Info("Firebase Cloud Messaging Initialized");
        App.Phone.Analytics.TokenReceived += OnTokenReceived;
        App.Phone.Analytics.MessageReceived += OnMessageReceived;
    }

    // The token is a secret, and stays out of the log.
    private void OnTokenReceived(object? sender, TokenReceivedEventArgs token)
    {
        NotificationHandler.OnFirebaseTokenReceived(token);
        PlatformLog.Info("Received a push registration token");
    }

    private void OnMessageReceived(object? sender, MessageReceivedEventArgs message) =>
        NotificationHandler.OnFirebaseNotificationReceived(message);
}
