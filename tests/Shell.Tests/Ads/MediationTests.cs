/*
 * Checks MaxAdapter against a fake ad SDK, host.Ads, which records the calls it gets and lets a
 * test raise callbacks. Each test runs inside a launch of HeadlessHost and moves time on by
 * stepping it. A test therefore attaches its listeners first, then steps or raises a callback, and
 * last compares what was heard. The rewarded test goes through AdsManager in the booted game,
 * while the other two build the adapter directly.
 */
using Ashgrove.Content;
using Monetization.Ads;
using Plover.Utils.Events;

namespace Ashgrove.Shell.Tests;

/// <summary>What the adapter tells the SDK, and what it makes of the SDK's callbacks.</summary>
public class MediationTests
{
    [Fact]
    public void Adapter_starts_the_SDK_and_ends_every_show_at_once_until_it_is_ready() => Launch.Cold(host =>
    {
        host.Services = new() { AdSdkKey = "key", AdUnitBanner = "b", AdUnitInterstitial = "i", AdUnitRewarded = "r" };
        host.Start(HeadlessHost.EmptyApp);
        var adapter = new MaxAdapter(null);
        var ended = new List<string>();

        // No frame has run since the adapter was made, so the SDK is not ready. The banner and
        // debugger requests are dropped, not kept for later: the list below has no banner show and
        // just one debugger call, the one after the step.
        adapter.ShowBanner();
        adapter.ShowMediationDebugger();
        adapter.TryShowingInterstitial(() => ended.Add("interstitial"));
        adapter.TryShowingRV(() => ended.Add("reward"), () => ended.Add("no reward"), "test");
        Assert.Equal(["interstitial", "no reward"], ended);

        host.Step();
        adapter.ShowMediationDebugger();
        Assert.Equal(
        [
            "SetSdkKey(key)",
            $"SetUserId({host.Device.UniqueId})",
            "Initialize()",
            "SetCreativeDebuggerEnabled(False)",
            "CreateBanner(b, BottomCenter)",
            $"SetBannerBackgroundColor(b, {Color.Clear})",
            "LoadInterstitial(i)",
            "LoadRewarded(r)",
            "ShowMediationDebugger()",
        ], host.Ads.Calls);
    });

    [Theory]
    [InlineData("earned", 1, "success none 0")]
    [InlineData("skipped", 0, "success none 0")]
    [InlineData("broken", 0, "fail NetworkError 2")]
    public void Rewarded_show_pays_only_when_earned_ends_once_and_loads_the_next(
        string ending, int rewards, string lastReport) => Launch.Cold(host =>
    {
        host.Ads.Revenue = 2;
        host.Boot();
        var manager = host.The<AdsManager>();
        var (heard, paid, dismissals) = (new List<AdEventArgs>(), 0, 0);
        OnRewardedAdEvent.Instance.AddListener(heard.Add);
        host.Add(Channels.RewardedDismissed.To(_ => dismissals++));

        manager.TryShowingRV(() => paid++, "shop");
        Assert.True(host.IsShown("Overlay"));
        if (ending == "broken")
            host.Ads.FailToDisplay(AdErrorCode.NetworkError);
        else
            host.Ads.Close(isRewarded: ending == "earned");
        // Gives the dismissal, the hiding of the overlay and the load of the next ad time to
        // happen before the checks.
        host.StepSeconds(0.6);

        Assert.Equal((rewards, 1), (paid, dismissals));
        // The 2 in the broken row matches the Revenue set above, while a show that was closed ends
        // on a report worth 0.
        Assert.Equal(lastReport, $"{heard[^1].State} {heard[^1].ErrorString} {heard[^1].Value}");
        Assert.All(heard, report => Assert.Equal("shop", report.Source));
        Assert.False(host.IsShown("Overlay"));
        Assert.True(manager.IsRVReady());
    });

    [Fact]
    public void Banner_reports_its_loads_and_its_revenue() => Launch.Run(host =>
    {
        var (heard, earned) = (new List<AdEventArgs>(), new List<OnRevenueLogEventArgs>());
        OnBannerAdEvent.Instance.AddListener(heard.Add);
        host.Add(new OnRevenueLogEventListener(Channels.RevenueLogged, earned.Add));
        host.Ads.Revenue = 3;
        _ = new MaxAdapter(Channels.RevenueLogged);
        // The banner loads during these steps and gives the first report, worth 3, so Revenue and
        // the listeners had to be in place before.
        host.Step(2);

        host.Ads.Banner.LoadFailed?.Invoke("unit", AdErrorCode.NoFill);
        host.Ads.Banner.RevenuePaid?.Invoke("unit", new AdInfo("unit", "Testnet", "BANNER", 0.5));

        Assert.Equal(
            ["main_menu success none 3", "main_menu fail NoFill 0"],
            heard.Select(report => $"{report.Source} {report.State} {report.ErrorString} {report.Value}"));
        var revenue = Assert.Single(earned);
        Assert.Equal(("Testnet", "unit", "BANNER"), (revenue.Source, revenue.UnitName, revenue.Format));
        Assert.Equal(0.5, revenue.Value);
    });
}
