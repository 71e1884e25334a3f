namespace Dunmoral.Vyr;

// The session file: read at the first start of a process, and again only when another writer has changed it.
internal partial struct SessionMan
{
    /// <summary>The stored setting that keeps the user's first day when the session file is lost.</summary>
    public const string PREFKEY_BIRTHDAY = "Vyr.BirthDay";

    public static string SerializedPath => App.DataFolder + "/vyr/sm";

    private readonly bool IsUpToDate =>
        m_LastWriteTime.Ticks > 0
        && new FileInfo(SerializedPath) is { Exists: true } file
        && file.LastWriteTimeUtc == m_LastWriteTime;

    private void DoFreshStart(DateTime now)
    {
        if (!DateTimes.TryGetPlayerPref(PREFKEY_BIRTHDAY, out var birthDay))
        {
            birthDay = now;
            now.Date.SetPlayerPref(PREFKEY_BIRTHDAY);
        }

        this = new SessionMan { m_BirthDay = birthDay.Ticks, m_AlreadyStarted = true };
        m_Sessions = new Session[MAX_RETAINED_SESSIONS];
        m_Sessions[0] = new Session(now, m_SessionCount++, prevID: null);
    }

    private bool TryDeserialize()
    {
        if (IsUpToDate)
            return true;

        if (!Filesystem.TryReadObject(SerializedPath, out SessionMan stored) || !stored.TryFitRing())
            return false;

        this = stored;
        if (Filesystem.TryTouch(SerializedPath) && Filesystem.TryGetLastModified(out var file))
            m_LastWriteTime = file.LastWriteTimeUtc;
        return true;
    }

    /// <summary>Brings a stored ring to its proper length; false for a record that no client has written.</summary>
    private bool TryFitRing()
    {
        if (m_Sessions is not [_, ..] stored || m_Index < 0 || !Session.IsDate(m_BirthDay)
            || !stored.All(session => session.IsSound))
        {
            return false;
        }

        var current = m_Index % stored.Length;
        m_Sessions = new Session[MAX_RETAINED_SESSIONS];
        for (var i = 0; i < stored.Length && (i < MAX_RETAINED_SESSIONS || i <= current); i++)
            m_Sessions[i % MAX_RETAINED_SESSIONS] = stored[i];
        m_Index = current % MAX_RETAINED_SESSIONS;
        return true;
    }

    private bool TrySerialize()
    {
        m_SerializedWith = Halvane.Advanced.ClientVersion.ToString();
        if (!Filesystem.TryWriteObject(SerializedPath, this))
            return false;

        if (Filesystem.TryGetLastModified(out var file))
            m_LastWriteTime = file.LastWriteTimeUtc;
        else
            Murmur.ErrorOnce($"Wrote to path \"{SerializedPath}\" but could not fetch the FileInfo?");
        return true;
    }
}
