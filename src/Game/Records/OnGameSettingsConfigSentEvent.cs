/*
 * Binds the generic event classes to one payload type, so that a channel, its listener and the
 * listener's response agree on what is sent.
 */
using Ashgrove;

namespace Plover.Utils.Events;

/// <summary>The payload of a channel that carries the player's settings.</summary>
public sealed class OnGameSettingsConfigSentEventArgs
{
    /// <summary>
    /// May be null, so handlers must test it. Handlers of one raise share this object.
    /// </summary>
    public GameSettingsConfig? Config;
}

public sealed class OnGameSettingsConfigSentEvent : BaseGameEvent<OnGameSettingsConfigSentEventArgs>;

public sealed class OnGameSettingsConfigSentEventResponse(params Action<OnGameSettingsConfigSentEventArgs>[] handlers)
    : GameEventResponse<OnGameSettingsConfigSentEventArgs>(handlers);

public sealed class OnGameSettingsConfigSentEventListener(
    OnGameSettingsConfigSentEvent? gameEvent, params Action<OnGameSettingsConfigSentEventArgs>[] handlers)
    : BaseGameEventListener<OnGameSettingsConfigSentEventArgs, OnGameSettingsConfigSentEvent,
        OnGameSettingsConfigSentEventResponse>(gameEvent, new(handlers));
