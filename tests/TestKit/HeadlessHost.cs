/*
 * Stands in for the phone: it implements IHost with settable facts about device, display and
 * network, and with services that record what the app asks of them. Tests set its properties,
 * start an app and step frames, then read what was recorded. Unhandled exceptions arrive through
 * the platform's log, are held in a field, and are rethrown on the test's side by ThrowIfUnhandled
 * after the start, each frame and the quit.
 */
using System.Collections.Concurrent;

namespace Ashgrove.Testing;

/// <summary>A host without a window: a manual clock, recording services, and frames stepped by hand.</summary>
public sealed partial class HeadlessHost : IHost
{
    private readonly ConcurrentQueue<LogEntry> _log = new();
    /// <summary>
    /// Volatile, because a log entry may be written on another thread than the one that checks it.
    /// </summary>
    private volatile Exception? _unhandled;

    public HeadlessHost(string folder)
    {
        DataFolder = Path.Join(folder, "data");
        CacheFolder = Path.Join(folder, "cache");
        // The recording services are property initializers, which run before this constructor's
        // body, so they already exist here.
        Phone = new PhoneServices
        {
            Ads = Ads,
            Notifications = Notifications,
            Java = Java,
            Analytics = AnalyticsSdk,
            Attribution = Attribution,
            Video = Video,
            OpenLink = link => OpenedLinks.Add(link.OriginalString),
            Vibrate = () => Vibrations++,
        };
        // A fixed seed gives each launch the same sequence of random numbers.
        SharedRandom.Source = new Random(1);
        PlatformLog.Written += Record;
    }

    public static AppDefinition EmptyApp { get; } = new()
    {
        Identifier = "com.dunmoral.ashgrove",
        Name = "Ashgrove",
        Version = "1.0.0",
        Scenes = [new SceneRecipe("Empty", () => [])],
    };

    /// <summary>Move it, or set its zone, to cross midnights.</summary>
    public ManualClock Clock { get; } = new();

    public string DataFolder { get; set; }

    public string CacheFolder { get; set; }

    public bool IsDebugBuild { get; set; }

    public bool IsEditor { get; set; }

    public ServiceSettings Services { get; set; } = new();

    public PhoneServices Phone { get; }

    public DeviceFacts Device { get; set; } = new()
    {
        UniqueId = "0123456789abcdef0123456789abcdef",
        Model = "Testworks Bench 1",
        SystemFamily = SystemFamily.Linux,
        OperatingSystem = "Linux 6.1.0",
        MemoryMegabytes = 4096,
        ProcessorType = "x86-64",
        ProcessorCount = 4,
        LanguageTag = "en-GB",
        Region = "GB",
    };

    public DisplayFacts Display { get; set; } = new(480, 800, 160, 60);

    public NetworkReachability Reachability { get; set; } = NetworkReachability.LocalNetwork;

    /// <summary>
    /// Answers CanDraw. Replace it to act as a device whose fonts lack some text.
    /// </summary>
    public Func<string, bool> FontsCover { get; set; } = _ => true;

    public RecordingAds Ads { get; } = new();

    public RecordingNotifications Notifications { get; } = new();

    public RecordingJava Java { get; } = new();

    public RecordingAnalyticsSdk AnalyticsSdk { get; } = new();

    public RecordingAttribution Attribution { get; } = new();

    public RecordingVideo Video { get; } = new();

    public List<string> OpenedLinks { get; } = [];

    public int Vibrations { get; private set; }

    public bool IsKeptAwake { get; private set; }

    /// <summary>Why the app asked for the process to be aborted, if it did.</summary>
    public string? AbortReason { get; private set; }

    /// <summary>Everything written to the platform's log, oldest first.</summary>
    public IReadOnlyList<LogEntry> Log => [.. _log];

    /// <summary>Unless this is set, an exception that escapes a callback or a routine fails the test.</summary>
    public bool AllowsUnhandled { get; set; }

    /// <summary>
    /// The app sees only a TimeProvider, while tests get the ManualClock that they can move.
    /// </summary>
    TimeProvider IHost.Clock => Clock;

    public bool CanDraw(string text) => FontsCover(text);

    public void KeepAwake(bool isKeptAwake) => IsKeptAwake = isKeptAwake;

    /// <summary>
    /// Only notes the reason; the process and the test go on.
    /// </summary>
    public void Abort(string reason) => AbortReason = reason;

    /// <summary>
    /// The exception is not cleared, so once one is held each later call throws as well.
    /// </summary>
    internal void ThrowIfUnhandled()
    {
        if (_unhandled is { } exception)
            throw new InvalidOperationException("An exception escaped a callback or a routine.", exception);
    }

    private void Record(LogEntry entry)
    {
        _log.Enqueue(entry);
        // Keeps the first exception, as later ones may only follow from it. AllowsUnhandled is
        // read when the entry arrives, so setting it afterwards does not drop an exception already
        // held.
        if (entry.Level == LogLevel.Unhandled && !AllowsUnhandled)
            _unhandled ??= entry.Exception;
    }
}
