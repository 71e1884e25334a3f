/*
 * Carries the rules' changes to the board in two phases: cells are staged as copies, and
 * ApplyChanges later commits and draws them. Lookups go to the committed board, so a staged change
 * stays invisible to them until then. What they return has no directions, since the board keeps
 * none. Tagging skips the staging and writes to the committed cell at once.
 */
using System.Diagnostics.CodeAnalysis;
using Ashgrove;
using Ashgrove.Engines;
using static _Ashgrove.Systems.Grid.GridCellHelper;

namespace _Ashgrove.Systems.Grid;

public sealed partial class GridManager : IGrid
{
    int IGrid.Height => _grid.Height;

    int IGrid.Width => _grid.Width;

    public void StageCellUpdates(CellData cell) => _gridExtension.UpdatedCells.Add(cell.Copy());

    public IReadOnlyList<CellData> GetStagedCells() => _gridExtension.UpdatedCells;

    public void ApplyChanges()
    {
        foreach (var cell in _gridExtension.UpdatedCells)
        {
            // The result is ignored: a refused cell, such as a pellet on an occupied one, doesn't
            // stop the rest.
            UpdateCellType(cell.Coordinates, cell.Type, cell.Segment);
            RenderCellWithData(cell);
        }

        _gridExtension.ClearUpdatedCellList();
    }

    public CellData? GetRandomVacantCell() => CellDataFromGridCellData(_grid.GetRandomEmptyGridCell());

    public CellData? GetCenterCell() => CellDataFromGridCellData(_grid.GetCenterGridCellData());

    public CellData? GetCellForCoordinates(Vector2Int coordinates) =>
        CellDataFromGridCellData(_grid.GetGridCell(coordinates));

    /// <summary>
    /// A direction that is not a way to move adds no step, which gives the root cell's own
    /// committed state.
    /// </summary>
    public CellData? GetNextCell(CellData rootCell, Direction direction) =>
        GetCellForCoordinates(rootCell.Coordinates + DirectionMap.GetDirectionValue(direction));

    public CellData? GetNextVacantCell(CellData rootCell, Direction direction) =>
        GetNextCell(rootCell, direction) is { Type: EntityType.Empty } cell ? cell : null;

    /// <summary>
    /// The cell stays in its pool, so GetRandomVacantCell can still draw it, now with the tagged
    /// type.
    /// </summary>
    public void TagCellAtCoordinatesWithTypeAndSegment(Vector2Int coordinates, EntityType type, EntitySegment segment)
    {
        var cell = _grid.GetGridCell(coordinates);
        cell?.UpdateEntity(type);
        cell?.UpdateSegment(segment);
    }

    public IReadOnlyList<CellData> GetGridEdges() =>
        [.. _grid.GetGridEdges().Select(cell => CellDataFromGridCellData(cell))];

    public bool TryGetCellForCoordinates(Vector2Int coordinates, [NotNullWhen(true)] out CellData? cellData) =>
        (cellData = GetCellForCoordinates(coordinates)) is not null;

    public void ResetGrid()
    {
        for (var column = 0; column < _grid.Width; column++)
        {
            // Type and Segment default to Empty and None. Coming last, these copies override those
            // already staged.
            for (var row = 0; row < _grid.Height; row++)
                _gridExtension.UpdatedCells.Add(new CellData { Coordinates = new Vector2Int(column, row) });
        }
    }
}
