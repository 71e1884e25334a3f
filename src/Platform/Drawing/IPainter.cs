using System.Numerics;

namespace Ashgrove.Platform;

/// <summary>What a host can draw, in layout units.</summary>
public interface IPainter
{
    void Fill(Rect area, Color color, float cornerRadius = 0);

    /// <summary>Draws a border just inside the area.</summary>
    void Outline(Rect area, Color color, float width, float cornerRadius = 0);

    /// <summary>Stretches a sprite over the area, multiplied by a tint.</summary>
    void DrawSprite(Sprite sprite, Rect area, Color tint);

    /// <summary>Shapes and wraps a text, and shrinks it as far as it takes to fit the area.</summary>
    void DrawText(string text, TextStyle style, Rect area);

    /// <summary>Shows the camera's picture, having the camera render it again only when it is stale.</summary>
    void DrawCamera(Camera camera, Rect area);

    /// <summary>Keeps drawing inside the area until <see cref="Pop"/>.</summary>
    void PushClip(Rect area);

    /// <summary>Fades what is drawn until <see cref="Pop"/>.</summary>
    void PushOpacity(float opacity);

    void Pop();
}

/// <summary>A camera's picture, in its own pixels from the top left corner.</summary>
public interface ICameraImage
{
    void Clear(Color color);

    /// <summary>Draws a sprite at its own size, turned counter-clockwise about its centre.</summary>
    void DrawSprite(Sprite sprite, Vector2 center, float degrees, Color tint);

    /// <summary>Replaces the picture by what the material's shader makes of it.</summary>
    void Blit(Material material);
}
