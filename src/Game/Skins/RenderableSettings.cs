namespace Ashgrove.Engines;

/// <summary>A sprite and its rotation, in degrees counter-clockwise, for the cells of one direction.</summary>
public sealed class RenderableSettings(Direction direction = Direction.None, float rotation = 0)
{
    public Direction direction = direction;
    public SpriteReference? spriteReference;
    public float rotation = rotation;
}
