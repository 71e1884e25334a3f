using Ashgrove.Engines;

namespace Ashgrove;

/// <summary>Picks a cell for a pellet without staging it. The game's pellets come from the pellet manager.</summary>
public sealed class PelletSpawnSubsystem : Subsystem
{
    private CellData? _pelletReference;

    public override EngineStatus OnTick()
    {
        SpawnPellet();
        return EngineStatus.Continued;
    }

    public override EngineStatus OnProcess()
    {
        UpdatePelletStatus();
        return EngineStatus.Continued;
    }

    /// <summary>Picks a random vacant cell, unless one is held.</summary>
    public void SpawnPellet()
    {
        if (_pelletReference is null && Grid.GetRandomVacantCell() is { } cell)
            _pelletReference = new CellData { Coordinates = cell.Coordinates, Type = EntityType.Pellet };
    }

    /// <summary>Forgets a held cell that has been emptied.</summary>
    public void UpdatePelletStatus()
    {
        if (_pelletReference?.Type == EntityType.Empty)
            _pelletReference = null;
    }

    protected override void OnInit() => SpawnPellet();
}
