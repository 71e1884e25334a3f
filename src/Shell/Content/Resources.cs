namespace Ashgrove.Content;

/// <summary>The JSON files of <c>Content/Resources</c>, which are built into the assembly.</summary>
internal static class Resources
{
    /// <summary>The text of a file, by its path in that folder without the extension; null if there is none.</summary>
    public static string? LoadText(string path)
    {
        using var stream = typeof(Resources).Assembly.GetManifestResourceStream($"Resources/{path}.json");
        return stream is null ? null : new StreamReader(stream).ReadToEnd();
    }
}
