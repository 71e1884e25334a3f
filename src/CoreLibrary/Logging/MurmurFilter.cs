using System.Text.RegularExpressions;

namespace Dunmoral.Obrel;

/// <summary>Matches lines by their type and, when it has a pattern, by their text.</summary>
public struct MurmurFilter
{
    private const RegexOptions REGEX_OPTS =
        RegexOptions.Compiled | RegexOptions.Singleline | RegexOptions.CultureInvariant;

    private const long REGEX_TIMEOUT = 5000;

    /// <summary>Makes the filter match exactly the lines that it otherwise wouldn't.</summary>
    public bool Invert;

    public LogTypeFlags Types;

    private string? m_MessageRegex;
    private Regex? m_Regex;

    public MurmurFilter(LogTypeFlags types, string? pattern = null) => (Types, MessageRegex) = (types, pattern);

    /// <summary>The pattern to find somewhere in the text. Writing it compiles it.</summary>
    /// <exception cref="ArgumentException">The pattern is no regular expression.</exception>
    public string? MessageRegex
    {
        readonly get => m_MessageRegex;
        set
        {
            m_MessageRegex = value;
            RecompileRegex();
        }
    }

    public void RecompileRegex() =>
        m_Regex = m_MessageRegex.IsEmpty() ? null : new Regex(m_MessageRegex, REGEX_OPTS, new TimeSpan(REGEX_TIMEOUT));

    public readonly bool IsMatch(LogType type, string message) => IsMatch((LogTypeFlags)(1 << (int)type), message);

    /// <summary>The filter applies when it covers all of <paramref name="flags"/>.</summary>
    public readonly bool IsMatch(LogTypeFlags flags, string message) =>
        Invert ^ (Types.HasFlag(flags) && (m_Regex is null || Finds(m_Regex, message)));

    public readonly MurmurFilter Inverted() => this with { Invert = !Invert };

    internal bool HasRegex()
    {
        RecompileRegex();
        return m_Regex is not null;
    }

    // A pattern's first match also pays for its machine code, which alone can pass the limit: hence a second try.
    private static bool Finds(Regex regex, string message) =>
        TryFind(regex, message) ?? TryFind(regex, message) ?? false;

    private static bool? TryFind(Regex regex, string message)
    {
        try
        {
            return regex.IsMatch(message);
        }
        catch (RegexMatchTimeoutException)
        {
            return null;
        }
    }
}
