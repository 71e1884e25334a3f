/*
 * Shows a rewarded advertisement and decides between two outcomes. The SDK's reward callback runs
 * success straight away, while Hidden or DisplayFailed ends the show, runs fail if no reward came,
 * and loads the next advertisement. The callbacks, the source and the reward flag belong to the
 * current show and are replaced by each TryShowingAd.
 */
namespace Monetization.Ads;

/// <summary>The full-screen advertisement that the player watches for a reward.</summary>
public sealed class MaxRewardedVideoAd : MaxFullScreenAd
{
    private Action? _successCallback;
    private Action? _failCallback;
    /// <summary>
    /// Cleared at the start of each attempt, so that a reward from an earlier show cannot suppress
    /// this one's fail callback.
    /// </summary>
    private bool didReceiveReward;
    private string rvSource = AdEventArgs.DEFAULT_STRING_UNDEFINED;

    public MaxRewardedVideoAd() : base(MaxAdType.RewardedVideo, Sdk.Rewarded)
    {
        Sdk.Rewarded.RewardReceived += (_, _) => OnRewardReceived();
        Sdk.Rewarded.Hidden += (_, _) => OnClosed();
        Sdk.Rewarded.DisplayFailed += (_, error, info) => OnDisplayFailed(error, info);
        LoadAd();
    }

    public static string AD_UNIT_ID_REWARDEDVIDEO => App.Services.AdUnitRewarded ?? "";

    public bool IsReady => Sdk.IsRewardedReady(AD_UNIT_ID_REWARDEDVIDEO);

    public override void LoadAd() => Sdk.LoadRewarded(AD_UNIT_ID_REWARDEDVIDEO);

    /// <summary>Runs <c>success</c> when the reward is earned, or <c>fail</c> when the show ends without it.</summary>
    public void TryShowingAd(Action? success, Action? fail, string source)
    {
        OnRewardedAdEvent.Instance.Invoke(Attempt(source));
        (rvSource, didReceiveReward) = (source, false);
        (_successCallback, _failCallback) = (success, fail);
        if (!IsReady)
        {
            OnRewardedAdEvent.Instance.Invoke(NotReady(source));
            EndShow();
            return;
        }

        OnRewardedAdEvent.Instance.Invoke(Success(source));
        Sdk.ShowRewarded(AD_UNIT_ID_REWARDEDVIDEO);
    }

    private void OnRewardReceived()
    {
        // The flag is set before the callback runs, so the close that follows skips fail. Success
        // does not wait for the advertisement to be closed.
        didReceiveReward = true;
        Once.Take(ref _successCallback)?.Invoke();
    }

    private void OnDisplayFailed(AdErrorCode error, AdInfo info)
    {
        // Uses the stored source, since the SDK's callback does not bring the one given to
        // TryShowingAd.
        OnRewardedAdEvent.Instance.Invoke(Failure(rvSource, error, info.Revenue));
        OnClosed();
    }

    private void OnClosed()
    {
        EndShow();
        LoadAd();
    }

    private void EndShow()
    {
        if (!didReceiveReward)
            Once.Take(ref _failCallback)?.Invoke();
    }
}
