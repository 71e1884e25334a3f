/*
 * Exposes the values that shape a new board through the runner, with no checks or copies of its
 * own. The wall type is kept in the settings asset's config, while the snake and pellet values
 * pass straight through to the engine object.
 */
using _Ashgrove.Systems.Grid;

namespace Ashgrove.Engines;

// What the debug options read and write of the layout.
public sealed partial class EngineRunner
{
    /// <summary>Takes effect when the board is next laid out.</summary>
    public WallSpawnType WallSpawnType
    {
        get => _engineSettings.Config.WallSpawnType;
        // Writes to the same settings asset that the grid and the engine are handed in
        // InitializeManager, so the choice outlasts the round.
        set => _engineSettings.Config.WallSpawnType = value;
    }

    public int SnakeInitialSpawnLength
    {
        get => _engine.SnakeInitialSpawnLength;
        set => _engine.SnakeInitialSpawnLength = value;
    }

    public int SnakeActualSpawnLength
    {
        get => _engine.SnakeActualSpawnLength;
        set => _engine.SnakeActualSpawnLength = value;
    }

    public int SnakeSpawnCoordinatesX
    {
        get => _engine.SnakeSpawnCoordinatesX;
        set => _engine.SnakeSpawnCoordinatesX = value;
    }

    public int SnakeSpawnCoordinatesY
    {
        get => _engine.SnakeSpawnCoordinatesY;
        set => _engine.SnakeSpawnCoordinatesY = value;
    }

    public int PelletSpawnCoordinatesX
    {
        get => _engine.PelletSpawnCoordinatesX;
        set => _engine.PelletSpawnCoordinatesX = value;
    }

    public int PelletSpawnCoordinatesY
    {
        get => _engine.PelletSpawnCoordinatesY;
        set => _engine.PelletSpawnCoordinatesY = value;
    }
}
