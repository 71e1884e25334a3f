namespace _Ashgrove.Systems.Grid;

/// <summary>Which walls a board is laid out with. Only <see cref="Edges"/> has any.</summary>
public enum WallSpawnType
{
    None = 1,
    Edges = 2,
    Custom = 3,
}
