using System.Globalization;
using System.Text;
using HarfBuzzSharp;

namespace Ashgrove.Desktop;

/// <summary>
/// Orders texts that mix directions, by Unicode's implicit rules for letters, numbers, brackets and what stands
/// between them. Of the explicit controls only the two marks are heeded.
/// </summary>
internal static class Bidi
{
    private enum Kind
    {
        Neutral,
        Left,
        Right,
        Number,
    }

    /// <summary>
    /// A text runs from the right when it starts with such a letter, or when that is wanted and it has one: a line that
    /// stayed in English keeps its full stop at its end.
    /// </summary>
    public static void AssignLevels(Cluster[] clusters, bool prefersRightToLeft)
    {
        var kinds = new Kind[clusters.Length];
        var (first, hasRight) = (Kind.Neutral, false);
        for (var i = clusters.Length - 1; i >= 0; i--)
        {
            kinds[i] = KindOf(clusters[i]);
            first = kinds[i] is Kind.Left or Kind.Right ? kinds[i] : first;
            hasRight |= kinds[i] == Kind.Right;
        }

        if (!hasRight)
            return;

        var paragraph = prefersRightToLeft ? Kind.Right : first;
        ResolveNumbers(clusters, kinds, paragraph);
        ResolveBrackets(clusters, kinds, paragraph);
        ResolveNeutrals(kinds, paragraph);
        for (var i = 0; i < clusters.Length; i++)
            clusters[i].Level = kinds[i] == Kind.Right ? 1 : kinds[i] == Kind.Left && paragraph == Kind.Left ? 0 : 2;
    }

    /// <summary>Puts the clusters of one line in their order from left to right.</summary>
    public static void Reorder(Span<Cluster> line)
    {
        for (var level = 2; level > 0; level--)
        {
            for (int start = 0, end = 0; end <= line.Length; end++)
            {
                if (end < line.Length && line[end].Level >= level)
                    continue;

                line[start..end].Reverse();
                start = end + 1;
            }
        }
    }

    private static Kind KindOf(Cluster cluster) => cluster.First.Value switch
    {
        '\u200E' => Kind.Left,
        '\u200F' or '\u061B' or '\u061F' => Kind.Right,
        _ when Rune.IsDigit(cluster.First) => Kind.Number,
        _ when !Rune.IsLetter(cluster.First) => Kind.Neutral,
        _ => cluster.Script.HorizontalDirection == Direction.RightToLeft ? Kind.Right : Kind.Left,
    };

    private static void ResolveNumbers(Cluster[] clusters, Kind[] kinds, Kind paragraph)
    {
        var lastLetter = paragraph;
        for (var i = 0; i < clusters.Length; i++)
        {
            var follows = i > 0 && Rune.IsDigit(clusters[i - 1].First);
            var precedes = i + 1 < clusters.Length && Rune.IsDigit(clusters[i + 1].First);
            var isSeparator = clusters[i].First.Value is '.' or ',' or ':' or '/' or '+' or '-' or '\u066B' or '\u066C';
            var isUnit = clusters[i].First.Value is '%' or '#'
                         || Rune.GetUnicodeCategory(clusters[i].First) == UnicodeCategory.CurrencySymbol;
            var isPartOfNumber = (isSeparator && follows && precedes) || (isUnit && (follows || precedes));

            if (kinds[i] is Kind.Left or Kind.Right)
                lastLetter = kinds[i];
            else if (kinds[i] == Kind.Number || isPartOfNumber)
                kinds[i] = lastLetter == Kind.Left ? Kind.Left : Kind.Number;
        }
    }

    /// <summary>Both brackets of a pair run the same way, or one would face away from what it encloses.</summary>
    private static void ResolveBrackets(Cluster[] clusters, Kind[] kinds, Kind paragraph)
    {
        var open = new Stack<int>();
        for (var end = 0; end < clusters.Length; end++)
        {
            if (clusters[end].First.Value is '(' or '[' or '{')
                open.Push(end);
            if (clusters[end].First.Value is not (')' or ']' or '}') || !open.TryPop(out var start))
                continue;

            var inside = kinds[start..end].Where(kind => kind != Kind.Neutral).Select(SideOf).ToList();
            var before = SideOf(kinds[..start].LastOrDefault(kind => kind != Kind.Neutral, paragraph));
            if (inside.Count > 0)
                kinds[start] = kinds[end] = inside.Contains(paragraph) ? paragraph : before;
        }
    }

    private static void ResolveNeutrals(Kind[] kinds, Kind paragraph)
    {
        var before = paragraph;
        for (int start = 0, end = 0; end <= kinds.Length; end++)
        {
            if (end < kinds.Length && kinds[end] == Kind.Neutral)
                continue;

            var after = end < kinds.Length ? SideOf(kinds[end]) : paragraph;
            kinds.AsSpan(start..end).Fill(before == after ? after : paragraph);
            (start, before) = (end + 1, after);
        }
    }

    private static Kind SideOf(Kind kind) => kind == Kind.Number ? Kind.Right : kind;
}
