namespace Dunmoral.Obrel;

/// <summary>
/// The libraries' logging console. Its static operations act through the current asset; while there is none, what
/// they are given is dropped.
/// </summary>
public sealed partial class Murmur : AssetSingleton<Murmur>
{
    private const int DEFAULT_ONCE_MEMORY_SIZE = 256;

    private static readonly HashSet<int> s_LoggedOnceHashes = [];

    /// <summary>What stands before every line.</summary>
    public static string Prefix
    {
        get => Live?.m_MurmurPrefix ?? DEFAULT_PREFIX;
        set => Live?.m_MurmurPrefix = value;
    }

    /// <summary>Whether a failed assertion throws instead of writing a line.</summary>
    public static bool RaiseExceptions
    {
        get => Live?.m_AssertionsRaiseExceptions ?? true;
        set => Live?.m_AssertionsRaiseExceptions = value;
    }

    private static Murmur? Live => IsActive ? Current : null;

    public static void Log(string? message, EngineObject? context = null) =>
        Live?.WriteLine(LogType.Log, message, context);

    public static void Log(Type type, string? message) => Log(Tagged(type, message));

    public static void Log<T>(string? message) => Log(typeof(T), message);

    public static void Warn(string? message, EngineObject? context = null) =>
        Live?.WriteLine(LogType.Warning, message, context);

    public static void Warn(Type type, string? message) => Warn(Tagged(type, message));

    public static void Warn<T>(string? message) => Warn(typeof(T), message);

    public static void Error(string? message, EngineObject? context = null) =>
        Live?.WriteLine(LogType.Error, message, context);

    public static void Error(Type type, string? message) => Error(Tagged(type, message));

    public static void Error<T>(string? message) => Error(typeof(T), message);

    /// <summary>Marks a place that the program has got to.</summary>
    public static void Reached(string? message = null) => Live?.WriteReached(message, null);

    public static void Reached(EngineObject? context) => Live?.WriteReached(null, context);

    public static void Reached(Type type, string? message) => Reached(Tagged(type, message));

    public static void Reached<T>(string? message) => Reached(typeof(T), message);

    /// <summary>Reports a non-fatal exception: one that was caught. A <see cref="FauxException"/> is dropped.</summary>
    public static void NFE(Exception? exception, EngineObject? context = null)
    {
        if (exception is null or FauxException || Live is not { } console)
            return;

        if (!console.ShouldIgnore(LogType.Exception, exception.Message))
            PlatformLog.Exception(exception, context);
    }

    /// <exception cref="AssertionException"><see cref="RaiseExceptions"/> is set and no filter matches.</exception>
    public static void FailAssertion(string? message, EngineObject? context = null) =>
        Live?.ReportAssertion(message, context, RaiseExceptions);

    public static void FailAssertionNoThrow(string? message, EngineObject? context = null) =>
        Live?.ReportAssertion(message, context, raises: false);

    /// <summary>Writes an error and aborts the process, with or without a console.</summary>
    public static void Panic(string? message, EngineObject? context)
    {
        var reason = "PANIC! " + message;
        Error(reason, context);
        App.Abort(reason);
    }

    public static void Panic(string? message) => Panic(message, Current);

    public static void Panic(EngineObject? context) => Panic("", context);

    public static void Panic(Type type) => Panic($"[{type.Name}]", null);

    public static void Panic<T>() => Panic(typeof(T));

    /// <summary>Logs unless any of the once-operations has had this message with this context lately.</summary>
    public static void LogOnce(string? message, EngineObject? context = null)
    {
        if (!AlreadyLogged(message, context))
            Log(message, context);
    }

    public static void WarnOnce(string? message, EngineObject? context = null)
    {
        if (!AlreadyLogged(message, context))
            Warn(message, context);
    }

    public static void ErrorOnce(string? message, EngineObject? context = null)
    {
        if (!AlreadyLogged(message, context))
            Error(message, context);
    }

    public static void ReachedOnce(EngineObject? context = null)
    {
        if (!AlreadyLogged(nameof(ReachedOnce), context))
            Reached(context);
    }

    private static bool AlreadyLogged(string? message, EngineObject? context)
    {
        var size = Live?.LogOnceMemorySize ?? DEFAULT_ONCE_MEMORY_SIZE;
        if (size <= 0)
            return false;

        if (s_LoggedOnceHashes.Count >= size)
            s_LoggedOnceHashes.Clear();
        return !s_LoggedOnceHashes.Add(Hashing.MakeHash(message, context));
    }

    private static string Tagged(Type type, string? message) => $"[{type.Name}] {message}";
}
