using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Dunmoral.Obrel;

public static partial class Strings
{
    // Each set is in ascending order, as ContainsOnly needs it.
    public static readonly char[] WHITESPACES = ['\t', '\n', ' '];
    public static readonly char[] LOWERCASE = "abcdefghijklmnopqrstuvwxyz".ToCharArray();
    public static readonly char[] UPPERCASE = "ABCDEFGHIJKLMNOPQRSTUVWXYZ".ToCharArray();
    public static readonly char[] DIGITS = "0123456789".ToCharArray();
    public static readonly char[] ALPHA = [.. UPPERCASE, .. LOWERCASE];
    public static readonly char[] ALPHANUM = [.. DIGITS, .. ALPHA];
    public static readonly char[] HEXADECIMAL = "0123456789ABCDEFabcdef".ToCharArray();

    /// <summary>Whether every character of the text is in a set, which must be in ascending order.</summary>
    public static bool ContainsOnly(this string text, IEnumerable<char> sortedSet)
    {
        var set = sortedSet as char[] ?? [.. sortedSet];
        foreach (var character in text)
        {
            if (Array.BinarySearch(set, character) < 0)
                return false;
        }

        return true;
    }

    /// <summary>How many characters of the text are in a set.</summary>
    public static int CountAny(this string text, params ReadOnlySpan<char> set) => text.AsSpan().CountAny(set);

    public static int CountDigits(this string text) => text.Count(char.IsDigit);

    /// <summary>The length of the longest run of digits. A point neither counts nor ends a run.</summary>
    public static int CountContiguousDigits(this string text)
    {
        int run = 0, longest = 0;
        foreach (var character in text)
        {
            if (char.IsDigit(character))
                longest = Math.Max(longest, ++run);
            else if (character != '.')
                run = 0;
        }

        return longest;
    }

    /// <summary>Makes a label of an identifier: "m_playerName" gives "Player Name".</summary>
    [return: NotNullIfNotNull(nameof(identifier))]
    public static string? ExpandCamelCase(this string? identifier)
    {
        if (identifier is null or { Length: <= 1 } or [_, '_'])
            return identifier;

        var start = identifier[1] == '_' ? 2 : char.IsLower(identifier[0]) && char.IsUpper(identifier[1]) ? 1 : 0;
        var label = new StringBuilder(identifier.Length + 8);
        var isInWord = char.IsLower(identifier[start]);
        if (isInWord)
            label.Append(char.ToUpperInvariant(identifier[start++]));

        foreach (var character in identifier.AsSpan(start))
        {
            if (char.IsLower(character) || char.IsDigit(character))
            {
                isInWord = true;
            }
            else if (isInWord && (character == '_' || char.IsUpper(character)))
            {
                label.Append(' ');
                isInWord = false;
            }

            if (char.IsLetterOrDigit(character))
                label.Append(character);
        }

        return label.ToString();
    }

    /// <summary>
    /// Removes each opening tag together with the first closing tag after it. Tags don't nest, and one without a
    /// partner is ordinary text.
    /// </summary>
    [return: NotNullIfNotNull(nameof(text))]
    public static string? RemoveHypertextTags(this string? text)
    {
        if (text is null or { Length: <= 2 })
            return text;

        var plain = new StringBuilder(text.Length / 2);
        var rest = text.AsSpan();
        while (TrySplitAtTag(rest, isClosing: false, out var outside, out var inside)
            && TrySplitAtTag(inside, isClosing: true, out var content, out var tail))
        {
            plain.Append(outside).Append(content);
            rest = tail;
        }

        return plain.Append(rest).ToString();
    }

    /// <summary>Finds the first tag of a kind, and gives the text on either side of it.</summary>
    private static bool TrySplitAtTag(
        ReadOnlySpan<char> text, bool isClosing, out ReadOnlySpan<char> before, out ReadOnlySpan<char> after)
    {
        var start = 0;
        while (start < text.Length - 1 && (text[start] != '<' || (text[start + 1] == '/') != isClosing))
            start++;

        var length = text[start..].IndexOf('>') + 1;
        before = text[..start];
        after = text[(start + length)..];
        return length > 1;
    }
}
