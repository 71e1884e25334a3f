/*
 * Loses rounds in a headless app and checks when the promotion popup appears, what it shows and
 * which links it opens. The promoted game comes from a loopback flight server through `Boot`, or
 * from the cache through `CacheGame`, which has to run before the boot. Tests with two launches
 * share a folder, so that the second finds what the first one saved.
 */
using System.Globalization;
using _Ashgrove.Systems.CrossPromo;
using Ashgrove.Content;
using Ashgrove.Engines;
using Ashgrove.UI;
using Plover.Utils.Events;

namespace Ashgrove.Shell.Tests;

/// <summary>From the flight server, through the real scenes, to the daily popup and the store.</summary>
public class PromotionTests
{
    private const string Widget = "Video widget";

    [Fact]
    public void Listed_game_gets_its_popup_and_once_downloaded_its_video_also_in_an_offline_launch()
    {
        using var folder = new TemporaryFolder();
        // Holds back the end of the video reply, so that the popup can be seen while the download
        // is still under way.
        var videoIsSent = new TaskCompletionSource();
        using var videos = new LoopbackServer(_ => Reply.Ok("moving pictures") with { After = videoIsSent.Task });
        // The first row is for another device. The other two both fit, and the earlier one,
        // `Tiles`, has to win.
        using var flights = new LoopbackServer(_ => new FlightReply()
            .Row("games", Row("Elsewhere", device: "toaster"))
            .Row("games", Row("Tiles", videoUrl: Uri.EscapeDataString($"{videos.Address}/tiles.mp4")))
            .Row("games", Row("Later")));

        Launch.Cold(folder, host =>
        {
            Boot(host, flights);
            var manager = host.The<CrossPromoManager>();
            Assert.True(LoseAndSeePopup(host));
            Assert.Contains(host.All<Label>(), label => label is { Text: "Tiles", IsActiveAndEnabled: true });
            Assert.False(host.IsShown(Widget));

            videoIsSent.SetResult();
            host.Await(() => host.IsShown(Widget));
            var presses = new List<OnGameEventArgs?>();
            host.Add(Channels.PromoWidgetPressed.To(presses.Add));
            host.Tap(Widget);
            host.Tap("Play now");
            host.Press(Key.Escape);

            Assert.NotNull(Assert.Single(presses));
            // The widget and the button each open the store, which makes two links, but only the
            // widget raises the event, which makes one press.
            Assert.Equal([Promoting.StoreLink, Promoting.StoreLink], host.OpenedLinks);
            Assert.Equal([$"Open({manager.GetVideoPath})", "Dispose()"], host.Video.Calls);
            Assert.Equal("moving pictures", File.ReadAllText(manager.GetVideoPath ?? ""));
        });

        Launch.Cold(folder, host =>
        {
            host.Boot();
            Assert.Empty(host.Video.Calls);
            // Each new day allows the popup again. Escape closes it, so that the next round can be
            // played.
            for (var day = 0; day < 2; day++)
            {
                host.Clock.Advance(TimeSpan.FromDays(1));
                Assert.True(LoseAndSeePopup(host));
                Assert.True(host.The<VideoPlayer>().IsPlaying);
                host.Press(Key.Escape);
            }
        });
        // One request over both launches shows that the second played the saved file.
        Assert.Single(videos.Requests);
    }

    [Fact]
    public void Popup_shows_once_on_each_local_date_whatever_the_culture()
    {
        using var folder = new TemporaryFolder();
        Launch.Cold(folder, host =>
        {
            host.CacheGame();
            host.Boot();
            Assert.True(LoseAndSeePopup(host));
            host.Tap("Close");
            Assert.False(LoseAndSeePopup(host));
        });

        Launch.Cold(folder, host =>
        {
            var culture = CultureInfo.CurrentCulture;
            try
            {
                // The date saved by the first launch must still be recognised when the current
                // culture writes short dates in another way.
                CultureInfo.CurrentCulture = new CultureInfo("") { DateTimeFormat = { ShortDatePattern = "d.M.yy" } };
                // Eleven hours ahead of UTC, the hour added below crosses local midnight while the
                // UTC date stays the same: 12:30 UTC is 23:30 here and becomes 00:30.
                host.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(11), "", ""));
                host.Boot();
                Assert.False(LoseAndSeePopup(host));

                host.Clock.Advance(TimeSpan.FromHours(1));
                Assert.True(LoseAndSeePopup(host));
            }
            finally
            {
                // Restored even when an assertion fails, or later tests on this thread could run
                // with the changed culture.
                CultureInfo.CurrentCulture = culture;
            }
        });
    }

    [Fact]
    public void No_round_starts_behind_the_popup_of_a_player_who_hurries_on() => Launch.Cold(host =>
    {
        host.CacheGame();
        host.Boot();
        host.LoseRound();
        host.StepSeconds(2.1);
        // The popup has to swallow the presses, neither closing nor letting them start a round.
        // After Escape a single press is enough.
        for (var i = 0; i < 3; i++)
            host.Press(Key.Right);
        Assert.Equal([PopupIds.CrossPromoPopupId], host.Popups);
        Assert.Equal(RoundState.Waiting, host.Runner.State);

        host.Press(Key.Escape);
        host.Press(Key.Right);
        Assert.Equal(RoundState.Running, host.Runner.State);
    });

    [Fact]
    public void Flight_without_its_table_switches_popup_and_store_off() => Launch.Cold(host =>
    {
        host.CacheGame();
        host.BootWith(("Other", "{}"));
        host.The<CrossPromoManager>().OpenPromotionalApp();

        // The flag is still true, so it is the missing `games` table that holds back the popup and
        // the link.
        Assert.True(host.The<CrossPromoManager>().CanShowCrossPromo);
        Assert.False(LoseAndSeePopup(host));
        Assert.Empty(host.OpenedLinks);
    });

    [Fact]
    public void Server_can_neither_open_nor_copy_a_local_file() => Launch.Cold(host =>
    {
        var secret = Path.Join(host.DataFolder, "secret");
        AtomicFile.Write(secret, "private");
        // Turns the path into a `file:` address, which the row below gives as both the video and
        // the link.
        var address = Uri.EscapeDataString(new Uri(secret).AbsoluteUri);
        using var flights = new LoopbackServer(_ => new FlightReply().Row("games", Row("Sly", address, address)));
        Boot(host, flights);
        var manager = host.The<CrossPromoManager>();
        // Lets running requests end first; otherwise a null path could just mean that a download
        // is not finished.
        host.AwaitRequests();
        manager.OpenPromotionalApp();

        Assert.Null(manager.GetVideoPath);
        Assert.Empty(host.OpenedLinks);
    });

    /// <summary>
    /// Fields are joined by semicolons, and callers escape the addresses they pass in. The default
    /// device is the one this app matches, so a test names another only to have its row passed
    /// over.
    /// </summary>
    private static string Row(
        string name, string videoUrl = "--", string clickUrl = Promoting.ClickUrl, string device = "desktop") =>
        $"appName={name};videoUrl={videoUrl};clickUrl={clickUrl};device={device}";

    private static void Boot(HeadlessHost host, LoopbackServer flights)
    {
        host.Services = new() { FlightServer = flights.Address, FlightPublicKey = "a", FlightPrivateKey = "b" };
        host.Start(Startup.Definition);

        // The answer is awaited with the clock standing still, so that a slow machine can't time the request out.
        host.StepUntil(() => host.All<CrossPromoManager>().Any());
        // The boot is finished only after the flight has arrived, so that no round can be lost
        // before the promotion is known.
        host.Await(() => host.The<CrossPromoManager>().CanShowCrossPromo);
        host.FinishBoot();
    }

    /// <summary>
    /// Tells whether the popup is open after a lost round, and leaves it open. The caller has to
    /// close it before the next round.
    /// </summary>
    private static bool LoseAndSeePopup(HeadlessHost host)
    {
        host.LoseRound();
        host.Press(Key.Escape);
        host.Step();
        return host.Popups.Contains(PopupIds.CrossPromoPopupId);
    }
}
