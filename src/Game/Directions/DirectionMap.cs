using Ashgrove.Engines;

namespace Ashgrove;

/// <summary>The directions' steps on the board, and which direction may follow which.</summary>
public static class DirectionMap
{
    /// <summary>One cell's step, or no step for a value that is not a way to move.</summary>
    public static Vector2Int GetDirectionValue(Direction direction) => direction switch
    {
        Direction.Up => new(0, 1),
        Direction.Down => new(0, -1),
        Direction.Left => new(-1, 0),
        Direction.Right => new(1, 0),
        _ => Vector2Int.Zero,
    };

    public static Direction GetOppositeDirection(Direction direction) => direction switch
    {
        Direction.Up => Direction.Down,
        Direction.Down => Direction.Up,
        Direction.Left => Direction.Right,
        Direction.Right => Direction.Left,
        _ => Direction.None,
    };

    /// <summary>The one press that may not follow a direction.</summary>
    public static Direction InvalidNextDirectionForCurrentDirection(Direction currentDirection) =>
        GetOppositeDirection(currentDirection);

    public static bool IsNextDirectionValidForCurrentDirection(Direction currentDirection, Direction nextDirection) =>
        nextDirection != InvalidNextDirectionForCurrentDirection(currentDirection);

    /// <summary>Where a snake that is being laid out turns when its way is blocked.</summary>
    public static Direction NextDirectionPriority(Direction currentDirection) => currentDirection switch
    {
        Direction.Left => Direction.Down,
        Direction.Down => Direction.Right,
        Direction.Right => Direction.Up,
        _ => Direction.None,
    };

    internal static bool IsMovement(Direction direction) => direction is >= Direction.Up and <= Direction.Right;
}
