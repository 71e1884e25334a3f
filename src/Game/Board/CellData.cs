using Ashgrove.Engines;

namespace Ashgrove;

/// <summary>The rules' own copy of a cell. Changing it changes nothing until it is staged and committed.</summary>
public sealed class CellData
{
    public Vector2Int Coordinates;
    public EntityType Type;
    public EntitySegment Segment;

    /// <summary>The direction in which the snake entered the cell.</summary>
    public Direction CurrentDirection;

    /// <summary>The direction in which the snake leaves the cell; for the head, that of its next move.</summary>
    public Direction NextDirection;

    public CellData Copy()
    {
        var copy = new CellData();
        copy.UpdateAllFrom(this);
        return copy;
    }

    public void UpdateAllFrom(CellData cell)
    {
        Coordinates = cell.Coordinates;
        UpdateAllExceptCoordinatesFrom(cell);
    }

    public void UpdateAllExceptCoordinatesFrom(CellData cell)
    {
        (Type, Segment) = (cell.Type, cell.Segment);
        (CurrentDirection, NextDirection) = (cell.CurrentDirection, cell.NextDirection);
    }

    /// <summary>Empties the cell, which keeps its coordinates.</summary>
    public void Reset()
    {
        (Type, Segment) = (EntityType.Empty, EntitySegment.None);
        Face(Direction.None);
    }

    /// <summary>Makes the cell a straight piece.</summary>
    internal void Face(Direction direction) => CurrentDirection = NextDirection = direction;
}
