namespace Ashgrove.Engines;

/// <summary>A skin with one look for every cell, such as the walls'.</summary>
public class RenderableDefinition : DataAsset
{
    public RenderableSettings Default { get; init; } = new();

    public RenderableSettings GetSettings() => Default;

    public virtual RenderableSettings GetSettings(Direction direction, EntitySegment segment) => Default;
}
