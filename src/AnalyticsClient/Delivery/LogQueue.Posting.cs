using System.Collections;

namespace Dunmoral.Vyr;

// When logs are sent: periodically, early once enough are waiting, or on demand.
internal sealed partial class LogQueue
{
    private const string KEY_SUSPENDED = "sus";

    // Long enough for a burst of events to leave in one request.
    private const int LEAD_FRAMES = 6;

    private object? m_RuntimePostInterval = postInterval.Yield();

    // The upload routine's key: null while it is stopped, KEY_SUSPENDED while an explicit upload stands in for it.
    private string? m_KeyPostLogsRoutine;

    // Whether the routine is waiting for its interval or for an answer.
    private bool m_Yielding;

    private static bool IsOffline => Device.Reachability == NetworkReachability.None;

    public void StartPostingQueue(in Endpoints endpoints)
    {
        if (m_KeyPostLogsRoutine is not (null or KEY_SUSPENDED))
            return;

        m_Yielding = false;
        ActiveScene.Coroutines.Run(PostQueueRoutine(endpoints), out m_KeyPostLogsRoutine);
    }

    /// <summary>Ends the routine. Uploads in flight still settle their logs.</summary>
    public void StopPostingQueue()
    {
        if (m_KeyPostLogsRoutine is not null)
            ActiveScene.Coroutines.Halt(m_KeyPostLogsRoutine);

        (m_KeyPostLogsRoutine, m_Yielding) = (null, false);
    }

    /// <summary>Cuts the routine's wait short, so that the next upload leaves in a few frames.</summary>
    public void ExpeditePostingQueue()
    {
        if (m_KeyPostLogsRoutine is null || !m_Yielding)
            return;

        StopPostingQueue();
        StartPostingQueue(Halvane.Endpoints);
    }

    /// <summary>Holds from the routine's next pause on.</summary>
    public void SetPostInterval(TimeInterval interval) => m_RuntimePostInterval = interval.Yield();

    /// <summary>Uploads the waiting logs at once, and holds the routine back until the answer has come.</summary>
    public void PostQueueNow(Endpoints endpoints, EgressFailurePolicy onFailure)
    {
        if (m_Queued.Count == 0)
            return;

        if (!Halvane.IsReadyToUpload || !endpoints.CanSend || Schema.HasBeaverIssues || IsOffline)
        {
            ExplicitEgressFailed(onFailure);
            return;
        }

        if (Send(m_Queued, endpoints) is not { } request)
        {
            // Where no log could be written, each has been reported and dropped, and no upload was due.
            if (m_Queued.Count == 0)
                return;

            Report(nameof(PostQueueNow));
            ExplicitEgressFailed(onFailure);
            return;
        }

        if (m_KeyPostLogsRoutine is not null)
        {
            ActiveScene.Coroutines.Halt(m_KeyPostLogsRoutine);
            m_KeyPostLogsRoutine = KEY_SUSPENDED;
        }

        BeginUpload(request, endpoints, isAccepted =>
        {
            if (!isAccepted)
                ExplicitEgressFailed(onFailure);
            if (m_KeyPostLogsRoutine == KEY_SUSPENDED)
                StartPostingQueue(endpoints);
        });
    }

    private IEnumerator PostQueueRoutine(Endpoints endpoints)
    {
        if (QAssert.Fails(Halvane.IsReadyToUpload && endpoints.CanSend, "IsReadyToUpload && CanSend"))
            yield break;

        yield return new WaitForFrames(LEAD_FRAMES);
        while (QAssert.Fails(!Schema.HasBeaverIssues, "Schema.HasBeaverIssues"))
            yield return null;

        while (true)
        {
            while (IsLoadingFromDisk)
                yield return null;

            if (Halvane.Advanced.IsCollectionDisabled)
                yield break;

            var upload = m_Queued.Count == 0 || IsOffline ? null : PostQueue(endpoints);
            m_Yielding = true;
            while (upload is { IsSettled: false })
                yield return null;

            // A count of frames may have been left half run by a halted routine.
            (m_RuntimePostInterval as WaitForFrames)?.Reset();
            yield return m_RuntimePostInterval;
            m_Yielding = false;
        }
    }

    private Upload? PostQueue(in Endpoints endpoints)
    {
        if (Send(m_Queued, endpoints) is { } request)
            return BeginUpload(request, endpoints);

        if (m_Queued.Count == 0)
            return null;

        // What makes no request would block the queue for good.
        m_Queued.RemoveRange(0, GoAsBatch(m_Queued, endpoints) ? m_Queued.Count : 1);
        Report(nameof(PostQueueRoutine));
        return null;
    }

    private void ExplicitEgressFailed(EgressFailurePolicy policy)
    {
        var release = policy.HasFlag(EgressFailurePolicy.ReleaseFromQueue);
        if (policy.HasFlag(EgressFailurePolicy.BlitToDisk))
            BlitToDisk(clear: release);
        else if (release)
            Drop();
    }
}
