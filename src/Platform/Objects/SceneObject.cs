namespace Ashgrove.Platform;

/// <summary>
/// A node of a scene, holding components and children. A new object belongs to no scene, and nothing on it wakes
/// until it joins one, so a whole tree can be put together first.
/// </summary>
public sealed class SceneObject : EngineObject
{
    private readonly List<Component> _components = [];
    private readonly List<SceneObject> _children = [];
    private Scene? _rootScene;

    public SceneObject(string name, Rect rect = default)
    {
        Name = name;
        Rect = rect;
        Transform = new Transform(this);
    }

    /// <summary>The object's place in the world that cameras see.</summary>
    public Transform Transform { get; }

    /// <summary>The area of the object's widgets in layout units, from its parent's top left corner.</summary>
    public Rect Rect { get; set => Screen.SetAndRedraw(ref field, value); }

    /// <summary>The same area from the screen's top left corner.</summary>
    public Rect ScreenRect => Parent is null ? Rect : Rect.Offset(Parent.ScreenRect.TopLeft);

    /// <summary>Fades the widgets of the object and of its children.</summary>
    public float Opacity { get; set => Screen.SetAndRedraw(ref field, value); } = 1;

    /// <summary>Among roots, a higher layer is drawn over a lower one whatever their scenes.</summary>
    public int Layer { get; init; }

    /// <summary>Marks an object that never moves.</summary>
    public bool IsStatic { get; set; }

    /// <summary>The object's own switch.</summary>
    public bool IsActive
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Whether the object is in a scene and switched on, with all its ancestors.</summary>
    public bool IsActiveInHierarchy => IsActive && !IsDying && (Parent?.IsActiveInHierarchy ?? _rootScene is not null);

    public Scene? Scene => Parent?.Scene ?? _rootScene;

    public SceneObject? Parent { get; private set; }

    /// <summary>Later children are drawn over earlier ones.</summary>
    public IReadOnlyList<SceneObject> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>Adds a component. On an active object it wakes and is enabled inside the call.</summary>
    public T Add<T>(T component) where T : Component
    {
        With(component);
        return component;
    }

    /// <summary>Adds components and children in order. A component brings nothing but itself.</summary>
    public SceneObject With(params ReadOnlySpan<EngineObject> parts)
    {
        foreach (var part in parts)
        {
            if (part is SceneObject child)
            {
                child.SetParent(this);
                continue;
            }

            var component = (Component)part;
            component.Attach(this);
            _components.Add(component);
            component.Refresh();
        }

        return this;
    }

    /// <summary>The object's first component that is a <typeparamref name="T"/>.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    /// <summary>The same, for a component that must be there.</summary>
    public T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}.");

    /// <summary>The nearest <typeparamref name="T"/> on the object or above it.</summary>
    public T? FindUpwards<T>() where T : class => Find<T>() ?? Parent?.FindUpwards<T>();

    /// <summary>Makes the object the last child of another, keeping its local placement.</summary>
    public void SetParent(SceneObject parent)
    {
        Detach();
        Parent = parent;
        parent._children.Add(this);
        Refresh();
    }

    /// <summary>Makes the object a root of a scene.</summary>
    public void MoveTo(Scene scene)
    {
        JoinAsleep(scene);
        Refresh();
    }

    /// <summary>Lets the object and its children outlive the scenes that are loaded now.</summary>
    public void KeepAcrossScenes() => MoveTo(World.PersistentScene);

    internal void JoinAsleep(Scene scene)
    {
        Detach();
        _rootScene = scene;
        World.AddRoot(this);
    }

    internal void Remove(Component component) => _components.Remove(component);

    // Walks copies, since a callback may add, move or destroy anything.
    internal void Refresh()
    {
        foreach (var component in _components.ToArray())
            component.Refresh();
        foreach (var child in _children.ToArray())
            child.Refresh();
    }

    private protected override void TearDown()
    {
        Refresh();
        foreach (var component in _components.ToArray())
            component.DestroyNow();
        foreach (var child in _children.ToArray())
            child.DestroyNow();
        Detach();
    }

    private void Detach()
    {
        Parent?._children.Remove(this);
        if (_rootScene is not null)
            World.RemoveRoot(this);

        Parent = null;
        _rootScene = null;
        Screen.Redraw();
    }
}
