/*
 * Carries a list of locales over a typed channel; Data holds a reference and not a copy, so a
 * handler that keeps it sees later changes to the producer's list, and null means none was set.
 */
namespace Plover.Utils.Events;

/// <summary>The payload of a channel that carries a list of locales.</summary>
public sealed class OnLocalesSentEventArgs
{
    public IReadOnlyList<Locale>? Data;
}

public sealed class OnLocalesSentEvent : BaseGameEvent<OnLocalesSentEventArgs>;

public sealed class OnLocalesSentEventResponse(params Action<OnLocalesSentEventArgs>[] handlers)
    : GameEventResponse<OnLocalesSentEventArgs>(handlers);

public sealed class OnLocalesSentEventListener(
    OnLocalesSentEvent? gameEvent, params Action<OnLocalesSentEventArgs>[] handlers)
    : BaseGameEventListener<OnLocalesSentEventArgs, OnLocalesSentEvent, OnLocalesSentEventResponse>(
        gameEvent, new(handlers));
