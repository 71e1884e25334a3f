namespace Ashgrove.Platform;

public enum LogLevel
{
    Info,
    Warning,
    Error,

    /// <summary>An assertion that failed.</summary>
    Assertion,

    /// <summary>An exception that the app caught and reported.</summary>
    Exception,

    /// <summary>An exception that escaped a callback or a routine.</summary>
    Unhandled,
}

/// <summary>One line of the platform's log.</summary>
public sealed record LogEntry(
    LogLevel Level, string Message, EngineObject? Context = null, Exception? Exception = null)
{
    /// <summary>Whether the writer asks for the line to be shown with the calls that led to it.</summary>
    public bool WantsStackTrace { get; init; }
}

/// <summary>The log under all other logs. The host decides what is printed. Any thread may write.</summary>
public static class PlatformLog
{
    /// <summary>Raised for every entry, on the thread that wrote it.</summary>
    public static event Action<LogEntry>? Written;

    public static void Write(LogEntry entry) => Written?.Invoke(entry);

    public static void Info(string message, EngineObject? context = null) =>
        Written?.Invoke(new LogEntry(LogLevel.Info, message, context));

    public static void Warning(string message, EngineObject? context = null) =>
        Written?.Invoke(new LogEntry(LogLevel.Warning, message, context));

    public static void Error(string message, EngineObject? context = null) =>
        Written?.Invoke(new LogEntry(LogLevel.Error, message, context));

    public static void Exception(Exception exception, EngineObject? context = null) =>
        Write(LogLevel.Exception, exception, context);

    /// <summary>Reports an exception that no code expected, caught only so that the rest may go on.</summary>
    public static void Unhandled(Exception exception, EngineObject? context) =>
        Write(LogLevel.Unhandled, exception, context);

    private static void Write(LogLevel level, Exception exception, EngineObject? context) =>
        Written?.Invoke(new LogEntry(level, $"{exception.GetType().Name}: {exception.Message}", context, exception));
}
