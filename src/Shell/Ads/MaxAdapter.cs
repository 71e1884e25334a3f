/*
 * Owns the three formats and passes each request to the right one. The constructor only starts the
 * SDK; the formats are created in OnSdkInitialized, and the full-screen ones begin loading as they
 * are constructed. Until then GetAd finds nothing, so readiness is false, banner calls are dropped
 * and full-screen requests run their callback at once. Callers therefore need not know whether the
 * SDK has started.
 */
using Plover.Utils.Events;

namespace Monetization.Ads;

/// <summary>Starts the mediation SDK and speaks for its formats. Until it is ready every show ends at once.</summary>
public sealed class MaxAdapter
{
    private readonly List<MaxAd> _Ads = [];
    private readonly OnRevenueLogEvent? _revenueLogEvent;
    private bool _isInitialized;

    public MaxAdapter(OnRevenueLogEvent? logEvent)
    {
        _revenueLogEvent = logEvent;

        var sdk = App.Phone.Ads;
        // Subscribed before Initialize, so that the signal is not missed even if it comes during
        // that call.
        sdk.Initialized += OnSdkInitialized;
        sdk.SetSdkKey(MaxAd.MAX_SDK_KEY);
        sdk.SetUserId(Device.Facts.UniqueId);
        sdk.Initialize();
        sdk.SetCreativeDebuggerEnabled(false);
    }

    private MaxBannerAd? Banner => GetAd(MaxAdType.Banner) as MaxBannerAd;

    private MaxInterstitialAd? Interstitial => GetAd(MaxAdType.Interstitial) as MaxInterstitialAd;

    private MaxRewardedVideoAd? Rewarded => GetAd(MaxAdType.RewardedVideo) as MaxRewardedVideoAd;

    public void ShowBanner() => Banner?.Show();

    public void HideBanner() => Banner?.Hide();

    public bool IsInterstitialReady() => Interstitial?.IsReady ?? false;

    public bool IsRVReady() => Rewarded?.IsReady ?? false;

    /// <inheritdoc cref="MaxInterstitialAd.TryShowingAd"/>
    public void TryShowingInterstitial(Action? callback)
    {
        if (Interstitial is { } ad)
            ad.TryShowingAd(callback);
        else
            callback?.Invoke();
    }

    /// <inheritdoc cref="MaxRewardedVideoAd.TryShowingAd"/>
    public void TryShowingRV(Action? success, Action? fail, string source)
    {
        // A missing format counts as a failed show, so the caller still hears of the end and no
        // reward is given.
        if (Rewarded is { } ad)
            ad.TryShowingAd(success, fail, source);
        else
            fail?.Invoke();
    }

    public void LoadAd(MaxAdType adType) => GetAd(adType)?.LoadAd();

    public void ShowMediationDebugger()
    {
        if (_isInitialized)
            App.Phone.Ads.ShowMediationDebugger();
    }

    private void OnSdkInitialized()
    {
        AppendAd(new MaxBannerAd(BannerPosition.BottomCenter, Color.Clear));
        AppendAd(new MaxInterstitialAd());
        AppendAd(new MaxRewardedVideoAd());
        // Set last, when all three formats are in the list.
        _isInitialized = true;
    }

    private MaxAd? GetAd(MaxAdType adType)
    {
        foreach (var ad in _Ads)
        {
            if (ad.AdType == adType)
                return ad;
        }

        return null;
    }

    private void AppendAd(MaxAd ad)
    {
        // The format is already constructed and may be loading, but it reads this property only
        // when revenue is paid.
        ad.RevenueLogEvent = _revenueLogEvent;
        _Ads.Add(ad);
    }
}
