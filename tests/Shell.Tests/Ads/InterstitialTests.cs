/*
 * Loses rounds in the real scenes and checks when an interstitial appears, what is reported about
 * it and how failed loads are retried. The ad SDK is played by the host: a test decides whether
 * ads are available and when one closes or fails. Pacing depends on two things, the count of lost
 * rounds and the time since the last attempt ended, so tests move the clock by hand between
 * losses. Settings come from the AdsManagerConfig table given at boot.
 */
using Ashgrove.Engines;
using Ashgrove.UI;
using Monetization.Ads;

namespace Ashgrove.Shell.Tests;

/// <summary>The pacing of interstitials, through the real scenes.</summary>
public class InterstitialTests
{
    [Fact]
    public void Interstitial_needs_both_the_lost_rounds_and_the_interval() => Launch.Cold(host =>
    {
        // An empty table gives the defaults: every second loss, more than 20 seconds apart.
        host.BootWith(("AdsManagerConfig", "{}"));
        LoseAndGoOn(host);
        LoseAndGoOn(host);

        // The second loss came too early, and still used up the count.
        host.Clock.Advance(TimeSpan.FromMinutes(1));
        // The count began again after the second loss, so this is the first of a new pair and
        // shows nothing in spite of the minute that passed.
        LoseAndGoOn(host);

        host.LoseRound();
        Assert.Same(host.Ads.Interstitial, host.Ads.Showing);
        // The ad stays open for a minute, far longer than the interval, which matters for the last
        // two losses.
        host.Clock.Advance(TimeSpan.FromMinutes(1));
        host.StepSeconds(1);
        Assert.True(host.IsShown("Overlay"));

        host.Ads.Close();
        host.StepSeconds(0.6);
        Assert.False(host.IsShown("Overlay"));
        Assert.Equal([PopupIds.GameOverPopupId], host.Popups);
        Assert.True(host.The<AdsManager>().IsInterstitialReady());
        host.Press(Key.Escape);

        // The interval runs from the close, not from the show.
        LoseAndGoOn(host);
        // The second of these losses completes the count, yet comes within 20 seconds of the
        // close. Measured from the show, over a minute would have passed and an ad would appear.
        LoseAndGoOn(host);
    });

    [Fact]
    public void Lost_round_is_logged_before_its_interstitial_is_used_up() => Launch.Cold(host =>
    {
        host.BootWith(("AdsManagerConfig", """{"INT_gameComplete":"1","INT_secInterval":"0"}"""));
        host.LoseRound();

        // Banner events come on their own schedule and would push the wanted three out of the
        // tail.
        var last = host.AnalyticsSdk.Events.Where(sent => sent.Name != "LTV_Ad_Banner").TakeLast(3).ToList();
        Assert.Equal(["Game_Complete", "LTV_Ad_Interstitial", "LTV_Ad_Interstitial"], last.Select(sent => sent.Name));
        // The round event still sees the ad as ready; logged after the show it would report one
        // that had been spent.
        Assert.Contains(new("ad_ready", "ready"), last[0].Parameters);
    });

    [Theory]
    [InlineData("closed", "attempt undefined", "success none")]
    [InlineData("broken", "attempt undefined", "success none", "fail NetworkError")]
    [InlineData("missing", "attempt undefined", "fail waterfall")]
    public void However_an_attempt_ends_the_overlay_goes_and_the_interval_restarts(
        string advertisement, params string[] reports) => Launch.Cold(host =>
    {
        // Set before the boot, because the first ad is loaded there.
        host.Ads.HasFill = advertisement != "missing";
        host.BootWith(("AdsManagerConfig", "{}"));
        var manager = host.The<AdsManager>();
        var (heard, ended) = (new List<AdEventArgs>(), 0);
        OnInterstitialAdEvent.Instance.AddListener(heard.Add);

        host.Clock.Advance(TimeSpan.FromMinutes(1));
        manager.TryShowingInterstitial(() => ended++);
        // With no ad to show, the callback runs at once; otherwise the caller has to wait until
        // the ad closes or fails.
        Assert.Equal(advertisement == "missing" ? 1 : 0, ended);
        if (advertisement == "closed")
            host.Ads.Close();
        if (advertisement == "broken")
            host.Ads.FailToDisplay(AdErrorCode.NetworkError);
        Assert.Equal(1, ended);

        // Exactly 20 seconds is not yet more than 20, so the second attempt is too early. It runs
        // its callback straight away and adds no report, even where no ad was shown the first
        // time.
        host.Clock.Advance(TimeSpan.FromSeconds(20));
        manager.TryShowingInterstitial(() => ended++);
        Assert.Equal(2, ended);
        Assert.Equal(reports, heard.Select(report => $"{report.State} {report.ErrorString}"));
        Assert.All(heard, report => Assert.Equal(("MAX", "game_screen"), (report.Network, report.Source)));

        host.StepSeconds(0.6);
        Assert.False(host.IsShown("Overlay"));
        // Once an ad is used up or broken the next one is loaded by itself, provided there is one
        // to be had.
        Assert.Equal(host.Ads.HasFill, manager.IsInterstitialReady());
    });

    [Fact]
    public void Failed_loads_back_off_to_a_limit_and_a_success_starts_afresh() => Launch.Cold(host =>
    {
        host.FrameTime = TimeSpan.FromSeconds(0.1);
        host.Boot();
        FailNextLoad();
        // The wait doubles from 2 and stops growing at 64. ToList matters, as every reading of the
        // sequence steps the host and may happen just once.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], Enumerable.Range(0, 7).Select(_ => SecondsToNextLoad()).ToList());

        // Lets the load requested last fail before ads become available; the next one follows
        // within the 65 seconds and succeeds, which resets the wait.
        host.Step();
        host.Ads.HasFill = true;
        host.StepSeconds(65);
        FailNextLoad();
        Assert.Equal(2, SecondsToNextLoad());

        void FailNextLoad()
        {
            host.Ads.HasFill = false;
            host.The<AdsManager>().Adapter?.LoadAd(MaxAdType.Interstitial);
        }

        int Loads() => host.Ads.Calls.Count(call => call == "LoadInterstitial()");

        int SecondsToNextLoad()
        {
            var (loads, since) = (Loads(), Time.GameTime);
            // The limit of 70 lies above the longest wait of 64, so a retry that never comes ends
            // the search.
            host.StepUntil(() => Loads() > loads, seconds: 70);
            // The cast drops the fraction that the frames of 0.1 seconds add to the wait.
            return (int)(Time.GameTime - since);
        }
    });

    private static void LoseAndGoOn(HeadlessHost host)
    {
        host.LoseRound();
        // Serves as the check that this loss brought no ad, so a caller needs no assertion of its
        // own.
        Assert.Null(host.Ads.Showing);
        // Escape closes the game-over popup and brings the runner back to waiting, from where the
        // next round can be lost.
        host.Press(Key.Escape);
        Assert.Equal(RoundState.Waiting, host.Runner.State);
    }
}
