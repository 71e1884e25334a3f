namespace Plover.Utils.Events;

/// <summary>The payload of a channel that only says that something happened. Some producers send none at all.</summary>
public sealed class OnGameEventArgs;

public sealed class OnGameEvent : BaseGameEvent<OnGameEventArgs?>;

public sealed class OnGameEventResponse(params Action<OnGameEventArgs?>[] handlers)
    : GameEventResponse<OnGameEventArgs?>(handlers);

public sealed class OnGameEventListener(OnGameEvent? gameEvent, params Action<OnGameEventArgs?>[] handlers)
    : BaseGameEventListener<OnGameEventArgs?, OnGameEvent, OnGameEventResponse>(gameEvent, new(handlers));
