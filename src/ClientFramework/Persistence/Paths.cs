namespace DmFrameworks.Utilities;

/// <summary>The framework's fixed names in the app's data folder.</summary>
public static class Paths
{
    public const string ErrorDirectoryCacheName = "Errors";

    public const string CrashDirectoryCacheName = "Crashes";

    public static string RootDirectory => FileUtils.GetRootDirectory();

    public static string ErrorLogsCacheDirectory => GetPath("ErrorLogsCache");

    public static string ConfigCachePath => GetPath("baboy");

    public static string UserSavePath => GetPath("bayani");

    public static string UserBackupSavePath => GetPath("bayani.bak");

    public static string AuthPath => GetPath("oth");

    public static string DealsCachePath => GetPath("deals");

    public static string AppUpdateConfigPath => GetPath("banana");

    /// <summary>A rooted <paramref name="file"/> replaces the directory.</summary>
    public static string Combine(string directory, string file) => Path.Combine(directory, file);

    public static string GetPath(string subPath) => Combine(RootDirectory, subPath);
}
