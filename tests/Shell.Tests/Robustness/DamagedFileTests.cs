/*
 * Damages one stored file at a time and checks that the game still plays a round and leaves the
 * other files as they were. Installation, which xUnit builds once for the class, plays a real game
 * and keeps its files in memory as the undamaged model. Each run writes that model into a fresh
 * folder with one file altered by an entry of Damages. A further test takes away the data folder
 * itself.
 */
namespace Ashgrove.Shell.Tests;

public sealed class DamagedFileTests(DamagedFileTests.Installation installation)
    : IClassFixture<DamagedFileTests.Installation>
{
    /// <summary>
    /// Each entry turns the good bytes into new contents, and null means that the file is not
    /// written at all. They return new arrays, so the shared model stays intact.
    /// </summary>
    private static readonly Dictionary<string, Func<byte[], byte[]?>> Damages = new()
    {
        ["missing"] = _ => null,
        ["empty"] = _ => [],
        ["cut short"] = bytes => bytes[..(bytes.Length / 2)],
        ["random bytes"] = bytes => Noise(bytes.Length),
        ["wrong shape"] = _ => [.. """[{"a":[1,null]},"b"]"""u8],
    };

    [Theory]
    [InlineData("ScoreManagerData")]
    [InlineData("GameSettingsConfig")]
    [InlineData("LocalizationData")]
    [InlineData("RateMeData")]
    [InlineData("AnalyticsData")]
    [InlineData("Preferences")]
    [InlineData("Flight Cache/flight.json")]
    [InlineData("Flight Cache/dmDeals.json")]
    [InlineData("dmLogs/")]
    [InlineData("vyr/sm")]
    [InlineData("vyr/logs/")]
    public void The_game_plays_and_the_other_files_stay_whatever_became_of_one(string name)
    {
        // The name is a prefix, so "dmLogs/" picks some file in that folder. First throws if
        // nothing matches, so a file that the installation lacks fails the test.
        var victim = installation.Files.Keys.First(path => path.StartsWith(name, StringComparison.Ordinal));
        foreach (var damage in Damages.Values)
        {
            using var folder = new TemporaryFolder();
            foreach (var (path, bytes) in installation.Files)
            {
                if ((path == victim ? damage(bytes) : bytes) is { } contents)
                    Write(folder["data/" + path], contents);
            }

            Launch.Cold(folder, host =>
            {
                // With no server to answer, nothing fetched can replace the cached files that are
                // compared below.
                host.Services = Servers.AllAt(LoopbackServer.DeadAddress);
                host.Boot();
                host.LoseRound();
            });

            // Every launch rewrites the analytics client's session and takes its queue into memory.
            foreach (var (path, bytes) in installation.Files)
            {
                if (path != victim && !path.StartsWith("vyr/", StringComparison.Ordinal))
                    Assert.Equal(bytes, File.ReadAllBytes(folder["data/" + path]));
            }
        }
    }

    [Fact]
    public void The_game_plays_when_its_folder_cannot_be_written() => Launch.Cold(host =>
    {
        // A file takes the path before the game starts, so the folder cannot be created. The high
        // score checked at the end can then only come from memory.
        File.WriteAllText(host.DataFolder, "a file where the folder should be");
        host.Services = Servers.AllAt(LoopbackServer.DeadAddress);
        host.Boot();
        host.LoseRound();
        host.GoToBackground();
        host.ComeBack();
        host.Quit();

        Assert.Equal(1, host.Scores.HighScore);
    });

    private static byte[] Noise(int length)
    {
        // The fixed seed yields the same bytes for the same length in each run, so a failure can
        // be repeated.
        var bytes = new byte[length];
        new Random(1).NextBytes(bytes);
        return bytes;
    }

    private static void Write(string path, byte[] contents)
    {
        new FileInfo(path).Directory?.Create();
        File.WriteAllBytes(path, contents);
    }

    /// <summary>The files of a game that has been played, with every service in use and logs still unsent.</summary>
    public sealed class Installation
    {
        public Installation()
        {
            using var folder = new TemporaryFolder();
            // Log uploads and paths that do not end in .php get an error, which leaves the logs on
            // disk for the tests to damage.
            using var server = new LoopbackServer(request =>
                request.Path.EndsWith(".php", StringComparison.Ordinal) && !request.Path.Contains("Logs")
                    ? Servers.Answer(request)
                    : Reply.Error(503));
            Launch.Cold(folder, host =>
            {
                host.Services = Servers.AllAt(server.Address);
                host.Boot();
                host.Press(Key.F);
                host.Await(() => File.Exists(folder["data/Flight Cache/flight.json"])
                                 && File.Exists(folder["data/Flight Cache/dmDeals.json"]));
                host.AwaitRequests();
                // Five is more than the single point that LoseRound earns later, so that round
                // sets no new best and the score file can stay unchanged.
                host.Scores.CurrentScore = 5;
                Content.Assets.GameSettings.UpdateSoundToggleValue(false);
                host.Quit();
            });

            var data = folder["data"];
            // Slashes are made uniform so that the prefixes in the tests match on Windows too. The
            // bytes are read here because the folder goes away when the constructor ends.
            Files = Directory.EnumerateFiles(data, "*", SearchOption.AllDirectories)
                .ToDictionary(path => Path.GetRelativePath(data, path).Replace('\\', '/'), File.ReadAllBytes);
        }

        public IReadOnlyDictionary<string, byte[]> Files { get; }
    }
}
