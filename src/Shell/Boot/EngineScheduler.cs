using System.Collections;

namespace _Ashgrove.Systems.Boot;

/// <summary>Gives delayed actions to objects that are no components, and is a place to run them.</summary>
public sealed class EngineScheduler : Component
{
    /// <summary>The first scheduler that started and is still alive.</summary>
    public static EngineScheduler? Instance { get; private set; }

    /// <summary>A routine that waits in game time and then acts. The caller must start it.</summary>
    public IEnumerator PerformActionAfterDelay(float delay, Action? act)
    {
        yield return new WaitForSeconds(delay);
        act?.Invoke();
    }

    protected override void OnStart() => Instance ??= this;

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }
}
