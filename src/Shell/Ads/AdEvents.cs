/*
 * Carries advertisement reports from the code that shows advertisements to whoever listens,
 * without either side knowing the other. Each sealed event passes itself as TSelf, so the static
 * Instance exists once per event type and its listeners stay apart from those of the other events.
 * A listener is held until it is removed, so an object that adds one must remove it before it goes
 * away.
 */
namespace Monetization.Ads;

/// <summary>A program-wide list of listeners, which are called in the order in which they were added.</summary>
public abstract class AdEvent<TSelf, TListener>
    where TSelf : AdEvent<TSelf, TListener>, new()
    where TListener : Delegate
{
    public static TSelf Instance { get; } = new();

    protected TListener? Listeners { get; private set; }

    /// <summary>
    /// Combine accepts null, so the first listener needs no special case. Adding the same listener
    /// twice makes it run twice.
    /// </summary>
    public void AddListener(TListener listener) => Listeners = (TListener?)Delegate.Combine(Listeners, listener);

    public void RemoveListener(TListener listener) => Listeners = (TListener?)Delegate.Remove(Listeners, listener);
}

/// <summary>An advertisement event with one payload.</summary>
public abstract class PayloadAdEvent<TSelf, T> : AdEvent<TSelf, Action<T>> where TSelf : PayloadAdEvent<TSelf, T>, new()
{
    public void Invoke(T payload) => Listeners?.Invoke(payload);
}

public sealed class OnBannerAdEvent : PayloadAdEvent<OnBannerAdEvent, AdEventArgs>;

public sealed class OnInterstitialAdEvent : PayloadAdEvent<OnInterstitialAdEvent, AdEventArgs>;

public sealed class OnRewardedAdEvent : PayloadAdEvent<OnRewardedAdEvent, AdEventArgs>;

public sealed class OnLevelWonAdEvent : PayloadAdEvent<OnLevelWonAdEvent, Action>;

public sealed class OnLevelLoseAdEvent : PayloadAdEvent<OnLevelLoseAdEvent, Action>;

public sealed class OnDelayedLevelLoaseAdEvent : AdEvent<OnDelayedLevelLoaseAdEvent, Action<float, Action>>
{
    public void Invoke(float delay, Action action) => Listeners?.Invoke(delay, action);
}

public sealed class AdsManagerEvents;
