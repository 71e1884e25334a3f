using System.Collections;
using Dunmoral.Obrel;

namespace Dunmoral.Tallyhawk;

/// <summary>Measures a round's duration, frames and memory. Its figures stay readable until the next round.</summary>
public sealed partial class PerformanceTracker : FixtureSingleton<PerformanceTracker>
{
    /// <summary>A frame that lasts more than this many average ones is long.</summary>
    private const float PercentOfAvgFPSToBeConsideredLongFrame = 5;

    /// <summary>A frame that lasts more seconds is long, and the average counts once it covers as many.</summary>
    private const float LongestAllowedDeltaTime = 0.1f;

    private const double MiB = 1 << 20;

    private static float _engineAppLaunchTime;

    private readonly DurationTimer _duration = new();
    private ProfilerRecorder? _totalRamRecorder;
    private string? _ramRunnerKey;
    private double _totalRamMb;
    private double _gCUsedRamMb;
    private int _updateCount;
    private int _frameCount;
    private float _deltaTimeSum;
    private double _deltaTimeAvg;
    private bool _recentlyMultitasked;

    /// <summary>The milliseconds between two memory samples.</summary>
    public int UpdateRateMS { get; init; } = 1000;

    public bool IsTracking { get; private set; }

    public int LongFrameCount { get; private set; }

    /// <summary>The seconds from the round's start to this moment.</summary>
    public float GetCurrentTimeSec => _duration.GetCurrentDuration();

    private static bool IsLaunchMarked => _engineAppLaunchTime > float.Epsilon;

    /// <summary>Notes, once, the seconds from start-up to this moment, and returns the note.</summary>
    public static float MarkAppLaunch()
    {
        if (IsLaunchMarked)
            PlatformLog.Error("Please only call this once, call the function to get the app launch time otherwise");
        else
            _engineAppLaunchTime = (float)Time.RealtimeSinceStartup;
        return _engineAppLaunchTime;
    }

    public static float GetEngineAppLaunchTime()
    {
        if (!IsLaunchMarked)
            PlatformLog.Error("App Launch Time not marked");
        return _engineAppLaunchTime;
    }

    public void StartTracking()
    {
        IsTracking = true;
        _duration.Start();
        (_frameCount, LongFrameCount, _deltaTimeSum, _deltaTimeAvg) = (0, 0, 0, 0);
        (_totalPing, _pingUpdateCount) = (0, 0);
        OnPingUpdate += UpdatePing;

        // The routine takes its first sample inside the call, so the sums are cleared before it.
        (_totalRamMb, _gCUsedRamMb, _updateCount) = (0, 0, 0);
        _totalRamRecorder = ProfilerRecorder.StartNew(ProfilerCategory.Memory, "System Used Memory");
        ActiveScene.Coroutines.Run(SampleMemory(_totalRamRecorder), out _ramRunnerKey);
    }

    public void StopTracking()
    {
        IsTracking = false;
        _duration.Stop();
        _totalRamRecorder?.Dispose();
        ActiveScene.Coroutines.Halt(_pingRunnerKey);
        ActiveScene.Coroutines.Halt(_ramRunnerKey);
        OnPingUpdate -= UpdatePing;
    }

    /// <summary>The finished round's unscaled seconds, without those spent in the background.</summary>
    public float GetTimeSec() => _duration.GetDuration();

    public float GetAverageFPS() => Ratio(_frameCount, GetTimeSec());

    public float GetCurrentAverageFPS() => Ratio(_frameCount, GetCurrentTimeSec);

    /// <summary>The process's memory in MiB.</summary>
    public float GetAverageSystemUsedRam() => Ratio(_totalRamMb, _updateCount);

    /// <summary>The managed heap in MiB.</summary>
    public float GetAverageGCRam() => Ratio(_gCUsedRamMb, _updateCount);

    protected override void OnUpdate()
    {
        if (!IsTracking)
            return;

        _duration.Update();
        _frameCount++;

        // The frame that spans a time in the background says nothing about performance.
        if (_recentlyMultitasked)
            _recentlyMultitasked = false;
        else
            Judge(Time.UnscaledDeltaTime);
    }

    protected override void OnPause(bool isPaused)
    {
        if (isPaused)
            return;

        _recentlyMultitasked = true;
        _duration.UserMultitasked();
    }

    private static float Ratio(double total, double count) => count > 0 ? (float)(total / count) : 0;

    private void Judge(float deltaTime)
    {
        var isAverageTrusted = _deltaTimeSum > LongestAllowedDeltaTime;
        if (deltaTime > LongestAllowedDeltaTime
            || (isAverageTrusted && deltaTime > _deltaTimeAvg * PercentOfAvgFPSToBeConsideredLongFrame))
        {
            LongFrameCount++;
            return;
        }

        _deltaTimeSum += deltaTime;
        _deltaTimeAvg = _deltaTimeSum / (_frameCount - LongFrameCount);
    }

    private IEnumerator SampleMemory(ProfilerRecorder recorder)
    {
        var wait = new WaitForSecondsRealtime(UpdateRateMS / 1000f);
        while (true)
        {
            _totalRamMb += (float)(recorder.LastValue / MiB);
            _gCUsedRamMb += (float)(Profiler.ManagedUsedMemory / MiB);
            _updateCount++;
            yield return wait;
        }
    }
}
