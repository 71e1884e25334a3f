/*
 * Binds the generic event, response and listener types to one payload, so that handlers on a
 * direction channel receive typed arguments.
 */
using Ashgrove.Engines;

namespace Plover.Utils.Events;

/// <summary>The payload of a channel that carries a direction.</summary>
public sealed class OnDirectionSentEventArgs
{
    /// <summary>
    /// Left unset it is None, for which DirectionMap gives no step.
    /// </summary>
    public Direction Direction;
}

public sealed class OnDirectionSentEvent : BaseGameEvent<OnDirectionSentEventArgs>;

public sealed class OnDirectionSentEventResponse(params Action<OnDirectionSentEventArgs>[] handlers)
    : GameEventResponse<OnDirectionSentEventArgs>(handlers);

public sealed class OnDirectionSentEventListener(
    OnDirectionSentEvent? gameEvent, params Action<OnDirectionSentEventArgs>[] handlers)
    : BaseGameEventListener<OnDirectionSentEventArgs, OnDirectionSentEvent, OnDirectionSentEventResponse>(
        gameEvent, new(handlers));
