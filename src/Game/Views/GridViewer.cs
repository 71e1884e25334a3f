using System.Numerics;
using _Ashgrove.Scripts.Core;

namespace _Ashgrove.Systems.Grid;

/// <summary>Shows the board with two pooled views for each cell: a tile, and an item over it.</summary>
public sealed class GridViewer(
    GridViewSkin currentSkin,
    Template<GridCellViewController> cellViewControllerTemplate,
    Transform gridCellContainer,
    Transform gridItemContainer,
    float distanceBetweenCells = 1,
    int initialPooledCellCount = 0) : Component
{
    public const int GridCellOrderInLayer = 0;
    public const int GridItemOrderInLayer = 1;

    private readonly Dictionary<Vector2Int, GridCellViewController> _cells = [];
    private readonly Dictionary<Vector2Int, GridCellViewController> _cellItems = [];
    private readonly Queue<GridCellViewController> _inactiveCellViews = [];

    public void Init() => InitializeCellPoolCount();

    /// <summary>Fills the pool with the views that are made in advance.</summary>
    public void InitializeCellPoolCount()
    {
        while (_inactiveCellViews.Count < initialPooledCellCount)
            DisableGridCell(cellViewControllerTemplate.Instantiate(SceneObject));
    }

    /// <summary>Lays out a tile and an empty item for each cell. Earlier views must have been cleared.</summary>
    public void GenerateGridView(Grid grid)
    {
        foreach (var index in grid.GridCells.Keys)
        {
            _cells.Add(index, Place(gridCellContainer, index, currentSkin.gridCell, GridCellOrderInLayer));
            _cellItems.Add(index, Place(gridItemContainer, index, null, GridItemOrderInLayer));
        }
    }

    /// <summary>Returns every view to the pool.</summary>
    public void ClearGridCellViews()
    {
        foreach (var view in _cells.Values.Concat(_cellItems.Values))
            DisableGridCell(view);

        _cells.Clear();
        _cellItems.Clear();
    }

    /// <summary>Shows a sprite on a cell. An index off the board is ignored.</summary>
    public void UpdateGridCellRenderer(Vector2Int index, Sprite? sprite, float zRotation)
    {
        if (!_cellItems.TryGetValue(index, out var item))
            return;

        item.RotateRenderer(zRotation);
        item.UpdateRenderer(sprite);
    }

    public void ResetGridCellRenderer(Vector2Int index) => UpdateGridCellRenderer(index, null, 0);

    /// <summary>A cell's place in the world, or <see cref="VectorHelper.MaxVector2"/> off the board.</summary>
    public Vector2 GridCellPosition(Vector2Int index) =>
        _cells.TryGetValue(index, out var tile) ? tile.Transform.Position.AsVector2() : VectorHelper.MaxVector2;

    private GridCellViewController Place(Transform container, Vector2Int index, Sprite? sprite, int sortingOrder)
    {
        var view = GetInactiveGridCell();
        view.SetPosition(container, distanceBetweenCells * new Vector2(index.X, index.Y));

        // A pooled view may still be turned as the piece of snake that it last showed.
        view.RotateRenderer(0);
        view.UpdateRenderer(sprite);
        view.SetOrderInLayer(sortingOrder);
        return view;
    }

    private GridCellViewController GetInactiveGridCell()
    {
        if (!_inactiveCellViews.TryDequeue(out var view))
            return cellViewControllerTemplate.Instantiate(SceneObject);

        view.SceneObject.IsActive = true;
        return view;
    }

    private void DisableGridCell(GridCellViewController view)
    {
        view.SceneObject.IsActive = false;
        view.SetPosition(Transform, Vector2.Zero);
        _inactiveCellViews.Enqueue(view);
    }
}
