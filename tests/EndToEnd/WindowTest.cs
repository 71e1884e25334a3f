using System.Text.Json.Nodes;

namespace Ashgrove.EndToEnd;

/// <summary>Gives each test a display and a folder of its own.</summary>
public abstract class WindowTest : IDisposable
{
    protected VirtualDisplay Display { get; } = new();

    protected TemporaryFolder Folder { get; } = new();

    public void Dispose()
    {
        Display.Dispose();
        Folder.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static T Stored<T>(RunningGame game, string file, string member) =>
        Assert.IsAssignableFrom<JsonValue>(JsonNode.Parse(File.ReadAllText(Path.Join(game.DataFolder, file)))?[member])
            .GetValue<T>();

    protected static int HighScore(RunningGame game) => Stored<int>(game, "ScoreManagerData", "HighScore");

    /// <summary>A debug build also prints information and warnings.</summary>
    protected static void AssertCleanExit(RunningGame game)
    {
        var (code, output) = game.AwaitExit();
        Assert.DoesNotMatch("(?m)^(Error|Exception|Unhandled)", output);
        Assert.Equal(0, code);
#if !DEBUG
        Assert.Empty(output);
#endif
    }

    protected RunningGame Start(params (string, string)[] environment) => new(Display, Folder.Path, environment);
}
