using Ashgrove.Engines;
using Ashgrove.Simulations;

namespace Ashgrove.GameplayEvents;

/// <summary>Starts a round. The runner must be the simulation's model by then.</summary>
public sealed class GameStartedEvent : Simulation.EventT<GameStartedEvent>
{
    public override void Execute() =>
        (Simulation.GetModel<EngineRunner>() ?? throw new InvalidOperationException("No engine runner is set."))
        .StartEngine();
}

/// <summary>Stops the round, if there is one.</summary>
public sealed class LoseGameEvent : Simulation.EventT<LoseGameEvent>
{
    public override void Execute() => Simulation.GetModel<EngineRunner>()?.StopEngine();
}
