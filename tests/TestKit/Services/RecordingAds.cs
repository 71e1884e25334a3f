/*
 * Plays the part of an advertisement SDK without a network. Calls pass their arguments to Note,
 * and loads post their outcome to the main thread, where the callbacks of the format are invoked.
 * A successful load marks the format as ready; showing it uses that up and makes it the one on
 * display. It stays there until the test calls Close or FailToDisplay, which raise the closing
 * callbacks at once.
 */
namespace Ashgrove.Testing;

/// <summary>Starts and loads in the next frame. What is shown stays until the test closes it.</summary>
public sealed class RecordingAds : RecordingService, IAdMediation
{
    /// <summary>
    /// Readiness is kept per format, not per unit, so the ready checks ignore the unit they are
    /// given.
    /// </summary>
    private readonly HashSet<AdCallbacks> _ready = [];
    private (AdCallbacks Format, string UnitId)? _showing;

    public event Action? Initialized;

    public AdCallbacks Banner { get; } = new();

    public AdCallbacks Interstitial { get; } = new();

    public AdCallbacks Rewarded { get; } = new();

    public bool IsTablet { get; set; }

    /// <summary>While false, every load fails.</summary>
    public bool HasFill { get; set; } = true;

    /// <summary>
    /// Read anew for each callback, so a change between load and close shows up in the later ones.
    /// </summary>
    public double Revenue { get; set; }

    public bool IsBannerShown { get; private set; }

    /// <summary>The format of the full-screen advertisement that is showing, if one is.</summary>
    public AdCallbacks? Showing => _showing?.Format;

    public void SetSdkKey(string key) => Note([key]);

    public void SetUserId(string userId) => Note([userId]);

    public void Initialize()
    {
        Note([]);
        // Posted rather than raised here, so a handler attached after this call but before the
        // post runs is still told.
        MainThread.Post(() => Initialized?.Invoke());
    }

    public void SetCreativeDebuggerEnabled(bool isEnabled) => Note([isEnabled]);

    public void ShowMediationDebugger() => Note([]);

    /// <summary>
    /// Creating a banner only loads it; IsBannerShown changes with ShowBanner and HideBanner.
    /// </summary>
    public void CreateBanner(string unitId, BannerPosition position)
    {
        Note([unitId, position]);
        Load(Banner, unitId);
    }

    public void SetBannerBackgroundColor(string unitId, Color color) => Note([unitId, color]);

    public void ShowBanner(string unitId)
    {
        Note([unitId]);
        IsBannerShown = true;
    }

    public void HideBanner(string unitId)
    {
        Note([unitId]);
        IsBannerShown = false;
    }

    public void LoadInterstitial(string unitId)
    {
        Note([unitId]);
        Load(Interstitial, unitId);
    }

    public bool IsInterstitialReady(string unitId) => _ready.Contains(Interstitial);

    public void ShowInterstitial(string unitId)
    {
        Note([unitId]);
        Show(Interstitial, unitId);
    }

    public void LoadRewarded(string unitId)
    {
        Note([unitId]);
        Load(Rewarded, unitId);
    }

    public bool IsRewardedReady(string unitId) => _ready.Contains(Rewarded);

    public void ShowRewarded(string unitId)
    {
        Note([unitId]);
        Show(Rewarded, unitId);
    }

    /// <summary>Closes the advertisement that is showing, as the player would.</summary>
    public void Close(bool isRewarded = false)
    {
        // Taken off display before any callback, so a handler may show the next advertisement
        // without its being cleared. Hidden comes last, when revenue and reward have already been
        // reported.
        var (format, unitId) = TakeShowing();
        format.RevenuePaid?.Invoke(unitId, Info(format, unitId));
        if (isRewarded)
            format.RewardReceived?.Invoke(unitId, Info(format, unitId));
        format.Hidden?.Invoke(unitId, Info(format, unitId));
    }

    /// <summary>
    /// Ends the showing with DisplayFailed alone: no revenue, reward or Hidden follows.
    /// </summary>
    public void FailToDisplay(AdErrorCode error)
    {
        var (format, unitId) = TakeShowing();
        format.DisplayFailed?.Invoke(unitId, error, Info(format, unitId));
    }

    private (AdCallbacks Format, string UnitId) TakeShowing()
    {
        var showing = _showing ?? throw new InvalidOperationException("No advertisement is showing.");
        _showing = null;
        return showing;
    }

    private AdInfo Info(AdCallbacks format, string unitId) =>
        new(unitId, "Testnet", format == Banner ? "BANNER" : format == Rewarded ? "REWARDED" : "INTER", Revenue);

    /// <summary>
    /// HasFill is read when the posted work runs, not when the load is requested, so a test can
    /// still change the outcome in between. A failed load leaves an earlier ready mark in place.
    /// </summary>
    private void Load(AdCallbacks format, string unitId) => MainThread.Post(() =>
    {
        if (!HasFill)
        {
            format.LoadFailed?.Invoke(unitId, AdErrorCode.NoFill);
            return;
        }

        _ready.Add(format);
        format.Loaded?.Invoke(unitId, Info(format, unitId));
    });

    private void Show(AdCallbacks format, string unitId)
    {
        // One load serves one showing; the format is ready again only after another load succeeds.
        _ready.Remove(format);
        _showing = (format, unitId);
    }
}
