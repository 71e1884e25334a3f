using System.Diagnostics;

namespace Dunmoral.Obrel;

public static partial class QAssert
{
    /// <summary>
    /// A guard: true tells the caller to abandon its operation. The call always stays, but answers false unless this
    /// library is itself built with the <see cref="SYMBOL"/> symbol.
    /// </summary>
    public static bool Fails(bool assertion, string message, EngineObject? context = null)
    {
        var failed = false;
        Guard(assertion, message, context, ref failed);
        return failed;
    }

    /// <inheritdoc cref="Fails(bool, string, EngineObject?)"/>
    public static bool Fails(bool assertion, EngineObject? context = null) => Fails(assertion, FAIL_BOOL_F, context);

    /// <inheritdoc cref="Fails(bool, string, EngineObject?)"/>
    public static bool FailsNullCheck(object? reference, string message, EngineObject? context = null) =>
        Fails(reference is not null, message, context);

    /// <inheritdoc cref="Fails(bool, string, EngineObject?)"/>
    public static bool FailsNullCheck(object? reference, EngineObject? context = null) =>
        FailsNullCheck(reference, FAIL_NULL_T, context);

    /// <inheritdoc cref="Fails(bool, string, EngineObject?)"/>
    public static bool FailsNullChecks(params object?[]? references) =>
        Fails(references is null || Array.IndexOf(references, null) < 0, FAIL_NULL_T);

    [Conditional(SYMBOL)]
    private static void Guard(bool assertion, string message, EngineObject? context, ref bool failed)
    {
        failed = !assertion;
        if (failed)
            Murmur.FailAssertionNoThrow(message, context);
    }
}
