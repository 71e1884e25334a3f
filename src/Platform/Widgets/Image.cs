using System.Numerics;

namespace Ashgrove.Platform;

/// <summary>A tinted sprite, or without one a plain box. It keeps the pointer from what lies under it.</summary>
public sealed class Image : Widget
{
    public Sprite? Sprite { get; set => Set(ref field, value); }

    public Color Color { get; set => Set(ref field, value); } = Color.White;

    public float CornerRadius { get; init; }

    public Color BorderColor { get; set => Set(ref field, value); }

    public float BorderWidth { get; init; }

    /// <summary>When false the pointer goes through to what lies under the image.</summary>
    public bool CatchesPointer { get; set; } = true;

    /// <summary>The pointer goes through those pixels of the sprite whose alpha is lower.</summary>
    public float AlphaHitThreshold { get; set; }

    /// <summary>Laid over the image's shape, to show hover and press.</summary>
    internal Color Highlight { get; set => Set(ref field, value); }

    protected internal override void Draw(IPainter painter, Rect area)
    {
        DrawShape(painter, area, Color);
        DrawShape(painter, area, Highlight);
        if (BorderWidth > 0)
            painter.Outline(area, BorderColor, BorderWidth, CornerRadius);
    }

    protected internal override bool CatchesPointerAt(Vector2 point)
    {
        if (!CatchesPointer || Sprite is not { } sprite)
            return CatchesPointer;

        var x = Math.Clamp((int)(point.X / SceneObject.Rect.Width * sprite.Width), 0, sprite.Width - 1);
        var y = Math.Clamp((int)(point.Y / SceneObject.Rect.Height * sprite.Height), 0, sprite.Height - 1);
        return sprite[x, y].A / 255f >= AlphaHitThreshold;
    }

    private void DrawShape(IPainter painter, Rect area, Color color)
    {
        if (color.A <= 0)
            return;

        if (Sprite is null)
            painter.Fill(area, color, CornerRadius);
        else
            painter.DrawSprite(Sprite, area, color);
    }
}
