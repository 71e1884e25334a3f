namespace Ashgrove.Desktop;

/// <summary>Prints the platform's log on standard error: what went wrong always, the rest in debug builds.</summary>
internal static class ErrorOutput
{
    public static void Write(LogEntry entry)
    {
        if (entry.Level >= LogLevel.Error || DesktopHost.IsDebug)
            Console.Error.WriteLine($"{entry.Level}: {entry.Exception?.ToString() ?? entry.Message}");
    }
}
