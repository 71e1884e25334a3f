/*
 * Cuts a text into clusters and fills them in, stage by stage, for TextLayout to wrap. The order
 * matters: the font search reads a cluster's script, and shaping takes whole runs that agree in
 * font, level and script. Rating the breaks comes last, because LineBreaks looks at the glyphs
 * that shaping added.
 */
using System.Globalization;
using System.Text;
using HarfBuzzSharp;

namespace Ashgrove.Desktop;

/// <summary>Turns a text into clusters with their fonts, directions, glyphs and places for new lines.</summary>
internal static class TextShaper
{
    public static Cluster[] Shape(string text, TextStyle style, Fonts fonts)
    {
        text = text.Replace('\t', ' ');
        var clusters = Split(text);
        AssignScripts(clusters);
        Bidi.AssignLevels(clusters, style.IsRightToLeft);
        foreach (var cluster in clusters)
        {
            // A control character gets no typeface, so its run is skipped below and stays without
            // glyphs.
            if (!Rune.IsControl(cluster.First))
                cluster.Typeface = fonts.Find(cluster.First.Value, cluster.Script, style);
        }

        // The end goes one past the last cluster to flush the final run: of three clusters where
        // only the first two agree, [0..2) is shaped at end 2 and [2..3) at end 3.
        for (int start = 0, end = 1; start < clusters.Length; end++)
        {
            if (end < clusters.Length && AreShapedTogether(clusters[start], clusters[end]))
                continue;

            clusters[start].Typeface?.Shape(text, clusters.AsSpan(start..end), style.LocaleCode);
            start = end;
        }

        for (var i = 1; i < clusters.Length; i++)
            clusters[i].Break = LineBreaks.Between(text, clusters[i - 1], clusters[i]);
        return clusters;
    }

    private static Cluster[] Split(string text)
    {
        var clusters = new List<Cluster>(text.Length);
        for (var start = 0; start < text.Length; start = clusters[^1].End)
        {
            Rune.DecodeFromUtf16(text.AsSpan(start), out var first, out _);
            clusters.Add(new Cluster(start, start + StringInfo.GetNextTextElementLength(text, start), first));
        }

        return [.. clusters];
    }

    /// <summary>
    /// Common and inherited characters, such as blanks and marks, take the script before them, so
    /// they don't split a run.
    /// </summary>
    private static void AssignScripts(Cluster[] clusters)
    {
        var current = Script.Common;
        for (var i = 0; i < clusters.Length; i++)
        {
            var own = UnicodeFunctions.Default.GetScript(clusters[i].First.Value);
            if (own != Script.Common && own != Script.Inherited && own != Script.Unknown)
            {
                // What stands before the first word belongs to it.
                for (var before = 0; current == Script.Common && before < i; before++)
                    clusters[before].Script = own;
                current = own;
            }

            clusters[i].Script = current;
        }
    }

    private static bool AreShapedTogether(Cluster a, Cluster b) =>
        a.Typeface == b.Typeface && a.Level == b.Level && a.Script == b.Script;
}
