/*
 * Runs path helpers on plain strings, with no host or disk. The extractors return false when a
 * part is absent, which the tests show as null.
 */
using Dunmoral.Obrel;

namespace Ashgrove.CoreLibrary.Tests;

public sealed class PathsTests
{
    /// <summary>
    /// Separators at the end are ignored and the folder keeps its own dots. A name without a folder
    /// comes back as its own directory path, yet Decompose puts it under "./". A final dot gives no
    /// extension, while .rc is entirely extension.
    /// </summary>
    [Theory]
    [InlineData("a/b/c.tar.gz", "c.tar.gz", "a/b", "a/b/|c.tar.gz", ".gz")]
    [InlineData("a.x\\b//", "b", "a.x", "a.x/|b", null)]
    [InlineData("c.", "c.", "c.", "./|c.", null)]
    [InlineData("/.rc", ".rc", "/.rc", "/|.rc", ".rc")]
    [InlineData("/", null, null, "./|/", null)]
    [InlineData("", null, null, null, null)]
    public void A_path_comes_apart_at_its_last_separator(
        string path, string? name, string? folder, string? split, string? extension)
    {
        Assert.Equal(name, Paths.ExtractBasePath(path, out var text) ? text : null);
        Assert.Equal(folder, Paths.ExtractDirectoryPath(path, out text) ? text : null);
        Assert.Equal(split, Paths.Decompose(path, out text, out var last) ? $"{text}|{last}" : null);
        Assert.Equal(extension, Paths.ExtractExtension(path, out text) ? text : null);
    }

    [Theory]
    [InlineData("Foo", "Assets/Foo.asset")]
    [InlineData("Packages/x.asset", "Packages/x.asset")]
    [InlineData("", "")]
    public void An_asset_path_is_completed(string path, string complete) =>
        Assert.Equal(complete, Paths.DetectAssetPathAssumptions(path));
}
