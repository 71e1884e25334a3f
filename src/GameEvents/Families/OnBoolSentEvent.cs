/*
 * Binds the generic channel, response and listener to a bool payload; one raise hands the same
 * mutable args object to all its listeners, so a handler's write to Data reaches later ones.
 */
namespace Plover.Utils.Events;

/// <summary>The payload of a channel that carries a switch.</summary>
public sealed class OnBoolSentEventArgs
{
    public bool Data;
}

public sealed class OnBoolSentEvent : BaseGameEvent<OnBoolSentEventArgs>;

public sealed class OnBoolSentEventResponse(params Action<OnBoolSentEventArgs>[] handlers)
    : GameEventResponse<OnBoolSentEventArgs>(handlers);

public sealed class OnBoolSentEventListener(OnBoolSentEvent? gameEvent, params Action<OnBoolSentEventArgs>[] handlers)
    : BaseGameEventListener<OnBoolSentEventArgs, OnBoolSentEvent, OnBoolSentEventResponse>(gameEvent, new(handlers));
