/*
 * Pairs the game's art with the parts of the board that show it. Assets hands Snake and Wall to
 * the engine's settings. Most entries pass a sprite reference on, while the snake's head needs its
 * bends set by hand.
 */
using _Ashgrove.Systems.Grid;
using _Ashgrove.Systems.Pellet;
using Ashgrove.Engines;

namespace Ashgrove.Content;

/// <summary>Which art the board shows for what.</summary>
public static class Skins
{
    public static GridViewSkin Board { get; } = new() { skinId = "meadow", gridCell = BoardArt.Cell };

    /// <summary>
    /// Takes a loaded sprite, not a reference, so the pellet's art is loaded as soon as this class
    /// is first used.
    /// </summary>
    public static PelletSkin Pellet { get; } = new() { skin = BoardArt.Pellet.Load() };

    public static RenderableDefinition Wall { get; } = new() { Default = new() { spriteReference = BoardArt.Wall } };

    public static SegmentRenderableDefinition Snake { get; } = new()
    {
        Head = HeadFacingItsWayOut(SnakeArt.Head),
        Body = new(SnakeArt.Body),
        BodyCorner = new(SnakeArt.Bend),
        Tail = new(SnakeArt.Tail),
    };

    // A head shows no bend: in each it faces the side it leaves by, which is the way of its next move.
    private static SegmentRenderableSettingsGroup HeadFacingItsWayOut(SpriteReference head)
    {
        // Built only to read its four straight settings, because the initializer below can't read
        // the group that it is still filling.
        var straight = new SegmentRenderableSettingsGroup(head);
        // The second word of each bend is the way out: UpLeft takes the turn of Left, and LeftUp
        // that of Up.
        return new(head)
        {
            UpLeft = Facing(Direction.UpLeft, straight.Left),
            UpRight = Facing(Direction.UpRight, straight.Right),
            DownLeft = Facing(Direction.DownLeft, straight.Left),
            DownRight = Facing(Direction.DownRight, straight.Right),
            LeftUp = Facing(Direction.LeftUp, straight.Up),
            LeftDown = Facing(Direction.LeftDown, straight.Down),
            RightUp = Facing(Direction.RightUp, straight.Up),
            RightDown = Facing(Direction.RightDown, straight.Down),
        };

        // Keeps the bend as the direction but borrows rotation and sprite from the straight
        // setting.
        RenderableSettings Facing(Direction bend, RenderableSettings way) =>
            new(bend, way.rotation) { spriteReference = way.spriteReference };
    }
}
