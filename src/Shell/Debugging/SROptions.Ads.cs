using _Ashgrove.Systems.Singleton;
using DmFrameworks.Utilities;
using Monetization.Ads;

namespace Ashgrove.Debugging;

public sealed partial class SROptions
{
    private const string RewardedSource = "sr_debugger";

    public bool InterstitialReady => Ads?.IsInterstitialReady() ?? false;

    public bool RVReady => Ads?.IsRVReady() ?? false;

    private static AdsManager? Ads => SingletonComponent.GetInstance<AdsManager>();

    public void ShowMediationDebugger() => Ads?.ShowMediationDebugger();

    /// <summary>Goes through the pacing, so nothing shows before the interval has passed.</summary>
    public void ShowInterstitialAds()
    {
        if (InterstitialReady)
            Ads?.TryShowingInterstitial(null);
        else
            Log.Verbose(this, "Interstitial Ads not ready");
    }

    /// <summary>Asks even when nothing is ready, so that a failed attempt can be tried too.</summary>
    public void ShowRVAds()
    {
        if (!RVReady)
            Log.Verbose(this, "RV Ads not ready");

        Ads?.TryShowingRV(null, RewardedSource);
    }
}
