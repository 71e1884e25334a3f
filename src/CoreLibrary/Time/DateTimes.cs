using System.Globalization;

namespace Dunmoral.Obrel;

/// <summary>Dates as Unix time, standard texts and stored settings. Local time is that of the host's zone.</summary>
public static class DateTimes
{
    public const long TicksPerMs = TimeSpan.TicksPerMillisecond;
    public const long TicksPerSecond = TimeSpan.TicksPerSecond;
    public const long TicksPerHour = TimeSpan.TicksPerHour;
    public const long TicksPerDay = TimeSpan.TicksPerDay;

    // A stored date is its kind in the top two bits and its ticks in the others; a local date's are those of UTC.
    private const int KIND_SHIFT = 62;
    private const long TICKS_MASK = (1L << KIND_SHIFT) - 1;

    public static readonly DateTime Epoch = DateTime.UnixEpoch;
    public static readonly DateTime SpreadsheetEpoch = new(1899, 12, 30, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>The last midnight in UTC.</summary>
    public static DateTime Today => Time.UtcNow.Date;

    public static DateTime Tomorrow => Today.AddDays(1);

    public static DateTime Yesterday => Today.AddDays(-1);

    public static bool IsToday(long ticks) => ticks / TicksPerDay == Today.Ticks / TicksPerDay;

    /// <summary>The same instant in UTC. A date of unspecified kind counts as local.</summary>
    public static DateTime ToUtc(this DateTime date) =>
        date.Kind == DateTimeKind.Utc ? date : FromTicks(date.Ticks - LocalOffset(date).Ticks, DateTimeKind.Utc);

    /// <summary>The date with seven fraction digits, then "Z", its local offset or nothing, by its kind.</summary>
    public static string ToISO8601(this DateTime date)
    {
        if (date.Kind != DateTimeKind.Local)
            return date.ToString("O", CultureInfo.InvariantCulture);

        var offset = Strings.MakeISOTimezone(LocalOffset(date)).Insert(3, ":");
        return DateTime.SpecifyKind(date, DateTimeKind.Unspecified).ToISO8601() + offset;
    }

    /// <summary>The date's own fields, not converted, followed by "GMT".</summary>
    public static string ToRFC1123(this DateTime date) => date.ToString("R", CultureInfo.InvariantCulture);

    /// <summary>The ticks since 1970. The default date stands for no date and gives 0, in every unit.</summary>
    public static long ToUnixTicks(this DateTime date) => date.Ticks == 0 ? 0 : date.ToUtc().Ticks - Epoch.Ticks;

    public static double ToUnixMillis(this DateTime date) => InUnits(date.ToUnixTicks(), TicksPerMs);

    public static double ToUnixSeconds(this DateTime date) => InUnits(date.ToUnixTicks(), TicksPerSecond);

    public static double ToUnixDays(this DateTime date) => InUnits(date.ToUnixTicks(), TicksPerDay);

    /// <summary>The days since <see cref="SpreadsheetEpoch"/>; 0 for a date before it.</summary>
    public static double ToSpreadsheetDays(this DateTime date) =>
        date < SpreadsheetEpoch ? 0 : (date.ToUtc() - SpreadsheetEpoch).TotalDays;

    public static double NowUnixMillis(bool local = false) => Now(local).ToUnixMillis();

    public static double NowUnixSeconds(bool local = false) => Now(local).ToUnixSeconds();

    public static double NowUnixDays(bool local = false) => Now(local).ToUnixDays();

    public static double NowSpreadsheetDays(bool local = false) => Now(local).ToSpreadsheetDays();

    /// <summary>Stores the date as 16 hexadecimal digits. The settings aren't flushed.</summary>
    public static void SetPlayerPref(this DateTime date, string key)
    {
        var ticks = date.Kind == DateTimeKind.Local ? date.Ticks - LocalOffset(date).Ticks : date.Ticks;
        var packed = ((long)date.Kind << KIND_SHIFT) | (ticks & TICKS_MASK);
        Preferences.SetString(key, packed.ToString("X16", CultureInfo.InvariantCulture));
    }

    /// <summary>Reads a stored date; false when it is missing, garbled or beyond the range of dates.</summary>
    public static bool TryGetPlayerPref(string key, out DateTime date)
    {
        date = default;
        if (!Parsing.TryParseHex(Preferences.GetString(key), out long packed))
            return false;

        var kind = packed < 0 ? DateTimeKind.Local : (DateTimeKind)(packed >> KIND_SHIFT);
        var ticks = packed & TICKS_MASK;
        if (kind == DateTimeKind.Local)
        {
            // East of Greenwich, the first local dates lie before the first one in UTC.
            if (ticks > TICKS_MASK - TicksPerDay)
                ticks -= TICKS_MASK + 1;
            ticks += Time.Zone.GetUtcOffset(FromTicks(ticks, DateTimeKind.Utc)).Ticks;
        }

        if (ticks < 0 || ticks > DateTime.MaxValue.Ticks)
            return false;

        date = new DateTime(ticks, kind);
        return true;
    }

    /// <summary>A stored date, or the default date.</summary>
    public static DateTime GetPlayerPref(string key) => TryGetPlayerPref(key, out var date) ? date : default;

    /// <summary>The date of a tick count, or the nearest that exists.</summary>
    internal static DateTime FromTicks(long ticks, DateTimeKind kind) =>
        new(Math.Clamp(ticks, 0, DateTime.MaxValue.Ticks), kind);

    // Both clocks show the same instant, but the local one can't say which it means in the hour that autumn repeats.
    private static DateTime Now(bool local) =>
        local && !Time.Zone.IsAmbiguousTime(Time.UtcNow) ? Time.LocalNow : Time.UtcNow;

    // As a date of no kind, or the zone would first convert it from the machine's own.
    private static TimeSpan LocalOffset(DateTime date) =>
        Time.Zone.GetUtcOffset(DateTime.SpecifyKind(date, DateTimeKind.Unspecified));

    // A present-day tick count has more digits than a double, and callers cut off the fraction: whole units stay exact.
    private static double InUnits(long ticks, long unit) => ticks / unit + ticks % unit / (double)unit;
}
