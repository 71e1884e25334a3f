/*
 * Alternates the promotion and the SDK's banner for as long as the component's routines run.
 * OnStart reads the timing and the rates, sizes the strip and starts ShowFirstBanner; from then on
 * each ShowBanner schedules ShowNextBanner, which calls ShowBanner again. Without a
 * CrossPromoManager there is no config, so neither kind of banner is started here.
 */
using System.Collections;
using _Ashgrove.Systems.CrossPromo;
using _Ashgrove.Systems.Singleton;
using Monetization.Ads;

namespace Ashgrove.UI;

public enum DeviceTypeForBanner
{
    Undefined,
    Tablet,
    Phone,
}

public enum BannerType
{
    Undefined,
    CrossPromo,
    Ad,
}

/// <summary>Sizes the strip at the foot of the screen, and gives it in turns to the SDK's banner and our own.</summary>
public sealed class BannerController(SceneObject crossPromoObject) : Component
{
    public const float BannerHeightPhone = 50;
    public const float BannerHeightTablet = 90;

    private const float LargestPhoneDiagonal = 6.5f;

    private CrossPromoManager? _crossPromoManager;
    private AdsManager? _adsManager;
    private BannerControllerConfig _config;
    private BannerType _lastShowBanner;
    /// <summary>
    /// Stays true until the second banner is chosen, and lets ShowNextBanner treat that one choice
    /// differently.
    /// </summary>
    private bool _isFirstBanner;
    private Routine? _nextBanner;

    public void OnBannerPressedEvent() => _crossPromoManager?.OpenPromotionalApp();

    protected override void OnStart()
    {
        _adsManager = SingletonComponent.GetInstance<AdsManager>();
        _crossPromoManager = SingletonComponent.GetInstance<CrossPromoManager>();
        if (_crossPromoManager is null)
            return;

        _config = _crossPromoManager.GetBannerConfig();
        UpdateTransform(GetDeviceType(Screen.Display));
        StartRoutine(ShowFirstBanner(_config.Delay));
    }

    private static DeviceTypeForBanner GetDeviceType(DisplayFacts display)
    {
        // A tablet must be both squat and large. 2048 x 1536 at 264 dpi passes: 2048 is under
        // 3072, and the diagonal is 2560 / 264, about 9.7 inches. 2400 x 1080 is a phone at any
        // density, because 2400 is not under 2160.
        var isSquat = Math.Max(display.Width, display.Height) < 2 * Math.Min(display.Width, display.Height);
        return isSquat && DeviceDiagonalSizeInInches(display) > LargestPhoneDiagonal
            ? DeviceTypeForBanner.Tablet
            : DeviceTypeForBanner.Phone;
    }

    private static float DeviceDiagonalSizeInInches(DisplayFacts display) =>
        float.Hypot(display.Width / display.Dpi, display.Height / display.Dpi);

    private static bool ShouldShowCrossPromoBanner(float successRate) => successRate >= SharedRandom.Value;

    private void UpdateTransform(DeviceTypeForBanner deviceType)
    {
        var height = deviceType == DeviceTypeForBanner.Tablet ? BannerHeightTablet : BannerHeightPhone;
        // The bottom edge is read from the old rectangle, so the strip keeps its foot and only its
        // top moves. With the bottom at 800, a phone gets Y 750 and height 50.
        SceneObject.Rect = SceneObject.Rect with { Y = SceneObject.Rect.Bottom - height, Height = height };
    }

    private IEnumerator ShowFirstBanner(float delay)
    {
        _isFirstBanner = true;
        yield return new WaitForSeconds(delay);
        ShowBanner(ShouldShowCrossPromoBanner(_config.FirstRate));
    }

    private IEnumerator ShowNextBanner(float delay)
    {
        yield return new WaitForSeconds(delay);
        // If the first banner was an ad, the second is to be the promotion whatever the rate says.
        // An ad that stood in for an unready promotion counts too.
        var isPromotionOwed = _isFirstBanner && _lastShowBanner == BannerType.Ad;
        _isFirstBanner = false;
        ShowBanner(isPromotionOwed || ShouldShowCrossPromoBanner(_config.ReappearanceRate));
    }

    private void ShowBanner(bool wantsCrossPromo)
    {
        // Scheduling comes first, so the rotation goes on whichever banner is shown. When
        // ShowNextBanner is the caller, the routine stopped here is the running one, which is
        // already past its only wait.
        ScheduleNextBanner();
        if (wantsCrossPromo && _crossPromoManager is { IsEnableAndReady: true })
            ShowBannerCrossPromo();
        else
            ShowBannerAd();
    }

    private void ScheduleNextBanner()
    {
        _nextBanner?.Stop();
        _nextBanner = StartRoutine(ShowNextBanner(_config.Duration));
    }

    private void ShowBannerCrossPromo()
    {
        _lastShowBanner = BannerType.CrossPromo;
        _adsManager?.HideBannerAds();
        crossPromoObject.IsActive = true;
    }

    private void ShowBannerAd()
    {
        _lastShowBanner = BannerType.Ad;
        _adsManager?.DisplayBannerAds();
        crossPromoObject.IsActive = false;
    }
}
