/*
 * Wraps the Java support-chat class in static methods. Init sets up a receiver object and then the
 * Java class, whose presence is what IsInit reports. The other library calls go through Library,
 * which yields null before Init, so that the call is skipped and a query answers false. The
 * receiver holds the close callback and runs it when the app resumes.
 */
using System.Runtime.CompilerServices;

namespace Ashgrove.Chat;

/// <summary>The calls into the support-chat library. Before <see cref="Init"/> each only logs an error.</summary>
public static class ParleyboxPlugin
{
    private const string fullClassName = "com.dunmoral.parleybox.Parleybox";

    private static JavaClass? parleyboxClass;
    private static ParleyboxReceiver? parleyboxReceiver;

    public static bool IsInit => parleyboxClass is not null;

    public static void Init(string username)
    {
        // A second call does nothing, so the first username stays; SetUsername is the way to
        // change it.
        if (IsInit)
            return;

        // If a receiver is there already, the new one destroys itself and the old one serves.
        var created = World.Spawn(nameof(ParleyboxReceiver)).Add(new ParleyboxReceiver());
        if (!created.IsAlive)
            PlatformLog.Error("ParleyboxPlugin.Init could not create its ParleyboxReceiver object.");
        // Taken from Instance and not from the object just spawned, which may already have
        // destroyed itself.
        parleyboxReceiver = ParleyboxReceiver.Instance;

        var library = new JavaClass(fullClassName);
        library.Call("engineInit", App.Identifier, username);
        // Stored only after engineInit has returned. If that call throws, IsInit stays false and a
        // later Init can try again.
        parleyboxClass = library;
    }

    public static void SetUsername(string username) => Library()?.Call("setUsername", username);

    public static void SetInitMessage(string text, string customerSupportName) =>
        Library()?.Call("setInitMessage", text, customerSupportName);

    public static void SetVipStatus(string vipStatus) => Library()?.Call("setVipStatus", vipStatus);

    /// <summary>The callback runs once, when the app next resumes: normally as the player leaves the chat.</summary>
    public static void OpenParleybox(Action? onCloseCallback = null)
    {
        // Registered before the chat opens, so that it is in place when the app pauses and
        // resumes. A newer callback replaces a waiting one, while opening without a callback
        // leaves the waiting one alone.
        if (onCloseCallback is not null)
            parleyboxReceiver?.OnOpenParleybox(onCloseCallback);
        Library()?.Call("openParleybox");
    }

    public static void EnableShakeScreenshot(bool enable) => Library()?.Call("enableShakePopup", enable);

    public static void EnableSavePhoto(bool enable) => Library()?.Call("enableSavePhoto", enable);

    public static void EnableSendingImage(bool enable) => Library()?.Call("enableSendingImage", enable);

    public static void EnableSendingVideo(bool enable) => Library()?.Call("enableSendingVideo", enable);

    public static void EnableFAQ(bool enable) => Library()?.Call("enableFAQ", enable);

    /// <summary>Whether the app was opened from one of the chat's notifications.</summary>
    public static bool IsTapRemoteNotification() => Library()?.Call<bool>("isTapEngineNotification") ?? false;

    public static void TagEvent(string eventName, IReadOnlyDictionary<string, string>? attributes) =>
        Library()?.Call("engineTagEvent", eventName, GetJsonString(attributes));

    public static void TagPurchased(
        string itemName,
        string itemId,
        string itemType,
        string itemPrice,
        IReadOnlyDictionary<string, string>? attributes) =>
        Library()?.Call("engineTagPurchased", itemName, itemId, itemType, itemPrice, GetJsonString(attributes));

    /// <summary>
    /// Null becomes an empty JSON object, so the Java side gets valid JSON text either way.
    /// </summary>
    public static string GetJsonString(IReadOnlyDictionary<string, string>? attributes) =>
        attributes is null ? "{}" : RecordJson.Write(attributes);

    /// <summary>
    /// The compiler fills in the calling member's name, so SetUsername before Init logs
    /// "ParleyboxPlugin.SetUsername failed!". Call it without an argument, or the log names the
    /// wrong operation.
    /// </summary>
    private static JavaClass? Library([CallerMemberName] string operation = "")
    {
        if (!IsInit)
            PlatformLog.Error($"ParleyboxPlugin.{operation} failed! Please run after the ParleyboxPlugin.Init method!");
        return parleyboxClass;
    }
}
