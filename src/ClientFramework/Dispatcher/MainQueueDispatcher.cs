using System.Collections;
using DmFrameworks.Context;

namespace DmFrameworks.Dispatcher;

/// <summary>A queue of actions for the thread that made it.</summary>
public sealed class MainQueueDispatcher : IDispatcher
{
    private const int PollMilliseconds = 5;

    private static readonly WaitForEndOfFrame EndOfFrame = new();

    private readonly Thread _MainThread = Thread.CurrentThread;
    private readonly Lock _Lock = new();
    private readonly Queue<Action> _Actions = new();

    public bool IsMainThread => Thread.CurrentThread == _MainThread;

    public void InvokeAsync(Action action)
    {
        if (IsMainThread)
        {
            action();
            return;
        }

        lock (_Lock)
            _Actions.Enqueue(action);
    }

    public void Invoke(Action action)
    {
        var hasRun = false;
        InvokeAsync(() =>
        {
            try
            {
                action();
            }
            finally
            {
                Volatile.Write(ref hasRun, true);
            }
        });

        while (!Volatile.Read(ref hasRun))
            Thread.Sleep(PollMilliseconds);
    }

    /// <summary>Runs the queued actions, oldest first. Those behind one that throws wait for the next call.</summary>
    public void RunQueue()
    {
        // Held throughout, so that a busy poster can't keep one drain going for ever.
        lock (_Lock)
        {
            while (_Actions.TryDequeue(out var action))
                action();
        }
    }

    /// <exception cref="InvalidOperationException">There is no global context.</exception>
    public void InvokeAfterEndOfFrame(Action action) => InvokeAfterNumberOfFrames(1, action);

    /// <summary>Counts the ends of frames, this one included. With none to wait for, runs inside the call.</summary>
    /// <exception cref="InvalidOperationException">There is no global context.</exception>
    public void InvokeAfterNumberOfFrames(int frames, Action action)
    {
        var context = GlobalContext.Get() ?? throw new InvalidOperationException("Setup GlobalContext first.");
        context.StartRoutine(RunAfter(EndOfFrame, frames, action));
    }

    /// <summary>Waits in game time. Without a global context nothing happens.</summary>
    public void InvokeAfterDelay(float seconds, Action action) =>
        GlobalContext.Get()?.StartRoutine(RunAfter(new WaitForSeconds(seconds), 1, action));

    private static IEnumerator RunAfter(object wait, int times, Action action)
    {
        for (var i = 0; i < times; i++)
            yield return wait;
        action();
    }
}
