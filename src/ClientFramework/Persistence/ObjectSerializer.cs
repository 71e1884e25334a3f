using DmFrameworks.Dispatcher;
using DmFrameworks.ErrorLogger;
using DmFrameworks.Future;

namespace DmFrameworks.Utilities;

/// <summary>Writes records, texts and lines to files. A run's first failure goes to the error reporter.</summary>
public static class ObjectSerializer
{
    private const string TemporarySuffix = ".dmw";
    private const string BackupSuffix = ".bak";

    private static bool _DidLogError;

    /// <summary>Whether a path names the sibling of an atomic write, which a crash before its rename leaves.</summary>
    internal static bool IsTemporary(string path) => path.EndsWith(TemporarySuffix, StringComparison.Ordinal);

    public static bool Serialize(string path, object record, bool atomic = false) =>
        WriteText(path, RecordJson.Write(record), atomic);

    /// <summary>Writes land in the order asked. The record must not change until the future has settled.</summary>
    public static Future<bool> SerializeAsync(string path, object record, bool atomic = false) =>
        FileWriter.InTurn(() => Serialize(path, record, atomic));

    /// <summary>Creates the file's directory. An empty directory in the file's place gives way.</summary>
    public static bool WriteText(string path, string text, bool atomic = false) =>
        Attempt(() => Write(path, text, atomic));

    public static Future<bool> WriteTextAsync(string path, string text, bool atomic = false) =>
        FileWriter.InTurn(() => WriteText(path, text, atomic));

    /// <exception cref="IOException">The file can't be written; it is then as it was.</exception>
    public static void WriteAllLines(string path, IEnumerable<string> lines) =>
        Write(path, string.Concat(lines.Select(line => line + '\n')), atomic: true);

    public static void CreateBackup(string path) =>
        Attempt(() => AtomicFile.Write(path + BackupSuffix, File.ReadAllBytes(path)));

    private static void Write(string path, string text, bool atomic)
    {
        FileUtils.CreateDirectory(path);
        RemoveEmptyDirectory(path);
        if (!atomic)
        {
            File.WriteAllText(path, text);
            return;
        }

        var temporaryPath = path + TemporarySuffix;
        RemoveEmptyDirectory(temporaryPath);
        FileWriter.Replace(path, temporaryPath, text);
    }

    private static void RemoveEmptyDirectory(string path)
    {
        if (Directory.Exists(path))
            Directory.Delete(path);
    }

    private static bool Attempt(Action write)
    {
        try
        {
            write();
            return true;
        }
        catch (Exception exception) when (FileUtils.IsRefusal(exception))
        {
            ReportOnce(exception.Message);
            return false;
        }
    }

    private static void ReportOnce(string message)
    {
        if (message.Contains("Disk full", StringComparison.Ordinal) || Interlocked.Exchange(ref _DidLogError, true))
            return;

        // The reporter belongs to the main thread, and an asynchronous write fails on another.
        if (GlobalDispatcher.IsReady)
            GlobalDispatcher.InvokeAsync(() => ErrorLog.LogError(message));
        else
            ErrorLog.LogError(message);
    }
}
