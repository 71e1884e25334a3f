namespace Dunmoral.Vyr;

public sealed partial class Halvane
{
    /// <summary>The less common operations of the client.</summary>
    public static class Advanced
    {
        /// <summary>Raised after every request that the backend accepted. Needs a current asset.</summary>
        public static event Action OnLogsSent
        {
            add => Current?.m_OnLogsSent.AddListener(value);
            remove => Current?.m_OnLogsSent.RemoveListener(value);
        }

        public static SerialVersion ClientVersion => Current?.m_ClientVersion ?? SerialVersion.None;

        /// <summary>Whether the set-up has succeeded with endpoints that can send.</summary>
        public static bool IsInitialized => s_ReadyToUpload;

        public static bool IsCollectionDisabled => s_DisableLocalCollection;

        public static bool IsAutoInitialized => Current?.m_AutoInitialize ?? true;

        public static Session ThisSession => s_SessionMan.Current;

        public static Session LastSession => s_SessionMan.Previous;

        /// <summary>When the user first started the app, in UTC.</summary>
        public static DateTime BirthDay => s_SessionMan.BirthDay;

        public static bool BornToday => s_SessionMan.BornToday;

        /// <summary>
        /// How long the app may stay in the background and still continue its session. With 0 every return starts a
        /// new one; with a negative interval only midnight UTC does.
        /// </summary>
        public static TimeInterval MultitaskGraceInterval
        {
            get => Current?.m_MultitaskGraceInterval ?? DEFAULT_MULTITASK_GRACE;
            set => AssetToSet(nameof(MultitaskGraceInterval))?.m_MultitaskGraceInterval = value;
        }

        /// <summary>How old the last country lookup must be for a launch to ask again.</summary>
        public static TimeInterval GeoIPRequestInterval
        {
            get => Current?.m_GeoIPRequestInterval ?? DEFAULT_GEOIP_GRACE;
            set => AssetToSet(nameof(GeoIPRequestInterval))?.m_GeoIPRequestInterval = value;
        }

        /// <summary>Sets the client up anew. An empty argument keeps the asset's value.</summary>
        public static void ManualInitialize(string? appBundleID = null, string? apiKey = null)
        {
            s_ReadyToUpload = false;
            if (s_DisableLocalCollection)
            {
                Murmur.Warn("Halvane: You're trying to manually initialize even though local collection is disabled.");
                return;
            }

            if (Current is not { } asset)
            {
                Murmur.Error("Halvane.Instance failed to make itself!");
                return;
            }

            asset.m_AppBundleID = appBundleID.NullCoerce() ?? asset.m_AppBundleID;
            asset.m_APIKey = apiKey.NullCoerce() ?? asset.m_APIKey;
            asset.SetupAPIRequirements(squelch: false);
        }

        public static void LoadLogsOnDisk() => s_LogQueue?.StartLoadingFromDisk();

        public static void StartPeriodicUploading()
        {
            if (s_ReadyToUpload)
                s_LogQueue?.StartPostingQueue(s_Endpoints);
        }

        /// <summary>Starts the periodic upload afresh, with another pause between uploads.</summary>
        public static void StartPeriodicUploading(TimeInterval period)
        {
            if (!s_ReadyToUpload || s_LogQueue is not { } queue)
                return;

            queue.StopPostingQueue();
            queue.SetPostInterval(period);
            queue.StartPostingQueue(s_Endpoints);
        }

        /// <summary>Stops the reading of queue files and the periodic upload, until the next focus gain.</summary>
        public static void HaltBackgroundProcesses()
        {
            s_LogQueue?.StopLoadingFromDisk();
            s_LogQueue?.StopPostingQueue();
        }

        /// <summary>Gives a base field a value of the app's own in later logs; null takes the field out.</summary>
        public static void OverrideSchemaValue(Schema.Base key, object? value) => Schema.OverrideBase(key, value);

        /// <summary>Has a base field computed anew for each later log.</summary>
        public static void OverrideSchemaValue(Schema.Base key, Func<object?>? getter) =>
            Schema.OverrideBase(key, getter);

        /// <inheritdoc cref="OverrideSchemaValue(Schema.Base, Func{object})"/>
        public static void OverrideSchemaValue<T>(Schema.Base key, Func<T> getter) =>
            Schema.OverrideBase(key, () => getter());

        /// <summary>Logs an event at once. The attributes are only read, and stay the caller's.</summary>
        public static void LogEvent(string eventName, IDictionary<string, object?>? attributes) =>
            new EventBuilder(eventName, attributes).LogNow();

        /// <summary>Closes the current session and starts a new one.</summary>
        public static void TurnoverSession()
        {
            if (s_DisableLocalCollection || !s_SessionMan.Close(out var closed, out var previous))
                return;

            s_LogQueue?.Receive(Schema.MakeSessionClose(closed, previous));
            s_SessionMan.Start(out var started, out previous);
            s_LogQueue?.Receive(Schema.MakeSessionStart(started, previous));
        }

        /// <summary>Switches the client off for the rest of the run.</summary>
        public static void DisableLocalCollection()
        {
            s_DisableLocalCollection = true;
            Schema.Dimensions.Clear();
            Schema.Dimensions.TrimExcess();
            Schema.StrikeDeviceSpyListener();
            s_TemplateEvents.Clear();
            s_TemplateEvents.TrimExcess();
            s_LogQueue = null;
            InternalPools.TrimExcess();
        }

        /// <summary>Forgets every log in memory and switches the client off for the rest of the run.</summary>
        public static void Panic()
        {
            HaltBackgroundProcesses();
            s_LogQueue?.Drop();
            DisableLocalCollection();
            Murmur.Log($"{nameof(Halvane)}: PANIC! frame={Time.FrameCount.ToInvariant()}");
        }

        private static Halvane? AssetToSet(string setting)
        {
            if (Current is null)
                Murmur.Warn<Halvane>($"Could not set {setting} - No Instance is alive!");
            return Current;
        }
    }
}
