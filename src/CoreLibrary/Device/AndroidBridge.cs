namespace Dunmoral.Obrel;

/// <summary>The Java handles that device facts share, made on first use and kept until memory runs low.</summary>
public static class AndroidBridge
{
    public const int MIN_TARGET_API = 31;

    private const string INTENT_CLASS = "android.content.Intent";

    private static JavaObject? s_EnginePlayer;
    private static JavaObject? s_Uri;
    private static JavaObject? s_Intent;
    private static JavaObject? s_ResolveInfo;
    private static JavaObject? s_ResolveInfoFlags;
    private static JavaObject? s_ApplicationInfoFlags;
    private static JavaObject? s_Locale;
    private static JavaObject? s_Activity;
    private static JavaObject? s_PackageManager;
    private static JavaObject? s_ApplicationInfo;
    private static JavaObject? s_SystemLocal;
    private static int? s_TargetAPI;

    public static JavaObject? Activity => s_Activity ??= Classes.EnginePlayer.Get<JavaObject>("currentActivity");

    public static JavaObject? PackageManager => s_PackageManager ??= Activity?.Call<JavaObject>("getPackageManager");

    public static JavaObject? ApplicationInfo =>
        s_ApplicationInfo ??= PackageManager?.Call<JavaObject>("getApplicationInfo", App.Identifier, 0);

    public static JavaObject? SystemLocale => s_SystemLocal ??= Classes.Locale.Call<JavaObject>("getDefault");

    /// <summary>The API level that the app targets; <see cref="MIN_TARGET_API"/> when that can't be read.</summary>
    public static int TargetAPI => s_TargetAPI ??= ReadTargetAPI() is not 0 and var level ? level : MIN_TARGET_API;

    /// <summary>The start-up hook that runs as soon as the code has loaded.</summary>
    public static void OnAppLaunch() => App.LowMemory += Dispose;

    public static void RunOnUIThread(Action runnable) => Activity?.Call("runOnUiThread", runnable);

    /// <summary>A new handle, which the caller releases.</summary>
    public static JavaObject? MakeUri(string uri) => Classes.Uri.Call<JavaObject>("parse", uri);

    /// <summary>A new handle, which the caller releases.</summary>
    public static JavaObject MakeIntent(string intent, params object?[]? args) =>
        JavaObject.New(INTENT_CLASS, [intent, .. args ?? []]);

    internal static void Dispose()
    {
        Release(ref s_EnginePlayer);
        Release(ref s_Uri);
        Release(ref s_Intent);
        Release(ref s_ResolveInfo);
        Release(ref s_ResolveInfoFlags);
        Release(ref s_ApplicationInfoFlags);
        Release(ref s_Locale);
        Release(ref s_Activity);
        Release(ref s_PackageManager);
        Release(ref s_ApplicationInfo);
        Release(ref s_SystemLocal);
    }

    private static void Release(ref JavaObject? handle)
    {
        handle?.Dispose();
        handle = null;
    }

    private static int ReadTargetAPI()
    {
        try
        {
            return ApplicationInfo?.Get<int>("targetSdkVersion") ?? 0;
        }
        catch (Exception exception)
        {
            Murmur.NFE(exception);
            return 0;
        }
    }

    /// <summary>The handles of Java classes, through which their static members are reached.</summary>
    public static class Classes
    {
        /// <summary>The host's own class, which knows the running activity.</summary>
        public static JavaObject EnginePlayer => s_EnginePlayer ??= new JavaClass("com.dunmoral.platform.Player");

        public static JavaObject Uri => s_Uri ??= new JavaClass("android.net.Uri");

        public static JavaObject Intent => s_Intent ??= new JavaClass(INTENT_CLASS);

        public static JavaObject ResolveInfo => s_ResolveInfo ??= new JavaClass("android.content.pm.ResolveInfo");

        public static JavaObject ResolveInfoFlags =>
            s_ResolveInfoFlags ??= new JavaClass("android.content.pm.PackageManager$ResolveInfoFlags");

        public static JavaObject ApplicationInfoFlags =>
            s_ApplicationInfoFlags ??= new JavaClass("android.content.pm.PackageManager$ApplicationInfoFlags");

        public static JavaObject Locale => s_Locale ??= new JavaClass("java.util.Locale");
    }
}
