using LogMap = Dunmoral.Obrel.HashMap<string, object?>;

namespace Dunmoral.Vyr;

// The facts of the device and the app that every log carries, and how they are kept up to date.
public static partial class Schema
{
    private static readonly LogMap s_BaseLog = [];

    private static readonly HashMap<string, Func<object?>> s_DynamicBase = new()
    {
        [nameof(Base.data_conn)] = GetDataConnString,
        [nameof(Base.has_push)] = () => Halvane.PushStyle != PushDeliveryStyle.Disabled,
        [nameof(Base.limit_advertising)] = () => DeviceSpy.IsTrackingLimited,
        [nameof(Base.push_status)] = () => Halvane.PushStyle.ToValue(),
        [nameof(Base.uuid)] = Strings.MakeGUID,
    };

    // The logs that were made before the base log was filled; null from then on.
    private static List<LogMap>? s_EagerMcBeaverLogs = [];

    private static string? s_KeyDeviceSpyPromises;

    /// <summary>Whether the base log has yet to be filled, so that logs are still incomplete.</summary>
    internal static bool HasBeaverIssues => s_EagerMcBeaverLogs is not null;

    /// <summary>Fills the base log, and completes the logs that were made too early for it.</summary>
    internal static void InitBaseLog(bool overwrite)
    {
        Put(Base.library_ver, Halvane.Advanced.ClientVersion.ToSemverString(stripExtras: true));
        Put(Base.user_type, "known");
        Put(Base.app_ver, App.Version);
        Put(Base.platform, Device.Facts.SystemFamily.ToString());
        Put(Base.bundle_id, Halvane.AppBundleID);
        Put(Base.birth_date, UnixSeconds(Halvane.SessionMan.BirthDay));
        Put(Base.device_new, Halvane.SessionMan.BornToday);
        Put(Base.advertising_id, DeviceSpy.IDFA.NullCoerce());
        Put(Base.brand, DeviceSpy.Brand.NullCoerce());
        Put(Base.browser, DeviceSpy.Browser.NullCoerce());
        Put(Base.carrier, DeviceSpy.Carrier.NullCoerce());
        Put(Base.country, DeviceSpy.CountryISOString.NullCoerce()?.ToLowerInvariant());
        Put(Base.device_timezone, Round(DeviceSpy.TimezoneOffset.TotalSeconds));
        Put(Base.install_uuid, DeviceSpy.UDID);
        Put(Base.language, DeviceSpy.LanguageISOString.ToLowerInvariant());
        Put(Base.model, DeviceSpy.Model.NullCoerce());
        Put(Base.device_uuid, DeviceSpy.UDID);
        Put(Base.os_ver, DeviceSpy.OSVersion.ToString(stripExtras: true));
        Put(Base.android_id, DeviceSpy.IDFV.NullCoerce());
        Put(Base.google_advertising_id, DeviceSpy.IDFA.NullCoerce());
        s_BaseLog.UnmapNulls();

        foreach (var log in s_EagerMcBeaverLogs ?? [])
            log.Union(s_BaseLog, overwrite);
        s_EagerMcBeaverLogs = null;

        void Put(Base key, object? value) => s_BaseLog.Map(key.ToString(), value, overwrite);
    }

    /// <summary>Sets a base field, though a getter of the same key goes on deciding. Null removes both.</summary>
    internal static void OverrideBase(Base key, object? value)
    {
        if (value is null)
            OverrideBase(key, getter: null);
        else
            s_BaseLog[key.ToString()] = value;
    }

    internal static void OverrideBase(Base key, Func<object?>? getter)
    {
        s_BaseLog.Unmap(key.ToString());
        if (getter is null)
            s_DynamicBase.Unmap(key.ToString());
        else
            s_DynamicBase[key.ToString()] = getter;
    }

    internal static void SetupDeviceSpyListener() => DeviceSpy.LittleBirdie.OnCheepCheep += OnLittleBirdieCheeped;

    internal static void StrikeDeviceSpyListener() => DeviceSpy.LittleBirdie.OnCheepCheep -= OnLittleBirdieCheeped;

    /// <summary>Asks for the country if the last answer is stale. A new one arrives as a changed fact.</summary>
    internal static void RequestGeoIP(TimeInterval interval)
    {
        if (s_KeyDeviceSpyPromises is not null)
            return;

        var promise = DeviceSpy.GeoIP.FetchIfStale(interval, Halvane.DEFAULT_WWW_TIMEOUT);
        promise.OnCompleted += () => s_KeyDeviceSpyPromises = null;
        ActiveScene.Coroutines.Run(promise, out s_KeyDeviceSpyPromises);
    }

    private static string GetDataConnString() => Device.Reachability switch
    {
        NetworkReachability.CarrierData => "cellular",
        NetworkReachability.LocalNetwork => "wifi",
        _ => "none",
    };

    private static void OnLittleBirdieCheeped(string propertyName, object? value)
    {
        var text = (value as string).NullCoerce();
        switch (propertyName)
        {
            case nameof(DeviceSpy.CountryISOString):
                s_BaseLog[nameof(Base.country)] = text?.ToLowerInvariant();
                if (text is not null)
                    Halvane.BackFillSchemaValue(Base.country, text.ToLowerInvariant());
                break;
            case nameof(DeviceSpy.LanguageISOString):
                s_BaseLog[nameof(Base.language)] = text?.ToLowerInvariant();
                break;
            case nameof(DeviceSpy.TimezoneOffset) when value is TimeSpan offset:
                s_BaseLog[nameof(Base.device_timezone)] = Round(offset.TotalSeconds);
                break;
            case nameof(DeviceSpy.Brand) or nameof(DeviceSpy.Model):
            case nameof(DeviceSpy.Browser) or nameof(DeviceSpy.Carrier):
                s_BaseLog[propertyName.ToLowerInvariant()] = text;
                break;
            case nameof(DeviceSpy.UDID):
                s_BaseLog.Remap(nameof(Base.install_uuid), text);
                s_BaseLog.Remap(nameof(Base.device_uuid), text);
                break;
            case nameof(DeviceSpy.IDFA):
                s_BaseLog.Remap(nameof(Base.advertising_id), text);
                s_BaseLog.Remap(nameof(Base.google_advertising_id), text);
                break;
            case nameof(DeviceSpy.IDFV):
                s_BaseLog.Remap(nameof(Base.android_id), text);
                break;
        }
    }
}
