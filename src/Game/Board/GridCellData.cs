using Ashgrove;

namespace _Ashgrove.Systems.Grid;

/// <summary>The committed state of one cell. Updating it here leaves the board's lists as they are.</summary>
public sealed class GridCellData(EntityType entity, int column, int row)
{
    public EntityType CellEntity { get; private set; } = entity;

    public EntitySegment CellSegment { get; private set; }

    public int Column => column;

    public int Row => row;

    public Vector2Int CellIndex => new(column, row);

    public void UpdateEntity(EntityType newType) => CellEntity = newType;

    public void UpdateSegment(EntitySegment newSegment) => CellSegment = newSegment;
}
