namespace Ashgrove.Desktop;

/// <summary>What the app finds around it on a desktop.</summary>
internal sealed class DesktopHost : IHost
{
#if DEBUG
    public const bool IsDebug = true;
#else
    public const bool IsDebug = false;
#endif

    private readonly GameWindow _window;
    private readonly Fonts _fonts;
    private readonly NetworkWatch _network = new();

    public DesktopHost(GameWindow window, Fonts fonts)
    {
        (_window, _fonts) = (window, fonts);
        var notifications = new ToastNotifications(Clock);
        var silence = new SilentSdks();
        Overlays = new Overlays(notifications);
        Phone = new PhoneServices
        {
            Ads = new PlaceholderAds(Overlays),
            Notifications = notifications,
            Java = new JavaTable(Overlays),
            Analytics = silence,
            Attribution = silence,
            Video = new FfmpegDecoder(Clock),
            OpenLink = GameWindow.OpenLink,
            Vibrate = static () => { },
        };

        var path = Path.Join(AppContext.BaseDirectory, ServiceSettings.FileName);
        Services = ServiceSettings.Load(path, out var problem);
        if (problem is not null)
            Console.Error.WriteLine($"{path} is ignored: {problem}");
    }

    public Overlays Overlays { get; }

    public TimeProvider Clock => TimeProvider.System;

    public string DataFolder { get; } = UserFolders.Data;

    public string CacheFolder { get; } = UserFolders.Cache;

    public bool IsDebugBuild => IsDebug;

    public bool IsEditor => false;

    public ServiceSettings Services { get; }

    public PhoneServices Phone { get; }

    public DeviceFacts Device => field ??= Machine.Describe(DataFolder, GameWindow.PreferredLocale());

    public DisplayFacts Display => _window.Display;

    public NetworkReachability Reachability => _network.Reachability;

    public bool CanDraw(string text) => _fonts.Cover(text);

    public void KeepAwake(bool isKeptAwake) => _window.KeepsDisplayAwake = isKeptAwake;

    public void Abort(string reason) => Environment.FailFast(reason);
}
