namespace Ashgrove.Platform;

/// <summary>Frame time and wall-clock time, all from the host's clock. Durations are seconds.</summary>
public static class Time
{
    /// <summary>The most that one frame adds to game time, so that a hitch doesn't make the game leap.</summary>
    public const float MaxDeltaTime = 1f / 3;

    private const float SmoothingWeight = 0.2f;

    private static long _startedAt;
    private static long _frameStartedAt;

    /// <summary>How fast game time runs, from the next frame on. 0 holds it.</summary>
    public static float Scale { get; set; } = 1;

    public static int FrameCount { get; private set; }

    /// <summary>The game time between the previous frame and this one.</summary>
    public static float DeltaTime { get; private set; }

    /// <summary>The real time between the previous frame and this one.</summary>
    public static float UnscaledDeltaTime { get; private set; }

    /// <summary><see cref="DeltaTime"/> averaged over the last few frames.</summary>
    public static float SmoothDeltaTime { get; private set; }

    /// <summary>The sum of every frame's game time.</summary>
    public static double GameTime { get; private set; }

    /// <summary>The real time from start-up to the start of this frame.</summary>
    public static double UnscaledTime { get; private set; }

    /// <summary>The real time from start-up to this moment.</summary>
    public static double RealtimeSinceStartup => Clock.GetElapsedTime(_startedAt).TotalSeconds;

    public static DateTime UtcNow => Clock.GetUtcNow().UtcDateTime;

    /// <summary>The wall-clock time in <see cref="Zone"/>. Of unspecified kind, as the zone is the host's.</summary>
    public static DateTime LocalNow => Clock.GetLocalNow().DateTime;

    public static TimeZoneInfo Zone => Clock.LocalTimeZone;

    internal static TimeProvider Clock { get; private set; } = TimeProvider.System;

    internal static void Start(TimeProvider clock)
    {
        Clock = clock;
        _startedAt = _frameStartedAt = clock.GetTimestamp();
    }

    internal static void BeginFrame(bool followsPause)
    {
        var now = Clock.GetTimestamp();
        var elapsed = Clock.GetElapsedTime(_frameStartedAt, now).TotalSeconds;
        var scaled = followsPause ? 0 : Math.Min(elapsed, MaxDeltaTime) * Scale;
        _frameStartedAt = now;

        FrameCount++;
        UnscaledDeltaTime = (float)elapsed;
        UnscaledTime = Clock.GetElapsedTime(_startedAt, now).TotalSeconds;
        DeltaTime = (float)scaled;
        GameTime += scaled;
        SmoothDeltaTime = FrameCount == 1 ? DeltaTime : float.Lerp(SmoothDeltaTime, DeltaTime, SmoothingWeight);
    }
}
