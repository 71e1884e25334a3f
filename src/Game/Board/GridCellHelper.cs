using System.Diagnostics.CodeAnalysis;
using Ashgrove;

namespace _Ashgrove.Systems.Grid;

/// <summary>Turns committed cells into the copies that the rules work on.</summary>
public static class GridCellHelper
{
    /// <summary>The board keeps no directions, so the copy has none.</summary>
    [return: NotNullIfNotNull(nameof(gridCellData))]
    public static CellData? CellDataFromGridCellData(GridCellData? gridCellData) => gridCellData is { } cell
        ? new CellData { Coordinates = cell.CellIndex, Type = cell.CellEntity, Segment = cell.CellSegment }
        : null;
}
