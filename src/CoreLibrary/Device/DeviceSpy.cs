namespace Dunmoral.Obrel;

/// <summary>Facts about the device, worked out on first read. <see cref="LittleBirdie"/> can change them.</summary>
public static partial class DeviceSpy
{
    private const long BYTES_PER_MIB = 1 << 20;
    private const long BYTES_PER_MB = 1_000_000;
    private const string UDID_KEY = "VENDOR_UDID";

    private static ABI? s_ABI;
    private static float? s_AspectRatio;
    private static string? s_Brand;
    private static string? s_Browser;
    private static string? s_Carrier;
    private static string? s_CountryISO3166a2;
    private static float? s_DiagonalInches;
    private static string? s_IDFA;
    private static string? s_IDFV;
    private static bool s_IsAdTrackingLimited;
    private static bool? s_IsBlueStacks;
    private static bool? s_IsTablet;
    private static string? s_LangISO6391;
    private static int? s_LowRAMThresh;
    private static string? s_Model;
    private static SerialVersion? s_OSVersion;
    private static int? s_ScreenRefreshHz;
    private static TimeSpan? s_TimezoneOffset;
    private static string? s_UDID;

    public static ABI ABI => s_ABI ??= CalcABIArch();

    /// <summary>The screen's long side over its short one.</summary>
    public static float AspectRatio => s_AspectRatio ??= CalcAspectRatio();

    public static string Brand => s_Brand ?? CalcMakeModel().Brand;

    /// <summary>The label of the app that opens web links, or the empty text.</summary>
    public static string Browser => s_Browser ??= CalcBrowserName();

    /// <summary>The mobile network's name, or the empty text.</summary>
    public static string Carrier => s_Carrier ??= CalcCarrier();

    /// <summary>The country lookup's last answer, or else the system's region.</summary>
    public static string CountryISOString => s_CountryISO3166a2 ??= CalcISO3166a2();

    public static float DiagonalInches => s_DiagonalInches ??= CalcScreenDiagonalInches();

    /// <summary>The advertising id; the empty text when the user has limited tracking.</summary>
    public static string IDFA => s_IDFA ??= CalcIDFA();

    /// <summary>The id that the system gives the app's maker for this device, or the empty text.</summary>
    public static string IDFV => s_IDFV ??= CalcIDFV();

    public static bool Is64Bit => ABI is ABI.ARM64 or ABI.x86_64;

    /// <summary>Whether that emulator's shared folder exists.</summary>
    public static bool IsBlueStacks => s_IsBlueStacks ??= CalcIsBlueStacks();

    public static bool IsTablet => s_IsTablet ??= CalcIsTablet();

    /// <summary>Learnt together with <see cref="IDFA"/>.</summary>
    public static bool IsTrackingLimited
    {
        get
        {
            s_IDFA ??= CalcIDFA();
            return s_IsAdTrackingLimited;
        }
    }

    /// <summary>Two capital letters.</summary>
    public static string LanguageISOString => s_LangISO6391 ??= CalcISO6391();

    /// <summary>The megabytes below which memory counts as low.</summary>
    public static int LowRAMThreshold => s_LowRAMThresh ??= CalcLowRAMThreshold();

    public static string Model => s_Model ?? CalcMakeModel().Model;

    /// <summary>On Android its first part is the API level.</summary>
    public static SerialVersion OSVersion => s_OSVersion ??= CalcOSVersion();

    public static int ScreenRefreshHz => s_ScreenRefreshHz ??= Math.Max(Screen.Display.RefreshRate, 30);

    /// <summary><see cref="TimezoneOffset"/> as in "+0530".</summary>
    public static string TimezoneISOString => Strings.MakeISOTimezone(TimezoneOffset);

    /// <summary>The zone's standard offset from UTC, whatever the season.</summary>
    public static TimeSpan TimezoneOffset => s_TimezoneOffset ??= CalcTimezoneOffset();

    /// <summary>An id that lasts as long as the installation.</summary>
    public static string UDID => s_UDID ??= CalcVendorUDID();

    public static long CalcRAMUsageBytes() => Profiler.TotalReservedMemory;

    public static int CalcRAMUsageMB() => (int)(CalcRAMUsageBytes() / BYTES_PER_MB);

    public static int CalcRAMUsageMiB() => (int)(CalcRAMUsageBytes() / BYTES_PER_MIB);

    /// <summary>The share of the device's memory in use, from 0 to 1.</summary>
    public static float CalcRAMUsagePercent() =>
        Floats.Clamp01((float)CalcRAMUsageBytes() / BYTES_PER_MB / Math.Max(Device.Facts.MemoryMegabytes, 1));

    private static ABI CalcABIArch() => Device.Facts.ProcessorType switch
    {
        var type when type.StartsWith("ARM64", StringComparison.Ordinal) => ABI.ARM64,
        var type when type.StartsWith("ARMv7", StringComparison.Ordinal) => ABI.ARMv7,
        _ => Environment.Is64BitOperatingSystem ? ABI.x86_64 : ABI.x86,
    };

    private static float CalcAspectRatio()
    {
        var (width, height, _, _) = Screen.Display;
        return (float)Math.Max(width, height) / Math.Min(width, height);
    }

    private static float CalcScreenDiagonalInches()
    {
        var (width, height, dpi, _) = Screen.Display;
        return float.Hypot(width / dpi, height / dpi);
    }

    private static (string Brand, string Model) CalcMakeModel()
    {
        var text = Device.Facts.Model == DeviceFacts.Unknown ? "" : Device.Facts.Model;
        var split = text.AsSpan().IndexOfAny(' ', '-');
        (s_Brand, s_Model) = split < 0 ? (text, text) : (text[..split], text[(split + 1)..]);
        return (s_Brand, s_Model);
    }

    private static string CalcISO3166a2() => GeoIP.CachedValue ?? Device.Facts.Region;

    private static bool CalcIsBlueStacks() =>
        Directory.Exists("/sdcard/windows/BstSharedFolder") || Directory.Exists("/mnt/windows/BstSharedFolder");

    private static bool CalcIsTablet() =>
        Model.Contains("iPad", StringComparison.Ordinal) || CalcIsTabletByScreenSize();

    private static bool CalcIsTabletByScreenSize() => DiagonalInches > 6.5f && AspectRatio < 2;

    private static string CalcISO6391()
    {
        var language = SystemLanguages.FromTag(Device.Facts.LanguageTag);
        var code = Strings.MakeISO6391(language).NullCoerce() ?? CalcAndroidISO6391();

        // Filipino's code, cut to two letters, reads as Finnish.
        return code == "FI" && CalcAndroidISO6392() == "FIL" ? "TL" : code;
    }

    private static int CalcLowRAMThreshold() => (int)Math.Max(Device.Facts.MemoryMegabytes * 0.1f, 64);

    private static SerialVersion CalcOSVersion() => Device.Facts.SystemFamily == SystemFamily.MacOS
        ? new SerialVersion(Device.Facts.OperatingSystem)
        : SerialVersion.ExtractOSVersion(Device.Facts.OperatingSystem);

    private static TimeSpan CalcTimezoneOffset() => Time.Zone.BaseUtcOffset;

    private static string CalcVendorUDID()
    {
        if (Preferences.GetString(UDID_KEY) is { Length: > 0 } stored)
            return stored;

        var id = Device.Facts.UniqueId == DeviceFacts.Unknown ? Strings.MakeGUID() : Device.Facts.UniqueId;
        Preferences.SetString(UDID_KEY, id);
        Preferences.Save();
        return id;
    }
}
