using System.Globalization;
using System.Text;

namespace Dunmoral.Obrel;

public static partial class Skein
{
    /// <summary>A forgiving reader: commas are optional, and what it can't make sense of reads as null.</summary>
    public ref struct RecursiveParser
    {
        /// <summary>How deep maps and lists may nest. A text that goes deeper reads as null.</summary>
        public const int MAX_DEPTH = 256;

        // What is still to be read.
        private ReadOnlySpan<char> m_Stream;

        private enum TOKEN
        {
            NONE, CURLY_OPEN, CURLY_CLOSE, SQUARED_OPEN, SQUARED_CLOSE, COLON, COMMA, STRING, NUMBER, TRUE, FALSE, NULL,
        }

        /// <summary>
        /// Reads the first value of a text as a dictionary, list, string, long, double, bool or null. A null or empty
        /// text is handed back.
        /// </summary>
        /// <exception cref="FormatException">A "\u" isn't followed by four hexadecimal digits.</exception>
        public static object? Parse(string? jsonString) =>
            jsonString.IsEmpty() ? jsonString : new RecursiveParser { m_Stream = jsonString }.ParseValue(0);

        private static bool IsWordBreak(char unit) =>
            unit is '{' or '}' or '[' or ']' or ',' or ':' or '"' || char.IsWhiteSpace(unit);

        private object? ParseValue(int depth) => ParseByToken(NextToken(), depth);

        private object? ParseByToken(TOKEN token, int depth)
        {
            // With the rest gone, every enclosing container finds itself cut off.
            if (depth == MAX_DEPTH && token is TOKEN.CURLY_OPEN or TOKEN.SQUARED_OPEN)
            {
                m_Stream = [];
                return null;
            }

            return token switch
            {
                TOKEN.CURLY_OPEN => ParseObject(depth + 1),
                TOKEN.SQUARED_OPEN => ParseArray(depth + 1),
                TOKEN.STRING => ParseString(),
                TOKEN.NUMBER => ParseNumber(),
                TOKEN.TRUE => true,
                TOKEN.FALSE => false,
                _ => null,
            };
        }

        private Dictionary<string, object?>? ParseObject(int depth)
        {
            NextChar();
            var map = new Dictionary<string, object?>();
            for (var token = NextToken(); token != TOKEN.NONE; token = NextToken())
            {
                if (token == TOKEN.CURLY_CLOSE)
                    return map;

                if (token == TOKEN.COMMA)
                    continue;

                var key = ParseString();
                if (NextToken() != TOKEN.COLON)
                    return null;

                NextChar();
                map[key] = ParseValue(depth);
            }

            return null;
        }

        private List<object?>? ParseArray(int depth)
        {
            NextChar();
            var list = new List<object?>();
            for (var token = NextToken(); token is not (TOKEN.NONE or TOKEN.COLON); token = NextToken())
            {
                if (token == TOKEN.SQUARED_CLOSE)
                    return list;

                if (token != TOKEN.COMMA)
                    list.Add(ParseByToken(token, depth));
            }

            return null;
        }

        private string ParseString()
        {
            NextChar();
            StringBuilder? text = null;
            while (true)
            {
                var stop = m_Stream.IndexOfAny('"', '\\');
                var run = Take(stop < 0 ? m_Stream.Length : stop);
                if (NextChar() != '\\')
                    return text?.Append(run).ToString() ?? run.ToString();

                (text ??= new StringBuilder()).Append(run);
                if (ParseEscape() is { } unit)
                    text.Append(unit);
            }
        }

        private char? ParseEscape() => NextChar() switch
        {
            '"' => '"',
            '\\' => '\\',
            '/' => '/',
            'b' => '\b',
            'f' => '\f',
            'n' => '\n',
            'r' => '\r',
            't' => '\t',
            'u' when m_Stream.Length < 4 => throw new FormatException("The text ends inside a \\u escape."),
            'u' => (char)ushort.Parse(Take(4), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture),
            _ => null,
        };

        private object ParseNumber()
        {
            var word = NextWord();
            if (long.TryParse(word, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var whole))
                return whole;

            // The test for a letter keeps out "-Infinity" and "-NaN", which the standard parser would take.
            if (!char.IsLetter(word[^1])
                && double.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var real))
            {
                return real;
            }

            return word.Contains('.') ? 0.0 : (object)0L;
        }

        /// <summary>Consumes a comma, a closing bracket or a word. Any other token is left for its own step.</summary>
        private TOKEN NextToken()
        {
            m_Stream = m_Stream.TrimStart();
            var token = m_Stream switch
            {
                ['{', ..] => TOKEN.CURLY_OPEN,
                ['}', ..] => TOKEN.CURLY_CLOSE,
                ['[', ..] => TOKEN.SQUARED_OPEN,
                [']', ..] => TOKEN.SQUARED_CLOSE,
                [':', ..] => TOKEN.COLON,
                [',', ..] => TOKEN.COMMA,
                ['"', ..] => TOKEN.STRING,
                ['-' or (>= '0' and <= '9'), ..] => TOKEN.NUMBER,
                _ => NextWord() switch
                {
                    "true" => TOKEN.TRUE,
                    "false" => TOKEN.FALSE,
                    "null" => TOKEN.NULL,
                    _ => TOKEN.NONE,
                },
            };

            if (token is TOKEN.COMMA or TOKEN.CURLY_CLOSE or TOKEN.SQUARED_CLOSE)
                NextChar();
            return token;
        }

        private ReadOnlySpan<char> NextWord()
        {
            var length = 0;
            while (length < m_Stream.Length && !IsWordBreak(m_Stream[length]))
                length++;
            return Take(length);
        }

        private char? NextChar() => m_Stream.IsEmpty ? null : Take(1)[0];

        private ReadOnlySpan<char> Take(int length)
        {
            var taken = m_Stream[..length];
            m_Stream = m_Stream[length..];
            return taken;
        }
    }
}
