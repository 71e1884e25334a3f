namespace _Ashgrove.Systems.Singleton;

/// <summary>Keeps another component in the registry, under its concrete type, from waking until destruction.</summary>
public sealed class SingletonComponent(Component instance, bool dontDestroyOnLoad = false) : Component
{
    /// <inheritdoc cref="SingletonRegistry.GetInstance"/>
    public static T? GetInstance<T>() where T : class => SingletonRegistry.GetInstance<T>();

    protected override void OnWake()
    {
        SingletonRegistry.RegisterInstance(instance.GetType(), instance);
        if (dontDestroyOnLoad)
            SceneObject.KeepAcrossScenes();
    }

    protected override void OnDestroy() => SingletonRegistry.UnregisterType(instance.GetType());
}
