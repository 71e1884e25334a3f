using System.Buffers;

namespace Dunmoral.Obrel;

public sealed partial class SerialVersion
{
    private const string BASIC_CHARSET = ".0123456789v";
    private const string TRIM_CHARS = "vV()-+";
    private const int LONGEST_OS_PIECE = 20;

    private static readonly SearchValues<char> TAG_DELIMS = SearchValues.Create(" -+/abf");

    /// <summary>The version in a system's description, such as "Mac OS X 10.15.7"; 1 when it holds none.</summary>
    public static SerialVersion ExtractOSVersion(string? description)
    {
        var pieces = description.Coerce().Split(Strings.WHITESPACES, StringSplitOptions.RemoveEmptyEntries);
        var isWindows = pieces is [['W', 'i', 'n', ..], ..];
        var isMac = pieces is [['M', 'a', 'c', ..], ..];

        for (var i = pieces.Length - 1; i >= 0; i--)
        {
            var piece = pieces[i];
            if (piece.Length > LONGEST_OS_PIECE)
                continue;

            if (isWindows && piece is ['(', .. var build, _])
                return $"Windows {build}";

            if (!isWindows && !isMac && piece.StartsWith("API-", StringComparison.Ordinal))
                return i == pieces.Length - 2 ? $"Android {piece} {pieces[^1]}" : piece;

            if (piece.ContainsOnly(BASIC_CHARSET))
                return isMac ? $"MacOSX {piece}" : piece;
        }

        return new SerialVersion(1);
    }

    /// <summary>
    /// Fills a list with the pieces of the text, for display. A number comes with its position; any other piece with
    /// a value of 0 or less.
    /// </summary>
    internal int SplitParts(List<(string Text, int Index)> pieces)
    {
        pieces.Clear();
        var (start, end) = FindNumbers(m_String);
        if (start < 0)
        {
            if (m_String.Length > 0)
                pieces.Add((m_String, -m_String.Length));
            return pieces.Count;
        }

        if (start > 0)
            pieces.Add((m_String[..start], -1));
        foreach (var (i, piece) in m_String[start..end].Split(SEPARATOR).Index())
            pieces.Add((piece, Parsing.TryParseInt32(piece, out _) ? i : -i));
        if (end < m_String.Length)
            pieces.Add((m_String[end..], -m_String.Length));
        return pieces.Count;
    }

    internal void Deserialize(string? text)
    {
        m_String = text.AsSpan().Trim(TRIM_CHARS).ToString();
        m_TagIndex = -1;
        var (start, end) = FindNumbers(m_String);
        if (start < 0)
        {
            m_Vers = m_String.Length == 0 ? [] : [1];
            return;
        }

        // A delimiter with nothing after it starts no tag, and counts to the last number.
        if (end < m_String.Length - 1)
            m_TagIndex = end + 1;

        var numbers = HasTag ? m_String[start..end] : m_String[start..];
        m_Vers = Array.ConvertAll(
            numbers.Split(SEPARATOR), piece => Parsing.TryParseInt32(piece, out var part) ? part : -1);
    }

    internal void SetFromSystemVersion(Version? version) => SetParts(version switch
    {
        null => [],
        { Build: < 0 } => [version.Major, version.Minor],
        { Revision: < 0 } => [version.Major, version.Minor, version.Build],
        { MinorRevision: < 0 } => [version.Major, version.Minor, version.Build, version.MajorRevision],
        _ => [version.Major, version.Minor, version.Build, version.MajorRevision, version.MinorRevision],
    });

    private void SetParts(int[] parts) => (m_String, m_Vers, m_TagIndex) = (Join(parts), parts, -1);

    /// <summary>From the first digit, or -1, to the first tag delimiter after it, or the end of the text.</summary>
    private static (int Start, int End) FindNumbers(ReadOnlySpan<char> text)
    {
        var start = text.IndexOfAnyInRange('0', '9');
        var length = start < 0 ? -1 : text[start..].IndexOfAny(TAG_DELIMS);
        return (start, length < 0 ? text.Length : start + length);
    }
}
