/*
 * Runs as a start-up routine that hands the runner to Simulation, creates the movables and then
 * asks for the update prompt; OnDestroy removes the runner's model from Simulation again.
 */
using System.Collections;
using _Ashgrove.Systems.Manager;
using _Ashgrove.Systems.Singleton;
using Ashgrove.Engines;
using Ashgrove.Simulations;

namespace Ashgrove;

/// <summary>The last manager: joins the runner to the simulation and lets the update prompt show.</summary>
public sealed class GameManager(params IReadOnlyList<Template<GridMovable>> movables) : MonoManager
{
    public override IEnumerator InitializeManager()
    {
        var engineRunner = SingletonComponent.GetInstance<EngineRunner>();
        if (engineRunner is null)
            yield return null;

        Simulation.SetModel(engineRunner);
        // Comes after SetModel, so that Simulation has been given its model before these movables
        // are created.
        SpawnMovables();
        SingletonComponent.GetInstance<AppUpdateManager>()?.DisplayAppUpdatePopupUpdate();
        yield return null;
    }

    protected override void OnDestroy() => Simulation.DestroyModel<EngineRunner>();

    private void SpawnMovables()
    {
        // Each copy becomes a child of this manager's own object.
        foreach (var template in movables)
            template.Instantiate(SceneObject);
    }
}
