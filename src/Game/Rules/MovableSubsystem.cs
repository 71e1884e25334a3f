namespace Ashgrove.Engines;

/// <summary>A rule about movables, which it gets to know as they are activated.</summary>
public abstract class MovableSubsystem : Subsystem
{
    private bool _movementWrappingEnabled;

    public override void Shutdown()
    {
        GridMovable.Activated -= OnGridMovableActivated;
        GridMovable.Deactivated -= OnGridMovableDeactivated;
    }

    protected override void OnInit()
    {
        GridMovable.Activated += OnGridMovableActivated;
        GridMovable.Deactivated += OnGridMovableDeactivated;
        _movementWrappingEnabled = EngineSettings.Config.MovementWrappingEnabled;
    }

    protected abstract void OnGridMovableActivated(GridMovable movable);

    protected abstract void OnGridMovableDeactivated(GridMovable movable);

    /// <summary>The cell that a head would move into, or null if it would leave the board.</summary>
    protected CellData? CellAhead(CellData head)
    {
        var target = head.Coordinates + DirectionMap.GetDirectionValue(head.NextDirection);
        return Grid.GetCellForCoordinates(
            GridMovementWrappingHelper.WrapMovement(target, Grid.Width, Grid.Height, _movementWrappingEnabled));
    }
}

/// <summary>A rule about the first snake that is activated. It lets go of it when any movable is disabled.</summary>
public abstract class SnakeSubsystem : MovableSubsystem
{
    protected GridMovable? Snake { get; private set; }

    protected override void OnGridMovableActivated(GridMovable movable)
    {
        if (movable.Type == EntityType.Snake)
            Snake ??= movable;
    }

    protected override void OnGridMovableDeactivated(GridMovable movable) => Snake = null;
}
