/*
 * Finds a snake cell's look in two steps: the segment picks a group, then that group picks the
 * settings for the direction, bends included.
 */
namespace Ashgrove.Engines;

/// <summary>A snake's skin. A segment that has no group takes the default look.</summary>
public sealed class SegmentRenderableDefinition : RenderableDefinition
{
    public SegmentRenderableSettingsGroup? Head { get; init; }

    public SegmentRenderableSettingsGroup? Body { get; init; }

    public SegmentRenderableSettingsGroup? BodyCorner { get; init; }

    public SegmentRenderableSettingsGroup? Tail { get; init; }

    public override RenderableSettings GetSettings(Direction direction, EntitySegment segment) =>
        GetSettingsGroupForSegment(segment)?.GetSettings(direction) ?? Default;

    /// <summary>
    /// A segment outside these four gives null, so GetSettings returns the default look without
    /// regard to the direction.
    /// </summary>
    private SegmentRenderableSettingsGroup? GetSettingsGroupForSegment(EntitySegment segment) => segment switch
    {
        EntitySegment.Head => Head,
        EntitySegment.Body => Body,
        EntitySegment.BodyCorner => BodyCorner,
        EntitySegment.Tail => Tail,
        _ => null,
    };
}
