using static Ashgrove.Engines.Direction;

namespace Ashgrove.Engines;

/// <summary>Names the shape of a snake's cell.</summary>
public static class SegmentDirectionRenderHelper
{
    /// <summary>The direction of a straight cell, the bend of a turning one, and otherwise none.</summary>
    public static Direction RenderDirection(Direction currentDirection, Direction nextDirection) =>
        (currentDirection, nextDirection) switch
        {
            (Up, Left) => UpLeft,
            (Up, Right) => UpRight,
            (Down, Left) => DownLeft,
            (Down, Right) => DownRight,
            (Left, Up) => LeftUp,
            (Left, Down) => LeftDown,
            (Right, Up) => RightUp,
            (Right, Down) => RightDown,
            _ => currentDirection == nextDirection ? currentDirection : None,
        };
}
