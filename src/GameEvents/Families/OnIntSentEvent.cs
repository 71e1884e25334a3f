/*
 * Carries an int from a raise of the channel, through the listeners registered on it, to their
 * handlers in the order these were passed; Value is 0 unless the producer sets it.
 */
namespace Plover.Utils.Events;

/// <summary>The payload of a channel that carries a number.</summary>
public sealed class OnIntSentEventArgs
{
    public int Value;
}

public sealed class OnIntSentEvent : BaseGameEvent<OnIntSentEventArgs>;

public sealed class OnIntSentEventResponse(params Action<OnIntSentEventArgs>[] handlers)
    : GameEventResponse<OnIntSentEventArgs>(handlers);

public sealed class OnIntSentEventListener(OnIntSentEvent? gameEvent, params Action<OnIntSentEventArgs>[] handlers)
    : BaseGameEventListener<OnIntSentEventArgs, OnIntSentEvent, OnIntSentEventResponse>(gameEvent, new(handlers));
