/*
 * Checks the overlays that lie over the game: placeholder advertisements, a banner and
 * notifications. Input goes straight to the Overlays object, whose Take methods return whether
 * they kept it from the game. Loading an advertisement and changing a banner take effect with a
 * step of the host, while notifications follow its clock, which the test moves by hand.
 */
using System.Numerics;

namespace Ashgrove.Desktop.Tests;

public sealed class OverlayTests
{
    /// <summary>
    /// The keys differ in one event: Enter claims the reward before the offer closes, Escape closes
    /// it without one. The final "failed" comes from the second attempt to show an offer that is
    /// already used up.
    /// </summary>
    [Theory]
    [InlineData(Key.Escape, "loaded paid hidden failed")]
    [InlineData(Key.Enter, "loaded paid reward hidden failed")]
    public void An_offer_shows_once_and_rewards_only_when_claimed(Key key, string expected) => Launch.Run(host =>
    {
        var overlays = NewOverlays(host);
        var ads = new PlaceholderAds(overlays);
        var heard = new List<string>();
        ads.Rewarded.Loaded += (_, _) => heard.Add("loaded");
        ads.Rewarded.RevenuePaid += (_, info) => heard.Add(info.Revenue == 0 ? "paid" : "earned");
        ads.Rewarded.RewardReceived += (_, _) => heard.Add("reward");
        ads.Rewarded.Hidden += (_, _) => heard.Add("hidden");
        ads.Rewarded.DisplayFailed += (_, _, _) => heard.Add("failed");

        ads.LoadRewarded("unit");
        // Loading never completes within the call itself, so the offer is ready only after the
        // next step.
        Assert.False(ads.IsRewardedReady("unit"));
        host.Step();
        ads.ShowRewarded("unit");
        // A click is swallowed but does not close an offer, unlike an interstitial.
        Click(overlays, Vector2.One);
        Assert.True(overlays.CoversApp);
        overlays.TakeKey(key);
        ads.ShowRewarded("unit");
        host.Step();

        Assert.False(overlays.CoversApp);
        Assert.Equal(expected, string.Join(' ', heard));
    });

    [Fact]
    public void An_interstitial_outlasts_the_steering_that_it_interrupts_and_closes_on_a_click() => Launch.Run(host =>
    {
        var overlays = NewOverlays(host);
        var ads = new PlaceholderAds(overlays);
        ads.LoadInterstitial("unit");
        host.Step();
        ads.ShowInterstitial("unit");

        // The player may still be holding a key or a finger when the advertisement appears. A
        // steering key and a release without its press are therefore taken, but leave it open.
        Assert.True(overlays.TakeKey(Key.Left) && overlays.TakePointerUp(Vector2.One) && overlays.CoversApp);
        Click(overlays, Vector2.One);
        // Once it is closed, keys are no longer taken and reach the game again.
        Assert.False(overlays.CoversApp || overlays.TakeKey(Key.Left));
    });

    [Fact]
    public void A_banner_covers_its_strip_only_while_it_is_shown() => Launch.Run(host =>
    {
        var overlays = NewOverlays(host);
        var ads = new PlaceholderAds(overlays);
        using var sheet = new Sheet(overlays: overlays);
        host.Draw = () => sheet.Draw();
        ads.CreateBanner("unit", BannerPosition.BottomCenter);
        ads.SetBannerBackgroundColor("unit", Color.White);

        Assert.Equal((0, false), Look());
        ads.ShowBanner("unit");
        Assert.Equal((255, true), Look());
        ads.HideBanner("unit");
        Assert.Equal((0, false), Look());

        (int Red, bool CatchesClicks) Look()
        {
            // The step draws the sheet, so the pixel belongs to the latest change. The point lies
            // 25 above the lower edge, inside the strip, where white gives 255 and the bare screen
            // 0.
            host.Step();
            return (sheet[5, 775].Red, overlays.TakePointerDown(new Vector2(5, 775)));
        }
    });

    [Fact]
    public void A_notification_shows_at_its_local_time_unless_it_was_replaced_or_cancelled() => Launch.Run(host =>
    {
        // With local time 5.5 hours ahead, mixing it up with UTC would put the waits off by 19800
        // seconds.
        host.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(5.5), null, null));
        var toasts = new ToastNotifications(host.Clock);
        toasts.Send(new LocalNotification("replaced", "", Time.LocalNow.AddSeconds(5)), "channel", 1);
        toasts.Send(new LocalNotification("kept", "", Time.LocalNow.AddSeconds(30)), "channel", 1);
        toasts.Send(new LocalNotification("cancelled", "", Time.LocalNow.AddSeconds(10)), "channel", 2);
        toasts.Cancel(2);

        // The second message took the place of the first under id 1 and the third was cancelled,
        // so nothing is due at 5 or 10 seconds. The one that is left shows at 30 and goes 6
        // seconds later.
        Assert.Equal((30, "kept"), Sleep());
        Assert.Equal((6, null), Sleep());
        Assert.Equal(Timeout.InfiniteTimeSpan, toasts.TimeToNextChange);

        (double Seconds, string? Title) Sleep()
        {
            var time = toasts.TimeToNextChange;
            host.Clock.Advance(time);
            toasts.Update();
            return (time.TotalSeconds, toasts.Shown?.Title);
        }
    });

    internal static Overlays NewOverlays(HeadlessHost host) => new(new ToastNotifications(host.Clock));

    private static void Click(Overlays overlays, Vector2 point) =>
        Assert.True(overlays.TakePointerDown(point) && overlays.TakePointerUp(point));
}
