namespace Dunmoral.Obrel;

/// <summary>The base of the libraries' components, with small operations that a scene can bind to events.</summary>
public abstract class Fixture : Component
{
    public void DebugLog(string? message) => Murmur.Log(message, this);

    /// <summary>Puts a copy of the template at this component's position, turned by its rotation.</summary>
    public void SpawnLocal(Template? template)
    {
        if (template is not { IsAlive: true })
            return;

        var copy = template.Build();
        copy.Transform.Position = Transform.Position;
        copy.Transform.Rotation = Transform.Rotation * copy.Transform.Rotation;
        copy.MoveTo(World.ActiveScene);
    }

    /// <summary>Puts a copy of the template where the template says.</summary>
    public void SpawnWorld(Template? template)
    {
        if (template is { IsAlive: true })
            template.Instantiate();
    }

    public void ToggleSelf() => IsEnabled = !IsEnabled;

    public void ToggleGameObject() => SceneObject.IsActive = !SceneObject.IsActive;

    /// <summary>Destroys the component and leaves its object.</summary>
    public void DestroySelf() => EngineObjects.Destroy(this);

    public void DestroyGameObject() => EngineObjects.Destroy(SceneObject);

    public void DestroyOther(EngineObject? other)
    {
        if (other is { IsAlive: true })
            EngineObjects.Destroy(other);
    }

    /// <summary>A routine for the caller to start, as are the results of the two helpers below.</summary>
    protected static DelayedRoutine InvokeNextFrame(Action action) => new(action);

    protected static DelayedRoutine InvokeNextFrameIf(Action action, Func<bool>? condition) => new(action, condition);

    protected static DelayedRoutine DelayInvoke(Action action, TimeInterval t) => new(action, t);
}
