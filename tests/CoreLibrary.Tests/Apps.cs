using Dunmoral.Obrel;

namespace Ashgrove.CoreLibrary.Tests;

/// <summary>Launches with the library's console and hooks, as the game has them.</summary>
internal static class Apps
{
    /// <summary>An app of three empty scenes.</summary>
    public static AppDefinition WithLibrary => HeadlessHost.EmptyApp with
    {
        AfterLoad = [AndroidBridge.OnAppLaunch],
        PreloadedAssets = () => [new Murmur()],
        BeforeScene = [ActiveScene.RegisterActiveSceneListener],
        Scenes = [new("Boot", () => []), new("Game", () => []), new("Extra", () => [])],
    };

    /// <summary>Runs the body once the program-wide runner stands.</summary>
    public static void Run(Action<HeadlessHost> body) => Run(null, body);

    public static void Run(TemporaryFolder? folder, Action<HeadlessHost> body) => Launch.Cold(folder, host =>
    {
        host.Start(WithLibrary);
        host.Step(2);
        body(host);
    });

    public static IEnumerable<string> Lines(this HeadlessHost host) => host.Log.Select(entry => entry.Message);
}
