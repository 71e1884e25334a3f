namespace Ashgrove.Platform;

/// <summary>A scene on its way in: built in one frame, activated in a later one.</summary>
public sealed class SceneLoad : Operation
{
    /// <summary>The progress of a scene that is built and waits only for its activation.</summary>
    public const float ReadyProgress = 0.9f;

    private readonly int _buildIndex;
    private readonly SceneRecipe _recipe;
    private readonly SceneLoadMode _mode;
    private SceneObject[]? _roots;

    internal SceneLoad(int buildIndex, SceneLoadMode mode)
    {
        var recipes = App.Definition.Scenes;
        ArgumentOutOfRangeException.ThrowIfNegative(buildIndex);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(buildIndex, recipes.Count);
        (_buildIndex, _recipe, _mode) = (buildIndex, recipes[buildIndex], mode);
    }

    /// <summary>While false, the load stops at <see cref="ReadyProgress"/>.</summary>
    public bool AllowActivation { get; set; } = true;

    public float Progress => IsDone ? 1 : _roots is null ? 0 : ReadyProgress;

    /// <summary>Does the next piece of work, and tells whether more is left.</summary>
    internal bool Advance()
    {
        if (_roots is null)
        {
            _roots = [.. _recipe.Build()];
            return true;
        }

        if (!AllowActivation)
            return true;

        World.Activate(new Scene(_recipe.Name, _buildIndex), _roots, _mode);
        Complete();
        return false;
    }
}
