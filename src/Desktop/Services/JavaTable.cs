/*
 * Answers the app's Java calls by looking up the class and member name together. Invoke is the way
 * in: some arms return plain values, others a JavaObject made with a class name that further arms
 * match on, so currentActivity leads to getPackageManager and on to getApplicationInfo. Chat calls
 * open a dialog through the overlays, return false or do nothing, and an unlisted pair throws
 * JavaException.
 */
using System.Globalization;
using Ashgrove.Content;

namespace Ashgrove.Desktop;

/// <summary>The Java calls that the app makes, answered from desktop facts. Any other is a Java error.</summary>
internal sealed class JavaTable(Overlays overlays) : IJavaBridge
{
    private const string Chat = "com.dunmoral.parleybox.Parleybox";
    private const string Activity = "android.app.Activity";
    private const string PackageManager = "android.content.pm.PackageManager";
    private const string ResolveInfoFlags = "android.content.pm.PackageManager$ResolveInfoFlags";
    private const string ApplicationInfo = "android.content.pm.ApplicationInfo";
    private const string AdvertisingId = "com.google.android.gms.ads.identifier.AdvertisingIdClient";
    private const string AdvertisingInfo = AdvertisingId + "$Info";
    private const string JavaLocale = "java.util.Locale";
    private const string JavaUri = "android.net.Uri";

    /// <summary>
    /// The part of the tag before its first hyphen: "pt-BR" gives "pt", and "en" stays whole. The
    /// getISO3Language arm looks for it among the names of the neutral cultures, so "en" becomes
    /// "eng", and a code that none of them bears gives null.
    /// </summary>
    private static string Language => Device.Facts.LanguageTag.Split('-')[0];

    /// <summary>
    /// The first arm that fits wins, and an arm with a discarded class name answers for every
    /// class. Two arms also test their arguments: runOnUiThread needs exactly one Action, and
    /// getString two values of which the second is "android_id". Any other shape falls through to
    /// the exception. Null stands both for a void result and for an object that isn't there.
    /// </summary>
    public object? Invoke(string className, string member, object?[] arguments) => (className, member) switch
    {
        ("android.os.Build", "MANUFACTURER") => Machine.Maker ?? "",
        ("android.os.Build$VERSION", "SDK_INT") => 0,
        (_, "getRegion") => Device.Facts.Region,

        (_, "currentActivity") => new JavaObject(Activity),
        (Activity, "getPackageManager") => new JavaObject(PackageManager),
        (Activity, "getContentResolver") => new JavaObject("android.content.ContentResolver"),
        (Activity, "runOnUiThread") when arguments is [Action runnable] => Done(() => MainThread.Post(runnable)),
        (PackageManager, "getApplicationInfo") => new JavaObject(ApplicationInfo),
        (ApplicationInfo, "targetSdkVersion") => 0,

        // There is no telephone, and no activity that would name the browser.
        (Activity, "getSystemService") or (PackageManager, "resolveActivity") => null,
        (JavaUri, "parse") => new JavaObject(JavaUri),
        (ResolveInfoFlags, "of") => new JavaObject(ResolveInfoFlags),
        ("android.content.Intent", IJavaBridge.Constructor) => null,

        (AdvertisingId, "getAdvertisingIdInfo") => new JavaObject(AdvertisingInfo),
        (AdvertisingInfo, "isLimitAdTrackingEnabled") => true,
        ("android.provider.Settings$Secure", "getString") when arguments is [_, "android_id"] => Device.Facts.UniqueId,

        (JavaLocale, "getDefault") => new JavaObject(JavaLocale),
        (JavaLocale, "getLanguage") => Language,
        (JavaLocale, "getISO3Language") => CultureInfo.GetCultures(CultureTypes.NeutralCultures)
            .FirstOrDefault(culture => culture.Name == Language)?.ThreeLetterISOLanguageName,

        (Chat, "openParleybox") => Done(OpenChat),
        (Chat, "isTapEngineNotification") => false,
        (Chat, "engineInit" or "engineTagEvent" or "engineTagPurchased" or "setUsername" or "setInitMessage"
            or "setVipStatus" or "enableShakePopup" or "enableSavePhoto" or "enableSendingImage"
            or "enableSendingVideo" or "enableFAQ") => null,

        _ => throw new JavaException($"There is no {className}.{member} on the desktop."),
    };

    /// <summary>A method without a result.</summary>
    private static object? Done(Action action)
    {
        // The action runs before Invoke returns, but for runOnUiThread it only posts the runnable.
        action();
        return null;
    }

    private void OpenChat() => overlays.Show(new Dialog(
        Localization.Translate(TextKeys.ChatTitle), Localization.Translate(TextKeys.ChatUnavailable)));
}
