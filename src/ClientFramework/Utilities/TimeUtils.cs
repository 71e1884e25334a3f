namespace DmFrameworks.Utilities;

/// <summary>Conversions between dates and epoch seconds, and the clock that the flight server reports.</summary>
public static class TimeUtils
{
    public const int SecondsInADay = 86_400;

    public const long TicksPerSecond = TimeSpan.TicksPerSecond;

    private static long _ServerTimeStamp;
    private static long _ServerTimeStampReceivedTime;

    /// <summary>The local wall-clock time to the whole second, labelled UTC.</summary>
    public static DateTime LocalTimeNow => DateTime.UnixEpoch.AddSeconds(EpochTicksInSecond);

    /// <summary>The ticks from the epoch to the local wall-clock time, with no regard to the zone.</summary>
    public static long EpochTicks => ConvertToEpochTicks(Time.LocalNow);

    public static long EpochTicksInSecond => EpochTicks / TicksPerSecond;

    /// <summary>The UTC epoch time, in seconds.</summary>
    public static long EpochUtcTicks => ConvertToEpochTicksInSecond(Ticks);

    /// <summary>The UTC time in ticks since the year 1.</summary>
    public static long Ticks => Time.UtcNow.Ticks;

    public static long TicksInSecond => Ticks / TicksPerSecond;

    public static float DeltaTime => Time.DeltaTime;

    public static int Year => Time.UtcNow.Year;

    public static int DayOfYear => Time.UtcNow.DayOfYear;

    public static TimeZoneInfo LocalDeviceTimezone => Time.Zone;

    public static long AppLaunchStartTimeStamp { get; private set; }

    public static void SetAppLaunchStartTimeStamp() => AppLaunchStartTimeStamp = CurrentTimestamp();

    /// <summary>The device's clock in UTC epoch seconds.</summary>
    public static long CurrentTimestamp() => EpochUtcTicks;

    public static void DidReceiveTimeStampFromServer(int timeStamp) =>
        (_ServerTimeStamp, _ServerTimeStampReceivedTime) = (timeStamp, CurrentTimestamp());

    /// <summary>The server's last reported clock, advanced by the time since; 0 before any report.</summary>
    public static long ServerTimestamp() =>
        _ServerTimeStampReceivedTime == 0 ? 0 : CurrentTimestamp() + _ServerTimeStamp - _ServerTimeStampReceivedTime;

    public static DateTime EpochStartDate() => DateTime.UnixEpoch;

    public static long ConvertToEpochTicks(DateTime date) => date.Ticks - DateTime.UnixEpoch.Ticks;

    public static long ConvertToEpochTicksInSecond(long ticks) => (ticks - DateTime.UnixEpoch.Ticks) / TicksPerSecond;

    /// <summary>A negative count gives the epoch itself.</summary>
    public static DateTime ConvertEpochSecondsToSystemDateTime(long seconds) =>
        DateTime.UnixEpoch.AddSeconds(Math.Max(seconds, 0));

    public static long ParseToTimestamp(DateTime date) => ConvertToEpochTicksInSecond(date.Ticks);

    public static TimeSpan TimeSpanBetweedDates(DateTime referenceDate, DateTime dateToCompare) =>
        dateToCompare - referenceDate;

    /// <summary>The first date minus the second, to the millisecond.</summary>
    public static double SecondsBetweenDates(DateTime date1, DateTime date2) =>
        Math.Truncate((date1 - date2).TotalMilliseconds) / 1000;

    /// <summary>The whole days between two counts of seconds, in either order.</summary>
    public static int DaysBetweenTimeStamps(long date1, long date2) => (int)(Math.Abs(date1 - date2) / SecondsInADay);

    /// <summary>The whole days of the first date minus the second.</summary>
    public static int DaysBetweenDateTimes(DateTime date1, DateTime date2) => (date1 - date2).Days;

    /// <summary>The same date at midnight, unlabelled.</summary>
    public static DateTime StripDate(DateTime dateTime) =>
        DateTime.SpecifyKind(dateTime.Date, DateTimeKind.Unspecified);
}
