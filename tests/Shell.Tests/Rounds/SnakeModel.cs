/*
 * Keeps a snake's cells, heading, score and cause of death for one round, with no link to the
 * app's own logic. A caller turns it with Steer and moves it one cell with Step, until
 * CauseOfDeath is set.
 */
namespace Ashgrove.Shell.Tests;

/// <summary>The rules of the game, written a second time and as plainly as possible.</summary>
internal sealed class SnakeModel(int width, int height, bool wraps, bool hasWalls)
{
    private const int GrownLength = 4;

    private Vector2Int _heading = new(1, 0);

    /// <summary>Head first.</summary>
    public List<Vector2Int> Cells { get; } = [new(3, 3), new(2, 3)];

    public int Score { get; private set; }

    public string? CauseOfDeath { get; private set; }

    public bool IsWall(Vector2Int cell) =>
        hasWalls && (cell.X == 0 || cell.Y == 0 || cell.X == width - 1 || cell.Y == height - 1);

    /// <returns>Whether that is a turn, rather than straight on or straight back.</returns>
    public bool Steer(Vector2Int direction)
    {
        var isTurn = direction != _heading && direction + _heading != Vector2Int.Zero;
        if (isTurn)
            _heading = direction;
        return isTurn;
    }

    public void Step(Vector2Int? pellet)
    {
        var next = Cells[0] + _heading;
        var isOutside = next != Wrap(next);
        next = Wrap(next);
        // Below four cells, or on a pellet, the whole body stays. Otherwise the tail leaves first,
        // so the head may enter the tail's cell: of 4 cells 3 stay, and the new head makes 4.
        var staying = next == pellet || Cells.Count < GrownLength ? Cells.Count : Cells.Count - 1;
        if ((isOutside && !wraps) || IsWall(next))
            CauseOfDeath = "wall";
        else if (Cells.Take(staying).Contains(next))
            CauseOfDeath = "self";
        if (CauseOfDeath is not null)
            return;

        Cells.RemoveRange(staying, Cells.Count - staying);
        Cells.Insert(0, next);
        Score += next == pellet ? 1 : 0;
    }

    /// <summary>
    /// The added size keeps the remainder from going negative: -1 becomes (-1 + 8) % 8 = 7.
    /// </summary>
    public Vector2Int Wrap(Vector2Int cell) => new((cell.X + width) % width, (cell.Y + height) % height);
}
