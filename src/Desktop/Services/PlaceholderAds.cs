/*
 * Plays the part of an ad network with dialogs and banner cards drawn by the overlays. A
 * full-screen ad goes from Load, which marks its unit ready, to Show, which uses that mark up and
 * opens a dialog, to Finish, which reports the outcome. Banners are kept by unit id, and each
 * change to them ends in ShowCurrentBanner, which hands the overlays the card to draw. Callbacks
 * go through MainThread.Post instead of being raised inside the call that causes them.
 */
using Ashgrove.Content;

namespace Ashgrove.Desktop;

/// <summary>Mediation without a network: every load succeeds, with a placeholder that earns nothing.</summary>
internal sealed class PlaceholderAds(Overlays overlays) : IAdMediation
{
    private const string Network = "Placeholder";

    /// <summary>
    /// Full-screen ads that are loaded but not yet shown. Being a set, it holds a unit once per
    /// format however often it is loaded, so two loads still allow only one show.
    /// </summary>
    private readonly HashSet<(AdCallbacks Format, string UnitId)> _ready = [];
    private readonly Dictionary<string, BannerCard> _banners = [];
    /// <summary>
    /// This may name a unit that has no card yet. No banner is drawn then, until CreateBanner adds
    /// the card and refreshes the overlays.
    /// </summary>
    private string? _shownBanner;

    public event Action? Initialized;

    public AdCallbacks Banner { get; } = new();

    public AdCallbacks Interstitial { get; } = new();

    public AdCallbacks Rewarded { get; } = new();

    /// <summary>The layout is a phone's at every size of the window.</summary>
    public bool IsTablet => false;

    public void SetSdkKey(string key)
    {
    }

    public void SetUserId(string userId)
    {
    }

    public void SetCreativeDebuggerEnabled(bool isEnabled)
    {
    }

    public void Initialize() => MainThread.Post(() => Initialized?.Invoke());

    public void ShowMediationDebugger() => overlays.Show(new Dialog(
        "Mediation debugger",
        $"Network: {Network}\nBanners: {_banners.Count}\nFull-screen advertisements ready: {_ready.Count}"));

    public void CreateBanner(string unitId, BannerPosition position)
    {
        // A second call for the same unit changes nothing: the first position stays, and Loaded
        // isn't raised again.
        if (!_banners.TryAdd(unitId, new BannerCard(position, Color.Clear)))
            return;

        MainThread.Post(() => Banner.Loaded?.Invoke(unitId, Info(Banner, unitId)));
        ShowCurrentBanner();
    }

    public void SetBannerBackgroundColor(string unitId, Color color)
    {
        // The card is replaced by a changed copy, so the overlays must be given the new one
        // afterwards.
        if (_banners.TryGetValue(unitId, out var banner))
            _banners[unitId] = banner with { Background = color };
        ShowCurrentBanner();
    }

    public void ShowBanner(string unitId)
    {
        // This must compare before the field is set below, so that revenue is reported when the
        // banner changes and not on repeated calls: showing A, A, B, A reports three times, if
        // both have cards.
        if (_shownBanner != unitId && _banners.ContainsKey(unitId))
            MainThread.Post(() => Banner.RevenuePaid?.Invoke(unitId, Info(Banner, unitId)));
        _shownBanner = unitId;
        ShowCurrentBanner();
    }

    public void HideBanner(string unitId)
    {
        // Hiding a unit that isn't the current one leaves the current banner up.
        if (_shownBanner == unitId)
            _shownBanner = null;
        ShowCurrentBanner();
    }

    public void LoadInterstitial(string unitId) => Load(Interstitial, unitId);

    public bool IsInterstitialReady(string unitId) => _ready.Contains((Interstitial, unitId));

    public void ShowInterstitial(string unitId) => Show(Interstitial, unitId);

    public void LoadRewarded(string unitId) => Load(Rewarded, unitId);

    public bool IsRewardedReady(string unitId) => _ready.Contains((Rewarded, unitId));

    public void ShowRewarded(string unitId) => Show(Rewarded, unitId);

    private AdInfo Info(AdCallbacks format, string unitId) =>
        new(unitId, Network, format == Banner ? "BANNER" : format == Rewarded ? "REWARDED" : "INTER", Revenue: 0);

    private void ShowCurrentBanner() =>
        overlays.Banner = _shownBanner is null ? null : _banners.GetValueOrDefault(_shownBanner);

    private void Load(AdCallbacks format, string unitId) => MainThread.Post(() =>
    {
        // The mark comes before the callback, so a Loaded handler can show the ad at once. Until
        // this posted action runs, the ad isn't ready.
        _ready.Add((format, unitId));
        format.Loaded?.Invoke(unitId, Info(format, unitId));
    });

    private void Show(AdCallbacks format, string unitId)
    {
        var info = Info(format, unitId);
        // Remove both tests the mark and uses it up, so another show needs another load.
        if (!_ready.Remove((format, unitId)))
        {
            MainThread.Post(() => format.DisplayFailed?.Invoke(unitId, AdErrorCode.AdNotReady, info));
            return;
        }

        var claim = format == Rewarded
            ? new DialogButton(Localization.Translate(TextKeys.AdReward), () => Finish(isRewarded: true))
            : null;
        overlays.Show(new Dialog(
            Localization.Translate(TextKeys.AdPlaceholder), onClose: () => Finish(isRewarded: false), offer: claim));

        // The order of posting matters to listeners: revenue first, then any reward, and Hidden
        // last. Only the claim button, which interstitials lack, passes true.
        void Finish(bool isRewarded)
        {
            MainThread.Post(() => format.RevenuePaid?.Invoke(unitId, info));
            if (isRewarded)
                MainThread.Post(() => format.RewardReceived?.Invoke(unitId, info));
            MainThread.Post(() => format.Hidden?.Invoke(unitId, info));
        }
    }
}
