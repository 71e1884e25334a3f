namespace Ashgrove.Platform;

/// <summary>The loaded scenes and their objects.</summary>
public static class World
{
    private static readonly List<Scene> Loaded = [];
    private static readonly List<SceneObject> RootList = [];

    /// <summary>Raised with the previous and the new active scene.</summary>
    public static event Action<Scene, Scene>? ActiveSceneChanged;

    /// <summary>Raised when a scene's objects have woken, before any of them starts.</summary>
    public static event Action<Scene, SceneLoadMode>? SceneLoaded;

    /// <summary>Holds the objects that survive scene loads.</summary>
    public static Scene PersistentScene { get; } = new("DontDestroyOnLoad", -1);

    /// <summary>Where new objects go. Before the first scene that is <see cref="PersistentScene"/>.</summary>
    public static Scene ActiveScene
    {
        get;
        set
        {
            var previous = field;
            field = value;
            if (previous != value)
                Guard.Raise(ActiveSceneChanged, listener => listener(previous, value));
        }
    } = PersistentScene;

    /// <summary>The root objects of all scenes, in drawing order.</summary>
    public static IReadOnlyList<SceneObject> Roots => RootList;

    /// <summary>A new, empty object in the active scene.</summary>
    public static SceneObject Spawn(string name)
    {
        var spawned = new SceneObject(name);
        spawned.MoveTo(ActiveScene);
        return spawned;
    }

    public static Scene? FindScene(string name) => Loaded.Find(scene => scene.Name == name);

    public static Scene? FindScene(int buildIndex) => Loaded.Find(scene => scene.BuildIndex == buildIndex);

    /// <exception cref="ArgumentOutOfRangeException">The app has no such scene.</exception>
    public static SceneLoad LoadSceneAsync(int buildIndex, SceneLoadMode mode = SceneLoadMode.Single)
    {
        var load = new SceneLoad(buildIndex, mode);
        MainThread.Post(Advance);
        return load;

        void Advance()
        {
            if (load.Advance())
                MainThread.Post(Advance);
        }
    }

    /// <summary>Destroys a scene's objects at the start of the next frame.</summary>
    public static void UnloadSceneAsync(Scene scene, SceneUnloadOptions options = SceneUnloadOptions.None) =>
        MainThread.Post(() =>
        {
            Unload(scene);
            if (options.HasFlag(SceneUnloadOptions.CollectGarbage))
                GC.Collect();
        });

    internal static void LoadFirstScene()
    {
        var load = new SceneLoad(0, SceneLoadMode.Single);
        while (load.Advance())
        {
        }
    }

    internal static void Activate(Scene scene, SceneObject[] roots, SceneLoadMode mode)
    {
        Scene[] replaced = mode == SceneLoadMode.Single ? [.. Loaded] : [];
        Loaded.Add(scene);

        // The change is announced while the old scenes still stand, so that listeners can move objects out of them.
        if (mode == SceneLoadMode.Single)
            ActiveScene = scene;
        foreach (var old in replaced)
            Unload(old);

        foreach (var root in roots)
            root.JoinAsleep(scene);
        foreach (var root in roots)
            root.Refresh();
        Guard.Raise(SceneLoaded, listener => listener(scene, mode));
    }

    internal static void AddRoot(SceneObject root) =>
        RootList.Insert(RootList.FindLastIndex(other => other.Layer <= root.Layer) + 1, root);

    internal static void RemoveRoot(SceneObject root) => RootList.Remove(root);

    private static void Unload(Scene scene)
    {
        if (!Loaded.Remove(scene))
            return;

        scene.IsLoaded = false;
        if (ActiveScene == scene)
            ActiveScene = Loaded.FirstOrDefault(PersistentScene);
        foreach (var root in RootList.FindAll(root => root.Scene == scene))
            root.DestroyNow();
    }
}
