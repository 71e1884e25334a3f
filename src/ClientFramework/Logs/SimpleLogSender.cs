using DmFrameworks.Context;
using DmFrameworks.Services;

namespace DmFrameworks.Utilities;

/// <summary>
/// Queues entries on disk and posts them oldest first, one at a time. An entry is removed only after its post has
/// succeeded. After a failure the queue waits for the next entry or the next launch.
/// </summary>
public abstract class SimpleLogSender<TEntry> where TEntry : class, ICachedLogEntry<long>
{
    private readonly CachedLogs<long, TEntry> _Logs;
    private readonly bool _SendReports;

    // While set, nothing touches the head, so the entry that a completion removes is the one that it sent.
    private bool _isSending;

    /// <summary>Starts on what earlier runs left, before the body of a derived constructor runs.</summary>
    protected SimpleLogSender(Service service, bool sendReports)
    {
        Service = service;
        _Logs = new CachedLogs<long, TEntry>(Name, DirectoryName);
        _SendReports = sendReports;
        SubmitAllLogs();
    }

    protected Service Service { get; }

    /// <summary>The queue's folder in the app's data folder.</summary>
    protected abstract string DirectoryName { get; }

    /// <summary>The tag of the queue's log lines.</summary>
    protected abstract string Name { get; }

    /// <summary>Puts the entry that is about to be sent into the service's fields.</summary>
    protected abstract void UpdateServiceQuery(TEntry entry);

    /// <summary>The request id has no effect: an entry is known by its key.</summary>
    protected void LogObject(TEntry entry, long requestId = 0)
    {
        _Logs.Enqueue(entry);
        SubmitAllLogs();
    }

    protected void SubmitAllLogs()
    {
        // Without a context the request would never complete, and would hold the queue for the rest of the run.
        if (_isSending || !_SendReports || GlobalContext.Get() is null || _Logs.Peek() is not { } head)
            return;

        UpdateServiceQuery(head);
        _isSending = Service.Execute(OnSent, head.Key) != Service.Refused;
    }

    private void OnSent(ServiceRequestInfo requestInfo)
    {
        _isSending = false;
        if (requestInfo.Error is not null)
            return;

        _Logs.Dequeue();
        SubmitAllLogs();
    }
}
