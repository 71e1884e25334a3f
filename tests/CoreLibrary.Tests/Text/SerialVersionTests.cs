using Dunmoral.Obrel;

namespace Ashgrove.CoreLibrary.Tests;

public sealed class SerialVersionTests
{
    [Theory]
    [InlineData("v1.2.3", "1.2.3", "1.2.3", "", "1.2.3")]
    [InlineData("1.2.3-beta", "1.2.3-beta", "1.2.3", "beta", "1.2.3-beta")]
    [InlineData("2.0f3", "2.0f3", "2.0", "3", "2.0.0f3")]
    [InlineData("1.2a", "1.2a", "1.-1", "", "1.-1.0")]
    [InlineData("(4.5)", "4.5", "4.5", "", "4.5.0")]
    [InlineData("beta", "beta", "1", "", "1.0.0")]
    [InlineData("1..2", "1..2", "1.-1.2", "", "1.-1.2")]
    [InlineData("v", "", "", "", "0.0.0")]
    public void Any_text_reads_as_a_version(string text, string kept, string numbers, string tag, string semver)
    {
        var version = new SerialVersion(text);

        Assert.Equal(
            (kept, numbers, tag, semver),
            (version.ToString(), version.ToString(stripExtras: true), version.Tag, version.ToSemverString()));
    }

    [Fact]
    public void Versions_order_by_their_numbers_and_then_their_tags()
    {
        SerialVersion?[] rising = [null, "1.0", "1.0-alpha", "1.0-beta", "1.0.0.1", "1.9", "1.10"];

        Assert.All(rising.Zip(rising.Skip(1)), pair =>
            Assert.True(pair.First < pair.Second && !(pair.First > pair.Second) && pair.First != pair.Second));
        Assert.True(new SerialVersion("") == null);
        Assert.True(SerialVersion.None is { IsNone: true, IsValid: true });
    }

    [Theory]
    [InlineData("1.0", "1.0.0.0")]
    [InlineData("1.0-beta", "1.0.0-beta")]
    [InlineData("1.2.3.4-rc", "v1.2.3.4.0+rc")]
    public void Equal_versions_have_equal_hash_codes(string first, string second) =>
        Assert.Single(new HashSet<SerialVersion> { first, second });

    [Theory]
    [InlineData("Android OS 11 / API-30 (RP1A.200720.012)", "Android API-30 (RP1A.200720.012", "30")]
    [InlineData("Windows 10  (10.0.19041) 64bit", "Windows 10.0.19041", "10.0.19041")]
    [InlineData("Mac OS X 10.15.7", "MacOSX 10.15.7", "10.15.7")]
    [InlineData("iOS 14.4", "14.4", "14.4")]
    [InlineData("Linux", "1", "1")]
    [InlineData("Windows (", "1", "1")]
    [InlineData("", "1", "1")]
    public void The_version_is_found_in_a_system_description(string description, string text, string numbers)
    {
        var version = SerialVersion.ExtractOSVersion(description);

        Assert.Equal((text, numbers), (version.ToString(), version.ToString(stripExtras: true)));
    }

    [Fact]
    public void A_revision_becomes_two_parts() =>
        Assert.Equal("1.2.3.0.4", new SerialVersion(new Version(1, 2, 3, 4)).ToString());

    [Fact]
    public void Display_pieces_mark_what_is_no_number()
    {
        List<(string, int)> pieces = [("stale", 0)];

        Assert.Equal(5, new SerialVersion("OS 1.x.2-rc").SplitParts(pieces));
        Assert.Equal([("OS ", -1), ("1", 0), ("x", -1), ("2", 2), ("-rc", -11)], pieces);
    }

    [Fact]
    public void A_version_is_stored_as_its_text()
    {
        var json = TesselAuthority.Serialize(new SerialVersion("1.2-rc"));

        Assert.Equal("""{"version":"1.2-rc"}""", json);
        Assert.Equal("rc", RecordJson.Read<SerialVersion>(json)?.Tag);
    }
}
