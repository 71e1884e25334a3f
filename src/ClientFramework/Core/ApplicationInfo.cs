namespace DmFrameworks.Core;

/// <summary>Who the app and the device are, as the servers know them. The application context fills it.</summary>
public static class ApplicationInfo
{
    /// <summary>The package id.</summary>
    public static string AppName { get; private set; } = "";

    public static string FlightAppName { get; private set; } = "";

    public static string Version { get; private set; } = "";

    public static string Udid { get; private set; } = "";

    /// <summary>Always 0: builds are known by their version name alone.</summary>
    public static int VersionCode => 0;

    public static bool IsSet { get; private set; }

    public static void AutoSetup()
    {
        AppName = FlightAppName = App.Identifier;
        Version = App.Version;
        Udid = UserIdentity.UniqueIdentifier;
        IsSet = true;
    }
}
