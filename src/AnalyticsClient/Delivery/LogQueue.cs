using System.Collections;
using System.Text.Json.Nodes;
using Log = System.Collections.Generic.IDictionary<string, object?>;

namespace Dunmoral.Vyr;

/// <summary>Holds each log until the backend has accepted it: waiting, in flight, or in a file.</summary>
internal sealed partial class LogQueue(string logDirectory, TimeInterval postInterval, int queueCap)
{
    private const string BATCH_KEY = "data";

    private readonly int m_QueueCap = queueCap;

    // The "uuid" of every log received, also of those delivered, because a file may still hold a copy.
    private readonly HashSet<string> m_DedupeMap = [];

    // The uploads in flight, oldest first. Each holds its own logs, so that none settles another's.
    private readonly List<Upload> m_Pending = [];

    private List<Log> m_Queued = [];

    /// <summary>The waiting logs, in the order in which they will be sent.</summary>
    public List<Log> Logs => m_Queued;

    /// <summary>Queues a log, or each log of a batch. One whose "uuid" was seen before is dropped.</summary>
    public void Receive(Log? log)
    {
        if (log is null)
            return;

        if (log.Count == 1 && log.TryGetValue(BATCH_KEY, out var data))
        {
            if (data is IList elements)
                ReceiveBatch(elements);
            else
                Report(nameof(Receive));
        }
        else if (!IsDuplicate(log))
        {
            Enqueue(log);
        }
    }

    /// <summary>Replaces a field's value in the waiting logs that have the field.</summary>
    public void RemapBaseValue(string key, object? value)
    {
        foreach (var log in m_Queued)
        {
            if (log.ContainsKey(key))
                log[key] = value;
        }
    }

    /// <summary>Lets the logs in flight wait again, whatever answers their requests get.</summary>
    public void ReclaimPendingLogs()
    {
        while (m_Pending is [var oldest, ..])
            Reclaim(oldest);
    }

    /// <summary>Forgets every log, waiting or in flight, and that it was ever seen.</summary>
    public void Drop()
    {
        ReclaimPendingLogs();
        m_Queued.Clear();
        m_DedupeMap.Clear();
    }

    /// <summary>Stops both routines and gives up spare storage.</summary>
    public void OnLowMemory()
    {
        StopLoadingFromDisk();
        StopPostingQueue();
        m_StringBob.Clear().Capacity = SMALL_BUILDER_CAPACITY;
        m_DedupeMap.TrimExcess();
        m_Queued.TrimExcess();
        m_Pending.TrimExcess();
    }

    private void ReceiveBatch(IEnumerable elements)
    {
        foreach (var element in elements)
        {
            if (element is Log log)
                Receive(log);
            else if (element is string json)
                Receive(JsonAuthority.DeserializeObject(json, InternalPools.GetMap));
            else
                Report(nameof(ReceiveBatch));
        }
    }

    private bool IsDuplicate(Log log)
    {
        if (!log.TryGetValue(nameof(Schema.Base.uuid), out var uuid))
            return false;

        if (uuid is string or JsonValue)
            return !m_DedupeMap.Add(uuid.ToString().Coerce());

        Report(nameof(Receive));
        return false;
    }

    private void Enqueue(Log log)
    {
        m_Queued.Add(log);
        if (m_QueueCap > 0 && m_Queued.Count >= m_QueueCap)
            ExpeditePostingQueue();
    }

    /// <summary>
    /// What <paramref name="write"/> makes of the logs, or null when none is left. A log that can't be written would
    /// fail every request and every file that holds it: each one is reported, and leaves the list and the queue.
    /// </summary>
    private string? WriteJson(List<Log> logs, Func<string> write, Func<Log, string> writeOne)
    {
        if (Attempt(write, out var json) is null)
            return json;

        // Rare enough to look for the culprits one by one.
        HashSet<Log> unwritable = new(ReferenceEqualityComparer.Instance);
        foreach (var log in logs)
        {
            if (Attempt(() => writeOne(log), out _) is not { } error)
                continue;

            Murmur.NFE(error);
            unwritable.Add(log);
        }

        logs.RemoveAll(unwritable.Contains);
        m_Queued.RemoveAll(unwritable.Contains);
        return logs.Count == 0 ? null : write();
    }

    /// <summary>
    /// The error that <paramref name="write"/> raised, if any. It is handled after the catch block, which runs on top
    /// of the failed write's frames: a map that contains itself has used up nearly all of the stack there.
    /// </summary>
    private static Exception? Attempt(Func<string> write, out string? json)
    {
        try
        {
            json = write();
            return null;
        }
        catch (Exception exception)
        {
            json = null;
            return exception;
        }
    }

    private void Report(string context) => Murmur.NFE(new VyrClientException(this, context));
}
