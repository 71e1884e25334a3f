using System.Collections;

namespace _Ashgrove.Systems.Manager;

/// <summary>Sets the scene's managers up strictly one after another. A failure leaves the later ones out.</summary>
public sealed class ManagersController(params IReadOnlyList<MonoManager> managers) : Component
{
    protected override void OnStart() => StartRoutine(InitializeRegisteredManagers());

    private IEnumerator InitializeRegisteredManagers()
    {
        foreach (var manager in managers)
            yield return manager.InitializeManager();
    }
}
