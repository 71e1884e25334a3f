namespace Dunmoral.Vyr;

public sealed partial class Halvane
{
    /// <summary>Start-up hook, after the asset has been enabled: from here on the client follows the app.</summary>
    public static void OnBeforeSplash()
    {
        App.FocusChanged += OnFocusChanged;
        App.LowMemory += OnLowMemory;
        App.Quitting += OnQuitting;

        Schema.SetupDeviceSpyListener();
        Schema.RequestGeoIP(Advanced.GeoIPRequestInterval);
        if (Current is { m_AutoInitialize: true } asset)
            asset.SetupAPIRequirements(squelch: true);
    }

    private static void OnFocusChanged(bool hasFocus)
    {
        if (s_DisableLocalCollection)
            return;

        if (hasFocus)
            AfterMultitaskIn();
        else
            BeforeMultitaskOut();
    }

    private static void AfterMultitaskIn()
    {
        s_SessionMan.Start(out var started, out var previous);
        if (Current is not { } asset)
        {
            Murmur.Warn("No Halvane.asset instance! Was it removed from preloaded assets?");
            return;
        }

        if (Schema.HasBeaverIssues)
            Schema.InitBaseLog(overwrite: false);
        if (asset.m_AutoInitialize)
            asset.SetupAPIRequirements(squelch: true);
        if (s_ReadyToUpload && asset.m_AutoLoadLogsFromDisk)
            s_LogQueue?.StartLoadingFromDisk();
        if (s_ReadyToUpload && asset.m_AutoStartRuntimeUploading)
            s_LogQueue?.StartPostingQueue(s_Endpoints);

        if (started == previous)
            return;

        if (previous.Closed > 0)
        {
            // Looked up after the start, because only that reads the sessions of earlier launches.
            s_SessionMan.Find(previous.PreviousID, out var earlier);
            s_LogQueue?.Receive(Schema.MakeSessionClose(previous, earlier));
        }

        s_LogQueue?.Receive(Schema.MakeSessionStart(started, previous));
    }

    private static void BeforeMultitaskOut()
    {
        s_SessionMan.Pause(serialize: true);
        s_LogQueue?.BlitToDisk(clear: false);
        s_LogQueue?.ResetLoadFromDisk();
    }

    private static void OnLowMemory()
    {
        if (s_DisableLocalCollection)
            return;

        s_LogQueue?.BlitToDisk(clear: true);
        s_LogQueue?.OnLowMemory();
        Schema.Dimensions.TrimExcess();
        InternalPools.TrimExcess();
        GC.Collect(1, GCCollectionMode.Optimized, blocking: false);
    }

    // The session's close log is made by the next launch.
    private static void OnQuitting()
    {
        if (s_DisableLocalCollection)
            return;

        s_SessionMan.Close(out _, out _);
        Advanced.HaltBackgroundProcesses();
        s_LogQueue?.BlitToDisk(clear: false);
        s_LogQueue = null;
        s_DisableLocalCollection = true;
    }
}
