namespace DmFrameworks.Dispatcher;

/// <summary>Runs actions on the main thread, whichever thread asks.</summary>
public interface IDispatcher
{
    bool IsMainThread { get; }

    /// <summary>Runs the action inside the call on the main thread. From any other it is queued.</summary>
    void InvokeAsync(Action action);

    /// <summary>Blocks until the action has run on the main thread, or has thrown there.</summary>
    void Invoke(Action action);
}
