using System.Collections;

namespace _Ashgrove.Systems.Boot;

/// <summary>Starts the services, holds the splash, then brings in the next scene. Times are seconds.</summary>
public sealed class BootManager(BootableCollection collection, int nextSceneIndex) : Component
{
    /// <summary>The wait between the boot steps and the start of the load.</summary>
    public float SplashDelay { get; init; }

    /// <summary>The wait both before and after the load is ready.</summary>
    public float TransitionDuration { get; init; }

    /// <summary>Inside an editor, the wait before the first step.</summary>
    public float EditorInitializeDelay { get; init; }

    /// <summary>Inside an editor, the wait after each step.</summary>
    public float EditorLoadStep { get; init; }

    protected override void OnStart() => StartRoutine(Boot());

    private IEnumerator Boot()
    {
        yield return App.IsEditor ? new WaitForSeconds(EditorInitializeDelay) : null;
        yield return InitializeBootables(collection.Bootables);
        yield return new WaitForSeconds(SplashDelay);
        yield return LoadNextScene();
    }

    private IEnumerator InitializeBootables(IReadOnlyList<Template<Bootable>> bootables)
    {
        foreach (var template in bootables)
        {
            var step = template.Instantiate();
            try
            {
                step.Initialize();
            }
            catch (Exception exception)
            {
                // A service that fails to start must not keep the player on the splash for good.
                PlatformLog.Unhandled(exception, step);
            }

            if (App.IsEditor)
                yield return new WaitForSeconds(EditorLoadStep);
        }
    }

    private IEnumerator LoadNextScene()
    {
        var transition = new WaitForSeconds(TransitionDuration);
        var load = World.LoadSceneAsync(nextSceneIndex);
        load.AllowActivation = false;

        yield return transition;
        while (load.Progress < SceneLoad.ReadyProgress)
            yield return null;
        yield return transition;
        load.AllowActivation = true;
    }
}
