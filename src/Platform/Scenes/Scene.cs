namespace Ashgrove.Platform;

/// <summary>A group of objects that are loaded and unloaded together.</summary>
public sealed class Scene
{
    internal Scene(string name, int buildIndex) => (Name, BuildIndex) = (name, buildIndex);

    public string Name { get; }

    /// <summary>The scene's place in the app's list of scenes, or -1.</summary>
    public int BuildIndex { get; }

    public bool IsLoaded { get; internal set; } = true;

    public override string ToString() => Name;
}

/// <summary>How to build a scene: its root objects, in the order they wake.</summary>
public sealed record SceneRecipe(string Name, Func<IEnumerable<SceneObject>> Build);

public enum SceneLoadMode
{
    /// <summary>Replaces every loaded scene.</summary>
    Single,

    /// <summary>Joins the loaded scenes.</summary>
    Additive,
}

[Flags]
public enum SceneUnloadOptions
{
    None = 0,

    /// <summary>Gives the scene's memory back at once.</summary>
    CollectGarbage = 1,
}
