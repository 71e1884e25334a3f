/*
 * Checks text, JSON, record and path operations of Filesystem against real files. Each test that
 * touches the disk runs inside Launch.Run, which hands it a host with its own folders, clock and
 * log. The Try methods return only success or failure; the cause is read afterwards from state
 * that later calls overwrite, so an assertion on GetLastIOResult has to follow directly after the
 * call it judges. Contents are often checked through File instead of Filesystem, so that a reading
 * error cannot cover up a writing error.
 */
using System.Text;
using System.Text.Json.Nodes;
using Dunmoral.Obrel;

namespace Ashgrove.CoreLibrary.Tests;

public sealed class FilesystemTests
{
    [Fact]
    public void Only_the_serializer_writes_a_byte_order_mark_and_only_it_skips_one() => Launch.Run(host =>
    {
        // Neither folder exists yet, so the first write has to create both.
        var path = $"{host.DataFolder}/new/folders/file";
        // Has to come before the other Filesystem calls, because None is reported only while no
        // operation has set a result.
        Assert.Equal(IOResult.None, Filesystem.GetLastIOResult());

        Assert.True(Filesystem.TryWriteText(path, "é\n"));
        // Compares raw bytes because File.ReadAllText would swallow a byte order mark and hide it.
        Assert.Equal("é\n"u8.ToArray(), File.ReadAllBytes(path));
        Assert.True(Filesystem.TryReadLines(path, out var lines));
        // The newline at the end yields a last, empty line, which File.ReadAllLines would not
        // return.
        Assert.Equal(["é", ""], lines);

        Assert.True(Filesystem.TryWriteJson(path, new[] { 1, 2 }));
        Assert.True(Filesystem.TryReadText(path, out var text));
        // Plain text reading keeps the mark as a character, so JSON files read this way start with
        // U+FEFF.
        Assert.Equal("\uFEFF[1,2]", text);

        Assert.True(Filesystem.TryWriteJson(path, new[] { 3 }, pretty: true, Encoding.Unicode));
        Assert.Equal("[\n  3\n]", File.ReadAllText(path).ReplaceLineEndings("\n"));
        // No encoding is passed, so the reader has to recognise UTF-16 from the mark.
        Assert.True(Filesystem.TryReadJson(path, out int[]? numbers));
        Assert.Equal([3], numbers);
        Assert.Equal((IOResult.Success, path), (Filesystem.GetLastIOResult(), Filesystem.LastReadPath));
    });

    [Fact]
    public void A_write_that_fails_leaves_the_file_as_it_was() => Launch.Run(host =>
    {
        var path = $"{host.DataFolder}/file";
        Filesystem.TryWriteText(path, "kept");

        // The sequence is lazy and divides by zero only at its last element, n = 99,999, so the
        // failure strikes after nearly all the output has been produced.
        Assert.False(Filesystem.TryWriteJson(path, Enumerable.Range(0, 100_000).Select(n => 1 / (99_999 - n))));
        // An array is not a record, so this write is refused as well.
        Assert.False(Filesystem.TryWriteObject(path, new[] { 1 }));
        // Finding just the one file shows that the failed writes left no temporary sibling behind.
        Assert.Equal([path], Filesystem.GetFiles(host.DataFolder).Select(file => file.FullName));

        // With its sibling's name taken, a write can succeed only by going into the file itself.
        Directory.CreateDirectory(path + AtomicFile.TemporarySuffix);
        Assert.False(Filesystem.TryWriteText(path, "lost"));
        Assert.Equal("kept", File.ReadAllText(path));
    });

    [Fact]
    public void A_record_is_written_read_and_updated() => Launch.Run(host =>
    {
        var path = $"{host.DataFolder}/file";

        Assert.True(Filesystem.TryWriteObject(path, new Score { Points = 3 }));
        // Public fields are written in declaration order, and the byte comparison rules out a byte
        // order mark.
        Assert.Equal("""{"Points":3,"Player":""}"""u8.ToArray(), File.ReadAllBytes(path));
        Assert.True(Filesystem.TryReadObject(path, out Score? score));

        File.WriteAllText(path, """{"Player":"Ann"}""");
        // Members missing from the text keep their value: Points stays 3 while Player becomes Ann.
        Assert.True(Filesystem.TryUpdateObject(path, score));
        Assert.Equal((3, "Ann"), (score.Points, score.Player));

        // Points is valid and comes before the bad Player, so an update applied member by member
        // would leave 4 behind. The expected 3 shows that it takes effect as a whole or not at
        // all.
        File.WriteAllText(path, """{"Points":4,"Player":5}""");
        Assert.False(Filesystem.TryUpdateObject(path, score));
        Assert.Equal(3, score.Points);
        Assert.False(Filesystem.TryReadObject(path, out score));
        Assert.Equal(IOResult.UnknownFailure, Filesystem.GetLastIOResult());
    });

    [Fact]
    public void A_document_is_updated_only_from_one_of_its_kind() => Launch.Run(host =>
    {
        var path = $"{host.DataFolder}/file";
        var document = new JsonObject { ["a"] = 1, ["b"] = 2 };

        // The key A matches a regardless of case, yet the document keeps its own spelling and the
        // untouched b.
        Filesystem.TryWriteText(path, """{"A":3}""");
        Assert.True(Filesystem.TryUpdateJson(path, document));
        Filesystem.TryWriteText(path, "[4]");
        Assert.False(Filesystem.TryUpdateJson(path, document));

        Assert.Equal(IOResult.PathNotValid, Filesystem.GetLastIOResult());
        Assert.Equal("""{"a":3,"b":2}""", document.ToJsonString());
    });

    [Fact]
    public void Failures_are_classified_and_never_thrown() => Launch.Run(host =>
    {
        var path = $"{host.DataFolder}/file";
        // The order matters: path does not exist until the loop below writes it, and the checks
        // after the loop need it to be a file.
        Fails(IOResult.PathNotFound, Filesystem.TryReadBinary(path, out _));
        Fails(IOResult.PathNotValid, Filesystem.TryReadJson("a\0b", out JsonNode? _));
        Fails(IOResult.PathNotValid, Filesystem.TryWriteText("", "text"));

        // In turn: no text, a null, an object where an array is wanted, a cut-off array, nesting
        // deep enough to threaten the stack, and a lone surrogate in a key. They must all end in a
        // result code and not in an exception.
        foreach (var garbled in new[] { "", "null", "{}", "[1,", new string('[', 100_000), """[{"\ud800":1}]""" })
        {
            Filesystem.TryWriteText(path, garbled);
            Fails(IOResult.UnknownFailure, Filesystem.TryReadJson(path, out JsonArray? _));
        }

        Fails(IOResult.NotPermitted, Filesystem.TryReadText(host.DataFolder, out _));
        // The loop left a file at path, so no folder can be made beneath it.
        Fails(IOResult.UnknownFailure, Filesystem.TryMakePathTo($"{path}/below/file"));
        // FileShare.None keeps other handles out until the using statement ends.
        using (File.Open(path, FileMode.Open, FileAccess.Write, FileShare.None))
            Fails(IOResult.FileAlreadyInUse, Filesystem.TryReadBinary(path, out _));

        if (OperatingSystem.IsLinux())
        {
            // On Linux, writing to this device fails as though the disk had no space left, which
            // yields a genuine exception to classify.
            var full = Record.Exception(() => File.WriteAllText("/dev/full", "text"));
            Assert.Equal(IOResult.DiskFull, Filesystem.InterpretException(full));
        }

        // The Try call is an argument, so it has finished before this body asks for the last
        // result.
        static void Fails(IOResult result, bool succeeded) =>
            Assert.Equal((false, result), (succeeded, Filesystem.GetLastIOResult()));
    });

    /// <summary>
    /// Both slash styles separate folders, a file in the root keeps the root as its folder, and a
    /// bare name yields the current folder.
    /// </summary>
    [Theory]
    [InlineData("/file", "/")]
    [InlineData("/a/b/file", "/a/b")]
    [InlineData("a\\b\\file", "a\\b")]
    [InlineData("file", ".")]
    public void A_file_goes_into_the_folder_before_its_name(string path, string folder) =>
        Assert.Equal(folder, Filesystem.FolderOf(path));

    [Fact]
    public void A_folder_that_cannot_be_made_is_named_whole() => Launch.Run(host =>
    {
        // FullName makes the path absolute, and the expected message quotes it in that form. A
        // file is then put where a folder would be needed.
        var blocker = $"{Directory.CreateDirectory(host.DataFolder).FullName}/f";
        File.WriteAllText(blocker, "");

        var error = Assert.Throws<IOException>(() => Filesystem.MakePathTo($"{blocker}/file"));
        Assert.Equal($"Could not create directory \"{blocker}\".", error.Message);
    });

    [Fact]
    public void An_error_can_be_read_back_for_four_results_and_silenced() => Launch.Run(host =>
    {
        Filesystem.TryReadBinary($"{host.DataFolder}/missing", out _);
        // Consuming takes the error away but leaves the result code, as the next assertion shows.
        Assert.True(Filesystem.TryGetLastException(out var error, consume: true));
        Assert.Equal(IOResult.PathNotFound, Filesystem.GetLastIOResult());

        // Deleting a missing path counts as success, so each round pushes one result without an
        // error on top of the failed read.
        for (var i = 0; i < 3; i++)
            Assert.True(Filesystem.TryDeletePath($"{host.DataFolder}/missing"));
        // With skipNulls off only the newest result counts, and it holds no error. By default the
        // search goes back past such results and finds the failed read, now wrapped in a
        // FauxException because it was consumed.
        Assert.False(Filesystem.TryGetLastException(out _, skipNulls: false));
        Assert.True(Filesystem.TryGetLastException(out var again));
        Assert.Same(error, Assert.IsType<FauxException>(again).InnerException);

        // This fourth success pushes the failed read out of reach: only the last four results are
        // searched.
        Filesystem.TryDeletePath($"{host.DataFolder}/missing");
        Assert.False(Filesystem.TryGetLastException(out _));
    });

    [Fact]
    public void An_error_is_logged_once_and_a_bad_temporary_name_is_replaced_with_a_warning() => Launch.Run(host =>
    {
        new Murmur().Enable();

        Filesystem.TryReadBinary(Filesystem.GetTempPath("missing"), out _);
        Filesystem.LogLastException();
        // The error has already been logged, so this call must add nothing.
        Filesystem.LogLastException();

        Assert.Equal($"{host.CacheFolder}/check_ur_warnings.tmp", Filesystem.GetTempPath("a\0b"));
        // Exactly two entries in this order: one for the failed read, one for the name containing
        // a null character.
        Assert.Equal([LogLevel.Exception, LogLevel.Warning], host.Log.Select(entry => entry.Level));
    });

    [Fact]
    public void Touching_makes_or_stamps_a_file_and_deleting_takes_a_whole_folder() => Launch.Run(host =>
    {
        var path = $"{host.DataFolder}/folder/file";
        // Without a path the call refers to an earlier operation, and in this run there has been
        // none.
        Assert.False(Filesystem.TryGetLastModified(out _));
        Assert.True(Filesystem.TryTouch(path));

        File.AppendAllText(path, "kept");
        // The stamp has to equal the host's clock, so moving it an hour ahead tells a fresh stamp
        // from the old one. The length of 4 shows that touching keeps the contents.
        host.Clock.Advance(TimeSpan.FromHours(1));
        Assert.True(Filesystem.TryTouch(path));
        Assert.True(Filesystem.TryGetLastModified(out var file));
        Assert.Equal((4, Time.UtcNow), (file.Length, file.LastWriteTimeUtc));

        Assert.True(Filesystem.TryDeletePath(host.DataFolder));
        // The folder is gone by now, so listing a missing path must give an empty result.
        Assert.Empty(Filesystem.GetFiles(path));
    });

    [Fact]
    public void A_bare_name_is_a_file_in_the_current_folder() => Launch.Run(_ =>
    {
        // The file lands outside the host's folders, so it gets a unique name and is deleted by
        // hand.
        var name = Strings.MakeGUID();

        Assert.True(Filesystem.TryWriteText(name, "text"));
        Assert.Equal("text", File.ReadAllText(Path.Join(Environment.CurrentDirectory, name)));
        File.Delete(name);
    });

    private sealed class Score
    {
        public int Points;
        public string Player = "";
    }
}
