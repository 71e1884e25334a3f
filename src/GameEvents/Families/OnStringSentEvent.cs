/*
 * Carries a text over a typed channel; the listener wraps its handlers in a response that runs
 * inside the raise, so the producer waits for them and an exception from one keeps the later ones
 * from running.
 */
namespace Plover.Utils.Events;

/// <summary>The payload of a channel that carries a text.</summary>
public sealed class OnStringSentEventArgs
{
    public string? Data;
}

public sealed class OnStringSentEvent : BaseGameEvent<OnStringSentEventArgs>;

public sealed class OnStringSentEventResponse(params Action<OnStringSentEventArgs>[] handlers)
    : GameEventResponse<OnStringSentEventArgs>(handlers);

public sealed class OnStringSentEventListener(
    OnStringSentEvent? gameEvent, params Action<OnStringSentEventArgs>[] handlers)
    : BaseGameEventListener<OnStringSentEventArgs, OnStringSentEvent, OnStringSentEventResponse>(
        gameEvent, new(handlers));
