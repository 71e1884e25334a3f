/*
 * Checks saving and loading against real files, through SavefileManager, which takes a name and a
 * folder, and through ObjectSerializer and ObjectDeserializer, which take a full path.
 * Paths.GetPath ties the two together, so a test can write by name and inspect the result by path.
 * The tests that touch files run inside Framework.Run, whose host lists files, holds the log and
 * waits on futures. Failures are expected as return values or future states rather than as
 * exceptions.
 */
using DmFrameworks.Future;
using DmFrameworks.Persistence;
using DmFrameworks.Utilities;

namespace Ashgrove.ClientFramework.Tests;

public class SavefileTests
{
    [Theory]
    [InlineData(".temp")]
    [InlineData(".dmw")]
    public void Atomic_write_renames_its_temporary_file_over_the_target(string suffix) => Framework.Run(host =>
    {
        var path = Paths.GetPath("saves/file");
        Assert.True(Write(1));
        // Occupies the name of the temporary file that the chosen writer is about to use. The
        // write must succeed all the same, and the listing below must show that the leftover is
        // gone.
        File.WriteAllText(path + suffix, "left by a crash");

        // A copy would change the file that this reader holds; a rename leaves it whole.
        using var reader = new StreamReader(File.Open(path, FileMode.Open, FileAccess.Read, FileShare.Delete));
        // Replacing the file while the reader is open relies on its FileShare.Delete; without it,
        // Windows would refuse the rename.
        Assert.True(Write(2));

        Assert.Equal(("1", "2"), (reader.ReadToEnd(), File.ReadAllText(path)));
        Assert.Equal(["file"], host.FilesIn("saves"));

        // The suffix selects the writer, and both branches end at the same path, saves/file.
        bool Write(int value) => suffix == ".temp"
            ? SavefileManager.SaveObject(value, "file", "saves", atomic: true)
            : ObjectSerializer.Serialize(path, value, atomic: true);
    });

    [Fact]
    public void Asynchronous_writes_of_one_path_land_in_the_order_asked() => Framework.Run(host =>
    {
        var path = Paths.GetPath("file");
        // The payloads start large and end small, so writes that ran side by side would tend to
        // finish with a big array on top. The calls also mix both classes, so the order has to be
        // kept per path and not per caller.
        Future<bool>[] writes =
        [
            SavefileManager.SaveObjectAsync(new int[1_000_000], "file", atomic: true),
            ObjectSerializer.SerializeAsync(path, new int[500_000], atomic: true),
            ObjectSerializer.WriteTextAsync(path, "\"earlier\"", atomic: true),
            SavefileManager.SaveObjectAsync("last", "file", atomic: true),
        ];
        host.Await(() => writes.All(write => write.State != FutureState.Processing));
        Assert.All(writes, write => Assert.True(write.Value));

        var load = SavefileManager.LoadObjectAsync("file");
        host.Await(() => load.State == FutureState.Success);
        Assert.Equal("last", (string?)load.Value);
    });

    [Fact]
    public void Save_file_failures_are_results_and_debug_lines() => Framework.Run(host =>
    {
        Assert.Null(SavefileManager.LoadObject("absent", "new"));
        Assert.True(Directory.Exists(Paths.GetPath("new")));
        Assert.True(SavefileManager.DeleteSaveFileWithPath("absent", "new"));
        Assert.Empty(host.Log);

        host.IsDebugBuild = true;
        // This one file serves two failures: its text is broken JSON, and being a file it cannot
        // act as the folder in the next two calls.
        File.WriteAllText(Paths.GetPath("taken"), "{");
        Assert.Null(SavefileManager.LoadObject("taken"));
        Assert.Null(SavefileManager.LoadObject("file", folder: "taken"));
        Assert.False(SavefileManager.SaveObject(1, "file", folder: "taken", atomic: true));
        // Fails because "new" is a directory, created by the first load in this test.
        Assert.False(SavefileManager.DeleteSaveFileWithPath("new"));
        // Four failures share three prefixes, as both failed loads report under the same one.
        Assert.All(
            ["Loading File Failed: ", "Saving Failed: ", "File Deletion Failed: "],
            start => Assert.True(host.HasLogged("<color=><b>SavefileManager:</b> " + start)));
    });

    [Fact]
    public void A_value_that_cannot_be_written_as_json_fails_the_save_and_writes_nothing() => Framework.Run(host =>
    {
        host.IsDebugBuild = true;
        var loop = new Loop();
        loop.Next = loop;

        Assert.False(SavefileManager.SaveObject(loop, "file", atomic: true));
        Assert.True(host.HasLogged("<color=><b>SavefileManager:</b> Saving Failed: "));

        // The asynchronous form tells it apart from a refused file by failing its future.
        var save = SavefileManager.SaveObjectAsync(loop, "file");
        host.Await(() => save.State != FutureState.Processing);
        Assert.Equal(FutureState.Error, save.State);
        // Holds after an atomic and a plain save, so the failure must leave neither a half-written
        // target nor a temporary file behind.
        Assert.Empty(host.FilesIn(""));
    });

    [Fact]
    public void Clearing_the_save_files_spares_the_folders() => Framework.Run(host =>
    {
        SavefileManager.SaveObject(1, "top");
        SavefileManager.SaveObject(1, "kept", "folder");

        Assert.True(SavefileManager.ClearAllSaveFiles());
        Assert.Empty(host.FilesIn(""));
        Assert.Equal(["kept"], host.FilesIn("folder"));
    });

    [Fact]
    public void Only_an_empty_directory_gives_way_to_a_file() => Framework.Run(_ =>
    {
        var (empty, full) = (Paths.GetPath("empty"), Paths.GetPath("full"));
        Directory.CreateDirectory(empty);
        // The child makes this directory non-empty, which is the sole difference between the two
        // cases.
        Directory.CreateDirectory(Path.Join(full, "child"));

        Assert.True(ObjectSerializer.WriteText(empty, "text"));
        Assert.False(ObjectSerializer.WriteText(full, "text"));
        // Reading a path that is still a directory returns a value instead of throwing.
        Assert.Equal(("text", ""), (ObjectDeserializer.ReadFile(empty), ObjectDeserializer.ReadFile(full)));
    });

    [Fact]
    public void Backup_restores_an_asset_in_place() => Framework.Run(_ =>
    {
        var path = Paths.UserSavePath;
        var asset = new DmFrameworks.Core.StringVariable { Value = "saved" };
        // Nothing has been saved yet, so loading reports false. The backup further down needs the
        // Serialize call before it, since it is made from the file at this path.
        Assert.False(ObjectDeserializer.DeserializeScriptableObject(path, asset));
        ObjectSerializer.Serialize(path, asset);
        ObjectSerializer.CreateBackup(path);

        asset.Value = "changed";
        // Loads the backup into the existing instance, so the change made in memory is overwritten
        // and other references to the asset would see "saved" again.
        Assert.True(ObjectDeserializer.DeserializeScriptableObject(Paths.UserBackupSavePath, asset));
        Assert.Equal("saved", asset.Value);
    });

    /// <summary>
    /// The separator stays on the result. In "a/x/x" the last component has the same name as its
    /// directory, which catches an implementation that removes the name by searching for its text.
    /// </summary>
    [Theory]
    [InlineData("a/b/c.log", "a/b/")]
    [InlineData("a/x/x", "a/x/")]
    [InlineData("a/", "a/")]
    [InlineData("x", "")]
    public void Directory_name_lacks_only_the_last_component(string path, string expected) =>
        Assert.Equal(expected, FileUtils.GetDirectoryName(path));

    private sealed class Loop
    {
        public Loop? Next;
    }
}
