using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;

namespace Dunmoral.Vyr;

/// <summary>Decides when a session goes on and when a new one starts, and keeps the last few in a ring.</summary>
internal partial struct SessionMan
{
    public const int MAX_RETAINED_SESSIONS = 4;

    [JsonInclude] private string? m_SerializedWith;
    [JsonInclude] private long m_BirthDay;
    [JsonInclude] private int m_EventCount;
    [JsonInclude] private int m_SessionCount;
    [JsonInclude] private int m_Index;
    [JsonInclude] private Session[]? m_Sessions;

    // The session file's stamp as this process last left it.
    private DateTime m_LastWriteTime;

    // False after every read of the file, so that a launch never continues the session of an earlier one.
    private bool m_AlreadyStarted;

    public readonly Session Current => HasRing ? m_Sessions[m_Index] : default;

    public readonly Session Previous =>
        HasRing ? m_Sessions[(m_Index + MAX_RETAINED_SESSIONS - 1) % MAX_RETAINED_SESSIONS] : default;

    public readonly DateTime BirthDay => new(m_BirthDay, DateTimeKind.Utc);

    public readonly bool BornToday => DateTimes.IsToday(m_BirthDay);

    [MemberNotNullWhen(true, nameof(m_Sessions))]
    private readonly bool HasRing => m_Sessions is not null && m_Index >= 0 && m_Index < m_Sessions.Length;

    /// <summary>Counts an event, and gives its number over the app's lifetime.</summary>
    public int IncrementEventCounter() => ++m_EventCount;

    /// <summary>Resumes the current session, which is then both results, or ends it and starts the next.</summary>
    public void Start(out Session started, out Session previous)
    {
        var now = Time.UtcNow;
        if (!TryDeserialize() || !HasRing)
        {
            DoFreshStart(now);
            (started, previous) = (Current, default);
            return;
        }

        ref var current = ref m_Sessions[m_Index];
        if (m_AlreadyStarted && !current.IsClosedOrExpired(now))
        {
            if (!current.TryResume(now))
                Murmur.Error<Halvane>("(state error) Vyr tried to double Start() a session.");
            started = previous = current;
            return;
        }

        current.TryCloseAtPause(now);
        previous = current;
        m_Index = (m_Index + 1) % m_Sessions.Length;
        started = m_Sessions[m_Index] = new Session(now, m_SessionCount++, previous.ID);
        m_AlreadyStarted = true;
    }

    public void Pause(bool serialize)
    {
        if (DetectInitError())
            return;

        if (!m_Sessions[m_Index].TryPause(Time.UtcNow))
            Murmur.Error<Halvane>("(state error) Vyr tried to double Pause() a session.");
        else if (serialize && !TrySerialize())
            Murmur.Error<Halvane>("(on Pause) Vyr failed to serialize sessions via Obrel.Filesystem :(");
    }

    /// <summary>Closes the current session and saves; false when none has been started.</summary>
    public bool Close(out Session closed, out Session previous)
    {
        closed = previous = default;
        if (DetectInitError())
            return false;

        if (!m_Sessions[m_Index].TryClose(Time.UtcNow))
            Murmur.Error<Halvane>("(state error) Vyr tried to double Close() a session.");
        if (!TrySerialize())
            Murmur.Error<Halvane>("(on Close) Vyr failed to serialize sessions via Obrel.Filesystem :(");

        (closed, previous) = (Current, Previous);
        return true;
    }

    /// <summary>Finds a retained session by its ID, in either case.</summary>
    public readonly bool Find(string? id, out Session session) =>
        Find(retained => string.Equals(retained.ID, id, StringComparison.OrdinalIgnoreCase), out session);

    /// <summary>Finds a retained session by its running number.</summary>
    public readonly bool Find(int index, out Session session) => Find(retained => retained.Index == index, out session);

    private readonly bool Find(Func<Session, bool> matches, out Session session) =>
        session = Array.Find(m_Sessions ?? [], retained => retained && matches(retained));

    [MemberNotNullWhen(false, nameof(m_Sessions))]
    private readonly bool DetectInitError()
    {
        if (HasRing)
            return false;

        Murmur.Error<Halvane>("(init error) we're still seeing the code stripping issue...");
        return true;
    }
}
