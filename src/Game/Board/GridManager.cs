using System.Collections;
using _Ashgrove.Scripts.Core;
using _Ashgrove.Systems.Log;
using _Ashgrove.Systems.Manager;
using Ashgrove;
using Ashgrove.Engines;
using Plover.Utils.Events;

namespace _Ashgrove.Systems.Grid;

/// <summary>Owns the board: makes it anew for each round, and draws whatever is committed to it.</summary>
public sealed partial class GridManager(GridViewer gridViewer, GridRendererCameraController cameraController)
    : MonoManager
{
    /// <summary>The longest side of a board. Every cell costs two views, and smaller cells can't be made out.</summary>
    public const int MaxSide = 50;

    private Grid _grid = new();
    private GridDataExtension _gridExtension = new();
    private SegmentRenderableDefinition? _currentSnakeSkin;
    private RenderableDefinition? _currentWallSkin;

    /// <summary>The columns of the next board to be made, from 1 to <see cref="MaxSide"/>.</summary>
    public int Width { get; set => field = Math.Clamp(value, 1, MaxSide); }

    /// <summary>The rows of the next board to be made, from 1 to <see cref="MaxSide"/>.</summary>
    public int Height { get; set => field = Math.Clamp(value, 1, MaxSide); }

    /// <summary>A random cell of those listed as empty, or <see cref="VectorHelper.MaxVector2Int"/>.</summary>
    public Vector2Int GetEmptyGridCellIndex => _grid.GetRandomEmptyGridCell()?.CellIndex ?? VectorHelper.MaxVector2Int;

    /// <inheritdoc cref="Grid.HasVacantCell"/>
    public bool HasVacantCell => _grid.HasVacantCell;

    public override IEnumerator InitializeManager()
    {
        gridViewer.InitializeCellPoolCount();
        _gridExtension.ClearUpdatedCellList();
        Logger.Log("Manager Initialized", this);
        yield break;
    }

    /// <summary>Takes the first snake skin, the first wall skin and the size, and makes the board.</summary>
    public void SetEngineSettings(EngineSettings engineSettings)
    {
        var config = engineSettings.Config;
        (_currentSnakeSkin, _currentWallSkin) = (config.SnakeSkins[0], config.WallSkins[0]);
        (Width, Height) = (config.GridWidth, config.GridHeight);
        GenerateGrid();
    }

    public void HandleOnEngineStoppedEvent(OnGameEventArgs? args) => GenerateGrid();

    /// <summary>Commits and draws one cell at once, and tells whether the board took it.</summary>
    public bool UpdateGridCell(
        Vector2Int index, EntityType newType, EntitySegment newSegment, Sprite? sprite, float rotation)
    {
        if (!UpdateCellType(index, newType, newSegment))
            return false;

        if (newType == EntityType.Empty || sprite is null)
            gridViewer.ResetGridCellRenderer(index);
        else
            UpdateGridRenderer(index, sprite, rotation);
        return true;
    }

    /// <summary>Commits a cell without drawing it.</summary>
    public bool UpdateCellType(Vector2Int index, EntityType type, EntitySegment segment) =>
        _grid.UpdateGridCellType(index, type, segment);

    /// <summary>Draws a cell without committing it.</summary>
    public void UpdateGridRenderer(Vector2Int index, Sprite? sprite, float zRotation) =>
        gridViewer.UpdateGridCellRenderer(index, sprite, zRotation);

    private void GenerateGrid()
    {
        ClearGrid();
        _grid.InitializeGrid(Height, Width);
        _gridExtension.Init(Width * Height);
        gridViewer.GenerateGridView(_grid);
        cameraController.UpdateGridCam(Width, Height);
    }

    private void ClearGrid()
    {
        _grid = new Grid();
        gridViewer.ClearGridCellViews();
    }

    // The pellet manager draws its pellet itself.
    private void RenderCellWithData(CellData cell)
    {
        if (cell.Type == EntityType.Empty)
            gridViewer.ResetGridCellRenderer(cell.Coordinates);
        else if (cell.Type == EntityType.Snake)
            RenderSnakeCell(cell);
        else if (cell.Type == EntityType.Wall)
            RenderCellWithSettings(cell, _currentWallSkin?.Default);
    }

    private void RenderSnakeCell(CellData cell)
    {
        var isBend = cell.Segment == EntitySegment.Body && cell.CurrentDirection != cell.NextDirection;
        var segment = isBend ? EntitySegment.BodyCorner : cell.Segment;
        var direction = SegmentDirectionRenderHelper.RenderDirection(cell.CurrentDirection, cell.NextDirection);
        RenderCellWithSettings(cell, _currentSnakeSkin?.GetSettings(direction, segment));
    }

    private void RenderCellWithSettings(CellData cell, RenderableSettings? settings) => UpdateGridRenderer(
        cell.Coordinates, SpriteAssetLoader.LoadAsset(settings?.spriteReference), settings?.rotation ?? 0);
}
