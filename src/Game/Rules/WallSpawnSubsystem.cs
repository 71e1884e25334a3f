using _Ashgrove.Systems.Grid;

namespace Ashgrove.Engines;

/// <summary>Lays the walls that the settings ask for.</summary>
public sealed class WallSpawnSubsystem : Subsystem
{
    /// <summary>Also commits whatever was staged before, such as the clearing of the last board.</summary>
    public void SpawnWalls(WallSpawnType wallSpawnType)
    {
        if (wallSpawnType == WallSpawnType.Edges)
            SpawnWallsOnEdges();
        Grid.ApplyChanges();
    }

    /// <summary>Stages a wall on every border cell.</summary>
    public void SpawnWallsOnEdges()
    {
        foreach (var cell in Grid.GetGridEdges())
        {
            cell.Type = EntityType.Wall;
            Grid.StageCellUpdates(cell);
        }
    }

    /// <summary>The custom layout has no walls.</summary>
    public void SpawnCustomWalls()
    {
    }

    protected override void OnInit() => SpawnWalls(EngineSettings.Config.WallSpawnType);
}
