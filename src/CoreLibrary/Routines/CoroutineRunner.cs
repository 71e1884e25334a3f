using System.Collections;

namespace Dunmoral.Obrel;

/// <summary>Runs keyed routines on its own component.</summary>
public sealed partial class CoroutineRunner : Fixture, ICoroutineRunner
{
    private readonly HashMap<object, List<(Routine Handle, int ID)>> m_ActiveMap = new()
    {
        KeyComparator = EngineSavvyComparator<EngineObject>.Default,
    };

    private readonly CoroutineRunnerBuffer m_BufferWhileDisabled = new();
    private int m_NextCoroutineID;

    /// <summary>Serves only the warning: a routine that throws, or whose key is destroyed, stays counted.</summary>
    public int ActiveCoroutineCount { get; private set; }

    /// <summary>The count from which every start warns. 0 never warns.</summary>
    public int ActiveCoroutineWarnThreshold
    {
        get;
        set
        {
            field = value;
            CheckThreshold();
        }
    } = 16;

    /// <summary>Whether requests that find the runner disabled wait for it, instead of being dropped.</summary>
    public bool QueueCoroutinesWhileDisabled { get; set; } = true;

    public int QueuedCoroutineCount => m_BufferWhileDisabled.Count;

    /// <summary>The requests that wait. Those of a destroyed runner are its successor's to adopt.</summary>
    internal CoroutineRunnerBuffer Backlog => m_BufferWhileDisabled;

    // An enabled runner has a backlog only while it is starting it, and each first step may ask after the rest.
    private bool HeedsBacklog => IsActiveAndEnabled || QueueCoroutinesWhileDisabled;

    public bool IsRunning(object? key) =>
        (IsActiveAndEnabled && m_ActiveMap.ContainsKey(key)) || (HeedsBacklog && Backlog.IsRunning(key));

    public void Run(IEnumerator routine) => Request(routine, this);

    public void Run(IEnumerator routine, EngineObject? key) => Request(routine, key);

    public void Run(IEnumerator routine, string? key) => Request(routine, key);

    public void Run(IEnumerator routine, out string guidKey) => Request(routine, guidKey = Strings.MakeGUID());

    public void Halt(object? key)
    {
        if (HeedsBacklog)
            Backlog.Halt(key);
        if (!IsActiveAndEnabled || !m_ActiveMap.Pop(key, out var started))
            return;

        for (var i = started.Count - 1; i >= 0; i--)
        {
            started[i].Handle.Stop();
            ActiveCoroutineCount--;
        }
    }

    public void HaltAll()
    {
        if (HeedsBacklog)
            Backlog.HaltAll();
        if (!IsActiveAndEnabled)
            return;

        StopAllRoutines();
        ForgetRoutines();
    }

    /// <summary>Takes over a buffer's requests. False when the runner can neither start nor queue them.</summary>
    public bool AdoptAndRun(CoroutineRunnerBuffer buffer)
    {
        if (!HeedsBacklog)
            return buffer.Count == 0;

        Backlog.Adopt(buffer);
        while (IsActiveAndEnabled && Backlog.Count > 0)
        {
            if (Backlog.Dequeue() is ({ } routine, { } key))
                StartCoroutine(routine, key is ICoroutineRunner ? this : key);
        }

        return true;
    }

    protected override void OnEnable() => AdoptAndRun(Backlog);

    protected override void OnDisable() => ForgetRoutines();

    private void Request(IEnumerator routine, object? key)
    {
        if (IsActiveAndEnabled)
            StartCoroutine(routine, key);
        else if (QueueCoroutinesWhileDisabled)
            Backlog.Enqueue(routine, key);
    }

    private void StartCoroutine(IEnumerator routine, object? key)
    {
        var contract = key as EngineObject ?? this;
        if (!contract.IsAlive)
            return;

        if (key is null || m_ActiveMap.Map(key, [], out var started) is null)
        {
            Murmur.Error($"Failed to start coroutine for \"{key}\"; HashMap state error.");
            return;
        }

        // The first step runs inside the start, where it may start and finish other routines of the same key.
        var id = m_NextCoroutineID++;
        var handle = StartRoutine(new SelfCleaningRoutine(this, routine, key, id, contract));
        if (!handle.IsDone)
        {
            m_ActiveMap.Map(key, [], out started);
            started.Add((handle, id));
        }

        ActiveCoroutineCount++;
        CheckThreshold();
    }

    private void Finish(object key, int id)
    {
        ActiveCoroutineCount--;
        if (!m_ActiveMap.Find(key, out var started))
        {
            Murmur.Reached(this);
            return;
        }

        started.RemoveAll(entry => entry.ID == id);
        if (started.Count == 0)
            m_ActiveMap.Unmap(key);
    }

    private void ForgetRoutines()
    {
        m_ActiveMap.Clear();
        ActiveCoroutineCount = 0;
    }

    private void CheckThreshold()
    {
        if (ActiveCoroutineWarnThreshold > 0 && ActiveCoroutineCount >= ActiveCoroutineWarnThreshold)
            Murmur.Warn($"Too many concurrent coroutines running on this object! n={ActiveCoroutineCount}", this);
    }
}
