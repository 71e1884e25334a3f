using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Dunmoral.Obrel;

namespace Dunmoral.Tallyhawk;

/// <summary>Once it is initialised, samples profiler counters at an interval. In debug mode it shows them.</summary>
public sealed class DebugPerformanceManager(bool debugMode) : FixtureSingleton<DebugPerformanceManager>
{
    private float _interval;
    private double _lastTime;
    private CounterOverlay? _overlay;

    public DebugPerformanceManager() : this(debugMode: false)
    {
    }

    /// <summary>The corner from which the overlay is placed, in layout units.</summary>
    public Vector2 OverlayOrigin { get; init; }

    public ProfileRecorderTracker? ProfileRecorderTracker { get; private set; }

    /// <summary>Starts with no counters. The interval is in unscaled seconds.</summary>
    [MemberNotNull(nameof(ProfileRecorderTracker))]
    public void Initialize(float interval)
    {
        ProfileRecorderTracker?.Dispose();
        ProfileRecorderTracker = new ProfileRecorderTracker();
        (_interval, _lastTime) = (interval, Time.UnscaledTime);
    }

    /// <summary>Starts with the counters of memory and frame work.</summary>
    [MemberNotNull(nameof(ProfileRecorderTracker))]
    public void Initialize(float interval, int stdevSampleCount)
    {
        Initialize(interval);
        ProfileRecorderTracker.AddRecorder("GC Used Memory", ProfilerCategory.Memory, stdevSampleCount);
        ProfileRecorderTracker.AddRecorder("Total Reserved Memory", ProfilerCategory.Memory, stdevSampleCount);
        ProfileRecorderTracker.AddRecorder("PlayerLoop", ProfilerCategory.Scripts, stdevSampleCount);
    }

    protected override void OnUpdate()
    {
        if (ProfileRecorderTracker is not { } counters)
            return;

        var isDue = Time.UnscaledTime - _lastTime > _interval;
        if (isDue)
        {
            _lastTime = Time.UnscaledTime;
            counters.Update();
        }

        // The text is made only when it can have changed, or the overlay would show mostly its own garbage.
        if (debugMode && (isDue || _overlay is null))
            (_overlay ??= new CounterOverlay(OverlayOrigin)).Show(counters.DisplayStrings());
    }

    protected override void OnPause(bool isPaused) => _lastTime = Time.UnscaledTime;

    protected override void OnDisable()
    {
        base.OnDisable();
        _overlay?.Remove();
        _overlay = null;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        ProfileRecorderTracker?.Dispose();
    }
}
