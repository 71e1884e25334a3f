using _Ashgrove.Systems.Grid;
using _Ashgrove.Systems.Pellet;
using Ashgrove.Engines;

namespace Ashgrove.Content;

/// <summary>Which art the board shows for what.</summary>
public static class Skins
{
    public static GridViewSkin Board { get; } = new() { skinId = "meadow", gridCell = BoardArt.Cell };

    public static PelletSkin Pellet { get; } = new() { skin = BoardArt.Pellet.Load() };

    public static RenderableDefinition Wall { get; } = new() { Default = new() { spriteReference = BoardArt.Wall } };

    public static SegmentRenderableDefinition Snake { get; } = new()
    {
        Head = new(SnakeArt.Head),
        Body = new(SnakeArt.Body),
        BodyCorner = new(SnakeArt.Bend),
        Tail = new(SnakeArt.Tail),
    };
}
