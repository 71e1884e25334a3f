using Ashgrove;

namespace _Ashgrove.Systems.Grid;

/// <summary>The committed board. Cells are counted from the bottom left corner.</summary>
public sealed class Grid
{
    private CellPool _emptyCells = new();
    private CellPool _usedCells = new();

    public Dictionary<Vector2Int, GridCellData> GridCells { get; private set; } = [];

    public int Height { get; private set; }

    public int Width { get; private set; }

    public int UsedCellCount => _usedCells.Cells.Count;

    /// <summary>Whether <see cref="GetRandomEmptyGridCell"/> can come up with a cell that really is empty.</summary>
    public bool HasVacantCell => _emptyCells.Cells.Any(static cell => cell.CellEntity == EntityType.Empty);

    public void InitializeGrid(int height, int width)
    {
        (Height, Width) = (height, width);
        (GridCells, _emptyCells, _usedCells) = ([], new(), new());
        for (var row = 0; row < height; row++)
        {
            for (var column = 0; column < width; column++)
            {
                var cell = new GridCellData(EntityType.Empty, column, row);
                GridCells.Add(cell.CellIndex, cell);
                _emptyCells.Add(cell);
            }
        }
    }

    public void ClearGridCells() => GridCells.Clear();

    /// <summary>Null outside the board.</summary>
    public GridCellData? GetGridCell(Vector2Int index) => GridCells.GetValueOrDefault(index);

    /// <summary>Draws from the cells listed as empty. One that was tagged stays listed, so test the result.</summary>
    public GridCellData? GetRandomEmptyGridCell() => _emptyCells.Draw();

    public GridCellData? GetCenterGridCellData() => GetGridCell(new Vector2Int(Width / 2, Height / 2));

    /// <summary>Each border cell once: the last column, the top row, the first column, the bottom row.</summary>
    public IReadOnlyList<GridCellData> GetGridEdges() =>
    [
        .. GridCells.Values.Where(cell => cell.Column == Width - 1)
            .Union(GridCells.Values.Where(cell => cell.Row == Height - 1))
            .Union(GridCells.Values.Where(cell => cell.Column == 0))
            .Union(GridCells.Values.Where(cell => cell.Row == 0)),
    ];

    public bool IsGridCellInUse(Vector2Int index) => _usedCells.Cells.Any(cell => cell.CellIndex == index);

    /// <summary>Commits one cell. Only a cell off the board and a pellet on an occupied cell are refused.</summary>
    public bool UpdateGridCellType(Vector2Int index, EntityType newType, EntitySegment newSegment)
    {
        if (GetGridCell(index) is not { } cell || (newType == EntityType.Pellet && cell.CellEntity != EntityType.Empty))
            return false;

        ListOf(cell).Remove(cell);
        cell.UpdateEntity(newType);
        cell.UpdateSegment(newSegment);
        ListOf(cell).Add(cell);
        return true;
    }

    private CellPool ListOf(GridCellData cell) => cell.CellEntity == EntityType.Empty ? _emptyCells : _usedCells;
}
