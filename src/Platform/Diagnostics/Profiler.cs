namespace Ashgrove.Platform;

public enum ProfilerCategory
{
    Memory,
    Scripts,
}

public enum ProfilerUnit
{
    Undefined,
    Nanoseconds,
    Bytes,
    Count,
    Percent,
}

/// <summary>What the process really uses.</summary>
public static class Profiler
{
    /// <summary>The bytes of physical memory that the process holds.</summary>
    public static long SystemUsedMemory => Environment.WorkingSet;

    /// <summary>The bytes that managed objects take.</summary>
    public static long ManagedUsedMemory => GC.GetTotalMemory(forceFullCollection: false);

    /// <summary>The bytes that the managed heap has taken from the system, in use or not.</summary>
    public static long TotalReservedMemory => Math.Max(GC.GetGCMemoryInfo().TotalCommittedBytes, ManagedUsedMemory);

    /// <summary>How long the work of the last frame took.</summary>
    public static TimeSpan LastFrameWork { get; internal set; }
}
