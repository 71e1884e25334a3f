/*
 * Carries a locale over a typed channel; Data is null until the producer sets it, so handlers must
 * allow for that, and a listener built without a channel hears nothing until GameEvent is
 * assigned.
 */
namespace Plover.Utils.Events;

/// <summary>The payload of a channel that carries a locale.</summary>
public sealed class OnLocaleSentEventArgs
{
    public Locale? Data;
}

public sealed class OnLocaleSentEvent : BaseGameEvent<OnLocaleSentEventArgs>;

public sealed class OnLocaleSentEventResponse(params Action<OnLocaleSentEventArgs>[] handlers)
    : GameEventResponse<OnLocaleSentEventArgs>(handlers);

public sealed class OnLocaleSentEventListener(
    OnLocaleSentEvent? gameEvent, params Action<OnLocaleSentEventArgs>[] handlers)
    : BaseGameEventListener<OnLocaleSentEventArgs, OnLocaleSentEvent, OnLocaleSentEventResponse>(
        gameEvent, new(handlers));
