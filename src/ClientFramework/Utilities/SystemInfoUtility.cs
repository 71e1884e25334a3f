using System.Globalization;

namespace DmFrameworks.Utilities;

/// <summary>Device facts from the Java bridge, each asked for once. A failing call throws and caches nothing.</summary>
public static class SystemInfoUtility
{
    private const string RegionClass = "com.dunmoral.utilities.Region";
    private const string FallbackRegion = "US";

    private static string SYSTEM_VERSION = "";
    private static string MANUFACTURER = "";
    private static string REGION = "";

    /// <summary>The system's SDK level. Empty in the editor, which has no Java side.</summary>
    public static string SystemVersion
    {
        get
        {
            if (SYSTEM_VERSION.Length > 0 || App.IsEditor)
                return SYSTEM_VERSION;

            using var version = new JavaClass("android.os.Build$VERSION");
            return SYSTEM_VERSION = version.Get<int>("SDK_INT").ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>The device's maker. Empty in the editor.</summary>
    public static string Manufacturer
    {
        get
        {
            if (MANUFACTURER.Length > 0 || App.IsEditor)
                return MANUFACTURER;

            using var build = new JavaClass("android.os.Build");
            return MANUFACTURER = build.Get<string>("MANUFACTURER") ?? "";
        }
    }

    public static string Region
    {
        get
        {
            if (REGION.Length > 0)
                return REGION;

            using var regions = new JavaClass(RegionClass);
            return REGION = regions.Call<string>("getRegion") is { Length: > 0 } region ? region : FallbackRegion;
        }
    }
}
