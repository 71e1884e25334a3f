using System.Collections;

namespace Dunmoral.Obrel;

/// <summary>Runs routines under keys, by which they can be asked after and halted.</summary>
public interface ICoroutineRunner
{
    bool IsRunning(object? key);

    /// <summary>Runs a routine with the runner itself as its key.</summary>
    void Run(IEnumerator routine);

    /// <summary>Runs a routine for as long as its key is alive.</summary>
    void Run(IEnumerator routine, EngineObject? key);

    void Run(IEnumerator routine, string? key);

    /// <summary>Runs a routine under a new key, which is set before the routine's first step.</summary>
    void Run(IEnumerator routine, out string guidKey);

    /// <summary>Stops every routine of a key. A null or unknown key stops nothing.</summary>
    void Halt(object? key);
}
