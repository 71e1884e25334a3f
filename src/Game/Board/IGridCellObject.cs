using Ashgrove;

namespace _Ashgrove.Systems.Grid;

/// <summary>An object that stands for one cell of the board.</summary>
public interface IGridCellObject
{
    EntityType CellEntity { get; }

    int Column { get; }

    int Row { get; }

    void UpdateEntity(EntityType newType);
}
