using System.Collections;

namespace Dunmoral.Obrel;

/// <summary>
/// A result that comes later. Settling it calls nobody: the callbacks run when the settled promise is stepped as a
/// routine, so someone must await it. A callback that is added after the settling runs at once, if it applies.
/// </summary>
public partial class Promise<T>(bool squelchDefaultFailAction = false) : IEnumerator, IDisposable
{
    private const string ALREADY_COMPLETED = "Cannot fail a Promise once it's already completed!";

    private State m_State;
    private Exception? m_Exception;

    public enum State
    {
        Pending,
        Failed,
        Forgotten,
        Succeeded,
    }

    /// <summary>The result, or the flotsam that came with a failure.</summary>
    public T? Value { get; private set; }

    public bool IsCompleted => m_State > State.Pending;

    public bool IsForgotten => m_State == State.Forgotten;

    public bool Succeeded => m_State == State.Succeeded;

    public bool Failed => m_State == State.Failed;

    public static implicit operator T?(Promise<T>? promise) => promise is null ? default : promise.Value;

    public static Promise<T> ForgetOnArrival(bool squelch = false) => new Promise<T>(squelch).Forget();

    public static Promise<T> FailOnArrival(T? flotsam, bool squelch = false) =>
        new Promise<T>(squelch).FailWith(flotsam);

    public static Promise<T> FailOnArrival(Exception? ex, bool squelch = false) => new Promise<T>(squelch).FailWith(ex);

    public static Promise<T> SucceedOnArrival(T? value, bool squelch = false) =>
        new Promise<T>(squelch).CompleteWith(value);

    /// <summary>Gives a pending promise a value without settling it.</summary>
    public Promise<T> Maybe(T? value)
    {
        if (!IsCompleted)
            Value = value;
        return this;
    }

    public Promise<T> Complete() => CompleteWith(Value);

    /// <summary>Succeeds, or replaces the value of a success. A failed or forgotten promise stays as it is.</summary>
    public Promise<T> CompleteWith(T? value)
    {
        if (m_State is State.Pending or State.Succeeded)
            (Value, m_State) = (value, State.Succeeded);
        return this;
    }

    /// <summary>Ends the promise, from any state, so that only its completion callbacks run.</summary>
    public Promise<T> Forget()
    {
        m_State = State.Forgotten;
        return this;
    }

    public Promise<T> Fail() => FailWith(Value);

    public Promise<T> FailWith(T? flotsam)
    {
        if (Succeeded)
            Murmur.Error<Promise<T>>(ALREADY_COMPLETED);
        else
            (Value, m_State) = (flotsam, State.Failed);
        return this;
    }

    /// <summary>The exceptions of several failures fold into one <see cref="MultiException"/>.</summary>
    public Promise<T> FailWith(Exception? ex)
    {
        if (Succeeded)
        {
            Murmur.Error<Promise<T>>($"{ALREADY_COMPLETED} (gonna throw something faux:)");
            Murmur.NFE(ex.Silenced());
            return this;
        }

        m_State = State.Failed;
        if (ex is not null && ex != m_Exception)
            m_Exception = m_Exception is null ? ex : MultiException.Create(m_Exception, ex);
        return this;
    }

    public override string ToString() => FormattableString.Invariant($"{Value}");
}
