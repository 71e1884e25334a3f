namespace Dunmoral.Obrel;

public partial class Promise<T>
{
    private SuccessAction? m_OnSucceeded;
    private FailureAction? m_OnFailed = squelchDefaultFailAction ? null : DefaultFailureAction;
    private Action? m_OnCompleted;

    public delegate void SuccessAction(T? value);

    public delegate void FailureAction(T? flotsam, Exception? ex);

    public event SuccessAction? OnSucceeded
    {
        add
        {
            if (!IsCompleted)
                m_OnSucceeded += value;
            else if (Succeeded)
                value?.Invoke(Value);
        }
        remove => m_OnSucceeded -= value;
    }

    /// <summary>Unless it is squelched, the first callback here reports the failure's exception.</summary>
    public event FailureAction? OnFailed
    {
        add
        {
            if (!IsCompleted)
                m_OnFailed += value;
            else if (Failed)
                value?.Invoke(Value, m_Exception);
        }
        remove => m_OnFailed -= value;
    }

    /// <summary>Runs last, however the promise ended.</summary>
    public event Action? OnCompleted
    {
        add
        {
            if (!IsCompleted)
                m_OnCompleted += value;
            else
                value?.Invoke();
        }
        remove => m_OnCompleted -= value;
    }

    public object? Current => null;

    public void SquelchDefaultFailureAction() => m_OnFailed -= DefaultFailureAction;

    /// <summary>Has the program-wide runner step the promise until it has delivered its outcome.</summary>
    public void AwaitCoroutine() => ActiveScene.Coroutines.Run(this);

    public void AwaitCoroutine(out string key) => ActiveScene.Coroutines.Run(this, out key);

    public void AwaitCoroutine(string key) => ActiveScene.Coroutines.Run(this, key);

    /// <summary>Delivers the outcome inside the call.</summary>
    /// <exception cref="InvalidOperationException">The promise is pending: the wait would never end.</exception>
    public void AwaitBlocking()
    {
        if (MoveNext())
            throw new InvalidOperationException("A promise must be completed before it is awaited blocking.");
    }

    /// <summary>True while the promise is pending. Otherwise it runs the callbacks that wait, once.</summary>
    public bool MoveNext()
    {
        if (!IsCompleted)
            return true;

        if (Failed)
            m_OnFailed?.Invoke(Value, m_Exception);
        else if (Succeeded)
            m_OnSucceeded?.Invoke(Value);
        else
            Value = default;

        // Taken out before they run: one of them may reset the promise and give it callbacks for its next use.
        var onCompleted = m_OnCompleted;
        (m_Exception, m_OnSucceeded, m_OnFailed, m_OnCompleted) = (null, null, null, null);
        onCompleted?.Invoke();
        return false;
    }

    /// <summary>Disposes the value and makes the promise pending, with only the default failure action.</summary>
    public void Reset()
    {
        (Value as IDisposable)?.Dispose();
        (Value, m_State, m_Exception) = (default, State.Pending, null);
        (m_OnSucceeded, m_OnFailed, m_OnCompleted) = (null, DefaultFailureAction, null);
    }

    /// <summary>Delivers the outcome, if there is one, and resets the promise.</summary>
    public void Dispose()
    {
        MoveNext();
        Reset();
        GC.SuppressFinalize(this);
    }

    private static void DefaultFailureAction(T? flotsam, Exception? ex) => Murmur.NFE(ex);
}
