/*
 * Runs a function on the thread pool, or takes a result through Assign or Fail, and hands the
 * outcome to callbacks through GlobalDispatcher. Every outcome passes through Settle, which stores
 * it and queues Flush. The callback lists have no lock: Register and Flush are what touch them,
 * which is why registration belongs on the main thread, where Flush runs.
 */
using DmFrameworks.Dispatcher;

namespace DmFrameworks.Future;

/// <summary>The result of work on the thread pool. Callbacks are to be registered on the main thread.</summary>
public sealed class Future<T> : IFuture<T>
{
    private readonly List<FutureCallback<T>> _SuccessCallbacks = [];
    private readonly List<FutureCallback<T>> _ErrorCallbacks = [];

    // Written after the value and the error, so that whoever sees it settled sees them too.
    private volatile FutureState _State;

    public FutureState State => _State;

    public T? Value { get; private set; }

    public Exception? Error { get; private set; }

    /// <summary>Runs the function on the thread pool and settles with its result or its exception.</summary>
    public Future<T> Process(Func<T> function) => Process(function, TaskScheduler.Default);

    public void Assign(T value)
    {
        RequirePending("Cannot assign future that isn't in the Pending state");
        Settle(value, null);
    }

    public void Fail(Exception error)
    {
        RequirePending("Cannot fail future that isn't in the Pending state");
        Settle(default, error);
    }

    public IFuture<T> OnSuccess(FutureCallback<T> callback) => Register(callback, onSuccess: true, onError: false);

    public IFuture<T> OnError(FutureCallback<T> callback) => Register(callback, onSuccess: false, onError: true);

    public IFuture<T> OnComplete(FutureCallback<T> callback) => Register(callback, onSuccess: true, onError: true);

    internal Future<T> Process(Func<T> function, TaskScheduler scheduler)
    {
        RequirePending("Cannot process future that isn't in Pending state");
        // Set before the task starts, so that a second Process, or an Assign or Fail, is refused
        // while the work runs.
        _State = FutureState.Processing;
        Task.Factory.StartNew(
            () => Work(function), CancellationToken.None, TaskCreationOptions.DenyChildAttach, scheduler);
        return this;
    }

    /// <summary>
    /// Calls Settle directly, because Assign and Fail demand Pending and the state is Processing by
    /// now.
    /// </summary>
    private void Work(Func<T> function)
    {
        try
        {
            Settle(function(), null);
        }
        catch (Exception error)
        {
            // Without a dispatcher this throws too, which ends the task and leaves the future failed.
            Settle(default, error);
        }
    }

    private void Settle(T? value, Exception? error)
    {
        (Value, Error) = (value, error);
        _State = error is null ? FutureState.Success : FutureState.Error;
        // This may be a pool thread, so the lists are not read here but inside the dispatched
        // call.
        GlobalDispatcher.InvokeAsync(() => Flush(error is null ? _SuccessCallbacks : _ErrorCallbacks));
    }

    private void Flush(List<FutureCallback<T>> callbacks)
    {
        foreach (var callback in callbacks)
            callback(this);

        // The list for the other outcome will not be needed, and clearing both lets go of the
        // callbacks.
        _SuccessCallbacks.Clear();
        _ErrorCallbacks.Clear();
    }

    private Future<T> Register(FutureCallback<T> callback, bool onSuccess, bool onError)
    {
        switch (_State)
        {
            // Already settled: the callback is dispatched by itself and not listed, so a Flush
            // that is still queued can't run it a second time. One meant for the other outcome
            // matches no case and is dropped.
            case FutureState.Success when onSuccess:
            case FutureState.Error when onError:
                GlobalDispatcher.InvokeAsync(() => callback(this));
                break;
            case FutureState.Pending or FutureState.Processing:
                if (onSuccess && !_SuccessCallbacks.Contains(callback))
                    _SuccessCallbacks.Add(callback);
                if (onError && !_ErrorCallbacks.Contains(callback))
                    _ErrorCallbacks.Add(callback);
                break;
        }

        return this;
    }

    private void RequirePending(string message)
    {
        if (_State != FutureState.Pending)
            throw new InvalidOperationException(message);
    }
}
