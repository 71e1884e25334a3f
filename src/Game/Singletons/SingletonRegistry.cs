namespace _Ashgrove.Systems.Singleton;

/// <summary>The program-wide place where single managers are found. A lookup never creates anything.</summary>
public static class SingletonRegistry
{
    private static readonly SingletonCollection Instances = new();

    /// <inheritdoc cref="SingletonCollection.Add"/>
    public static void RegisterInstance(Type type, Component? component) => Instances.Add(type, component);

    public static void UnregisterType(Type type) => Instances.Remove(type);

    /// <summary>The component registered under exactly that type: a base class or an interface finds nothing.</summary>
    public static T? GetInstance<T>() where T : class => Instances.Get(typeof(T)) as T;
}
