namespace Ashgrove.Platform;

/// <summary>Calls into the app so that an exception is logged and ends that one call only.</summary>
internal static class Guard
{
    public static void Run<T>(T target, Action<T> callback)
    {
        try
        {
            callback(target);
        }
        catch (Exception exception)
        {
            PlatformLog.Unhandled(exception, target as EngineObject);
        }
    }

    public static void Raise(Action? listeners) => Raise(listeners, static listener => listener());

    public static void Raise<T>(T? listeners, Action<T> call) where T : Delegate
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Run(listener, call);
    }
}
