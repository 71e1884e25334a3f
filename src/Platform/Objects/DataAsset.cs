namespace Ashgrove.Platform;

/// <summary>Shared data that belongs to no scene.</summary>
public abstract class DataAsset : EngineObject
{
    private bool _isEnabled;

    /// <summary>Makes an asset of a type known only at run time, and enables it.</summary>
    /// <exception cref="InvalidCastException">The type is no data asset.</exception>
    public static DataAsset Create(Type type)
    {
        var asset = (DataAsset)Activator.CreateInstance(type, nonPublic: true)!;
        asset.Enable();
        return asset;
    }

    /// <summary>Validates and enables the asset, once. The runtime does this for the app's preloaded assets.</summary>
    public void Enable()
    {
        if (_isEnabled || !IsAlive)
            return;

        _isEnabled = true;
        Guard.Run(this, static asset => asset.OnValidate());
        Guard.Run(this, static asset => asset.OnEnable());
    }

    /// <summary>Checks the values that the asset was given, just before it is enabled.</summary>
    protected virtual void OnValidate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Runs when an enabled asset is destroyed.</summary>
    protected virtual void OnDisable()
    {
    }

    private protected override void TearDown()
    {
        if (_isEnabled)
            Guard.Run(this, static asset => asset.OnDisable());
    }
}
