namespace Dunmoral.Obrel;

public sealed partial class Murmur
{
    private const string DEFAULT_PREFIX = "<color=\"orange\">[Murmur]</color>";

    private string m_MurmurPrefix = DEFAULT_PREFIX;
    private bool m_AssertionsRaiseExceptions = true;
    private LogFormatDef m_ReachedFormat = new(LogType.Warning, LogOption.WithStackTrace, "<b>Reached!</b>");

    private LogFormatDef m_AssertionFailedFormat =
        new(LogType.Assert, LogOption.WithStackTrace, "<b>Assertion failed!</b>");

    private MurmurFilter[] m_RtIgnoreFilters = [];

    /// <summary>How a marker line is written. The colour is for log viewers.</summary>
    public readonly record struct LogFormatDef(
        LogType LogType, LogOption LogOption, string BaseMessage, Color32 RichTextColor = default);

    /// <summary>The first value of <see cref="Prefix"/>. Its markup goes when the asset is enabled.</summary>
    public string MurmurPrefix { get => m_MurmurPrefix; init => m_MurmurPrefix = value; }

    /// <summary>Whether a line with a live context object says which object that is.</summary>
    public bool IncludeContextInMessages { get; init; } = true;

    /// <summary>The option of plain log lines. Warnings and errors always ask for their stack trace.</summary>
    public LogOption LogStackTracePolicy { get; init; } = LogOption.NoStackTrace;

    /// <summary>The first value of <see cref="RaiseExceptions"/>.</summary>
    public bool AssertionsRaiseExceptions
    {
        get => m_AssertionsRaiseExceptions;
        init => m_AssertionsRaiseExceptions = value;
    }

    public LogFormatDef ReachedFormat { get => m_ReachedFormat; init => m_ReachedFormat = value; }

    public LogFormatDef AssertionFailedFormat
    {
        get => m_AssertionFailedFormat;
        init => m_AssertionFailedFormat = value;
    }

    /// <summary>How many lines the once-operations remember before they forget them all. 0 remembers none.</summary>
    public int LogOnceMemorySize { get; init; } = DEFAULT_ONCE_MEMORY_SIZE;

    /// <summary>A line that any of these matches is not written.</summary>
    public IReadOnlyList<MurmurFilter> IgnoreFilters { get; init; } = [];

    protected override void OnValidate()
    {
        base.OnValidate();
        m_FormattedReachedMessage = m_FormattedAssertMessage = null;
        RecompileFilters();
    }

    protected override void OnEnable()
    {
        m_MurmurPrefix = m_MurmurPrefix.RemoveHypertextTags().Coerce();
        m_ReachedFormat = WithoutMarkup(m_ReachedFormat);
        m_AssertionFailedFormat = WithoutMarkup(m_AssertionFailedFormat);
        base.OnEnable();
    }

    private static LogFormatDef WithoutMarkup(LogFormatDef format) =>
        format with { BaseMessage = format.BaseMessage.RemoveHypertextTags().Coerce() };

    // The filters without a pattern become one bit test, which stands last and so is tried first.
    private void RecompileFilters()
    {
        var compiled = new List<MurmurFilter>();
        var mask = LogTypeFlags.None;
        for (var i = IgnoreFilters.Count - 1; i >= 0; i--)
        {
            var filter = IgnoreFilters[i];
            if (filter.HasRegex())
                compiled.Add(filter);
            else
                mask |= filter.Invert ? ~filter.Types : filter.Types;
        }

        if (mask != LogTypeFlags.None)
            compiled.Add(new MurmurFilter(mask));
        m_RtIgnoreFilters = [.. compiled];
    }

    private bool ShouldIgnore(LogType type, string text)
    {
        for (var i = m_RtIgnoreFilters.Length - 1; i >= 0; i--)
        {
            if (m_RtIgnoreFilters[i].IsMatch(type, text))
                return true;
        }

        return false;
    }
}
