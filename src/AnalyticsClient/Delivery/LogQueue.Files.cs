using System.Collections;
using System.Text.Json.Nodes;
using Log = System.Collections.Generic.IDictionary<string, object?>;

namespace Dunmoral.Vyr;

// The queue files, which carry logs across the background and from one launch to the next.
internal sealed partial class LogQueue
{
    private const string KEY_DONE = "done";

    private readonly string m_LogDirectory = logDirectory;

    // The reload routine's key: null while there is none, KEY_DONE once it has gone through all files.
    private string? m_KeyLoadFilesRoutine;

    private bool IsLoadingFromDisk => m_KeyLoadFilesRoutine is not (null or KEY_DONE);

    /// <summary>Writes every undelivered log to a new file. When that fails, nothing is cleared.</summary>
    /// <param name="clear">Empties the queue afterwards. The logs in flight stay in flight.</param>
    public void BlitToDisk(bool clear)
    {
        List<Log> logs = [.. m_Pending.SelectMany(upload => upload.Logs), .. m_Queued];
        // By way of the backend's own writer, so that a value arrives alike from a file and from memory.
        if (logs.Count > 0 && WriteJson(logs, () => Skein.Serialize(logs), Skein.Serialize) is { } json)
        {
            if (!Filesystem.TryWriteJson(NextFreePath(), Skein.Deserialize(json)))
                return;

            StopLoadingFromDisk();
        }

        if (!clear)
            return;

        m_Queued.Clear();
        m_DedupeMap.Clear();
    }

    /// <summary>Reads the files back, unless that has been done since <see cref="ResetLoadFromDisk"/>.</summary>
    public void StartLoadingFromDisk()
    {
        // The key is stored before the first step, which already ends the routine when there are no files.
        if (m_KeyLoadFilesRoutine is null)
            ActiveScene.Coroutines.Run(LoadFromDiskRoutine(), out m_KeyLoadFilesRoutine);
    }

    public void StopLoadingFromDisk()
    {
        if (m_KeyLoadFilesRoutine is null or KEY_DONE)
            return;

        ActiveScene.Coroutines.Halt(m_KeyLoadFilesRoutine);
        m_KeyLoadFilesRoutine = null;
    }

    public void ResetLoadFromDisk()
    {
        if (m_KeyLoadFilesRoutine == KEY_DONE)
            m_KeyLoadFilesRoutine = null;
    }

    private string NextFreePath()
    {
        for (var stamp = (long)DateTimes.NowUnixMillis(); ; stamp++)
        {
            var path = $"{m_LogDirectory}/{stamp.ToInvariant()}";
            if (!Filesystem.PathExists(path))
                return path;
        }
    }

    // No step may throw: uploads wait for this routine's end.
    private IEnumerator LoadFromDiskRoutine()
    {
        foreach (var path in ListFiles())
        {
            if (Halvane.Advanced.IsCollectionDisabled)
                break;

            yield return null;
            if (!Filesystem.TryReadJson(path, out JsonArray? logs))
            {
                // A write that was cut off before its rename: nothing will ever complete it.
                if (Filesystem.IsTemporarySibling(path))
                    Filesystem.TryDeletePath(path);
                continue;
            }

            yield return null;
            if (!TryReceive(logs))
                continue;

            yield return null;
            Filesystem.TryDeletePath(path);
        }

        m_KeyLoadFilesRoutine = KEY_DONE;
    }

    /// <summary>The files' paths, oldest first.</summary>
    private string[] ListFiles()
    {
        try
        {
            return [.. Filesystem.GetFiles(m_LogDirectory).Select(file => file.FullName).Order(StringComparer.Ordinal)];
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception))
        {
            Murmur.NFE(exception);
            return [];
        }
    }

    private bool TryReceive(JsonArray logs)
    {
        try
        {
            ReceiveBatch(TesselAuthority.Genericize(logs, mapMaker: InternalPools.GetMap));
            return true;
        }
        catch (Exception exception)
        {
            Murmur.NFE(exception);
            return false;
        }
    }
}
