/*
 * Builds the data and cache paths from the system's special folders, without creating anything on
 * disk.
 */
namespace Ashgrove.Desktop;

/// <summary>Where the system wants this user's files. The folders may not exist yet.</summary>
internal static class UserFolders
{
    private const string Name = "Ashgrove";

    public static string Data => Path.Join(Special(Environment.SpecialFolder.LocalApplicationData), Name);

    public static string Cache
    {
        get
        {
            if (OperatingSystem.IsWindows())
                return Path.Join(Data, "Cache");

            var home = Special(Environment.SpecialFolder.UserProfile);
            if (OperatingSystem.IsMacOS())
                return Path.Join(home, "Library", "Caches", Name);

            // Only a rooted path counts: "/tmp/c" is used as the parent folder, while an unset or
            // relative value gives way to .cache in the home folder.
            var chosen = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");
            return Path.Join(Path.IsPathRooted(chosen) ? chosen : Path.Join(home, ".cache"), Name);
        }
    }

    /// <summary>
    /// DoNotVerify returns the path even if the folder doesn't exist yet.
    /// </summary>
    private static string Special(Environment.SpecialFolder folder) =>
        Environment.GetFolderPath(folder, Environment.SpecialFolderOption.DoNotVerify);
}
