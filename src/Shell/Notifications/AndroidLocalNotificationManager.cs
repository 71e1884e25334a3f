/*
 * Keeps a reminder pending while the app is paused: OnPause schedules it through the handler and
 * clears the scheduled notifications on return. InitializeManager must have run first, since
 * pauses are ignored until then.
 */
using Ashgrove;
using Ashgrove.Content;
using DmFrameworks.Utilities;

namespace _Ashgrove.Systems.Notifications;

/// <summary>Invites the player back a day after the app went to the background, if the settings allow it.</summary>
public sealed class AndroidLocalNotificationManager(
    GameSettings gameSettings,
    LocalNotificationHandler localNotifHandler,
    int notificaterAfter24HoursId = 1) : Component
{
    public const string NOTIF_AFTER_24_HOURS_TITLE = "🐍 Ashgrove Snake 🐍";

    private readonly GameSettings _gameSettings = gameSettings;
    private readonly LocalNotificationHandler _LocalNotifHandler = localNotifHandler;
    private readonly int _NotificaterAfter24HoursId = notificaterAfter24HoursId;
    private bool _IsInitialzied;

    /// <summary>The invitation, in the player's language.</summary>
    public static string NOTIF_AFTER_24_HOURS_TEXT => Localization.Translate(TextKeys.NotificationComeBack);

    public void InitializeManager()
    {
        _LocalNotifHandler.Initialize();
        // Set last, so if the handler's set-up throws, later pauses stay ignored and nothing is
        // sent on a channel that was not registered.
        _IsInitialzied = true;
    }

    protected override void OnPause(bool isPaused)
    {
        if (!_IsInitialzied || !_gameSettings.Config.NotificationsEnabled)
            return;

        if (isPaused)
            ScheduleComeBack();
        else
            _LocalNotifHandler.ClearScheduledNotifications();
    }

    /// <summary>
    /// The text is translated at the moment of pausing, so it keeps the language in use then. A
    /// pause at 18:00 gives a fire time of 18:00 on the next day.
    /// </summary>
    private void ScheduleComeBack() => _LocalNotifHandler.ScheduleNotification(new LocalNotificationData(
        NOTIF_AFTER_24_HOURS_TITLE,
        NOTIF_AFTER_24_HOURS_TEXT,
        TimeUtils.LocalTimeNow.AddHours(24),
        _NotificaterAfter24HoursId));
}
