namespace Ashgrove.Platform;

/// <summary>The running app: who it is, where its files are, and the program-wide lifecycle events.</summary>
public static class App
{
    /// <summary>The frame rate that hosts aim for.</summary>
    public const int TargetFrameRate = 60;

    private static IHost? _host;
    private static AppDefinition? _definition;

    /// <summary>Raised after the components have heard of the change, and once at the end of start-up.</summary>
    public static event Action<bool>? FocusChanged;

    public static event Action? LowMemory;

    /// <summary>Raised after the components have heard of the quit.</summary>
    public static event Action? Quitting;

    /// <summary>True from the start of start-up until the quit is through.</summary>
    public static bool IsRunning { get; private set; }

    /// <summary>Whether the app has asked its host to end it.</summary>
    public static bool IsQuitRequested { get; private set; }

    /// <summary>The package id.</summary>
    public static string Identifier => Definition.Identifier;

    public static string Name => Definition.Name;

    public static string Version => Definition.Version;

    public static string DataFolder => Host.DataFolder;

    public static string CacheFolder => Host.CacheFolder;

    public static bool IsDebugBuild => _host is { IsDebugBuild: true };

    public static bool IsEditor => _host is { IsEditor: true };

    /// <summary>The addresses and keys of the servers, each of which may be absent.</summary>
    public static ServiceSettings Services => Host.Services;

    public static PhoneServices Phone => Host.Phone;

    internal static IHost Host => _host ?? throw NotStarted();

    internal static AppDefinition Definition => _definition ?? throw NotStarted();

    /// <summary>The text resource at a path inside the app, or null.</summary>
    public static string? LoadText(string path) => Definition.TextResources(path);

    /// <summary>Asks the host to end the app after this frame.</summary>
    public static void Quit() => IsQuitRequested = true;

    /// <inheritdoc cref="IHost.Abort"/>
    public static void Abort(string reason) => Host.Abort(reason);

    internal static void Begin(IHost host, AppDefinition definition)
    {
        if (_host is not null)
            throw new InvalidOperationException("An app can be started only once in a process.");

        (_host, _definition, IsRunning) = (host, definition, true);
    }

    internal static void ReportFocus(bool hasFocus)
    {
        EnabledComponents.Call(component => component.OnFocus(hasFocus));
        Guard.Raise(FocusChanged, listener => listener(hasFocus));
    }

    internal static void ReportLowMemory() => Guard.Raise(LowMemory);

    internal static void End()
    {
        EnabledComponents.Call(component => component.OnQuit());
        Guard.Raise(Quitting);
        IsRunning = false;
    }

    private static InvalidOperationException NotStarted() => new("No host has started the app.");
}
