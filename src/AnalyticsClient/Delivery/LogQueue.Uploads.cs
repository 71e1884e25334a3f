using System.Text;
using Log = System.Collections.Generic.IDictionary<string, object?>;

namespace Dunmoral.Vyr;

// How logs travel: in one request, or one after another where the backend has no address for batches.
internal sealed partial class LogQueue
{
    private const int BUILDER_CAPACITY = 4096;
    private const int SMALL_BUILDER_CAPACITY = 2048;

    private readonly StringBuilder m_StringBob = new(BUILDER_CAPACITY);

    private static bool GoAsBatch(List<Log> logs, in Endpoints endpoints) =>
        !endpoints.PostLogBatch.IsEmpty() && (logs.Count > 1 || endpoints.PostLog.IsEmpty());

    /// <summary>Whether the backend accepted a finished request, which is disposed of.</summary>
    private static bool GoodBoyWebRequest(WebRequest request)
    {
        using (request)
            return WebRequests.Succeeded(request);
    }

    /// <summary>
    /// Sends all of the logs as a batch, or else the first of them. Null where no request could be made, and also where
    /// no log could be written, which leaves the list empty.
    /// </summary>
    private WebRequest? Send(List<Log> logs, Endpoints endpoints)
    {
        var body = WriteJson(logs, () => Body(logs, endpoints), log => JsonAuthority.Serialize(log, m_StringBob));
        if (body is null)
            return null;

        return GoAsBatch(logs, endpoints) ? endpoints.SendBatch(body) : endpoints.SendLog(body);
    }

    private string Body(List<Log> logs, in Endpoints endpoints)
    {
        if (!GoAsBatch(logs, endpoints))
            return JsonAuthority.Serialize(logs[0], m_StringBob);

        var batch = InternalPools.GetMap();
        batch[BATCH_KEY] = logs;
        try
        {
            return JsonAuthority.Serialize(batch, m_StringBob);
        }
        finally
        {
            InternalPools.Return(batch);
        }
    }

    /// <summary>Moves the waiting logs in flight, behind the request that was just made of them.</summary>
    private Upload BeginUpload(WebRequest request, in Endpoints endpoints, Action<bool>? onSettled = null)
    {
        var upload = new Upload(m_Queued, endpoints, onSettled);
        m_Pending.Add(upload);
        m_Queued = [];
        request.Completed += () => OnAnswer(upload, request);
        return upload;
    }

    private void OnAnswer(Upload upload, WebRequest request)
    {
        var isAccepted = GoodBoyWebRequest(request);
        if (isAccepted)
        {
            upload.ReleaseSentLogs();
            Halvane.NotifyLogsSent();
        }

        var goesOn = isAccepted && upload.Logs.Count > 0 && !Halvane.Advanced.IsCollectionDisabled;
        if (goesOn && Send(upload.Logs, upload.Endpoints) is { } next)
        {
            next.Completed += () => OnAnswer(upload, next);
            return;
        }

        Reclaim(upload);
        upload.Settle(isAccepted);
    }

    /// <summary>Lets whatever an upload still holds wait again, behind the logs that arrived meanwhile.</summary>
    private void Reclaim(Upload upload)
    {
        m_Pending.Remove(upload);
        if (m_Queued.Count == 0)
        {
            (m_Queued, upload.Logs) = (upload.Logs, m_Queued);
            return;
        }

        m_Queued.AddRange(upload.Logs);
        upload.Logs.Clear();
    }

    /// <summary>The logs that left the queue together and that the backend has yet to accept.</summary>
    private sealed class Upload(List<Log> logs, Endpoints endpoints, Action<bool>? onSettled)
    {
        private readonly bool m_IsBatch = GoAsBatch(logs, endpoints);

        public List<Log> Logs { get; set; } = logs;

        public Endpoints Endpoints => endpoints;

        public bool IsSettled { get; private set; }

        /// <summary>Gives the logs of the last request back to the pool.</summary>
        public void ReleaseSentLogs()
        {
            if (m_IsBatch)
            {
                InternalPools.ReturnChildren(Logs);
            }
            else if (Logs is [var first, ..])
            {
                Logs.RemoveAt(0);
                InternalPools.ReturnLog(first);
            }
        }

        public void Settle(bool isAccepted)
        {
            IsSettled = true;
            onSettled?.Invoke(isAccepted);
        }
    }
}
