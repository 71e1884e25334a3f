namespace Dunmoral.Vyr;

/// <summary>One stretch of use of the app. Its times are ticks in UTC, and 0 stands for none.</summary>
public struct Session : IEquatable<Session>
{
    public string? ID;
    public string? PreviousID;

    /// <summary>The running number over the app's lifetime, from 0.</summary>
    public int Index;

    /// <summary>The creation, then each resume. Both arrays are replaced, never changed, so copies stay true.</summary>
    public long[]? Starts;

    public long[]? Pauses;
    public long Closed;

    /// <summary>The time of the last change.</summary>
    public long Updated;

    /// <summary>From this time on, a return to the app starts a new session.</summary>
    public long Expiry;

    public Session(DateTime now, int index, string? prevID)
    {
        (ID, PreviousID, Index) = (Strings.MakeGUID(), prevID, index);
        (Starts, Pauses) = ([now.Ticks], []);
        Touch(now);
    }

    public readonly DateTime FirstStart => Utc(Starts is [var first, ..] ? first : 0);

    public readonly DateTime LastStart => Utc(Starts is [.., var last] ? last : 0);

    public readonly DateTime LastPause => Utc(Pauses is [.., var last] ? last : 0);

    public readonly DateTime LastNow => Utc(Updated);

    public readonly DateTime ClosedAt => Utc(Closed);

    /// <summary>The day on which the session began.</summary>
    public readonly DateTime Today => FirstStart.Date;

    public readonly bool IsFirst => Index == 0;

    /// <summary>Whether the session was ever resumed.</summary>
    public readonly bool IsStitched => StartCount > 1;

    public readonly bool IsPaused => PauseCount == StartCount;

    /// <summary>Whether each time is a date, which those of a garbled file needn't be.</summary>
    internal readonly bool IsSound =>
        IsDate(Closed) && IsDate(Updated) && (Starts ?? []).All(IsDate) && (Pauses ?? []).All(IsDate);

    private readonly int StartCount => Starts?.Length ?? 0;

    private readonly int PauseCount => Pauses?.Length ?? 0;

    /// <summary>Whether the session exists.</summary>
    public static implicit operator bool(Session session) => session.Updated > 0;

    public static bool operator ==(Session left, Session right) => left.Equals(right);

    public static bool operator !=(Session left, Session right) => !left.Equals(right);

    /// <summary>The end of the grace interval, or midnight if that comes first or the grace is negative.</summary>
    public static long CalcExpiry(DateTime now)
    {
        var grace = Halvane.Advanced.MultitaskGraceInterval.WithSystemTicks().Ticks;
        var untilMidnight = DateTimes.TicksPerDay - now.TimeOfDay.Ticks;
        return now.Ticks + (grace < 0 ? untilMidnight : Math.Min(grace, untilMidnight));
    }

    public readonly bool IsClosedOrExpired(DateTime now) => Closed > 0 || now.Ticks >= Expiry;

    public bool TryResume(DateTime now)
    {
        if (!IsPaused)
            return false;

        Starts = [.. Starts ?? [], now.Ticks];
        Touch(now);
        return true;
    }

    /// <summary>Pauses a running session. A paused one has its last pause moved to now.</summary>
    public bool TryPause(DateTime now)
    {
        if (StartCount == 0 || StartCount - PauseCount is not (0 or 1))
            return false;

        Pauses = [.. Pauses.AsSpan(0, StartCount - 1), now.Ticks];
        Touch(now);
        return true;
    }

    public bool TryClose(DateTime now)
    {
        if (Closed != 0)
            return false;

        Closed = Updated = now.Ticks;
        return true;
    }

    /// <summary>Closes an open session as of its last pause. One that was never paused stays as it is.</summary>
    public bool TryCloseAtPause(DateTime now)
    {
        if (Closed != 0 || Pauses is not [not 0, ..])
            return false;

        (Closed, Updated) = (Pauses[^1], now.Ticks);
        return true;
    }

    /// <summary>The time in the foreground: at most a day, unless the session was never paused.</summary>
    public readonly TimeInterval CalcDuration(DateTime now)
    {
        if (Starts is not [var firstStart, ..])
            return TimeInterval.Zero;

        var end = Closed > 0 ? Closed : now.Ticks;
        if (Pauses is null or [])
            return TimeInterval.OfTicks(end - firstStart);

        var total = Starts.Length > Pauses.Length ? Math.Max(0, end - Starts[^1]) : 0;
        foreach (var (start, pause) in Starts.Zip(Pauses))
            total = Math.Min(total + Math.Max(0, pause - start), DateTimes.TicksPerDay);
        return TimeInterval.OfTicks(total);
    }

    public readonly bool Equals(Session other) => Updated == other.Updated && ID == other.ID;

    public override readonly bool Equals(object? obj) => obj is Session other && Equals(other);

    public override readonly int GetHashCode() => Hashing.HashInt64(Updated);

    internal static bool IsDate(long ticks) => ticks >= 0 && ticks <= DateTime.MaxValue.Ticks;

    private static DateTime Utc(long ticks) => new(ticks, DateTimeKind.Utc);

    private void Touch(DateTime now) => (Updated, Expiry) = (now.Ticks, CalcExpiry(now));
}
