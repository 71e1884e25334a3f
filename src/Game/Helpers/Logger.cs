using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace _Ashgrove.Systems.Log;

/// <summary>
/// The game's trace. Calls, and the work of making their messages, are compiled only where <see cref="Symbol"/> is
/// defined, which no ordinary build does.
/// </summary>
public static class Logger
{
    public const string Symbol = "GAME_TRACE";
    public const string MessageFormat = "{0}: {1}";

    private static readonly CompositeFormat Format = CompositeFormat.Parse(MessageFormat);

    [Conditional(Symbol)]
    public static void Log(string msg) => PlatformLog.Info(msg);

    [Conditional(Symbol)]
    public static void Log(string msg, EngineObject obj) => PlatformLog.Info(ConstructMessage(msg, obj), obj);

    [Conditional(Symbol)]
    public static void Warning(string msg, EngineObject obj) => PlatformLog.Warning(ConstructMessage(msg, obj), obj);

    [Conditional(Symbol)]
    public static void Error(string msg, EngineObject obj) => PlatformLog.Error(ConstructMessage(msg, obj), obj);

    private static string ConstructMessage(string msg, EngineObject obj) =>
        string.Format(CultureInfo.InvariantCulture, Format, obj.Name, msg);
}
