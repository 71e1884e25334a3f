namespace Ashgrove.Engines;

/// <summary>Stages the head's move into the pellet's cell, with the tail staying where it is.</summary>
public sealed class SnakeGrowthSubsystem : SnakeSubsystem
{
    public override EngineStatus OnTick() => Grow();

    private EngineStatus Grow()
    {
        if (Snake?.Cells is not [var oldHead, ..] || CellAhead(oldHead) is not { } newHead)
            return EngineStatus.Stopped;

        Snake.PushHead(newHead);
        Grid.StageCellUpdates(newHead);
        Grid.StageCellUpdates(oldHead);
        return EngineStatus.Continued;
    }
}
