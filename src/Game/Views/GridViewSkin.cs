namespace _Ashgrove.Systems.Grid;

/// <summary>The look of the board itself.</summary>
public sealed class GridViewSkin : DataAsset
{
    public string skinId = "";
    public Sprite? gridBackground;

    /// <summary>The tile behind each cell.</summary>
    public Sprite? gridCell;
}
