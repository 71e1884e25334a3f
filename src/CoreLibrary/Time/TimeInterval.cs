namespace Dunmoral.Obrel;

/// <summary>
/// A span of time, counted either in ticks of 100 nanoseconds or in frames. Frames convert at the frame duration of the
/// moment, so one setting can name three frames or two and a half seconds.
/// </summary>
public partial struct TimeInterval(long ticks, bool areFrames = false)
{
    private const double TICKS_PER_FRAME_60FPS = 166666.66666666666;

    public static readonly TimeInterval Zero;
    public static readonly TimeInterval MinValue = OfTicks(long.MinValue);
    public static readonly TimeInterval MaxValue = OfTicks(long.MaxValue);
    public static readonly TimeInterval One = OfTicks(1);
    public static readonly TimeInterval Epsilon = OfTicks(1000);
    public static readonly TimeInterval Frame = OfFrames(1);
    public static readonly TimeInterval Milli = OfTicks(TimeSpan.TicksPerMillisecond);
    public static readonly TimeInterval Second = OfTicks(TimeSpan.TicksPerSecond);
    public static readonly TimeInterval Minute = OfTicks(TimeSpan.TicksPerMinute);
    public static readonly TimeInterval Hour = OfTicks(TimeSpan.TicksPerHour);
    public static readonly TimeInterval Day = OfTicks(TimeSpan.TicksPerDay);
    public static readonly TimeInterval Week = Day * 7;

    /// <summary>The start of Unix time, counted from the year 1.</summary>
    public static readonly TimeInterval Epoch = new(DateTimes.Epoch);

    /// <summary>The count, of frames when <see cref="TicksAreFrames"/>.</summary>
    public long Ticks = ticks;

    private readonly bool m_AsFrames = areFrames;

    /// <summary>Truncates to whole ticks, where <see cref="OfSeconds"/> rounds.</summary>
    public TimeInterval(double seconds) : this((long)(seconds / TICKS2SEC))
    {
    }

    public TimeInterval(TimeSpan span) : this(span.Ticks)
    {
    }

    /// <summary>The time from the year 1 to a date, in UTC.</summary>
    public TimeInterval(DateTime date) : this(date.ToUtc().Ticks)
    {
    }

    /// <summary>The smoothed frame duration in ticks; a sixtieth of a second while no scene plays.</summary>
    public static double SmoothTicksLastFrame =>
        ActiveScene.IsPlaying ? Time.SmoothDeltaTime / TICKS2SEC : TICKS_PER_FRAME_60FPS;

    /// <summary>The last frame's unscaled duration in ticks; a sixtieth of a second while no scene plays.</summary>
    public static double TicksLastFrame =>
        ActiveScene.IsPlaying ? Time.UnscaledDeltaTime / TICKS2SEC : TICKS_PER_FRAME_60FPS;

    public static TimeInterval LastFrame => OfTicks((long)SmoothTicksLastFrame);

    /// <summary>The real time since start-up; zero while no scene plays.</summary>
    public static TimeInterval ThisSession =>
        ActiveScene.IsPlaying ? new TimeInterval(seconds: Time.RealtimeSinceStartup) : Zero;

    public readonly bool TicksAreFrames => m_AsFrames;

    /// <summary>The interval in whole frames. Writing it keeps the interval's kind.</summary>
    public int Frames
    {
        readonly get => m_AsFrames ? (int)Ticks : (int)(Ticks / SmoothTicksLastFrame);
        set => Ticks = m_AsFrames ? value : (long)(value * SmoothTicksLastFrame);
    }

    private readonly long SystemTicks => m_AsFrames ? (Ticks * SmoothTicksLastFrame).Rounded() : Ticks;

    public static TimeInterval OfTicks(long ticks) => new(ticks);

    public static TimeInterval OfFrames(int frames) => new(frames, areFrames: true);

    /// <summary>Counts frames when their number is whole, and ticks when it isn't.</summary>
    public static TimeInterval OfFrames(float frames)
    {
        var whole = frames.Rounded();
        return frames.Approximately(whole) ? OfFrames(whole) : OfTicks((long)(frames * SmoothTicksLastFrame));
    }

    /// <summary>The same interval counted in ticks.</summary>
    public readonly TimeInterval WithSystemTicks() => OfTicks(SystemTicks);

    /// <summary>The same interval counted in frames, to the nearest one.</summary>
    public readonly TimeInterval WithFrameTicks() =>
        m_AsFrames ? this : new TimeInterval((Ticks / SmoothTicksLastFrame).Rounded(), areFrames: true);

    /// <summary>Adds frames in place. A single one lasts as long as the last frame really did.</summary>
    public void IncrementFrame(int frames = 1) =>
        Ticks += m_AsFrames ? frames : (long)(frames * (frames is 1 or -1 ? TicksLastFrame : SmoothTicksLastFrame));

    public void DecrementFrame(int frames = 1) => IncrementFrame(-frames);

    /// <summary>Rounds in place to the nearest multiple of a step, halves upwards, and returns the result.</summary>
    public TimeInterval RoundToInterval(TimeInterval step)
    {
        var size = Int128.Abs(m_AsFrames ? step.WithFrameTicks().Ticks : step.SystemTicks);
        if (size == 0)
            return this *= 0;

        var rest = (Ticks % size + size) % size;
        Ticks = long.CreateSaturating(Ticks - rest + (2 * rest < size ? 0 : size));
        return this;
    }

    /// <summary>What a routine yields to wait this long. Null, for a count below 2, waits for the next frame.</summary>
    public readonly object? Yield(bool scaledTime = false)
    {
        if (Ticks < 2)
            return null;

        if (m_AsFrames)
            return new WaitForFrames(int.CreateSaturating(Ticks));

        return scaledTime ? new WaitForSeconds(FSeconds) : new WaitForSecondsRealtime(FSeconds);
    }

    /// <summary>Unix milliseconds of a point in time; plain milliseconds below <see cref="Epoch"/>.</summary>
    public readonly long ToUnixTime() => (this >= Epoch ? this - Epoch : this).Millis.Rounded();

    /// <summary>The date this long after the start of the year 1, or the nearest that exists.</summary>
    public readonly DateTime ToDateTime(DateTimeKind kind = DateTimeKind.Utc) => DateTimes.FromTicks(SystemTicks, kind);

    /// <summary>The bare count.</summary>
    public override readonly string ToString() => Ticks.ToInvariant();
}
