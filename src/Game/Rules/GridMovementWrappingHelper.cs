namespace Ashgrove.Engines;

/// <summary>Joins the board's opposite edges.</summary>
public static class GridMovementWrappingHelper
{
    /// <summary>Brings a cell that lies just off the board back on the other side, if wrapping is on.</summary>
    public static Vector2Int WrapMovement(
        Vector2Int coordinates, int gridWidth, int gridHeight, bool movementWrappingEnabled) =>
        movementWrappingEnabled ? new(Wrap(coordinates.X, gridWidth), Wrap(coordinates.Y, gridHeight)) : coordinates;

    private static int Wrap(int value, int size) => (value < 0 ? value + size : value) % size;
}
