using System.Diagnostics;
using _Ashgrove.Systems.Log;

namespace Ashgrove.Engines;

/// <summary>Stages one move of every movable. A move touches four cells at most, however long the movable is.</summary>
public sealed class GridMovementSubsystem : MovableSubsystem
{
    private readonly List<GridMovable> _movables = [];
    private int _actualSpawnLength;

    /// <summary>Hands the laid-out cells, head first, to the first snake.</summary>
    public void SetSnakeSegments(IEnumerable<CellData> cells)
    {
        var snake = _movables.Find(IsSnake);
        foreach (var cell in cells)
            snake?.AddCell(cell);
    }

    public void RemoveSnakeSegments()
    {
        foreach (var snake in _movables.Where(IsSnake))
            snake.ResetCells();
    }

    public override EngineStatus OnTick()
    {
        foreach (var movable in _movables)
            Move(movable);
        return _movables.Count == 0 ? EngineStatus.Stopped : EngineStatus.Continued;
    }

    protected override void OnInit()
    {
        base.OnInit();
        _actualSpawnLength = EngineSettings.Config.ActualSpawnLength;
    }

    protected override void OnGridMovableActivated(GridMovable movable)
    {
        if (!_movables.Contains(movable))
            _movables.Add(movable);
    }

    protected override void OnGridMovableDeactivated(GridMovable movable) => _movables.Remove(movable);

    private static bool IsSnake(GridMovable movable) => movable.Type == EntityType.Snake;

    [Conditional(Logger.Symbol)]
    private static void Trace(GridMovable movable)
    {
        foreach (var (index, cell) in movable.Cells.Index())
        {
            var number = cell.Segment is EntitySegment.Head or EntitySegment.Tail ? (int?)null : index;
            var (x, y) = cell.Coordinates;
            Logger.Log($"{cell.Segment}{number} : ({x},{y}) : {cell.CurrentDirection} => {cell.NextDirection}");
        }
    }

    // A move off the board stages nothing, and the collision test then ends the round.
    private void Move(GridMovable movable)
    {
        if (movable.Cells is not [var oldHead, ..] || CellAhead(oldHead) is not { } newHead)
            return;

        movable.PushHead(newHead);
        if (movable.Cells.Count > Math.Max(_actualSpawnLength, 2))
        {
            // The emptied tail goes first: the last staged copy wins, so the head may take its cell.
            var oldTail = movable.PopTail();
            Grid.StageCellUpdates(movable.Cells[^1]);
            Grid.StageCellUpdates(oldTail);
            Trace(movable);
        }

        Grid.StageCellUpdates(oldHead);
        Grid.StageCellUpdates(newHead);
    }
}
