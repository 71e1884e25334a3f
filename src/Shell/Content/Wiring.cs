/*
 * Gives each kind of channel a To method that pairs it with a handler in a new listener. The
 * compiler picks the overload by the channel's type, so a handler with the wrong arguments doesn't
 * compile. Every call makes another listener, which the caller has to place, as Ui.Text does by
 * adding it to its scene object.
 */
using Plover.Utils.Events;

namespace Ashgrove.Content;

/// <summary>Makes the listener that takes a channel to a handler: <c>Channels.EngineStopped.To(handler)</c>.</summary>
public static class Wiring
{
    /// <summary>
    /// Only here may the handler's arguments be null, so such a handler must not rely on them.
    /// </summary>
    public static OnGameEventListener To(this OnGameEvent channel, Action<OnGameEventArgs?> handler) =>
        new(channel, handler);

    public static OnBoolSentEventListener To(this OnBoolSentEvent channel, Action<OnBoolSentEventArgs> handler) =>
        new(channel, handler);

    public static OnIntSentEventListener To(this OnIntSentEvent channel, Action<OnIntSentEventArgs> handler) =>
        new(channel, handler);

    public static OnStringSentEventListener To(this OnStringSentEvent channel, Action<OnStringSentEventArgs> handler) =>
        new(channel, handler);

    public static OnDirectionSentEventListener To(
        this OnDirectionSentEvent channel, Action<OnDirectionSentEventArgs> handler) =>
        new(channel, handler);

    public static OnLocaleSentEventListener To(this OnLocaleSentEvent channel, Action<OnLocaleSentEventArgs> handler) =>
        new(channel, handler);

    public static OnLocalesSentEventListener To(
        this OnLocalesSentEvent channel, Action<OnLocalesSentEventArgs> handler) =>
        new(channel, handler);

    public static OnGameSettingsConfigSentEventListener To(
        this OnGameSettingsConfigSentEvent channel, Action<OnGameSettingsConfigSentEventArgs> handler) =>
        new(channel, handler);
}
