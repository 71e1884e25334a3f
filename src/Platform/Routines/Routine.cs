using System.Collections;

namespace Ashgrove.Platform;

/// <summary>A started iterator, with the iterators that it has handed over to.</summary>
public sealed class Routine : Operation
{
    // Frame times are whole ticks and waits are floats, so a wait of exactly n frames may be a hair longer.
    private const double Tolerance = 1e-5;

    private readonly Component _owner;
    private readonly Stack<IEnumerator> _stack = new();
    private object? _awaited;
    private double _deadline;
    private int _lastFrame;
    private bool _isStepping;

    internal Routine(Component owner, IEnumerator steps)
    {
        _owner = owner;
        _stack.Push(steps);
        (owner.Routines ??= []).Add(this);
    }

    internal bool AwaitsEndOfFrame => !IsDone && _awaited is WaitForEndOfFrame;

    internal bool IsDue => !IsDone && _lastFrame != Time.FrameCount && _awaited switch
    {
        WaitForSeconds => Time.GameTime >= _deadline,
        WaitForSecondsRealtime => Time.UnscaledTime >= _deadline,
        WaitForEndOfFrame => false,
        Operation operation => operation.IsDone,
        _ => true,
    };

    /// <summary>Ends the routine and runs its pending <c>finally</c> blocks. A routine may stop itself.</summary>
    public void Stop()
    {
        if (IsDone)
            return;

        _owner.Routines?.Remove(this);
        Complete();
        if (!_isStepping)
            Unwind();
    }

    internal void Step()
    {
        _lastFrame = Time.FrameCount;
        _isStepping = true;
        try
        {
            RunToNextWait();
        }
        catch (Exception exception)
        {
            PlatformLog.Unhandled(exception, _owner);
            Stop();
        }

        _isStepping = false;
        if (IsDone)
            Unwind();
    }

    private void RunToNextWait()
    {
        while (!IsDone && _stack.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                // A finished iterator has nothing left to release, and disposing a promise would reset it.
                _stack.Pop();
                continue;
            }

            if (steps.Current is IEnumerator nested)
            {
                _stack.Push(nested);
                continue;
            }

            Await(steps.Current);
            return;
        }

        Stop();
    }

    private void Await(object? awaited)
    {
        _awaited = awaited;
        _deadline = awaited switch
        {
            WaitForSeconds wait => Time.GameTime + wait.Seconds - Tolerance,
            WaitForSecondsRealtime wait => Time.UnscaledTime + wait.Seconds - Tolerance,
            _ => 0,
        };
    }

    private void Unwind()
    {
        _awaited = null;
        while (_stack.TryPop(out var steps))
        {
            // Only compiled iterators, which are all generic ones: other disposables are not the routine's to end.
            if (steps is IEnumerator<object> iterator)
                Guard.Run(iterator, static iterator => iterator.Dispose());
        }
    }
}
