/*
 * Describes the four pictures from which the board builds a snake, each a map of 16 by 16 pixels.
 * Each reference gets a name and a delegate, so the map is painted when the delegate runs, and a
 * wrong character shows up only then. Skins gives the references to the renderer's settings, which
 * turn them for the other directions. Where pieces meet, each fills the same 12 pixels of the
 * cell's edge, 2 to 13 counted from 0, and an edit must keep that or the seams will show.
 */
namespace Ashgrove.Content;

/// <summary>The snake's pieces, drawn for upward motion. The bend joins its cell's top and right side.</summary>
public static class SnakeArt
{
    /// <summary>
    /// The tongue takes the top two rows, ahead of the face. Only the bottom row has to match a
    /// neighbour.
    /// </summary>
    public static SpriteReference Head { get; } = new(nameof(Head), () => Palette.Paint("""
        ......r..r......
        .......rr.......
        .....######.....
        ...##########...
        ..############..
        ..#www####www#..
        .##w#w####w#w##.
        .##w#w####w#w##.
        .##www####www##.
        .##############.
        .##############.
        .######oo######.
        ..####oooo####..
        ..#####oo#####..
        ..############..
        ..############..
        """));

    /// <summary>
    /// Joins at both ends, so the top and bottom rows are each 12 pixels wide.
    /// </summary>
    public static SpriteReference Body { get; } = new(nameof(Body), () => Palette.Paint("""
        ..############..
        ..#o########o#..
        ..############..
        ..############..
        ..#####oo#####..
        ..####oooo####..
        ..###oossoo###..
        ..##oossssoo##..
        ..##oossssoo##..
        ..###oossoo###..
        ..####oooo####..
        ..#####oo#####..
        ..############..
        ..############..
        ..#o########o#..
        ..############..
        """));

    /// <summary>
    /// The open sides are the top row, columns 2 to 13, and the right column, rows 2 to 13. The
    /// middle marking sits one pixel further up and right than a straight piece would centre it,
    /// towards the inside of the turn.
    /// </summary>
    public static SpriteReference Bend { get; } = new(nameof(Bend), () => Palette.Paint("""
        ..############..
        ..#o########o##.
        ..##############
        ..############o#
        ..######oo######
        ..#####oooo#####
        ..####oossoo####
        ..####oossoo####
        ..#####oooo#####
        ...#####oo######
        ...#############
        ....############
        .....#########o#
        .......#########
        ................
        ................
        """));

    /// <summary>
    /// Only the top row joins the snake. From there it narrows from 12 pixels to 2, and the last
    /// row is empty.
    /// </summary>
    public static SpriteReference Tail { get; } = new(nameof(Tail), () => Palette.Paint("""
        ..############..
        ..#o########o#..
        ..############..
        ...####oo####...
        ...###oooo###...
        ...###oooo###...
        ....###oo###....
        ....########....
        ....########....
        .....######.....
        .....######.....
        ......####......
        ......####......
        .......##.......
        .......##.......
        ................
        """));
}
