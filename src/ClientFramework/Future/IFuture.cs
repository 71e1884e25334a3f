namespace DmFrameworks.Future;

public enum FutureState
{
    Pending = 0,
    Processing = 1,
    Success = 2,
    Error = 3,
}

public delegate void FutureCallback<T>(IFuture<T> future);

/// <summary>
/// A one-shot result whose callbacks run on the main thread. A callback runs once however often it was registered,
/// and at once if the outcome is there already.
/// </summary>
public interface IFuture<T>
{
    FutureState State { get; }

    /// <summary>The result, or the type's default until success and after a failure.</summary>
    T? Value { get; }

    Exception? Error { get; }

    IFuture<T> OnSuccess(FutureCallback<T> callback);

    IFuture<T> OnError(FutureCallback<T> callback);

    /// <summary>Calls back on success and on failure alike.</summary>
    IFuture<T> OnComplete(FutureCallback<T> callback);
}
