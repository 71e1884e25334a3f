using Ashgrove.Analytics;
using static Ashgrove.Analytics.AnalyticsAttributeGame;

namespace Ashgrove.Engines;

/// <summary>Tests the staged head against the committed board, and records what the snake died of.</summary>
public sealed class SnakeCollisionSubsystem : Subsystem
{
    public static bool HandleSnakeToWallCollision(CellData cell) => cell.Type == EntityType.Wall;

    public static bool HandleSnakeToSnakeCollision(CellData cell) =>
        cell is { Type: EntityType.Snake, Segment: not EntitySegment.Tail };

    public override EngineStatus OnProcess()
    {
        if (CauseOfDeath() is not { } cause)
            return EngineStatus.Continued;

        AnalyticsData.Instance?.causeOfDeath = cause;
        return EngineStatus.Stopped;
    }

    private string? CauseOfDeath()
    {
        // No head is staged when the move would leave the board.
        if (FindStaged(EntityType.Snake, EntitySegment.Head) is not { } head)
            return CauseOfDeathAttribute.Wall;

        if (!Grid.TryGetCellForCoordinates(head.Coordinates, out var cell))
            return CauseOfDeathAttribute.Undefined;

        if (HandleSnakeToWallCollision(cell))
            return CauseOfDeathAttribute.Wall;

        return HandleSnakeToSnakeCollision(cell) || IsTailThatStays(cell) ? CauseOfDeathAttribute.Self : null;
    }

    // A snake that is still growing to its starting length leaves no cell behind.
    private bool IsTailThatStays(CellData cell) =>
        cell.Segment == EntitySegment.Tail && FindStaged(EntityType.Empty, EntitySegment.None) is null;

    private CellData? FindStaged(EntityType type, EntitySegment segment)
    {
        var staged = Grid.GetStagedCells();
        for (var i = 0; i < staged.Count; i++)
        {
            if (staged[i].Type == type && staged[i].Segment == segment)
                return staged[i];
        }

        return null;
    }
}
