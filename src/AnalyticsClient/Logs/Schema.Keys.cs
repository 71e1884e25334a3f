namespace Dunmoral.Vyr;

// The name of each value is the field's key on the wire.
public static partial class Schema
{
    /// <summary>The fields that any log may have. The client itself never fills the city and the region.</summary>
    public enum Base
    {
        advertising_id = 1,
        android_id,
        app_ver,
        at,
        at_millis,
        birth_date,
        brand,
        browser,
        bundle_id,
        carrier,
        city_name,
        country,
        data_conn,
        device_new,
        device_timezone,
        device_uuid,
        google_advertising_id,
        has_push,
        install_uuid,
        language,
        library_ver,
        limit_advertising,
        model,
        os_ver,
        platform,
        push_status,
        region,
        session_uuid,
        type,
        user_type,
        uuid,
    }

    /// <summary>The fields of an event's log.</summary>
    public enum Event
    {
        name = 32,
        nth,
    }

    /// <summary>The fields of a session's first log.</summary>
    public enum SessionStart
    {
        first_session_today = 34,
        last_session_ended,
        last_session_started,
        sec_since_last_session,
        session_started,
    }

    /// <summary>The fields of a session's last log.</summary>
    public enum SessionClose
    {
        last_session_ended = 35,
        last_session_started,
        closed_at = 39,
        total_session_sec = 42,
    }

    /// <summary>The fields that hold maps of the app's own.</summary>
    public enum Extras
    {
        custom = 43,
        custom_dimensions,
    }
}
