using System.Diagnostics.CodeAnalysis;

namespace Ashgrove.Engines;

/// <summary>The board as the rules see it. A cell that is read is a fresh copy, or null off the board.</summary>
public interface IGrid
{
    /// <summary>The rows of the board in play.</summary>
    int Height { get; }

    /// <summary>The columns of the board in play.</summary>
    int Width { get; }

    /// <summary>Keeps a copy of the cell for the next commit.</summary>
    void StageCellUpdates(CellData cell);

    IReadOnlyList<CellData> GetStagedCells();

    /// <summary>Commits and draws the staged copies in order, so that the last copy of a cell wins.</summary>
    void ApplyChanges();

    CellData? GetRandomVacantCell();

    CellData? GetCenterCell();

    CellData? GetCellForCoordinates(Vector2Int coordinates);

    /// <summary>The neighbour in a direction, without wrapping.</summary>
    CellData? GetNextCell(CellData rootCell, Direction direction);

    /// <summary>The same, if it is empty.</summary>
    CellData? GetNextVacantCell(CellData rootCell, Direction direction);

    /// <summary>Marks a cell at once, without committing or drawing it.</summary>
    void TagCellAtCoordinatesWithTypeAndSegment(Vector2Int coordinates, EntityType type, EntitySegment segment);

    IReadOnlyList<CellData> GetGridEdges();

    bool TryGetCellForCoordinates(Vector2Int coordinates, [NotNullWhen(true)] out CellData? cellData);

    /// <summary>Stages every cell as empty.</summary>
    void ResetGrid();
}
