/*
 * Connects the three advertisement events to the analytics hub while the component is enabled.
 * Each handler copies the payload with the banner counters filled in, lets AnalyticsHelper build
 * the event and logs it. The copy takes over the error, source, network, state and value; the
 * remaining fields keep their defaults.
 */
using Ashgrove.Analytics;
using DmFrameworks.Analytics;
using Monetization.Ads;

namespace _Ashgrove.Analytics;

/// <summary>Logs each advertisement event. All three formats report the banner's counts.</summary>
public sealed class AdsAnalyticsHandler(AnalyticsManager analyticsManager) : Component
{
    private readonly AnalyticsManager _AnalyticsManager = analyticsManager;

    public void HandleBannerAdEvent(AdEventArgs args)
    {
        // Counted before the copy is made, so the logged counts include this event. Failed loads
        // count as well, since the state is not looked at.
        AnalyticsData.Instance?.UpdateBannerCount();
        _AnalyticsManager.LogEvent(AnalyticsHelper.CreateBannerAdEvent(WithCounts(args)));
    }

    public void HandleInterstitialAdEvent(AdEventArgs args) =>
        _AnalyticsManager.LogEvent(AnalyticsHelper.CreateInterstitialAdEvent(WithCounts(args)));

    public void HandleVideoAdEvent(AdEventArgs args) =>
        _AnalyticsManager.LogEvent(AnalyticsHelper.CreateRewardedAdEvent(WithCounts(args)));

    protected override void OnEnable()
    {
        OnBannerAdEvent.Instance.AddListener(HandleBannerAdEvent);
        OnInterstitialAdEvent.Instance.AddListener(HandleInterstitialAdEvent);
        OnRewardedAdEvent.Instance.AddListener(HandleVideoAdEvent);
    }

    /// <summary>
    /// Mirrors OnEnable. Delegates made from the same method and object are equal, so these calls
    /// find the listeners added there; without them, enabling again would log each event twice.
    /// </summary>
    protected override void OnDisable()
    {
        OnBannerAdEvent.Instance.RemoveListener(HandleBannerAdEvent);
        OnInterstitialAdEvent.Instance.RemoveListener(HandleInterstitialAdEvent);
        OnRewardedAdEvent.Instance.RemoveListener(HandleVideoAdEvent);
    }

    // A fresh record, because other listeners get the same payload.
    private static AdEventArgs WithCounts(AdEventArgs args) => new()
    {
        ErrorString = args.ErrorString,
        Source = args.Source,
        Network = args.Network,
        State = args.State,
        Value = args.Value,
        Count = AnalyticsData.Instance?.bannerCount ?? 0,
        CountToday = AnalyticsData.Instance?.bannerCountToday ?? 0,
    };
}
