namespace Plover.Utils.Events;

/// <summary>Something that hears a channel.</summary>
public interface IGameEventListener<in T>
{
    void OnEventRaised(T item);
}

/// <summary>A channel: a shared asset that carries a payload from any producer to the registered listeners.</summary>
public abstract class BaseGameEvent<T> : DataAsset
{
    // Replaced, never changed, so that a raise can walk the list it began with.
    private IGameEventListener<T>[] _EventListeners = [];

    /// <summary>
    /// Calls the listeners inside the call, the last registered first. One that registers meanwhile hears the next
    /// raise, and one that leaves before its turn isn't called.
    /// </summary>
    public void Raise(T item)
    {
        var listeners = _EventListeners;
        for (var i = listeners.Length - 1; i >= 0; i--)
        {
            if (listeners == _EventListeners || IsRegistered(listeners[i]))
                listeners[i].OnEventRaised(item);
        }
    }

    public void RegisterListener(IGameEventListener<T> listener)
    {
        if (!IsRegistered(listener))
            _EventListeners = [.. _EventListeners, listener];
    }

    public void UnregisterListener(IGameEventListener<T> listener) =>
        _EventListeners = Array.FindAll(_EventListeners, other => !ReferenceEquals(other, listener));

    private bool IsRegistered(IGameEventListener<T> listener) =>
        _EventListeners.Contains(listener, ReferenceEqualityComparer.Instance);
}
