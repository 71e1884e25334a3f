using _Ashgrove.Scripts.Core;
using Ashgrove.Engines;

namespace Ashgrove;

/// <summary>Lays the snake out from its head backwards, turning where the way is blocked.</summary>
public sealed class SnakeSpawnSubsystem : Subsystem
{
    private List<CellData> _snakeSegments = [];
    private Vector2Int _spawnCoordinates = VectorHelper.NegativeOneVector2Int;
    private Direction _initialSpawnDirection;
    private int _initialSpawnLength;

    /// <summary>The cells of the next layout. A written value is held to <see cref="ActualSpawnLength"/>.</summary>
    public int InitialSpawnLength
    {
        get => _initialSpawnLength;
        set => _initialSpawnLength = Math.Min(value, ActualSpawnLength);
    }

    /// <summary>The most that can be written to <see cref="InitialSpawnLength"/>.</summary>
    public int ActualSpawnLength { get; set; }

    /// <summary>The cells of the last layout, head first. The snake moves these very records.</summary>
    public IReadOnlyList<CellData> GetSpawnedSnakeSegments => _snakeSegments;

    public SegmentRenderableDefinition? CurrentSnakeSkin { get; private set; }

    /// <exception cref="InvalidOperationException">There is no skin.</exception>
    public void SetSnakeSkin(SegmentRenderableDefinition? skinDefinition) =>
        CurrentSnakeSkin = skinDefinition ?? throw new InvalidOperationException("Setting up the snake skin failed!");

    /// <summary>Lays out, commits and draws the snake, from the centre if its cell is off the board.</summary>
    public void SpawnSnake()
    {
        if ((Grid.GetCellForCoordinates(_spawnCoordinates) ?? Grid.GetCenterCell()) is not { } head)
            return;

        _snakeSegments = LayOut(head);
        foreach (var (index, cell) in _snakeSegments.Index())
        {
            (cell.Type, cell.Segment) = (EntityType.Snake, SegmentAt(index));
            Grid.StageCellUpdates(cell);
        }

        Grid.ApplyChanges();
    }

    protected override void OnInit()
    {
        var config = EngineSettings.Config;
        (_initialSpawnLength, ActualSpawnLength) = (config.InitialSpawnLength, config.ActualSpawnLength);
        _initialSpawnDirection = config.SpawnDirection;
        _spawnCoordinates = new Vector2Int(config.SnakeSpawnX, config.SnakeSpawnY);
        SpawnSnake();
    }

    private List<CellData> LayOut(CellData head)
    {
        var (backwards, blocked) = (_initialSpawnDirection, Direction.None);
        head.Face(DirectionMap.GetOppositeDirection(backwards));
        List<CellData> cells = [head];
        while (cells.Count < InitialSpawnLength && DirectionMap.IsMovement(backwards))
        {
            if (Grid.GetNextVacantCell(cells[^1], backwards) is not { } next
                || cells.Exists(cell => cell.Coordinates == next.Coordinates))
            {
                (blocked, backwards) = (backwards, DirectionMap.NextDirectionPriority(backwards));
                continue;
            }

            // A turned head moves away from the last way blocked at it: a second turn mustn't aim it at the first.
            if (cells.Count == 1 && blocked != Direction.None)
                head.NextDirection = DirectionMap.GetOppositeDirection(blocked);
            next.Face(DirectionMap.GetOppositeDirection(backwards));
            cells[^1].CurrentDirection = next.NextDirection;
            cells.Add(next);
        }

        return cells;
    }

    private EntitySegment SegmentAt(int index) => _snakeSegments[index] switch
    {
        _ when index == 0 => EntitySegment.Head,
        _ when index == _snakeSegments.Count - 1 => EntitySegment.Tail,
        var cell => cell.CurrentDirection == cell.NextDirection ? EntitySegment.Body : EntitySegment.BodyCorner,
    };
}
