/*
 * Gives the advertisement formats their common ground: access to the SDK, revenue logging and the
 * building of AdEventArgs. The constructor subscribes to the format's callbacks, and the
 * subclasses add their own handlers and raise the events with the reports made here.
 */
using Plover.Utils.Events;

namespace Monetization.Ads;

public enum MaxAdType
{
    Undefined,
    Banner,
    Interstitial,
    RewardedVideo,
}

/// <summary>One format of advertisement, which reports what it earns.</summary>
public abstract class MaxAd
{
    protected MaxAd(MaxAdType adType, AdCallbacks callbacks)
    {
        AdType = adType;
        // The handler looks up RevenueLogEvent only when revenue arrives, so the property may be
        // set after construction, as MaxAdapter does. While it is null, revenue is not logged.
        callbacks.RevenuePaid += HandleRevenueEvent;
    }

    public static string MAX_SDK_KEY => App.Services.AdSdkKey ?? "";

    public MaxAdType AdType { get; }

    public OnRevenueLogEvent? RevenueLogEvent { get; set; }

    protected static IAdMediation Sdk => App.Phone.Ads;

    public virtual void LoadAd()
    {
    }

    protected static AdEventArgs Attempt(string source) =>
        Report(source, AdEventArgs.STATE_ATTEMPT, AdEventArgs.DEFAULT_STRING_UNDEFINED);

    protected static AdEventArgs Success(string source, double revenue = 0) =>
        Report(source, AdEventArgs.STATE_SUCCESS, "none", revenue);

    protected static AdEventArgs NotReady(string source) => Report(source, AdEventArgs.STATE_FAIL, "waterfall");

    protected static AdEventArgs Failure(string source, AdErrorCode error, double revenue = 0) =>
        Report(source, AdEventArgs.STATE_FAIL, error.ToString(), revenue);

    /// <summary>
    /// Network is set here because a new AdEventArgs would otherwise name the other network by
    /// default.
    /// </summary>
    private static AdEventArgs Report(string source, string state, string error, double revenue = 0) => new()
    {
        Network = AdEventArgs.AD_NETWORK_MAX,
        Source = source,
        State = state,
        ErrorString = error,
        Value = revenue,
    };

    private void HandleRevenueEvent(string adUnitId, AdInfo impressionData) =>
        RevenueLogEvent?.Raise(new OnRevenueLogEventArgs
        {
            Source = impressionData.NetworkName,
            UnitName = impressionData.UnitId,
            Format = impressionData.Format,
            Value = impressionData.Revenue,
        });
}
