using System.Globalization;
using _Ashgrove.Systems.Config;
using _Ashgrove.Systems.Singleton;
using Ashgrove.UI;
using DmFrameworks.Extensions;
using DmFrameworks.Flights;

namespace _Ashgrove.Systems.CrossPromo;

/// <summary>Chooses the game that the banner, the daily popup and the video widget promote.</summary>
/// <param name="flightHelper">Where the list of games comes from.</param>
/// <param name="appName">This app's name in the list.</param>
/// <param name="device">This platform's name in the list.</param>
/// <param name="shouldUseAppNameAsId">Whether an entry under this app's name counts on any platform.</param>
/// <param name="initializeOnStart">For a scene in which no boot step starts the manager.</param>
public sealed class CrossPromoManager(
    CrossPromoFlightHelper flightHelper,
    string appName,
    string device,
    bool shouldUseAppNameAsId = false,
    bool initializeOnStart = false) : Component
{
    public const string PlayerPrefKeyLastPopupShown = "PlayerPrefKeyLastPopupShown";

    private bool isEnabled;
    private CrossPromoVideoHelper? _cpVideoHelper;
    private CrossPromoConfig? _crossPromoConfig;
    private string? _lastPopupShownDate;

    /// <summary>The promoted game, once a list has named one.</summary>
    public CrossPromoGame? ActiveGame { get; private set; }

    public bool CanShowCrossPromo => ActiveGame is not null;

    /// <summary>Whether the flight had the promotion switched on at start-up, and there is a game.</summary>
    public bool IsEnableAndReady => isEnabled && CanShowCrossPromo;

    /// <summary>The file of the promoted game's video, once it is ready.</summary>
    public string? GetVideoPath => _cpVideoHelper?.VideoDownloadedUrl();

    public void InitializeManager()
    {
        ActiveGame = null;
        _crossPromoConfig = SingletonComponent.GetInstance<FlightManager>()?.CrossPromoConfig;
        isEnabled = _crossPromoConfig is { EnableCrossPromo: true };
        flightHelper.InitializeHelper();
        _lastPopupShownDate = Preferences.GetString(PlayerPrefKeyLastPopupShown) ?? DateText(DateTime.UnixEpoch);
    }

    /// <summary>Promotes the first game that is meant for this app. With none, the promoted game stays.</summary>
    public void HandleGameListUpdatedEvent(IReadOnlyList<CrossPromoGame> promoGames)
    {
        ActiveGame = promoGames.FirstOrDefault(IsMeantForThisApp) ?? ActiveGame;
        _cpVideoHelper = new CrossPromoVideoHelper();
        if (ActiveGame is { } game)
            _cpVideoHelper.HandleVideoDownload(game.VideoUrl);
    }

    public BannerControllerConfig GetBannerConfig() => _crossPromoConfig is { } config
        ? new(config.BannerDelay, config.BannerDuration, config.BannerFirstRate, config.BannerReappearanceRate)
        : default;

    /// <summary>Opens the promoted game's store page.</summary>
    public void OpenPromotionalApp()
    {
        if (isEnabled && ActiveGame is { } game)
            Links.Open(game.ClickUrl.ToReferrerUrl());
    }

    /// <summary>Shows the popup, unless it has been shown on this local date.</summary>
    public void TryShowingDailyCrossPromoPopup()
    {
        var today = DateText(Time.LocalNow);
        if (!IsEnableAndReady || today == _lastPopupShownDate)
            return;

        _lastPopupShownDate = today;
        Preferences.SetString(PlayerPrefKeyLastPopupShown, today);
        Preferences.Save();
        SingletonComponent.GetInstance<PopupManager>()?.ShowPopupWithId(PopupIds.CrossPromoPopupId);
    }

    protected override void OnStart()
    {
        if (initializeOnStart)
            InitializeManager();
    }

    private static string DateText(DateTime time) => time.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    private bool IsMeantForThisApp(CrossPromoGame game) =>
        (shouldUseAppNameAsId && game.AppName == appName) || game.Device == device;
}
