using System.Collections;

namespace Dunmoral.Obrel;

/// <summary>Counts frames or unscaled time down, then runs an action once if its condition then holds.</summary>
public struct DelayedRoutine(Action? payload, TimeInterval delay, Func<bool>? condition = null) : IEnumerator
{
    private Action? m_Payload = payload;
    private TimeInterval m_Countdown = delay;

    /// <summary>Runs the action in the next frame.</summary>
    public DelayedRoutine(Action? payload, Func<bool>? condition = null)
        : this(payload, TimeInterval.Epsilon, condition)
    {
    }

    public DelayedRoutine(Action? payload, int frameDelay, Func<bool>? condition = null)
        : this(payload, TimeInterval.OfFrames(frameDelay), condition)
    {
    }

    public readonly object? Current => null;

    public bool MoveNext()
    {
        if (m_Payload is null)
            return false;

        if (m_Countdown.Ticks > 0)
        {
            m_Countdown.DecrementFrame();
            return true;
        }

        try
        {
            if (condition?.Invoke() ?? true)
                m_Payload();
        }
        catch (Exception exception)
        {
            Murmur.NFE(exception);
        }

        m_Payload = null;
        return false;
    }

    public readonly void Reset() => throw new InvalidOperationException("A delay can't be reset.");
}
