namespace _Ashgrove.Systems.Singleton;

/// <summary>At most one component for each exact type.</summary>
public sealed class SingletonCollection
{
    private readonly Dictionary<Type, Component> _instances = [];

    /// <summary>An absent or destroyed component is ignored.</summary>
    /// <exception cref="InvalidOperationException">The type has an entry already, which stays.</exception>
    public void Add(Type type, Component? component)
    {
        if (component is { IsAlive: true } && !_instances.TryAdd(type, component))
            throw new InvalidOperationException($"Duplicate instance for type: '{type.FullName}'");
    }

    public Component? Get(Type type) => _instances.GetValueOrDefault(type);

    public void Remove(Type type) => _instances.Remove(type);
}
