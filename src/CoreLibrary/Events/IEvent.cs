namespace Dunmoral.Obrel;

/// <summary>An event without arguments that can be switched off.</summary>
public interface IEvent
{
    bool IsEnabled { get; set; }

    void Invoke();

    /// <returns>Whether the event fired, or will.</returns>
    bool TryInvoke();

    void AddListener(Action? action);

    void RemoveListener(Action? action);

    void RemoveAllListeners();
}
