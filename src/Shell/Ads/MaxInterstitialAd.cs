/*
 * Shows one interstitial at a time and keeps the next one loading. TryShowingAd reports the
 * attempt, then either ends at once or hands over to the SDK, whose Hidden or DisplayFailed
 * callback ends the show and loads again. Failed loads are retried by the base class.
 */
namespace Monetization.Ads;

/// <summary>The full-screen advertisement between rounds.</summary>
public sealed class MaxInterstitialAd : MaxFullScreenAd
{
    private const string Source = AdEventArgs.SOURCE_GAMESCREEN;

    private Action? _callback;

    public MaxInterstitialAd() : base(MaxAdType.Interstitial, Sdk.Interstitial)
    {
        Sdk.Interstitial.Hidden += (_, _) => OnClosed();
        Sdk.Interstitial.DisplayFailed += (_, error, _) => OnDisplayFailed(error);
        LoadAd();
    }

    public static string AD_UNIT_ID_INTERSTITIAL => App.Services.AdUnitInterstitial ?? "";

    public bool IsReady => Sdk.IsInterstitialReady(AD_UNIT_ID_INTERSTITIAL);

    public override void LoadAd() => Sdk.LoadInterstitial(AD_UNIT_ID_INTERSTITIAL);

    /// <summary>The callback runs once: at the close or a failure to display, or at once if nothing is ready.</summary>
    public void TryShowingAd(Action? callback)
    {
        OnInterstitialAdEvent.Instance.Invoke(Attempt(Source));
        // Stored before the readiness test, because EndShow takes the callback from this field on
        // both paths.
        _callback = callback;
        if (!IsReady)
        {
            OnInterstitialAdEvent.Instance.Invoke(NotReady(Source));
            EndShow();
            return;
        }

        // Success here means that the show is starting. If the display then fails, OnDisplayFailed
        // sends a second report, with the error.
        OnInterstitialAdEvent.Instance.Invoke(Success(Source));
        Sdk.ShowInterstitial(AD_UNIT_ID_INTERSTITIAL);
    }

    private void OnDisplayFailed(AdErrorCode error)
    {
        OnInterstitialAdEvent.Instance.Invoke(Failure(Source, error));
        OnClosed();
    }

    private void OnClosed()
    {
        EndShow();
        LoadAd();
    }

    private void EndShow() => Once.Take(ref _callback)?.Invoke();
}
