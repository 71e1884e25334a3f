using DmFrameworks.Context;

namespace DmFrameworks.Core;

/// <summary>A feature whose settings are a data asset.</summary>
public abstract class Feature : DataAsset, IFeature
{
    public virtual bool IsEnabled { get; set; } = true;

    public abstract IFeature Init(IContext context);

    public override string ToString() => GetType().ToString();
}
