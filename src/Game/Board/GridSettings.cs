namespace _Ashgrove.Systems.Grid;

/// <summary>A board size kept as an asset. The game's own board takes its size from the engine settings.</summary>
public sealed class GridSettings : DataAsset
{
    public int Width { get; init; } = 15;

    public int Height { get; init; } = 15;

    public Vector2Int IndexCount => new(Width, Height);
}
