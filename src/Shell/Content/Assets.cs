using Ashgrove.Engines;

namespace Ashgrove.Content;

/// <summary>The settings of the player and of the game.</summary>
public static class Assets
{
    public static GameSettings GameSettings { get; } = new();

    public static EngineSettings EngineSettings =>
        field ??= new() { Config = { SnakeSkins = [Skins.Snake], WallSkins = [Skins.Wall] } };
}
