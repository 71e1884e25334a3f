/*
 * Creates the banner in the SDK and turns its load results into OnBannerAdEvent reports, all under
 * the main menu as source. The handlers are attached before CreateBanner so that an early result
 * is not lost. LoadAd stays the empty base method.
 */
namespace Monetization.Ads;

/// <summary>The banner, which the SDK loads and refreshes by itself.</summary>
public sealed class MaxBannerAd : MaxAd
{
    private const string Source = AdEventArgs.SOURCE_MAINMENU;

    public MaxBannerAd(BannerPosition position, Color background) : base(MaxAdType.Banner, Sdk.Banner)
    {
        Sdk.Banner.Loaded += (_, info) => OnBannerAdEvent.Instance.Invoke(Success(Source, info.Revenue));
        Sdk.Banner.LoadFailed += (_, error) => OnBannerAdEvent.Instance.Invoke(Failure(Source, error));
        Sdk.CreateBanner(AD_UNIT_ID_BANNER, position);
        Sdk.SetBannerBackgroundColor(AD_UNIT_ID_BANNER, background);
    }

    public static string AD_UNIT_ID_BANNER => App.Services.AdUnitBanner ?? "";

    public void Show() => Sdk.ShowBanner(AD_UNIT_ID_BANNER);

    public void Hide() => Sdk.HideBanner(AD_UNIT_ID_BANNER);
}
