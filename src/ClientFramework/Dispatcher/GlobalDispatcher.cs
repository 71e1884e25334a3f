namespace DmFrameworks.Dispatcher;

/// <summary>The program's one <see cref="MainQueueDispatcher"/>. Any use before <see cref="Init"/> throws.</summary>
public static class GlobalDispatcher
{
    private static MainQueueDispatcher? MAIN_QUEUE_DISPATCHER;

    public static bool IsMainThread => Dispatcher.IsMainThread;

    internal static bool IsReady => MAIN_QUEUE_DISPATCHER is not null;

    private static MainQueueDispatcher Dispatcher =>
        MAIN_QUEUE_DISPATCHER ?? throw new InvalidOperationException("Call GlobalDispatcher.Init() first.");

    /// <summary>Makes the calling thread the main one. What an earlier dispatcher had queued is dropped.</summary>
    public static void Init() => MAIN_QUEUE_DISPATCHER = new MainQueueDispatcher();

    /// <inheritdoc cref="IDispatcher.InvokeAsync"/>
    public static void InvokeAsync(Action action) => Dispatcher.InvokeAsync(action);

    /// <inheritdoc cref="IDispatcher.Invoke"/>
    public static void Invoke(Action action) => Dispatcher.Invoke(action);

    /// <inheritdoc cref="MainQueueDispatcher.RunQueue"/>
    public static void RunQueue() => Dispatcher.RunQueue();

    public static void InvokeAfterEndOfFrame(Action action) => Dispatcher.InvokeAfterEndOfFrame(action);

    /// <inheritdoc cref="MainQueueDispatcher.InvokeAfterNumberOfFrames"/>
    public static void InvokeAfterNumberOfFrames(int frames, Action action) =>
        Dispatcher.InvokeAfterNumberOfFrames(frames, action);

    /// <inheritdoc cref="MainQueueDispatcher.InvokeAfterDelay"/>
    public static void InvokeAfterDelay(float seconds, Action action) => Dispatcher.InvokeAfterDelay(seconds, action);
}
