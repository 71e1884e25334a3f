namespace Dunmoral.Obrel;

/// <summary>Destroys engine objects as suits where the app runs, and tells templates from scenes.</summary>
public static class EngineObjects
{
    public const float EPSILON_SECONDS = 0.01f;

    /// <summary>Destroys at the end of the frame, or at once inside an editor, where no frame may come.</summary>
    public static void Destroy(EngineObject? obj, float inSeconds = 0)
    {
        if (App.IsEditor && inSeconds < EPSILON_SECONDS)
            obj?.DestroyNow();
        else
            obj?.DestroyAfter(inSeconds);
    }

    /// <summary>Whether a live object belongs to no scene, as one fresh from a template does.</summary>
    public static bool IsInPrefabAsset(this SceneObject? obj) => obj is { IsAlive: true, Scene: null or { Name: "" } };

    public static bool IsInPrefabAsset(this Component? component) =>
        component is { IsAlive: true, IsAttached: true } && component.SceneObject.IsInPrefabAsset();
}
