/*
 * Sends a headless app to the background, back again and out, and checks which notification is
 * left waiting. Leaving schedules one and returning cancels it, unless the player has switched
 * notifications off, in which case neither happens.
 */
using Ashgrove.Content;

namespace Ashgrove.Shell.Tests;

/// <summary>The come-back notification, through the real scenes.</summary>
public class ComeBackTests
{
    [Fact]
    public void Leaving_schedules_an_invitation_for_a_day_later_and_returning_cancels_it() => Launch.Cold(host =>
    {
        host.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("West", TimeSpan.FromHours(-5), "", ""));
        host.Boot();
        Assert.Equal(
        [
            "RegisterChannel(default_channel, Default Channel, Default, Generic Notification)",
            "CancelAllDisplayed()",
            "CancelAllScheduled()",
        ], host.Notifications.Calls);

        // At five hours behind UTC this is 08:00 local time, so the invitation is due at 08:00 on
        // the next local day.
        host.Clock.SetUtcNow(new DateTimeOffset(2030, 3, 1, 13, 0, 0, TimeSpan.Zero));
        host.GoToBackground();
        var (id, (invitation, channel)) = Assert.Single(host.Notifications.Scheduled);
        Assert.Equal((1, "default_channel"), (id, channel));
        Assert.Equal(new DateTime(2030, 3, 2, 8, 0, 0), invitation.FireTime);
        Assert.Equal("Miss the classic snake gameplay?\nPlay Now!", invitation.Text);

        host.ComeBack(TimeSpan.FromMinutes(10));
        Assert.Empty(host.Notifications.Scheduled);

        // Quitting schedules under the same id 1, with the text in the language selected at that
        // moment.
        Localization.SelectedLocale = Locale.FromCode("de");
        host.Quit();
        Assert.Equal(
            Languages.LookUp("de", TextKeys.NotificationComeBack), host.Notifications.Scheduled[1].Notification.Text);
    });

    [Fact]
    public void With_notifications_switched_off_nothing_is_scheduled_or_cancelled() => Launch.Cold(host =>
    {
        host.Boot();
        Assets.GameSettings.UpdateNotificationsToggleValue(false);
        // The boot has already made calls of its own, so the comparison is with these and not with
        // an empty list.
        var calls = host.Notifications.Calls;

        host.GoToBackground();
        host.ComeBack();

        Assert.Equal(calls, host.Notifications.Calls);
    });
}
