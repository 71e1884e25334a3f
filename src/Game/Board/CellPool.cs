namespace _Ashgrove.Systems.Grid;

/// <summary>Cells to draw from. Changes take constant time, so a step costs the same at any length.</summary>
internal sealed class CellPool
{
    private readonly List<GridCellData> _cells = [];
    private readonly Dictionary<GridCellData, int> _places = [];

    /// <summary>In no particular order.</summary>
    public IReadOnlyList<GridCellData> Cells => _cells;

    /// <summary>A random cell, which stays in the pool; null when there is none.</summary>
    public GridCellData? Draw() => _cells.Count == 0 ? null : _cells[SharedRandom.Range(0, _cells.Count)];

    public void Add(GridCellData cell)
    {
        if (_places.TryAdd(cell, _cells.Count))
            _cells.Add(cell);
    }

    public void Remove(GridCellData cell)
    {
        if (!_places.TryGetValue(cell, out var place))
            return;

        var last = _cells[place] = _cells[^1];
        _places[last] = place;
        _places.Remove(cell);
        _cells.RemoveAt(_cells.Count - 1);
    }
}
