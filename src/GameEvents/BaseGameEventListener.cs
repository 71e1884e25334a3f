namespace Plover.Utils.Events;

/// <summary>Forwards a channel's payloads to a response for as long as the component is enabled.</summary>
public abstract class BaseGameEventListener<T, TEvent, TResponse>(TEvent? gameEvent, TResponse? response)
    : Component, IGameEventListener<T>
    where TEvent : BaseGameEvent<T>
    where TResponse : GameEventResponse<T>
{
    private TEvent? _GameEvent = gameEvent;
    private TResponse? _Response = response;

    /// <summary>An enabled listener moves over to the new channel at once.</summary>
    public TEvent? GameEvent
    {
        get => _GameEvent;
        set
        {
            _GameEvent?.UnregisterListener(this);
            _GameEvent = value;
            if (IsActiveAndEnabled)
                value?.RegisterListener(this);
        }
    }

    public TResponse? Response
    {
        get => _Response;
        set => _Response = value;
    }

    public virtual void OnEventRaised(T item) => _Response?.Invoke(item);

    protected override void OnEnable() => _GameEvent?.RegisterListener(this);

    protected override void OnDisable() => _GameEvent?.UnregisterListener(this);
}

/// <summary>The handlers of one listener, called in order.</summary>
public abstract class GameEventResponse<T>(Action<T>[] handlers)
{
    public void Invoke(T item)
    {
        foreach (var handler in handlers)
            handler(item);
    }
}
