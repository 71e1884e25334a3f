namespace Ashgrove.Simulations;

/// <summary>Runs the simulation's due events in every frame.</summary>
public sealed class SimulationController : Component
{
    protected override void OnUpdate() => Simulation.Tick();
}
