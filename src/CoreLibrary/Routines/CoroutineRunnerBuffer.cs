using System.Collections;

namespace Dunmoral.Obrel;

/// <summary>Takes a runner's requests while there is no runner, and keeps them in order for one to adopt.</summary>
public sealed class CoroutineRunnerBuffer : ICoroutineRunner, IEnumerable<(IEnumerator Routine, object? Key)>
{
    private readonly List<(IEnumerator Routine, object? Key)> m_Queue = [];

    public int Count => m_Queue.Count;

    public bool IsRunning(object? key)
    {
        for (var i = Count - 1; i >= 0; i--)
        {
            if (Equals(m_Queue[i].Key, key))
                return true;
        }

        return false;
    }

    public void Run(IEnumerator routine) => Enqueue(routine, this);

    public void Run(IEnumerator routine, EngineObject? key) => Enqueue(routine, key);

    public void Run(IEnumerator routine, string? key) => Enqueue(routine, key);

    public void Run(IEnumerator routine, out string guidKey) => Enqueue(routine, guidKey = Strings.MakeGUID());

    public void Halt(object? key) => m_Queue.RemoveAll(pair => Equals(pair.Key, key));

    public void HaltAll() => m_Queue.Clear();

    /// <summary>Moves another buffer's requests to the end of this one.</summary>
    public void Adopt(CoroutineRunnerBuffer other)
    {
        if (other == this)
            return;

        m_Queue.AddRange(other.m_Queue);
        other.HaltAll();
    }

    public IEnumerator<(IEnumerator Routine, object? Key)> GetEnumerator() => m_Queue.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal void Enqueue(IEnumerator routine, object? key) => m_Queue.Add((routine, key));

    internal (IEnumerator Routine, object? Key) Dequeue() => m_Queue.PopFront();
}
