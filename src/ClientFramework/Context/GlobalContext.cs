using System.Collections;

namespace DmFrameworks.Context;

/// <summary>Runs routines for code that is no component.</summary>
public interface IContext
{
    Routine StartRoutine(IEnumerator steps);

    void StopRoutine(Routine routine);

    void StopAllRoutines();
}

/// <summary>The program-wide routine host. There is none before start-up and after the quit.</summary>
public static class GlobalContext
{
    private static IContext? _CONTEXT;

    public static IContext? Get() => _CONTEXT;

    public static void Set(IContext? context) => _CONTEXT = context;
}
