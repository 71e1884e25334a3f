namespace _Ashgrove.Systems.Boot;

/// <summary>Marks a boot step's object, and names the operation that starts its service.</summary>
public sealed class Bootable(Action? onInitialize = null) : Component
{
    public void Initialize() => onInitialize?.Invoke();
}

/// <summary>The boot steps, in order.</summary>
public sealed class BootableCollection(params IReadOnlyList<Template<Bootable>> bootables) : Component
{
    public IReadOnlyList<Template<Bootable>> Bootables => bootables;
}
