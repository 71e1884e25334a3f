using System.Numerics;
using SkiaSharp;

namespace Ashgrove.Desktop;

/// <summary>Where the layout lies on a surface: as large as fits, in the middle, on whole pixels.</summary>
internal readonly struct Viewport
{
    public Viewport(int width, int height)
    {
        Surface = new SKRectI(0, 0, width, height);
        Scale = Math.Min(width / Screen.Area.Width, height / Screen.Area.Height);
        Origin = new Vector2(
            MathF.Round((width - Screen.Area.Width * Scale) / 2),
            MathF.Round((height - Screen.Area.Height * Scale) / 2));
    }

    /// <summary>All of the surface, margins included.</summary>
    public SKRectI Surface { get; }

    /// <summary>Pixels for each layout unit.</summary>
    public float Scale { get; }

    public Vector2 Origin { get; }

    public Vector2 ToLayout(Vector2 pixel) => (pixel - Origin) / Scale;

    /// <summary>Each edge goes to its nearest pixel, so areas that touch in the layout touch on the surface.</summary>
    public SKRectI ToPixels(Rect area) => new(
        Snap(Origin.X, area.X), Snap(Origin.Y, area.Y), Snap(Origin.X, area.Right), Snap(Origin.Y, area.Bottom));

    private int Snap(float origin, float units) => (int)MathF.Floor(origin + units * Scale + 0.5f);
}
