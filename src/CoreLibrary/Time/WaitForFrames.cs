namespace Dunmoral.Obrel;

/// <summary>
/// Makes the routine that yields it wait a number of frames. It rewinds when it runs out or its routine is stopped, so
/// that it waits in full when it is yielded again.
/// </summary>
public sealed class WaitForFrames(int nFrames) : IEnumerator<object?>
{
    private readonly int m_Start = nFrames;
    private int m_Remaining = nFrames;

    public object? Current => null;

    public bool MoveNext()
    {
        if (m_Remaining-- > 0)
            return true;

        Reset();
        return false;
    }

    public void Reset() => m_Remaining = m_Start;

    void IDisposable.Dispose() => Reset();
}
