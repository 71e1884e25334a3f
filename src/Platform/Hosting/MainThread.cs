using System.Collections.Concurrent;

namespace Ashgrove.Platform;

/// <summary>Brings the callbacks of services and background work into the frame.</summary>
public static class MainThread
{
    private static readonly ConcurrentQueue<Action> Posted = new();

    /// <summary>Runs the action at the start of the next frame. Any thread may post.</summary>
    public static void Post(Action action) => Posted.Enqueue(action);

    // What is posted meanwhile waits for the next frame, so an action may post itself.
    internal static void RunPosted()
    {
        for (var left = Posted.Count; left > 0 && Posted.TryDequeue(out var action); left--)
            Guard.Raise(action);
    }
}
