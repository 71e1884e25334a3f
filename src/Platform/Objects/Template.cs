namespace Ashgrove.Platform;

/// <summary>A recipe that builds a fresh scene object each time.</summary>
public class Template(Func<SceneObject> recipe) : EngineObject
{
    /// <summary>A copy that is in no scene yet, so that it can be placed before it wakes.</summary>
    public SceneObject Build() => recipe();

    /// <summary>A copy under <paramref name="parent"/>, or at the root of the active scene.</summary>
    public SceneObject Instantiate(SceneObject? parent = null)
    {
        var copy = Build();
        if (parent is null)
            copy.MoveTo(World.ActiveScene);
        else
            copy.SetParent(parent);
        return copy;
    }
}

/// <summary>A template whose copies carry a <typeparamref name="T"/>.</summary>
public sealed class Template<T>(Func<SceneObject> recipe) : Template(recipe) where T : Component
{
    /// <inheritdoc cref="Template.Instantiate"/>
    public new T Instantiate(SceneObject? parent = null) => base.Instantiate(parent).Get<T>();
}
