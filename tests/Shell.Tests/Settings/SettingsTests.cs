/*
 * Drives the settings popup by tapping its buttons by name, then checks the switches' texts, the
 * links the host was asked to open and the popups shown. The test of saved switches launches twice
 * on one folder, so the second launch can know the states only from files. The test of link
 * handling needs no popup and runs in the empty app.
 */
using Ashgrove.UI;

namespace Ashgrove.Shell.Tests;

public class SettingsTests
{
    private static readonly string[] Switches = ["Sound", "Vibration", "Notifications"];

    /// <summary>
    /// The states are listed in the order of Switches, not of the taps. Tapping Sound twice turns
    /// it off and on again, so that row ends as "On On Off".
    /// </summary>
    [Theory]
    [InlineData("Sound", "Off On On")]
    [InlineData("Vibration", "On Off On")]
    [InlineData("Notifications", "On On Off")]
    [InlineData("Sound Notifications Sound", "On On Off")]
    public void Switches_are_saved_at_once_and_drawn_again_after_a_kill(string taps, string states)
    {
        using var folder = new TemporaryFolder();
        Launch.Cold(folder, host =>
        {
            host.BootIntoSettings();
            foreach (var name in taps.Split(' '))
                host.Tap(name);
            Assert.Equal(states, States(host));
        });

        Launch.Cold(folder, host =>
        {
            host.BootIntoSettings();
            Assert.Equal(states, States(host));

            host.Press(Key.Escape);
            host.EatFirstPellet();
            // The second launch has a new host whose count starts at 0, so any vibration here
            // comes from this launch.
            Assert.Equal(taps != "Vibration", host.Vibrations > 0);
        });
    }

    [Fact]
    public void Buttons_open_the_makers_pages_and_the_store() => Launch.Cold(host =>
    {
        host.Services = new ServiceSettings { WebPages = "https://pages.example" };
        host.BootIntoSettings();

        host.Tap("More games");
        host.Tap("Terms");
        host.Tap("Rate us");
        host.Tap("Rate now");

        Assert.Equal(
            [
                "https://pages.example/moreGames2/moregames.php?appName=x&device=android",
                "https://pages.example/terms.php",
                "market://details?id=com.dunmoral.ashgrove",
            ],
            host.OpenedLinks);
        Assert.Equal([PopupIds.GameSettingsPopupId, PopupIds.RateMePopupId], host.Popups);
    });

    [Fact]
    public void Without_web_pages_their_buttons_are_disabled() => Launch.Cold(host =>
    {
        host.BootIntoSettings();
        foreach (var button in new[] { host.ShownButton("More games"), host.ShownButton("Terms") })
        {
            Assert.False(button.IsInteractable);
            // Tapping the point avoids the lookup by name, which throws if it finds no button that
            // can be reached.
            host.Tap(button.SceneObject.ScreenRect.Center);
        }

        Assert.Empty(host.OpenedLinks);
    });

    [Fact]
    public void Links_are_unescaped_and_blank_or_local_ones_open_nothing() => Launch.Run(host =>
    {
        // Only the last link may open. The fourth unescapes to a file address, which must be
        // refused.
        foreach (var link in new[] { null, "", "   ", "file%3A///etc/passwd", "https%3A%2F%2Fa.example%2Fb" })
            URLRequestHandler.SendWebRequestWithURLString(link);

        Assert.Equal(["https://a.example/b"], host.OpenedLinks);
    });

    private static string States(HeadlessHost host) => string.Join(' ', Switches.Select(name => host.TextOn(name)));
}
