using System.Text;
using DmFrameworks.Future;

namespace DmFrameworks.Utilities;

/// <summary>What the save files and the record files share.</summary>
internal static class FileWriter
{
    // Two writes of one path share a temporary file, and the later one must win.
    private static readonly TaskScheduler OneAtATime = new ConcurrentExclusiveSchedulerPair().ExclusiveScheduler;

    /// <summary>Runs a write on the thread pool, after those that were asked for before it.</summary>
    public static Future<bool> InTurn(Func<bool> write) => new Future<bool>().Process(write, OneAtATime);

    public static void Replace(string path, string temporaryPath, string text) =>
        AtomicFile.Write(path, file => file.Write(Encoding.UTF8.GetBytes(text)), temporaryPath);
}
