using System.Globalization;
using System.Text;

namespace DmFrameworks.Utilities;

/// <summary>The framework's debug log. A release build writes nothing.</summary>
public static class Log
{
    /// <summary>Takes the tag, the text and the colour.</summary>
    public const string Format = "<color={2}><b>{0}:</b> {1}</color>";

    private static CompositeFormat LineFormat => field ??= CompositeFormat.Parse(Format);

    public static void Verbose(object? tag, string? text, string? color = null)
    {
        if (App.IsDebugBuild)
            PlatformLog.Info(Line(tag, text, color));
    }

    public static void Warning(object? tag, string? text, string? color = null)
    {
        if (App.IsDebugBuild)
            PlatformLog.Warning(Line(tag, text, color));
    }

    /// <summary>Writes an information line, as <see cref="Verbose"/> does.</summary>
    public static void Error(object? tag, string? text, string? color = null) => Verbose(tag, text, color);

    public static void Exception(Exception exception) => Verbose("Exception", exception.StackTrace);

    private static string Line(object? tag, string? text, string? color) =>
        string.Format(CultureInfo.InvariantCulture, LineFormat, tag, text, color);
}
