namespace Dunmoral.Vyr;

/// <summary>The analytics client's configuration, and the static facade through which the app talks to it.</summary>
/// <param name="clientVersion">Sent as "library_ver".</param>
/// <param name="appBundleID">Sent as "bundle_id". Empty, or beginning with a hyphen, means the package id.</param>
/// <param name="apiKey">Without one the client can't be set up.</param>
/// <param name="autoInitialize">Whether the client sets itself up.</param>
/// <param name="autoLoadLogsFromDisk">Whether each focus gain reads the queue files back.</param>
/// <param name="autoStartRuntimeUploading">Whether each focus gain starts the periodic upload.</param>
/// <param name="runtimeUploadInterval">The pause between uploads; 5 seconds by default.</param>
/// <param name="multitaskGraceInterval">See <see cref="Advanced.MultitaskGraceInterval"/>.</param>
/// <param name="geoIPRequestInterval">See <see cref="Advanced.GeoIPRequestInterval"/>.</param>
/// <param name="logQueueCapacity">How many waiting logs bring the upload forward; 0 for no such number.</param>
/// <param name="endpoints">By default those on the backend that the app's services name.</param>
/// <param name="endpointsEditorPolicy">Which endpoints serve inside an editor.</param>
/// <param name="endpointsInEditor">By default the backend's test addresses.</param>
public sealed partial class Halvane(
    SerialVersion? clientVersion = null,
    string appBundleID = "",
    string apiKey = "",
    bool autoInitialize = true,
    bool autoLoadLogsFromDisk = true,
    bool autoStartRuntimeUploading = true,
    TimeInterval? runtimeUploadInterval = null,
    TimeInterval? multitaskGraceInterval = null,
    TimeInterval? geoIPRequestInterval = null,
    int logQueueCapacity = 5,
    Endpoints? endpoints = null,
    EditorPolicy endpointsEditorPolicy = EditorPolicy.Pass,
    Endpoints? endpointsInEditor = null) : AssetSingleton<Halvane>
{
    public const PushDeliveryStyle DEFAULT_PN_STYLE = PushDeliveryStyle.Prominently;

    /// <summary>The country lookup's time-out, in seconds.</summary>
    public const int DEFAULT_WWW_TIMEOUT = 30;

    public static readonly TimeInterval DEFAULT_MULTITASK_GRACE = TimeInterval.Minute;
    public static readonly TimeInterval DEFAULT_GEOIP_GRACE = TimeInterval.Day * 30;

    private static bool s_DisableLocalCollection;
    private static bool s_ReadyToUpload;
    private static string? s_APIKey;
    private static string? s_AppID;
    private static PushDeliveryStyle s_PushStyle = DEFAULT_PN_STYLE;
    private static Endpoints s_Endpoints;
    private static SessionMan s_SessionMan;

    // Exists from a successful set-up until collection is disabled.
    private static LogQueue? s_LogQueue;

    private readonly bool m_AutoInitialize = autoInitialize;
    private readonly bool m_AutoLoadLogsFromDisk = autoLoadLogsFromDisk;
    private readonly bool m_AutoStartRuntimeUploading = autoStartRuntimeUploading;
    private readonly TimeInterval m_RuntimeUploadInterval = runtimeUploadInterval ?? TimeInterval.Second * 5;
    private readonly int m_LogQueueCapacity = logQueueCapacity;
    private readonly Endpoints m_Endpoints = endpoints ?? Endpoints.On(App.Services.AnalyticsBackend);
    private readonly EditorPolicy m_EndpointsEditorPolicy = endpointsEditorPolicy;
    private readonly Endpoints m_EndpointsInEditor =
        endpointsInEditor ?? Endpoints.ForTestsOn(App.Services.AnalyticsBackend);

    private readonly VoidEvent m_OnLogsSent = new(isEnabled: true);
    private SerialVersion m_ClientVersion = clientVersion ?? SerialVersion.None;
    private string m_AppBundleID = appBundleID;
    private string m_APIKey = apiKey;
    private TimeInterval m_MultitaskGraceInterval = multitaskGraceInterval ?? DEFAULT_MULTITASK_GRACE;
    private TimeInterval m_GeoIPRequestInterval = geoIPRequestInterval ?? DEFAULT_GEOIP_GRACE;

    // For the singleton base, which makes an asset with the default settings where one must exist.
    private Halvane() : this(clientVersion: null)
    {
    }

    internal static string? AppBundleID => s_AppID;

    internal static string? APIKey => s_APIKey;

    internal static bool IsReadyToUpload => s_ReadyToUpload;

    internal static PushDeliveryStyle PushStyle => s_PushStyle;

    internal static Endpoints Endpoints => s_Endpoints;

    /// <summary>A copy of the session manager, to read from.</summary>
    internal static SessionMan SessionMan => s_SessionMan;

    internal static string LogDirectory => App.DataFolder + "/vyr/logs";

    /// <summary>The logs that wait for an upload.</summary>
    internal static IReadOnlyList<IDictionary<string, object?>> LogQueue => s_LogQueue?.Logs ?? [];

    /// <summary>Tells the client how the user receives push messages, for the logs from now on.</summary>
    public static void NotifyPushPreference(PushDeliveryStyle style) => s_PushStyle = style;

    internal static void NotifyLogsSent() => Current?.m_OnLogsSent.Invoke();
}
