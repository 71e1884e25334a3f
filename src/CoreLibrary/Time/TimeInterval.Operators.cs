namespace Dunmoral.Obrel;

public partial struct TimeInterval
    : IComparable<TimeInterval>, IEquatable<TimeInterval>, IComparable<TimeSpan>, IEquatable<TimeSpan>
{
    private const float FRAME_TOLERANCE = 0.01f;

    public static implicit operator TimeInterval(TimeSpan span) => new(span);

    public static implicit operator TimeInterval(long ticks) => OfTicks(ticks);

    public static implicit operator TimeInterval(double seconds) => OfSeconds(seconds);

    public static explicit operator TimeInterval(DateTime date) => new(date);

    /// <summary>The interval in ticks.</summary>
    public static implicit operator long(TimeInterval interval) => interval.SystemTicks;

    /// <summary>The interval in seconds.</summary>
    public static implicit operator double(TimeInterval interval) => interval.Seconds;

    /// <summary>The bare count as ticks, even when it counts frames.</summary>
    public static explicit operator TimeSpan(TimeInterval interval) => new(interval.Ticks);

    /// <summary>The bare count as the ticks of a date in UTC, even when it counts frames.</summary>
    public static explicit operator DateTime(TimeInterval interval) =>
        DateTimes.FromTicks(interval.Ticks, DateTimeKind.Utc);

    /// <summary>Two intervals of one kind keep it; mixed kinds give ticks.</summary>
    public static TimeInterval operator +(TimeInterval left, TimeInterval right) => left.m_AsFrames == right.m_AsFrames
        ? left with { Ticks = left.Ticks + right.Ticks }
        : OfTicks(left.SystemTicks + right.SystemTicks);

    public static TimeInterval operator -(TimeInterval left, TimeInterval right) => left + -right;

    public static TimeInterval operator -(TimeInterval interval) => interval with { Ticks = -interval.Ticks };

    public static DateTime operator +(DateTime date, TimeInterval interval) => date.AddTicks(interval.SystemTicks);

    public static DateTime operator -(DateTime date, TimeInterval interval) => date + -interval;

    public static TimeInterval operator *(TimeInterval interval, int factor) =>
        interval with { Ticks = interval.Ticks * factor };

    public static TimeInterval operator *(TimeInterval interval, double factor) =>
        interval with { Ticks = (long)(interval.Ticks * factor) };

    public static TimeInterval operator *(int factor, TimeInterval interval) => interval * factor;

    public static TimeInterval operator *(double factor, TimeInterval interval) => interval * factor;

    /// <summary>Never throws: division by zero gives <see cref="MaxValue"/>.</summary>
    public static TimeInterval operator /(TimeInterval interval, int divisor) => divisor switch
    {
        0 => MaxValue,
        -1 => -interval,
        _ => interval with { Ticks = interval.Ticks / divisor },
    };

    public static TimeInterval operator /(TimeInterval interval, double divisor) =>
        divisor == 0 ? MaxValue : interval with { Ticks = (long)(interval.Ticks / divisor) };

    public static bool operator ==(TimeInterval left, TimeInterval right) => left.Equals(right);

    public static bool operator !=(TimeInterval left, TimeInterval right) => !left.Equals(right);

    public static bool operator <(TimeInterval left, TimeInterval right) => left.CompareTo(right) < 0;

    public static bool operator >(TimeInterval left, TimeInterval right) => left.CompareTo(right) > 0;

    public static bool operator <=(TimeInterval left, TimeInterval right) => left.CompareTo(right) <= 0;

    public static bool operator >=(TimeInterval left, TimeInterval right) => left.CompareTo(right) >= 0;

    public readonly int CompareTo(TimeInterval other) =>
        m_AsFrames == other.m_AsFrames ? Ticks.CompareTo(other.Ticks) : SystemTicks.CompareTo(other.SystemTicks);

    public readonly int CompareTo(TimeSpan other) => SystemTicks.CompareTo(other.Ticks);

    /// <summary>Count and kind must both agree: 60 frames never equal a second.</summary>
    public readonly bool Equals(TimeInterval other) => Ticks == other.Ticks && m_AsFrames == other.m_AsFrames;

    /// <summary>Frames equal a span when they come within a hundredth of it.</summary>
    public readonly bool Equals(TimeSpan other) => m_AsFrames && other.Ticks != 0
        ? Floats.Relatively(SystemTicks, other.Ticks, FRAME_TOLERANCE)
        : SystemTicks == other.Ticks;

    public override readonly bool Equals(object? obj) => obj is TimeInterval other && Equals(other);

    public override readonly int GetHashCode() => Hashing.MixHashes(m_AsFrames ? 1 : 0, (int)Ticks, (int)(Ticks >> 32));
}
