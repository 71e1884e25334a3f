using System.Numerics;

namespace Ashgrove.Platform;

/// <summary>
/// Stacks the children of <paramref name="content"/>, a child of its own object, and shows as many as fit. It scrolls
/// by the wheel, by dragging the rows and by dragging its bar.
/// </summary>
public sealed class ScrollList(SceneObject content) : Widget
{
    /// <summary>The strip at the right edge that rows should leave to the bar.</summary>
    public const float BarLane = 14;

    private const float BarWidth = 6;

    public float Spacing { get; init; }

    public Color BarColor { get; init; } = Color.Black;

    /// <summary>How much of the content is hidden above the top edge.</summary>
    public float Offset
    {
        get => -content.Rect.Y;
        set => content.Rect = content.Rect with { Y = -Math.Clamp(value, 0, Math.Max(0, ContentHeight - Height)) };
    }

    private float Height => SceneObject.Rect.Height;

    private float ContentHeight => content.Rect.Height;

    /// <summary>Scrolls a row, or something on a row, as near to the middle as it can come.</summary>
    public void Reveal(SceneObject item)
    {
        StackRows();
        Offset += item.ScreenRect.Center.Y - SceneObject.ScreenRect.Center.Y;
    }

    internal void Drag(Vector2 grabbedAt, float distance)
    {
        var isOnBar = grabbedAt.X >= SceneObject.ScreenRect.Right - BarLane;
        Offset += isOnBar ? distance * ContentHeight / Height : -distance;
    }

    protected internal override void Draw(IPainter painter, Rect area)
    {
        if (ContentHeight <= Height)
            return;

        var track = area with { X = area.Right - BarWidth, Width = BarWidth };
        var shown = Height / ContentHeight;
        painter.Fill(track, BarColor with { A = BarColor.A / 5 }, BarWidth / 2);
        painter.Fill(track with { Y = track.Y + Offset * shown, Height = Height * shown }, BarColor, BarWidth / 2);
    }

    protected internal override bool CatchesPointerAt(Vector2 point) => true;

    protected override void OnUpdate() => StackRows();

    private void StackRows()
    {
        var top = 0f;
        for (var i = 0; i < content.Children.Count; i++)
        {
            var row = content.Children[i];
            row.Rect = row.Rect with { Y = top };
            top += row.Rect.Height + Spacing;
        }

        content.Rect = content.Rect with { Height = Math.Max(0, top - Spacing) };
    }
}
