using System.Globalization;
using LogMap = Dunmoral.Obrel.HashMap<string, object?>;

namespace Dunmoral.Vyr;

/// <summary>Builds each log in a pooled map: base fields, those of its kind and the custom dimensions.</summary>
public static partial class Schema
{
    /// <summary>Room for every field that a log can have.</summary>
    internal const int BASE_SZ = 57;

    internal const string LOGTYPE_SESSION_START = "s";
    internal const string LOGTYPE_SESSION_CLOSE = "c";
    internal const string LOGTYPE_EVENT = "e";
    internal const string SERVER_DATE_FORMAT_STRING = "yyyy-MM-dd HH:mm:ss";

    private static readonly DimensionMap s_Dimensions = [];

    internal static DimensionMap Dimensions => s_Dimensions;

    internal static LogMap MakeEvent(in EventBuilder builder, int nth)
    {
        var log = MakeBaseLog(LOGTYPE_EVENT, Time.UtcNow);
        log[nameof(Event.name)] = builder.EventName;
        log[nameof(Event.nth)] = nth;
        log[nameof(Base.session_uuid)] = Halvane.SessionMan.Current.ID;
        if (builder.Attributes is { Count: > 0 } attributes)
            log[nameof(Extras.custom)] = MakeCustom(attributes);

        if (builder.Dimensions is { } dimensions)
        {
            foreach (var (name, value) in dimensions)
                s_Dimensions[name] = value;
        }

        return ApplyCustomDimensions(log);
    }

    internal static LogMap MakeSessionStart(in Session curr, in Session prev)
    {
        var log = MakeBaseLog(LOGTYPE_SESSION_START, curr.LastNow);
        log[nameof(Base.session_uuid)] = curr.ID;
        log[nameof(SessionStart.first_session_today)] = prev.FirstStart < curr.Today;
        log[nameof(SessionStart.session_started)] = UnixSeconds(curr.FirstStart);
        if (prev != default)
        {
            log[nameof(SessionStart.last_session_ended)] = UnixSeconds(prev.ClosedAt);
            log[nameof(SessionStart.last_session_started)] = UnixSeconds(prev.FirstStart);
        }

        // A session whose process died before any pause has no end to count from.
        if (prev.Closed > 0)
            log[nameof(SessionStart.sec_since_last_session)] = Round((curr.FirstStart - prev.ClosedAt).TotalSeconds);

        return ApplyCustomDimensions(log);
    }

    /// <summary>The log of the closed session <paramref name="curr"/>, dated at its close.</summary>
    internal static LogMap MakeSessionClose(in Session curr, in Session prev)
    {
        var log = MakeBaseLog(LOGTYPE_SESSION_CLOSE, curr.ClosedAt);
        log[nameof(Base.session_uuid)] = curr.ID;
        log[nameof(SessionClose.closed_at)] = ServerDate(curr.ClosedAt);
        log[nameof(SessionClose.last_session_started)] = UnixSeconds(prev.FirstStart);
        log[nameof(SessionClose.last_session_ended)] = UnixSeconds(prev.ClosedAt);
        log[nameof(SessionClose.total_session_sec)] = Round(curr.CalcDuration(curr.ClosedAt).Seconds);
        return ApplyCustomDimensions(log);
    }

    private static LogMap MakeBaseLog(string type, DateTime timestamp)
    {
        var log = InternalPools.GetMap(BASE_SZ);
        if (s_EagerMcBeaverLogs is { } early)
            early.Add(log);
        else
            log.Union(s_BaseLog);

        foreach (var (key, getter) in s_DynamicBase)
        {
            if (Evaluate(getter) is { } value)
                log[key] = value;
        }

        log[nameof(Base.type)] = type;
        log[nameof(Base.at)] = ServerDate(timestamp);
        log[nameof(Base.at_millis)] = Round(timestamp.ToUnixMillis());
        return log;
    }

    private static LogMap MakeCustom(IDictionary<string, object?> attributes)
    {
        var custom = InternalPools.GetMap(attributes.Count);
        foreach (var (name, stored) in attributes)
        {
            if ((stored is Func<object?> getter ? Evaluate(getter) : stored) is { } value)
                custom[name] = value;
        }

        return custom;
    }

    private static LogMap ApplyCustomDimensions(LogMap log)
    {
        log.Map(nameof(Extras.custom_dimensions), s_Dimensions.MakeUntrackedMap());
        return log;
    }

    // A getter of the app's that fails costs the log one field, and the caller nothing.
    private static object? Evaluate(Func<object?> getter)
    {
        try
        {
            return getter();
        }
        catch (Exception exception)
        {
            Murmur.NFE(exception);
            return null;
        }
    }

    private static string ServerDate(DateTime date) =>
        date.ToString(SERVER_DATE_FORMAT_STRING, CultureInfo.InvariantCulture);

    private static long UnixSeconds(DateTime date) => Round(date.ToUnixSeconds());

    private static long Round(double value) => (long)Math.Round(value, MidpointRounding.AwayFromZero);
}
