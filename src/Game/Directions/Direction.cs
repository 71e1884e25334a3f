namespace Ashgrove.Engines;

/// <summary>A way to move, with rows growing upwards, or a bend to draw: the way in, then the way out.</summary>
public enum Direction
{
    None = 0,
    Up = 1,
    Down = 2,
    Left = 3,
    Right = 4,
    UpLeft = 5,
    UpRight = 6,
    DownLeft = 7,
    DownRight = 8,
    LeftUp = 9,
    LeftDown = 10,
    RightUp = 11,
    RightDown = 12,
}
