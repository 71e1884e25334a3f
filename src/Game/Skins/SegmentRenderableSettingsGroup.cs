namespace Ashgrove.Engines;

/// <summary>Whether a group has one look for all directions (<see cref="Any"/>) or one for each.</summary>
public enum SegmentRenderableSettingsGroupType
{
    Any = 0,
    Default = 1,
    Paired = 2,
}

/// <summary>
/// One segment's look in every direction. All start with <paramref name="sprite"/>, turned to fit a straight piece
/// that was drawn moving up and a bend that was drawn joining the top and the right side.
/// </summary>
public sealed class SegmentRenderableSettingsGroup(
    SpriteReference? sprite = null,
    SegmentRenderableSettingsGroupType type = SegmentRenderableSettingsGroupType.Default)
{
    private readonly SegmentRenderableSettingsGroupType _type = type;

    public RenderableSettings None { get; init; } = Turned(sprite, Direction.None, 0);

    public RenderableSettings Up { get; init; } = Turned(sprite, Direction.Up, 0);

    public RenderableSettings Down { get; init; } = Turned(sprite, Direction.Down, 180);

    public RenderableSettings Left { get; init; } = Turned(sprite, Direction.Left, 90);

    public RenderableSettings Right { get; init; } = Turned(sprite, Direction.Right, -90);

    public RenderableSettings UpLeft { get; init; } = Turned(sprite, Direction.UpLeft, 180);

    public RenderableSettings UpRight { get; init; } = Turned(sprite, Direction.UpRight, -90);

    public RenderableSettings DownLeft { get; init; } = Turned(sprite, Direction.DownLeft, 90);

    public RenderableSettings DownRight { get; init; } = Turned(sprite, Direction.DownRight, 0);

    public RenderableSettings LeftUp { get; init; } = Turned(sprite, Direction.LeftUp, 0);

    public RenderableSettings LeftDown { get; init; } = Turned(sprite, Direction.LeftDown, -90);

    public RenderableSettings RightUp { get; init; } = Turned(sprite, Direction.RightUp, 90);

    public RenderableSettings RightDown { get; init; } = Turned(sprite, Direction.RightDown, 180);

    public RenderableSettings GetSettings(Direction direction) => direction switch
    {
        _ when _type == SegmentRenderableSettingsGroupType.Any => None,
        Direction.Up => Up,
        Direction.Down => Down,
        Direction.Left => Left,
        Direction.Right => Right,
        Direction.UpLeft => UpLeft,
        Direction.UpRight => UpRight,
        Direction.DownLeft => DownLeft,
        Direction.DownRight => DownRight,
        Direction.LeftUp => LeftUp,
        Direction.LeftDown => LeftDown,
        Direction.RightUp => RightUp,
        Direction.RightDown => RightDown,
        _ => None,
    };

    private static RenderableSettings Turned(SpriteReference? sprite, Direction direction, float rotation) =>
        new(direction, rotation) { spriteReference = sprite };
}
