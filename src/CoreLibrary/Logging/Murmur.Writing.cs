/*
 * Turns log calls, reached markers and failed assertions into platform log entries. Each of the
 * three paths tests the ignore filters first and stops at a match, then settles the context
 * object, and ends in Emit, or in a throw for an assertion that raises.
 */
namespace Dunmoral.Obrel;

public sealed partial class Murmur
{
    /// <summary>
    /// Both markers are joined on first use and kept until OnValidate clears them.
    /// </summary>
    private string? m_FormattedReachedMessage;
    private string? m_FormattedAssertMessage;

    private string ReachedMessage => m_FormattedReachedMessage ??= $"{m_MurmurPrefix} {m_ReachedFormat.BaseMessage}";

    private string AssertMessage =>
        m_FormattedAssertMessage ??= $"{m_MurmurPrefix} {m_AssertionFailedFormat.BaseMessage}";

    private static string AppendContext(string message, EngineObject context)
    {
        var name = context.Name.NullCoerce() ?? "<no name>";
        // An attached component takes the scene of its scene object but keeps its own name, as in
        // "Hall/Lamp"; a detached one is described as an asset.
        var owner = context is Component { IsAttached: true } part ? part.SceneObject : context as SceneObject;
        var place = owner is null ? $"asset name: \"{name}\"" : $"scene path: \"{owner.Scene?.Name}/{name}\"";
        return $"[{context.GetType().Name}] {message}\n({place})";
    }

    private static void Emit(LogType type, LogOption option, string text, EngineObject? context)
    {
        var level = type switch
        {
            LogType.Log => LogLevel.Info,
            LogType.Warning => LogLevel.Warning,
            LogType.Assert => LogLevel.Assertion,
            LogType.Exception => LogLevel.Exception,
            _ => LogLevel.Error,
        };
        PlatformLog.Write(new LogEntry(level, text, context) { WantsStackTrace = option == LogOption.WithStackTrace });
    }

    private void WriteLine(LogType type, string? message, EngineObject? context)
    {
        message ??= "";
        // Filters see the bare message here, so no pattern can match the prefix or the context
        // added below.
        if (ShouldIgnore(type, message))
            return;

        FixupMessageContext(ref message, ref context);
        var option = type == LogType.Log ? LogStackTracePolicy : LogOption.WithStackTrace;
        Emit(type, option, $"{m_MurmurPrefix} {message}", context);
    }

    private void WriteReached(string? message, EngineObject? context)
    {
        // Joined before filtering, so patterns can match the prefix and marker too.
        var text = $"{ReachedMessage} {message}";
        if (ShouldIgnore(m_ReachedFormat.LogType, text))
            return;

        FixupMessageContext(ref text, ref context);
        Emit(m_ReachedFormat.LogType, m_ReachedFormat.LogOption, text, context);
    }

    /// <summary>
    /// A filter match returns before the throw, so the caller runs on past the failed assertion
    /// even when raises is set.
    /// </summary>
    private void ReportAssertion(string? message, EngineObject? context, bool raises)
    {
        message ??= "";
        if (ShouldIgnore(m_AssertionFailedFormat.LogType, message))
            return;

        FixupMessageContext(ref message, ref context);
        if (raises)
            throw new AssertionException(AssertMessage, message);

        Emit(m_AssertionFailedFormat.LogType, m_AssertionFailedFormat.LogOption, $"{AssertMessage} {message}", context);
    }

    private void FixupMessageContext(ref string message, ref EngineObject? context)
    {
        // A null or dead context is replaced by this console, and the message stays as it was.
        if (context is not { IsAlive: true })
            context = this;
        else if (IncludeContextInMessages)
            message = AppendContext(message, context);
    }
}
