namespace Ashgrove.Platform;

/// <summary>The advertisement mediation SDK. Its callbacks come in a later frame, on the main thread.</summary>
public interface IAdMediation
{
    event Action Initialized;

    AdCallbacks Banner { get; }

    AdCallbacks Interstitial { get; }

    AdCallbacks Rewarded { get; }

    bool IsTablet { get; }

    void SetSdkKey(string key);

    void SetUserId(string userId);

    void Initialize();

    void SetCreativeDebuggerEnabled(bool isEnabled);

    void ShowMediationDebugger();

    /// <summary>Makes a hidden banner, which then loads and refreshes by itself.</summary>
    void CreateBanner(string unitId, BannerPosition position);

    void SetBannerBackgroundColor(string unitId, Color color);

    void ShowBanner(string unitId);

    void HideBanner(string unitId);

    void LoadInterstitial(string unitId);

    bool IsInterstitialReady(string unitId);

    void ShowInterstitial(string unitId);

    void LoadRewarded(string unitId);

    bool IsRewardedReady(string unitId);

    void ShowRewarded(string unitId);
}

public enum BannerPosition
{
    TopCenter,
    BottomCenter,
}

public enum AdErrorCode
{
    Unspecified = -1,
    NoFill = 204,
    NetworkError = -1000,
    AdNotReady = -24,
}

/// <summary>What the SDK knows of one advertisement.</summary>
public sealed record AdInfo(string UnitId, string NetworkName, string Format, double Revenue);

/// <summary>The callbacks of one format, each with the unit's id. The app sets them, the SDK calls them.</summary>
public sealed class AdCallbacks
{
    public Action<string, AdInfo>? Loaded { get; set; }

    public Action<string, AdErrorCode>? LoadFailed { get; set; }

    public Action<string, AdErrorCode, AdInfo>? DisplayFailed { get; set; }

    public Action<string, AdInfo>? RevenuePaid { get; set; }

    public Action<string, AdInfo>? RewardReceived { get; set; }

    /// <summary>A full-screen advertisement was closed.</summary>
    public Action<string, AdInfo>? Hidden { get; set; }
}
