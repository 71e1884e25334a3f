namespace Ashgrove.Content;

/// <summary>Where the parts of the game screen stand, from the top.</summary>
public static class Layout
{
    public static Rect Header { get; } = new(16, 10, 448, 52);

    public static Rect Board { get; } = new(16, 74, 448, 448);

    /// <summary>All that lies above the pad.</summary>
    public static Rect AbovePad { get; } = new(0, 0, 480, 534);

    public static Rect Pad { get; } = new(141, 540, 198, 198);

    public static Rect BannerStrip { get; } = new(0, 750, 480, 50);
}
