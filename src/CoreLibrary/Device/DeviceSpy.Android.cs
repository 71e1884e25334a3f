namespace Dunmoral.Obrel;

public static partial class DeviceSpy
{
    private const int MATCH_DEFAULT_ONLY = 0x10000;
    private const int FIRST_API_WITH_FLAG_OBJECTS = 33;

    private static string CalcBrowserName() => AskJava(CalcAndroidBrowser).Trim();

    private static string CalcCarrier() => AskJava(CalcAndroidCarrier).Trim();

    private static string CalcIDFA() => AskJava(CalcAndroidIDFA);

    private static string CalcIDFV() => AskJava(CalcAndroidIDFV);

    private static string CalcAndroidISO6391() => AskLocale("getLanguage");

    private static string CalcAndroidISO6392() => AskLocale("getISO3Language");

    private static string AskLocale(string method) =>
        AskJava(() => AndroidBridge.SystemLocale?.Call<string>(method)).ToUpperInvariant();

    /// <summary>No answer and a Java error both give the empty text, so that nothing is asked twice.</summary>
    private static string AskJava(Func<string?> question)
    {
        try
        {
            return question() ?? "";
        }
        catch (JavaException exception)
        {
            Murmur.NFE(exception);
            return "";
        }
    }

    private static string? CalcAndroidBrowser()
    {
        // The address is never opened: any that a browser would take serves.
        using var uri = AndroidBridge.MakeUri("https://example.com");
        using var intent = AndroidBridge.MakeIntent("android.intent.action.VIEW", uri);
        using var flags = OSVersion.Major >= FIRST_API_WITH_FLAG_OBJECTS
            ? AndroidBridge.Classes.ResolveInfoFlags.Call<JavaObject>("of", (long)MATCH_DEFAULT_ONLY)
            : null;
        var manager = AndroidBridge.PackageManager;
        using var info = manager?.Call<JavaObject>("resolveActivity", intent, flags ?? (object)MATCH_DEFAULT_ONLY);
        return info?.Call<string>("loadLabel", manager);
    }

    private static string? CalcAndroidCarrier()
    {
        using var telephony = AndroidBridge.Activity?.Call<JavaObject>("getSystemService", "phone");
        return telephony?.Call<string>("getNetworkOperatorName");
    }

    private static string? CalcAndroidIDFA()
    {
        using var client = new JavaClass("com.google.android.gms.ads.identifier.AdvertisingIdClient");
        using var info = client.Call<JavaObject>("getAdvertisingIdInfo", AndroidBridge.Activity);
        if (info is null)
            return null;

        s_IsAdTrackingLimited = info.Call<bool>("isLimitAdTrackingEnabled");
        return s_IsAdTrackingLimited ? null : info.Call<string>("getId");
    }

    private static string? CalcAndroidIDFV()
    {
        using var resolver = AndroidBridge.Activity?.Call<JavaObject>("getContentResolver");
        using var settings = new JavaClass("android.provider.Settings$Secure");
        return settings.Call<string>("getString", resolver, "android_id");
    }
}
