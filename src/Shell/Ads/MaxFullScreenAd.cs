using _Ashgrove.Systems.Boot;

namespace Monetization.Ads;

/// <summary>A format that is loaded ahead of its show. A failed load is tried again after 2, 4, ... 64 s.</summary>
public abstract class MaxFullScreenAd : MaxAd
{
    private const int MaxDoublings = 6;

    private int _retryAttempt;

    protected MaxFullScreenAd(MaxAdType adType, AdCallbacks callbacks) : base(adType, callbacks)
    {
        callbacks.Loaded += (_, _) => _retryAttempt = 0;
        callbacks.LoadFailed += (_, _) => RetryLater();
    }

    private void RetryLater()
    {
        var delay = 1 << Math.Min(MaxDoublings, ++_retryAttempt);
        if (EngineScheduler.Instance is { } scheduler)
            scheduler.StartRoutine(scheduler.PerformActionAfterDelay(delay, LoadAd));
    }
}
