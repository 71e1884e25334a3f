using System.Collections;

namespace Dunmoral.Obrel;

/// <summary>An event that fires after a delay and can be called off. A delay under one frame fires at once.</summary>
public class DelayedEvent : VoidEvent
{
    public const bool DEFAULT_SCALED_TIME = false;

    private bool m_ScaledTime;

    /// <summary>Calls the pending firing off and tells whether it was still to come. Null while idle.</summary>
    private Func<bool>? m_InvokeHandle;

    public DelayedEvent() : this(TimeInterval.Frame)
    {
    }

    public DelayedEvent(TimeInterval delay, bool isScaled = DEFAULT_SCALED_TIME) =>
        (m_ScaledTime, Delay) = (isScaled, isScaled ? delay.WithSystemTicks() : delay);

    /// <summary>The component that runs the delay, or the key under which the program-wide runner does.</summary>
    public EngineObject? Context { get; init; }

    /// <summary>Runs the delay on the program-wide runner whatever the context.</summary>
    public bool RunInGlobalContext { get; init; }

    public TimeInterval Delay { get; set; }

    /// <summary>Whether the delay passes in game time. One that counts frames reads as unscaled.</summary>
    public bool IsScaledTime
    {
        get => m_ScaledTime && !Delay.TicksAreFrames;
        set => m_ScaledTime = value;
    }

    /// <summary>False when the event is disabled or pending, or has nowhere to run its delay.</summary>
    public override bool TryInvoke() =>
        RunInGlobalContext || Context is DataAsset ? TryInvokeOnGlobalContext() : TryInvokeOn(Context as Component);

    /// <summary>Runs the delay on a component, which must be active and enabled.</summary>
    public bool TryInvokeOn(Component? component)
    {
        if (InvokeWithoutDelay() is { } result)
            return result;
        if (component is not { IsActiveAndEnabled: true })
            return false;

        var routine = component.StartRoutine(MakeInvokeRoutine());
        m_InvokeHandle = () =>
        {
            routine.Stop();
            return component.IsActiveAndEnabled;
        };
        return true;
    }

    public bool TryInvokeOnGlobalContext()
    {
        if (InvokeWithoutDelay() is { } result)
            return result;

        if (Context is { IsAlive: true })
        {
            ActiveScene.Coroutines.Run(MakeInvokeRoutine(), Context);
            m_InvokeHandle = () => Context.IsAlive && Halt(Context);
        }
        else
        {
            ActiveScene.Coroutines.Run(MakeInvokeRoutine(), out var key);
            m_InvokeHandle = () => Halt(key);
        }

        return true;
    }

    /// <summary>Calls a pending firing off. On the program-wide runner that halts its whole context.</summary>
    public bool TryCancelInvoke()
    {
        var cancel = m_InvokeHandle;
        m_InvokeHandle = null;
        return cancel?.Invoke() ?? false;
    }

    /// <summary>Invokes an enabled event for the last time. False when that was refused.</summary>
    internal bool TrySpend()
    {
        if (IsEnabled && !TryInvoke())
            return false;

        IsEnabled = false;
        return true;
    }

    private static bool Halt(object key)
    {
        ActiveScene.Coroutines.Halt(key);
        return true;
    }

    /// <returns>The invocation's result, or null when a delay is still to be run.</returns>
    private bool? InvokeWithoutDelay()
    {
        if (!IsEnabled || m_InvokeHandle is not null)
            return false;

        // While game time is held a frame measures nothing, and a delay of nothing must still fire at once.
        if (Delay.Ticks > 0 && Delay >= TimeInterval.Frame)
            return null;

        CallListeners();
        return true;
    }

    private IEnumerator MakeInvokeRoutine() => m_ScaledTime ? FireInGameTime() : new DelayedRoutine(Fire, Delay);

    private IEnumerator FireInGameTime()
    {
        yield return new WaitForSeconds(Delay.FSeconds);
        Fire();
    }

    private void Fire()
    {
        TryCallListeners(Context);
        m_InvokeHandle = null;
    }
}
