using _Ashgrove.Systems.Singleton;
using Ashgrove.Analytics;
using DmFrameworks.Analytics;
using Monetization.Ads;
using Plover.Utils.Events;

namespace _Ashgrove.Analytics;

/// <summary>Logs the start and the end of each round through the hub on its own object.</summary>
public sealed class GameAnalyticsHandler : Component
{
    private AnalyticsManager? _manager;
    private AdsManager? _adsManager;

    private AdsManager? GetAdsManager =>
        _adsManager is { IsAlive: true } ? _adsManager : _adsManager = SingletonComponent.GetInstance<AdsManager>();

    public void HandleGameStartEvent(OnGameEventArgs? args)
    {
        if (_manager is null || AnalyticsData.Instance is not { } data)
            return;

        SetSharedValues(data);
        _manager.LogEvent(AnalyticsHelper.CreateGameStartEvent());
    }

    /// <summary>The round's own facts are in the record by the time that the engine says it has stopped.</summary>
    public void HandleGameCompleteEvent(OnGameEventArgs? args)
    {
        if (_manager is null || AnalyticsData.Instance is not { } data)
            return;

        SetSharedValues(data);
        _manager.LogEvent(AnalyticsHelper.CreateGameCompleteEvent());
        data.IncreaseGameCount();
        _manager.LogCustomDimension(CustomDimensionType.Game_Count, data.gameCount);
    }

    protected override void OnWake() => _manager = SceneObject.Find<AnalyticsManager>();

    private void SetSharedValues(AnalyticsData data)
    {
        data.gameMode = AnalyticsAttributeGame.GameModeAttribute.Normal;
        data.adReady = GetAdsManager?.IsInterstitialReady() ?? false;
        data.rvReady = GetAdsManager?.IsRVReady() ?? false;
        data.perfLoadingTime = 0;
    }
}
