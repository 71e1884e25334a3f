namespace Ashgrove.Simulations;

/// <summary>Runs pooled events when their game time has come, and holds the models that they act on.</summary>
public static partial class Simulation
{
    public static HeapQueue<Event> EventQueue { get; } = new();

    /// <summary>The spare events of each type.</summary>
    public static Dictionary<Type, Stack<Event>> EventPools { get; } = [];

    /// <summary>A spare event, or else a new one.</summary>
    public static T New<T>() where T : Event, new()
    {
        if (!EventPools.TryGetValue(typeof(T), out var pool))
            EventPools[typeof(T)] = pool = new Stack<Event>(4);
        return pool.TryPop(out var spare) ? (T)spare : new T();
    }

    /// <summary>Queues an event for that many seconds of game time from now.</summary>
    public static T Schedule<T>(float tick = 0) where T : Event, new() => Schedule<T>(null, tick);

    /// <inheritdoc cref="Schedule{T}(float)"/>
    public static T Schedule<T>(Action<T>? setupEvent, float tick = 0) where T : Event, new()
    {
        var scheduled = New<T>();
        scheduled.Tick = (float)Time.GameTime + tick;
        setupEvent?.Invoke(scheduled);
        EventQueue.Push(scheduled);
        return scheduled;
    }

    /// <summary>Runs the events that are due, and returns how many are left.</summary>
    public static int Tick()
    {
        var now = (float)Time.GameTime;
        while (EventQueue.TryPeek(out var next) && next.Tick <= now)
        {
            var due = EventQueue.Pop().Tick;
            next.ExecuteEvent();

            // An event that has put itself off is still in use.
            if (next.Tick <= due)
                Recycle(next);
        }

        return EventQueue.Count;
    }

    /// <summary>Drops the queued events. The pools stay.</summary>
    public static void Clear() => EventQueue.Clear();

    public static void SetModel<T>(T? instance) where T : class => InstanceRegister<T>.Instance = instance;

    public static T? GetModel<T>() where T : class => InstanceRegister<T>.Instance;

    public static void DestroyModel<T>() where T : class => InstanceRegister<T>.Instance = null;

    private static void Recycle(Event finished)
    {
        finished.Cleanup();
        if (EventPools.TryGetValue(finished.GetType(), out var pool))
            pool.Push(finished);
        else
            PlatformLog.Error($"No pool for: {finished.GetType().Name}");
    }

    private static class InstanceRegister<T> where T : class
    {
        public static T? Instance { get; set; }
    }
}
