using System.Text;

namespace Ashgrove.Platform;

/// <summary>Replaces files so that a crash at any moment leaves the old contents or the new, never a part.</summary>
public static class AtomicFile
{
    /// <summary>What is appended to a file's path to name its unfinished sibling.</summary>
    public const string TemporarySuffix = ".tmp";

    /// <summary>Writes UTF-8 text without a byte-order mark.</summary>
    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    public static void Write(string path, byte[] bytes) => Write(path, stream => stream.Write(bytes));

    /// <summary>Creates the folder, lets <paramref name="write"/> fill a sibling, flushes it and renames it.</summary>
    /// <exception cref="IOException">The file can't be written; it is then as it was.</exception>
    /// <exception cref="UnauthorizedAccessException">The same, for want of a permission.</exception>
    public static void Write(string path, Action<Stream> write, string? temporaryPath = null)
    {
        temporaryPath ??= path + TemporarySuffix;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        try
        {
            using (var stream = new FileStream(temporaryPath, FileMode.Create, FileAccess.Write))
            {
                write(stream);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporaryPath, path, overwrite: true);
        }
        catch when (File.Exists(temporaryPath))
        {
            File.Delete(temporaryPath);
            throw;
        }
    }

    /// <summary>Whether an exception is the file system's refusal rather than a fault of the program.</summary>
    public static bool IsFileError(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
