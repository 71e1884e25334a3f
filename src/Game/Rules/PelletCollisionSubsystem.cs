namespace Ashgrove.Engines;

/// <summary>Looks for a pellet one cell ahead of the snake. Without a snake the round stops.</summary>
public sealed class PelletCollisionSubsystem : SnakeSubsystem
{
    public override EngineStatus OnTick()
    {
        if (Snake?.Cells is not [var head, ..])
            return EngineStatus.Stopped;

        return CellAhead(head)?.Type == EntityType.Pellet ? EngineStatus.PelletConsumed : EngineStatus.Continued;
    }
}
