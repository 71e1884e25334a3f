using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Ashgrove.Desktop;

/// <summary>Prints the platform's log on standard error: what went wrong always, the rest in debug builds.</summary>
internal static partial class ErrorOutput
{
    [GeneratedRegex("</?(b|color(=[^>]*)?)>")]
    private static partial Regex Markup { get; }

    public static void Write(LogEntry entry)
    {
        if (entry.Level < LogLevel.Error && !DesktopHost.IsDebug)
            return;

        Console.Error.WriteLine($"{entry.Level}: {entry.Exception?.ToString() ?? Markup.Replace(entry.Message, "")}");
        if (entry is { WantsStackTrace: true, Exception: null })
            Console.Error.Write(new StackTrace(fNeedFileInfo: true));
    }
}
