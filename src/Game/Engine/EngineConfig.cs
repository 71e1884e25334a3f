using _Ashgrove.Systems.Grid;

namespace Ashgrove.Engines;

/// <summary>The settings of the board, the snake and the pace.</summary>
public sealed class EngineConfig
{
    /// <summary>The seconds between two steps at the start of a round.</summary>
    public float TickScale = 0.25f;

    /// <summary>Whether eating shortens that period.</summary>
    public bool TickScaleDecreaseEnabled = true;

    /// <summary>The cells that the snake is laid out with.</summary>
    public int InitialSpawnLength = 2;

    /// <summary>The length to which the snake grows without eating.</summary>
    public int ActualSpawnLength = 4;

    /// <summary>Where the body lies, seen from the head. The snake faces the other way.</summary>
    public Direction SpawnDirection = Direction.Left;

    public int SnakeSpawnX = 3;
    public int SnakeSpawnY = 6;

    public int InitialPelletSpawnX = 10;
    public int InitialPelletSpawnY = 6;

    public int GridWidth = 14;
    public int GridHeight = 14;

    public RenderableDefinition[] PelletSkins = [];

    /// <summary>The first is used, and must be there.</summary>
    public RenderableDefinition[] WallSkins = [];

    /// <inheritdoc cref="WallSkins"/>
    public SegmentRenderableDefinition[] SnakeSkins = [];

    public WallSpawnType WallSpawnType = WallSpawnType.None;

    /// <summary>Whether a snake that leaves the board comes back on the other side.</summary>
    public bool MovementWrappingEnabled = true;
}

/// <summary>The asset that holds the engine's settings. What the debug options write to it is not saved.</summary>
public sealed class EngineSettings : DataAsset
{
    public EngineConfig Config { get; init; } = new();
}
