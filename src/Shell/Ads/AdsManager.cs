using _Ashgrove.Systems.Config;
using _Ashgrove.Systems.Singleton;
using DmFrameworks.Flights;
using Plover.Utils.Events;

namespace Monetization.Ads;

/// <summary>
/// Paces interstitials and runs full-screen advertisements: it announces an attempt, shows the advertisement when
/// the screen is ready for it, and announces the end however the attempt went.
/// </summary>
public sealed class AdsManager(
    OnGameEvent onInterstitialAdDisplayAttemptEvent,
    OnGameEvent onInterstitialAdDismissedEvent,
    OnGameEvent onRewardedVideoAdDisplayAttemptEvent,
    OnGameEvent onRewardedVideoAdDismissedEvent,
    OnRevenueLogEvent? revenueLogEvent) : Component
{
    private readonly OnGameEvent _onInterstitialAdDisplayAttemptEvent = onInterstitialAdDisplayAttemptEvent;
    private readonly OnGameEvent _onInterstitialAdDismissedEvent = onInterstitialAdDismissedEvent;
    private readonly OnGameEvent _onRewardedVideoAdDisplayAttemptEvent = onRewardedVideoAdDisplayAttemptEvent;
    private readonly OnGameEvent _onRewardedVideoAdDismissedEvent = onRewardedVideoAdDismissedEvent;

    private MaxAdapter? _maxAdapter;
    private AdsManagerConfig? _adsManagerConfig;
    private Action? _interstitialCallback;
    private Action? _rewardedVideoCallback;
    private string? _rvSource;
    private DateTime _lastShownInterstitialAdsTime;
    private int _gameLostCount;

    /// <summary>Absent until start-up.</summary>
    public MaxAdapter? Adapter => _maxAdapter;

    public bool RedisplayBannerOnMultitask { get; private set; } = true;

    private bool HasIntervalPassed =>
        _adsManagerConfig is { } config
        && (Time.LocalNow - _lastShownInterstitialAdsTime).TotalSeconds > config.INT_secInterval;

    /// <summary>Starts the SDK, and the first interval.</summary>
    public void InitializeManager()
    {
        _lastShownInterstitialAdsTime = Time.LocalNow;
        _adsManagerConfig = SingletonComponent.GetInstance<FlightManager>()?.AdsManagerConfig;
        _maxAdapter = new MaxAdapter(revenueLogEvent);
    }

    /// <summary>Counts a lost round. The count starts again even when the attempt comes too early.</summary>
    public void HandleLoseGameEvent(OnGameEventArgs? args)
    {
        if (_adsManagerConfig is null || ++_gameLostCount < _adsManagerConfig.INT_gameComplete)
            return;

        _gameLostCount = 0;
        TryShowingInterstitial(null);
    }

    /// <param name="callback">Runs when the attempt has ended, or at once when it comes too early.</param>
    public void TryShowingInterstitial(Action? callback)
    {
        if (_maxAdapter is null || !HasIntervalPassed)
        {
            callback?.Invoke();
            return;
        }

        _interstitialCallback = callback;
        _onInterstitialAdDisplayAttemptEvent.Raise(new OnGameEventArgs());
    }

    public void HandleInterstitialAdDisplayReadyEvent(OnGameEventArgs? args) =>
        _maxAdapter?.TryShowingInterstitial(EndInterstitial);

    /// <param name="callback">Runs only if the player earns the reward.</param>
    /// <param name="source">Where the advertisement was asked for.</param>
    public void TryShowingRV(Action? callback, string source)
    {
        if (_maxAdapter is null)
            return;

        (_rewardedVideoCallback, _rvSource) = (callback, source);
        _onRewardedVideoAdDisplayAttemptEvent.Raise(new OnGameEventArgs());
    }

    public void HandleRewardedVideoAdReadyEvent(OnGameEventArgs? args)
    {
        var source = _rvSource ?? AdEventArgs.DEFAULT_STRING_UNDEFINED;
        _rvSource = null;
        _maxAdapter?.TryShowingRV(() => EndRewarded(isEarned: true), () => EndRewarded(isEarned: false), source);
    }

    /// <summary>Shows a rewarded advertisement without announcing it. The default action never runs.</summary>
    public void TryShowingRV(string source, Action? success, Action? failed, Action? defaultAction) =>
        _maxAdapter?.TryShowingRV(success, failed, source);

    public bool IsInterstitialReady() => _maxAdapter?.IsInterstitialReady() ?? false;

    public bool IsRVReady() => _maxAdapter?.IsRVReady() ?? false;

    public void DisplayBannerAds() => _maxAdapter?.ShowBanner();

    public void HideBannerAds() => _maxAdapter?.HideBanner();

    /// <summary>Hides the banner. Full-screen advertisements go on.</summary>
    public void RemoveAds() => HideBannerAds();

    public void SetRedisplayBannerOnMultitask(bool val) => RedisplayBannerOnMultitask = val;

    public void ShowMediationDebugger() => _maxAdapter?.ShowMediationDebugger();

    private void EndInterstitial()
    {
        Once.Take(ref _interstitialCallback)?.Invoke();
        _lastShownInterstitialAdsTime = Time.LocalNow;
        _onInterstitialAdDismissedEvent.Raise(new OnGameEventArgs());
    }

    private void EndRewarded(bool isEarned)
    {
        var callback = Once.Take(ref _rewardedVideoCallback);
        _onRewardedVideoAdDismissedEvent.Raise(new OnGameEventArgs());
        if (isEarned)
            callback?.Invoke();
    }
}
