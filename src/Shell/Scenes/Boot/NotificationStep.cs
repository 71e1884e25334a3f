using _Ashgrove.Systems.Boot;
using _Ashgrove.Systems.Notifications;
using _Ashgrove.Systems.Singleton;
using Ashgrove.Content;

namespace Ashgrove.Scenes;

/// <summary>The boot step that clears old notifications, and stays to invite the player back.</summary>
internal static class NotificationStep
{
    public static Template<Bootable> Template { get; } = new(() =>
    {
        var handler = new LocalNotificationHandler();
        var manager = new AndroidLocalNotificationManager(Assets.GameSettings, handler);
        return new SceneObject("Notifications").With(
            handler,
            manager,
            new SingletonComponent(manager, dontDestroyOnLoad: true),
            new Bootable(manager.InitializeManager));
    });
}
