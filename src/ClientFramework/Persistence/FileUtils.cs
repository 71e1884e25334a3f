namespace DmFrameworks.Utilities;

/// <summary>Small file operations.</summary>
public static class FileUtils
{
    public static string GetRootDirectory() => App.DataFolder;

    /// <summary>The directory's files in no particular order, or none if it can't be listed.</summary>
    public static string[] GetFiles(string path)
    {
        try
        {
            return Directory.Exists(path) ? Directory.GetFiles(path) : [];
        }
        catch (Exception exception) when (IsRefusal(exception))
        {
            return [];
        }
    }

    /// <summary>The path without its last component. The separator before that stays.</summary>
    public static string GetDirectoryName(string path) => path[..^Path.GetFileName(path).Length];

    /// <summary>Creates the directory in which a file of that path would lie.</summary>
    public static void CreateDirectory(string filePath)
    {
        if (GetDirectoryName(filePath) is { Length: > 0 } directory)
            Directory.CreateDirectory(directory);
    }

    public static bool IsDirectoryExist(string path) => Directory.Exists(path);

    public static bool IsFileExist(string path) => File.Exists(path);

    /// <summary>Whether a read-only file of that name comes with the app.</summary>
    public static bool IsStreamingAssetFileExist(string name) => App.LoadText(name) is not null;

    /// <summary>A failure, also one of the callback itself, goes to the callback and nowhere else.</summary>
    public static void Delete(string path, Action<bool, Exception?>? callback = null)
    {
        try
        {
            File.Delete(path);
            callback?.Invoke(true, null);
        }
        catch (Exception exception)
        {
            callback?.Invoke(false, exception);
        }
    }

    /// <summary>Whether the file system turned down an operation, or the path that it was given.</summary>
    internal static bool IsRefusal(Exception exception) =>
        exception is ArgumentException || AtomicFile.IsFileError(exception);
}
