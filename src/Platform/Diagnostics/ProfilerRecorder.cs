namespace Ashgrove.Platform;

/// <summary>Follows one of the profiler's counters by its name.</summary>
public sealed class ProfilerRecorder : IDisposable
{
    private Func<long>? _read;
    private long _lastValue;

    private ProfilerRecorder(Func<long>? read, ProfilerUnit unit) => (_read, Unit) = (read, unit);

    /// <summary>False for a counter that doesn't exist, and after disposal.</summary>
    public bool IsValid => _read is not null;

    public bool IsRunning { get; private set; } = true;

    public ProfilerUnit Unit { get; }

    /// <summary>The counter's value now; while stopped, the last one read.</summary>
    public long LastValue => IsRunning && _read is not null ? _lastValue = _read() : _lastValue;

    public static ProfilerRecorder StartNew(ProfilerCategory category, string name) => (category, name) switch
    {
        (ProfilerCategory.Memory, "System Used Memory") => new(() => Profiler.SystemUsedMemory, ProfilerUnit.Bytes),
        (ProfilerCategory.Memory, "GC Used Memory") => new(() => Profiler.ManagedUsedMemory, ProfilerUnit.Bytes),
        (ProfilerCategory.Memory, "Total Reserved Memory") =>
            new(() => Profiler.TotalReservedMemory, ProfilerUnit.Bytes),
        (ProfilerCategory.Scripts, "PlayerLoop") =>
            new(() => (long)Profiler.LastFrameWork.TotalNanoseconds, ProfilerUnit.Nanoseconds),
        _ => new(null, ProfilerUnit.Undefined),
    };

    public void Start() => IsRunning = true;

    public void Stop() => IsRunning = false;

    public void Dispose() => _read = null;
}
