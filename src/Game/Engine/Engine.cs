using _Ashgrove.Systems.Pellet;
using _Ashgrove.Systems.Singleton;

namespace Ashgrove.Engines;

/// <summary>The rules. One step is <see cref="Tick"/>, <see cref="Process"/> and <see cref="Render"/>.</summary>
public sealed class Engine
{
    private readonly GridMovementSubsystem _gridMovement = new();
    private readonly WallSpawnSubsystem _wallSpawn = new();
    private readonly SnakeSpawnSubsystem _snakeSpawn = new();
    private readonly SnakeCollisionSubsystem _snakeCollision = new();
    private readonly SnakeGrowthSubsystem _snakeGrowth = new();
    private readonly PelletCollisionSubsystem _pelletCollision = new();
    private IGrid? _grid;
    private PelletManager? _pelletManager;
    private EngineSettings _engineSettings = new();

    /// <summary>Raised inside <see cref="Init"/>, at the moment when the movables must be activated.</summary>
    public event Action? DidInitializeSubsystems;

    // The spawn cells are read once, in Init: writing them later changes only the settings.
    public int SnakeSpawnCoordinatesX { get => Config.SnakeSpawnX; set => Config.SnakeSpawnX = value; }

    public int SnakeSpawnCoordinatesY { get => Config.SnakeSpawnY; set => Config.SnakeSpawnY = value; }

    public int PelletSpawnCoordinatesX { get => Config.InitialPelletSpawnX; set => Config.InitialPelletSpawnX = value; }

    public int PelletSpawnCoordinatesY { get => Config.InitialPelletSpawnY; set => Config.InitialPelletSpawnY = value; }

    /// <inheritdoc cref="SnakeSpawnSubsystem.InitialSpawnLength"/>
    public int SnakeInitialSpawnLength
    {
        get => _snakeSpawn.InitialSpawnLength;
        set => _snakeSpawn.InitialSpawnLength = value;
    }

    /// <inheritdoc cref="SnakeSpawnSubsystem.ActualSpawnLength"/>
    public int SnakeActualSpawnLength
    {
        get => _snakeSpawn.ActualSpawnLength;
        set => _snakeSpawn.ActualSpawnLength = value;
    }

    private EngineConfig Config => _engineSettings.Config;

    /// <summary>Sets the subsystems up, once, and lays out the walls, the snake and the first pellet.</summary>
    /// <exception cref="InvalidOperationException">The settings have no snake skin.</exception>
    public void Init(IGrid grid, EngineSettings engineSettings)
    {
        (_grid, _engineSettings) = (grid, engineSettings);
        _pelletManager = SingletonComponent.GetInstance<PelletManager>();
        _pelletManager?.SetEngineSettings(engineSettings);
        _snakeSpawn.SetSnakeSkin(Config.SnakeSkins.FirstOrDefault());

        // The walls come before the snake, which is laid around them.
        Subsystem[] all = [_wallSpawn, _snakeSpawn, _snakeCollision, _snakeGrowth, _pelletCollision, _gridMovement];
        foreach (var subsystem in all)
            subsystem.Init(grid, engineSettings);

        DidInitializeSubsystems?.Invoke();
        _gridMovement.SetSnakeSegments(_snakeSpawn.GetSpawnedSnakeSegments);
        _pelletManager?.SpawnPellet();
    }

    /// <summary>Stages the snake's growth into a pellet ahead of it, or else its move.</summary>
    public EngineStatus Tick()
    {
        var ahead = _pelletCollision.OnTick();
        if (ahead == EngineStatus.Continued)
            return _gridMovement.OnTick();

        if (ahead == EngineStatus.Stopped || _snakeGrowth.OnTick() == EngineStatus.Stopped)
            return EngineStatus.Stopped;

        _pelletManager?.ConsumePellet();
        return EngineStatus.Continued;
    }

    /// <summary>Tests the staged head for a collision.</summary>
    public EngineStatus Process() => _snakeCollision.OnProcess();

    /// <summary>Commits and draws the staged cells, and gives a board that never had a pellet its first.</summary>
    public EngineStatus Render()
    {
        _grid?.ApplyChanges();
        if (_pelletManager is { HaveActivePellet: false })
            _pelletManager.SpawnPellet();
        return EngineStatus.Continued;
    }

    /// <summary>Lays the walls, the snake and the first pellet out again on the cleared board.</summary>
    public void ResetEngine()
    {
        _gridMovement.RemoveSnakeSegments();
        _wallSpawn.SpawnWalls(Config.WallSpawnType);
        _snakeSpawn.SpawnSnake();
        _gridMovement.SetSnakeSegments(_snakeSpawn.GetSpawnedSnakeSegments);
        _pelletManager?.ResetSpawnStatus();
        _pelletManager?.SpawnPellet();
    }

    /// <inheritdoc cref="IGrid.ResetGrid"/>
    public void ResetGrid() => _grid?.ResetGrid();
}
