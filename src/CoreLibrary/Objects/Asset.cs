using System.Diagnostics.CodeAnalysis;

namespace Dunmoral.Obrel;

/// <summary>The base of the libraries' data assets.</summary>
public abstract class Asset : DataAsset
{
    /// <summary>Marks an asset that belongs among the app's preloaded ones.</summary>
    public bool IsRequiredOnLaunch { get; set; }

    /// <summary>The hide flags that the asset takes whenever it is validated.</summary>
    public HideFlags StoredHideFlags { get; init; }

    /// <summary>Makes and enables an asset, named <paramref name="path"/> or else after its type.</summary>
    public static bool TryCreate<T>([NotNullWhen(true)] out T? instance, string? path = null) where T : DataAsset =>
        TryCreate(typeof(T), out instance, path);

    /// <exception cref="InvalidCastException">The type is no <typeparamref name="T"/>.</exception>
    public static bool TryCreate<T>(Type type, [NotNullWhen(true)] out T? instance, string? path = null)
        where T : DataAsset
    {
        instance = null;
        if (QAssert.Fails(type.IsAssignableTo(typeof(T)), $"<{type.Name}> is not assignable to <{typeof(T).Name}>!"))
            return false;

        instance = (T)Create(type);
        if (QAssert.Fails(instance.IsAlive, $"Object creation for {type.Name} returned null"))
            return false;

        instance.Name = path.NullCoerce() ?? type.Name;
        return true;
    }

    public void DestroySelf() => EngineObjects.Destroy(this);

    public void DestroyOther(EngineObject? other)
    {
        if (other is { IsAlive: true })
            EngineObjects.Destroy(other);
    }

    protected override void OnValidate() => HideFlags = StoredHideFlags;
}
