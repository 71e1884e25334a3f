using Plover.Utils.Events;

namespace Ashgrove.Engines;

/// <summary>Activates the scene's movables once the rules are ready to hear of them.</summary>
public sealed class GridMovableInitializer(params IReadOnlyList<GridMovable?> movables) : Component
{
    public void HandleEngineSubsystemsInitializedEvent(OnGameEventArgs? args)
    {
        foreach (var movable in movables)
        {
            if (movable is { IsAlive: true })
                movable.Init();
        }
    }
}
