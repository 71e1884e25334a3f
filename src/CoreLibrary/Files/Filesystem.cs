using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Dunmoral.Obrel;

/// <summary>
/// Files for the main thread. No Try operation throws: it keeps its error for <see cref="GetLastIOResult"/> and
/// <see cref="TryGetLastException"/>. A write makes the folders it needs and replaces the file atomically.
/// </summary>
public static partial class Filesystem
{
    private const string FALLBACK_TEMP_NAME = "check_ur_warnings.tmp";

    /// <inheritdoc cref="Strings.DefaultEncoding"/>
    [AllowNull]
    public static Encoding DefaultEncoding
    {
        get => Strings.DefaultEncoding;
        set => Strings.DefaultEncoding = value;
    }

    public static string LastReadPath { get; private set; } = "";

    /// <summary>The path that was last written, touched or deleted.</summary>
    public static string LastModifiedPath { get; private set; } = "";

    /// <summary>The same as <see cref="LastModifiedPath"/>.</summary>
    public static string LastWrittenPath => LastModifiedPath;

    public static bool PathExists(string? path) => File.Exists(path) || Directory.Exists(path);

    /// <summary>The file at <see cref="LastModifiedPath"/>, and whether it exists.</summary>
    public static bool TryGetLastModified([NotNullWhen(true)] out FileInfo? file)
    {
        file = LastModifiedPath.IsEmpty() ? null : new FileInfo(LastModifiedPath);
        return file is { Exists: true };
    }

    /// <summary>The files directly in a folder, lazily and unsorted; or the one file that the path names.</summary>
    public static IEnumerable<FileInfo> GetFiles(string path)
    {
        if (new DirectoryInfo(path) is { Exists: true } folder)
            return folder.EnumerateFiles();

        return File.Exists(path) ? [new FileInfo(path)] : [];
    }

    /// <summary>Whether a path names the sibling that a write fills before its rename, which a crash may leave.</summary>
    public static bool IsTemporarySibling(string path) =>
        path.EndsWith(AtomicFile.TemporarySuffix, StringComparison.Ordinal);

    /// <summary>A path in the cache folder.</summary>
    public static string GetTempPath(string filename = "")
    {
        if (!filename.IsEmpty() && !Paths.IsValidFileName(filename))
        {
            Murmur.Warn(typeof(Filesystem), $"Provided filename \"{filename}\" contains invalid chars. Using "
                + $"\"{FALLBACK_TEMP_NAME}\" until you fix this.");
            filename = FALLBACK_TEMP_NAME;
        }

        return App.CacheFolder + Paths.DirectorySeparator + filename;
    }

    /// <summary>Makes the folder that a file goes into. A bare name is a file in the current folder.</summary>
    /// <exception cref="ArgumentException">The path isn't valid.</exception>
    /// <exception cref="IOException">The folder can't be made.</exception>
    public static void MakePathTo(string filepath)
    {
        var folder = FolderOf(filepath)
            ?? throw new ArgumentException($"Invalid path string \"{filepath}\".", nameof(filepath));
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (IOException exception) when (exception is not PathTooLongException)
        {
            var message = $"Could not create directory \"{folder}\".";
            throw new IOException(message, exception) { HResult = exception.HResult };
        }
    }

    /// <summary>The folder that a file goes into, without a trailing separator unless it is the root.</summary>
    internal static string? FolderOf(string filepath)
    {
        if (!Paths.IsValidPath(filepath) || !Paths.Decompose(filepath, out var folder, out _))
            return null;

        return folder.Length > 1 ? folder[..^1] : folder;
    }

    public static bool TryMakePathTo(string filepath) => Attempt(() => MakePathTo(filepath));

    /// <summary>Deletes a file, or a folder with all that it holds. True also when nothing is there.</summary>
    public static bool TryDeletePath(string path) => Attempt(() =>
    {
        if (File.Exists(path))
            File.Delete(path);
        else if (Directory.Exists(path))
            Directory.Delete(path, recursive: true);
        else
            return;

        LastModifiedPath = path;
    });

    /// <summary>Sets a file's last-write time to now. A missing file is made, empty.</summary>
    public static bool TryTouch(string filepath) => Attempt(() =>
    {
        MakePathTo(filepath);
        if (!File.Exists(filepath))
            File.Create(filepath).Dispose();

        File.SetLastWriteTimeUtc(filepath, Time.UtcNow);
        LastModifiedPath = filepath;
    });

    public static bool TryWriteBinary(string filepath, byte[] bytes) => TryWrite(filepath, () => bytes);

    /// <summary>Writes a text without the encoding's preamble.</summary>
    public static bool TryWriteText(string filepath, string? text, Encoding? encoding = null) =>
        TryWrite(filepath, () => text.ToBytes(encoding));

    public static bool TryReadBinary(string filepath, out byte[] bytes)
    {
        byte[] read = [];
        var isRead = TryRead(filepath, () => read = File.ReadAllBytes(filepath));
        bytes = read;
        return isRead;
    }

    /// <summary>Reads a text as it stands: a byte-order mark stays at its start.</summary>
    public static bool TryReadText(string filepath, out string text, Encoding? encoding = null)
    {
        text = "";
        if (!TryReadBinary(filepath, out var bytes))
            return false;

        try
        {
            text = Strings.FromBytes(bytes, encoding);
            return true;
        }
        catch (DecoderFallbackException exception)
        {
            return Replace(exception);
        }
    }

    /// <summary>Reads a text and splits it at every newline, keeping empty lines.</summary>
    public static bool TryReadLines(string filepath, out string[] lines, char newline = '\n', Encoding? encoding = null)
    {
        var isRead = TryReadText(filepath, out var text, encoding);
        lines = isRead ? text.Split(newline) : [];
        return isRead;
    }

    private static bool TryWrite(string filepath, Func<byte[]> makeBytes) => Attempt(() =>
    {
        MakePathTo(filepath);
        AtomicFile.Write(filepath, makeBytes());
        LastModifiedPath = filepath;
    });

    private static bool TryRead(string filepath, Action read)
    {
        if (!Paths.IsValidPath(filepath))
            return Record(new ArgumentException($"filepath: \"{filepath}\""));

        if (!Attempt(read))
            return false;

        LastReadPath = filepath;
        return true;
    }
}
