using System.Collections;

namespace Dunmoral.Obrel;

public sealed partial class CoroutineRunner
{
    /// <summary>Steps a routine while its contract is alive, and tells the runner when it has finished.</summary>
    private struct SelfCleaningRoutine(
        CoroutineRunner runner, IEnumerator routine, object key, int id, EngineObject contract) : IEnumerator<object?>
    {
        private IEnumerator? m_Routine = routine;

        public readonly object? Current => m_Routine?.Current;

        public bool MoveNext()
        {
            if (m_Routine is null)
                return false;

            if (!contract.IsAlive)
            {
                Dispose();
                return false;
            }

            if (m_Routine.MoveNext())
                return true;

            m_Routine = null;
            runner.Finish(key, id);
            return false;
        }

        public readonly void Reset() => throw new InvalidOperationException("A started routine can't be reset.");

        /// <summary>Runs the pending <c>finally</c> blocks of an iterator, as for any stopped routine.</summary>
        public void Dispose()
        {
            (m_Routine as IEnumerator<object>)?.Dispose();
            m_Routine = null;
        }
    }
}
