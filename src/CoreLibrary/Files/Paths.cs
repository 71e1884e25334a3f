using System.Diagnostics.CodeAnalysis;

namespace Dunmoral.Obrel;

/// <summary>Tests and takes apart path texts, in which either slash is a separator.</summary>
public static class Paths
{
    /// <summary>The length that every system allows. Nothing here enforces it.</summary>
    public const int MaxLength = 260;

    public const char DirectorySeparator = '/';
    public const char LameDirectorySeparator = '\\';

    public static readonly char[] DirectorySeparators = [DirectorySeparator, LameDirectorySeparator];
    public static readonly char[] InvalidPathChars = Path.GetInvalidPathChars();
    public static readonly char[] InvalidFileNameChars = Path.GetInvalidFileNameChars();

    public static StringComparer Comparer => StringComparer.InvariantCulture;

    public static bool IsValidPath([NotNullWhen(true)] string? path) =>
        !path.IsEmpty() && path.IndexOfAny(InvalidPathChars) < 0;

    /// <summary>Whether the last component of a path can name a file.</summary>
    public static bool IsValidFileName([NotNullWhen(true)] string? filename) =>
        ExtractBasePath(filename, out var baseName) && baseName.IndexOfAny(InvalidFileNameChars) < 0;

    /// <summary>The last component of a path, whatever separators follow it.</summary>
    public static bool ExtractBasePath([NotNullWhen(true)] string? path, [NotNullWhen(true)] out string? baseName)
    {
        baseName = path;
        if (path.IsEmpty())
            return false;

        var (trimmed, separator) = FindLastSeparator(path);
        baseName = trimmed[(separator + 1)..];
        return baseName.Length > 0;
    }

    /// <summary>All before the last component. A path with nothing there is its own directory.</summary>
    public static bool ExtractDirectoryPath(
        string? path, [NotNullWhen(true)] out string? directory, bool trailingSeparator = false)
    {
        directory = path;
        if (path.IsEmpty())
            return false;

        var (trimmed, separator) = FindLastSeparator(path);
        directory = separator > 0 ? trimmed[..separator] : trimmed;
        if (trailingSeparator)
            directory += DirectorySeparator;
        return directory.Length > 0;
    }

    /// <summary>Splits a path before its last component. The directory of a bare name is ".".</summary>
    public static bool Decompose(
        string? path,
        [NotNullWhen(true)] out string? directory,
        [NotNullWhen(true)] out string? baseName,
        bool trailingSeparator = true)
    {
        directory = baseName = path;
        if (path.IsEmpty())
            return false;

        var (trimmed, separator) = FindLastSeparator(path);
        (directory, baseName) = separator < 0 ? (".", path) : (trimmed[..separator], trimmed[(separator + 1)..]);
        if (trailingSeparator)
            directory += DirectorySeparator;
        return directory.Length > 0 && baseName.Length > 0;
    }

    /// <summary>What follows the last dot of the last component.</summary>
    public static bool ExtractExtension(string? path, out string extension, bool includeDot = true)
    {
        extension = "";
        var dot = path.AsSpan().LastIndexOfAny('.', DirectorySeparator, LameDirectorySeparator);
        if (path is null || dot < 0 || path[dot] != '.' || dot == path.Length - 1)
            return false;

        extension = path[(includeDot ? dot : dot + 1)..];
        return true;
    }

    /// <summary>Whether two paths are the same once made absolute.</summary>
    public static bool AreEquivalent(string first, string second) =>
        first == second || Path.GetFullPath(first) == Path.GetFullPath(second);

    /// <summary>Completes an asset's path with the root and the extension that it is taken to have.</summary>
    [return: NotNullIfNotNull(nameof(path))]
    public static string? DetectAssetPathAssumptions(string? path)
    {
        if (path.IsEmpty())
            return path;

        if (!ExtractExtension(path, out _))
            path += ".asset";

        var hasRoot = path.StartsWith("Assets/", StringComparison.Ordinal)
            || path.StartsWith("Packages/", StringComparison.Ordinal);
        return hasRoot ? path : "Assets/" + path;
    }

    private static (string Trimmed, int Separator) FindLastSeparator(string path)
    {
        var trimmed = path.TrimEnd(DirectorySeparators);
        return (trimmed, trimmed.LastIndexOfAny(DirectorySeparators));
    }
}
