/*
 * Checks what reaches the disk and what is read back: saved records, atomic writes, stored
 * preferences and the services file. The tests work in a temporary folder that belongs to the test
 * instance. xUnit creates an instance for each case and disposes of it afterwards, so files do not
 * carry over between cases. Bad input is expected to come back as a result or a problem text, not
 * as an exception.
 */
namespace Ashgrove.Platform.Tests;

public sealed class StorageTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_saved_record_loads_again(bool scramble)
    {
        // The subfolder does not exist yet, so saving has to create it; the name also takes a
        // character outside ASCII through the file system.
        var path = _folder["new folder/ü"];
        var record = new Record { Count = 7, Text = "é" };

        Assert.Equal(SaveResult.Success, SaveFacility.Save(record, path, scramble).Result);

        // Unscrambled, the file must be exactly this JSON, with é written as itself; scrambled, it
        // must differ.
        Assert.Equal(!scramble, File.ReadAllText(path) == """{"Count":7,"Text":"é"}""");
        Assert.Equal(record, SaveFacility.Load<Record>(path, scramble).Record);
    }

    /// <summary>
    /// A null argument means that no file is written at all. An absent file, an empty one and the
    /// JSON value null all count as empty; broken JSON, wrong types and null for the text that may
    /// not be null are errors.
    /// </summary>
    [Theory]
    [InlineData(null, SaveResult.EmptyData)]
    [InlineData("", SaveResult.EmptyData)]
    [InlineData("null", SaveResult.EmptyData)]
    [InlineData("""{"Count":""", SaveResult.Error)]
    [InlineData("\0\u00ff\u0001", SaveResult.Error)]
    [InlineData("[1]", SaveResult.Error)]
    [InlineData("""{"Count":"many"}""", SaveResult.Error)]
    [InlineData("""{"Text":null}""", SaveResult.Error)]
    public void A_bad_file_is_reported_and_not_thrown(string? contents, SaveResult expected)
    {
        if (contents is not null)
            File.WriteAllText(_folder["file"], contents);

        var (record, result, _) = SaveFacility.Load<Record>(_folder["file"]);

        Assert.Equal((null, expected), (record, result));
    }

    [Fact]
    public void A_write_that_fails_leaves_the_old_file_and_no_other()
    {
        AtomicFile.Write(_folder["file"], "old");

        // The callback writes part of the data and then fails. The exception must reach the
        // caller, and the partial data must not reach the target.
        Assert.Throws<IOException>(() => AtomicFile.Write(_folder["file"], stream =>
        {
            stream.Write("half"u8);
            throw new IOException();
        }));

        // Here a file stands where a folder is needed, so the save cannot succeed and has to
        // report that.
        Assert.Equal(SaveResult.Error, SaveFacility.Save(new Record(), _folder["file/under a file"]).Result);
        // Single also proves that no temporary file was left beside the old one.
        Assert.Equal("old", File.ReadAllText(Assert.Single(Directory.GetFiles(_folder.Path))));
    }

    [Fact]
    public void Stored_settings_are_flushed_by_the_quit()
    {
        Launch.Run(_folder, host =>
        {
            Preferences.SetInt("kept", -3);
            Preferences.SetString("dropped", "text");
            Preferences.Delete("dropped");
            // Nothing is saved by hand; the second launch, over the same folder, sees what the
            // quit wrote.
            host.Quit();
        });

        Launch.Run(_folder, _ => Assert.Equal((-3, false), (Preferences.GetInt("kept"), Preferences.Has("dropped"))));
    }

    /// <summary>
    /// In the good case the closing slash is dropped and a blank entry becomes null. In the others
    /// one bad entry discards the valid log server too.
    /// </summary>
    [Theory]
    [InlineData("""{"logServer":"https://host/","webPages":" "}""", "https://host", false)]
    [InlineData("""{"logServer":"https://host","flightPrivateKey":secret}""", null, true)]
    [InlineData("""{"logServer":"https://host","countryHash":5}""", null, true)]
    [InlineData("""{"logServer":"file:///secret"}""", null, true)]
    [InlineData("[]", null, true)]
    public void A_services_file_counts_whole_or_not_at_all(string json, string? logServer, bool hasProblem)
    {
        File.WriteAllText(_folder["services.json"], json);

        var settings = ServiceSettings.Load(_folder["services.json"], out var problem);

        Assert.Equal((logServer, null, hasProblem), (settings.LogServer, settings.WebPages, problem is not null));
        // The problem text may end up in a log, so it must not quote values from the file.
        Assert.DoesNotContain("secret", problem ?? "");
    }

    /// <summary>
    /// Equality of records compares fields, which lets the tests check a loaded copy with one
    /// assertion.
    /// </summary>
    private sealed record Record
    {
        public int Count;
        public string Text = "";
    }
}
