using Plover.Utils.Events;

namespace Ashgrove;

/// <summary>A chain of cells that moves over the board and is steered by its head: the snake.</summary>
public sealed class GridMovable(EntityType type, int initialLength = 1, int capacity = 1) : Component
{
    private readonly List<CellData> _cells = new(capacity);
    private bool _engineRunning;

    public static event Action<GridMovable>? Activated;

    public static event Action<GridMovable>? Deactivated;

    public EntityType Type => type;

    public int InitialLength => initialLength;

    /// <summary>Head first.</summary>
    public IReadOnlyList<CellData> Cells => _cells;

    /// <summary>Makes the movable known to the rules.</summary>
    public void Init() => Activated?.Invoke(this);

    public void AddCell(CellData cell) => _cells.Add(cell);

    public void AddCellAtIndex(CellData cell, int index) => _cells.Insert(index, cell);

    public void RemoveLastCell() => _cells.RemoveAt(_cells.Count - 1);

    public void ResetCells() => _cells.Clear();

    /// <summary>An index past the tail is ignored.</summary>
    public void UpdateCell(CellData cell, int index)
    {
        if (index < _cells.Count)
            _cells[index] = cell;
    }

    /// <summary>Steers in a round. A reversal is judged by the last move, so two presses can't make one.</summary>
    public void HandleControlInputSentEvent(OnDirectionSentEventArgs? args)
    {
        if (!_engineRunning || args is not { Direction: var next } || _cells is not [var head, ..])
            return;

        if (DirectionMap.IsMovement(next)
            && DirectionMap.IsNextDirectionValidForCurrentDirection(head.CurrentDirection, next))
        {
            head.NextDirection = next;
        }
    }

    public void HandleEngineStartedEvent(OnGameEventArgs? args) => _engineRunning = true;

    public void HandleEngineStoppedEvent(OnGameEventArgs? args) => _engineRunning = false;

    /// <summary>Makes a cell the new head. The old one becomes body, or the tail if it was all there was.</summary>
    internal void PushHead(CellData cell)
    {
        var oldHead = _cells[0];
        cell.UpdateAllExceptCoordinatesFrom(oldHead);
        cell.Face(oldHead.NextDirection);
        oldHead.Segment = EntitySegment.Body;
        AddCellAtIndex(cell, 0);
        if (_cells.Count == 2)
            EndInTail();
    }

    /// <summary>Takes the last cell off and returns it emptied. The one before it becomes the tail.</summary>
    internal CellData PopTail()
    {
        var oldTail = _cells[^1];
        RemoveLastCell();
        EndInTail();
        oldTail.Reset();
        return oldTail;
    }

    protected override void OnDisable() => Deactivated?.Invoke(this);

    // A tail never bends: it points along the body.
    private void EndInTail()
    {
        _cells[^1].Segment = EntitySegment.Tail;
        _cells[^1].Face(_cells[^2].CurrentDirection);
    }
}
