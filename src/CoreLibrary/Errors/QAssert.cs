using System.Collections;
using System.Diagnostics;

namespace Dunmoral.Obrel;

/// <summary>
/// Checks that report to the console. Their calls, arguments and all, are compiled only into code that is built with
/// the <see cref="SYMBOL"/> symbol.
/// </summary>
public static partial class QAssert
{
    public const string SYMBOL = "OBREL_ASSERTIONS";

    private const string FAIL_BOOL_F = "Value was false  (expected: true).";
    private const string FAIL_BOOL_T = "Value was true  (expected: false).";
    private const string FAIL_NULL_T = "Value was null  (expected: NOT null).";
    private const string FAIL_EMPTY_T = "Collection was empty  (expected: NOT empty).";

    [Conditional(SYMBOL)]
    public static void True(bool value, EngineObject? context = null) => Check(value, FAIL_BOOL_F, context);

    [Conditional(SYMBOL)]
    public static void True(bool value, string message, EngineObject? context = null) => Check(value, message, context);

    [Conditional(SYMBOL)]
    public static void False(bool value, EngineObject? context = null) => Check(!value, FAIL_BOOL_T, context);

    [Conditional(SYMBOL)]
    public static void False(bool value, string message, EngineObject? context = null) =>
        Check(!value, message, context);

    [Conditional(SYMBOL)]
    public static void NotNull(object? reference, EngineObject? context = null) =>
        Check(reference is not null, FAIL_NULL_T, context);

    [Conditional(SYMBOL)]
    public static void NotNull(object? reference, string message, EngineObject? context = null) =>
        Check(reference is not null, message, context);

    /// <summary>Checks that an object is there and not destroyed.</summary>
    [Conditional(SYMBOL)]
    public static void Exists(EngineObject? target, EngineObject? context = null) =>
        Check(target is { IsAlive: true }, FAIL_NULL_T, context);

    [Conditional(SYMBOL)]
    public static void Exists(EngineObject? target, string message, EngineObject? context = null) =>
        Check(target is { IsAlive: true }, message, context);

    [Conditional(SYMBOL)]
    public static void NotEmpty(IEnumerable? collection, EngineObject? context = null) =>
        Check(HasElements(collection), FAIL_EMPTY_T, context);

    [Conditional(SYMBOL)]
    public static void NotEmpty(IEnumerable? collection, string message, EngineObject? context = null) =>
        Check(HasElements(collection), message, context);

    [Conditional(SYMBOL)]
    public static void AllTrue(params bool[]? values) => CheckAll(values, value => value, FAIL_BOOL_F);

    [Conditional(SYMBOL)]
    public static void AllTrue(EngineObject? context, params bool[]? values) =>
        CheckAll(values, value => value, FAIL_BOOL_F, context);

    [Conditional(SYMBOL)]
    public static void AllFalse(params bool[]? values) => CheckAll(values, value => !value, FAIL_BOOL_T);

    [Conditional(SYMBOL)]
    public static void AllFalse(EngineObject? context, params bool[]? values) =>
        CheckAll(values, value => !value, FAIL_BOOL_T, context);

    [Conditional(SYMBOL)]
    public static void AllNotNull(params object?[]? references) =>
        CheckAll(references, reference => reference is not null, FAIL_NULL_T);

    [Conditional(SYMBOL)]
    public static void AllNotNull(EngineObject? context, params object?[]? references) =>
        CheckAll(references, reference => reference is not null, FAIL_NULL_T, context);

    [Conditional(SYMBOL)]
    public static void AllNotEmpty(params IEnumerable?[]? collections) =>
        CheckAll(collections, HasElements, FAIL_EMPTY_T);

    [Conditional(SYMBOL)]
    public static void AllNotEmpty(EngineObject? context, params IEnumerable?[]? collections) =>
        CheckAll(collections, HasElements, FAIL_EMPTY_T, context);

    [Conditional(SYMBOL)]
    public static void AllExist(params EngineObject?[]? targets) =>
        CheckAll(targets, target => target is { IsAlive: true }, FAIL_NULL_T);

    private static void Check(bool holds, string message, EngineObject? context)
    {
        if (!holds)
            Murmur.FailAssertion(message, context);
    }

    private static void CheckAll<T>(T[]? values, Predicate<T> holds, string message, EngineObject? context = null)
    {
        if (values is not null && Array.FindIndex(values, value => !holds(value)) is >= 0 and var index)
            Murmur.FailAssertion(ForParameter(index, values.Length, message), context);
    }

    private static string ForParameter(int index, int count, string message) =>
        $"Parameter #{index + 1} (of {count}): {message}";

    private static bool HasElements(IEnumerable? collection) => collection?.Cast<object>().Any() ?? false;
}
