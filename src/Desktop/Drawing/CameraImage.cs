/*
 * Gives a camera a surface to render into, a Picture that Clear and DrawSprite draw on directly.
 * Blit instead replaces what is there by running a ShaderPass, made at a material's first use and
 * kept with its input and output for the next. The sprite cache is borrowed, so Dispose leaves it
 * alone.
 */
using System.Numerics;
using System.Runtime.CompilerServices;

namespace Ashgrove.Desktop;

/// <summary>A camera's picture, and the shaders that have run over it.</summary>
internal sealed class CameraImage(Vector2Int size, SpriteCache sprites) : ICameraImage, IDisposable
{
    private readonly ConditionalWeakTable<Material, ShaderPass> _passes = [];

    public Vector2Int Size => size;

    public Picture Picture { get; } = new(size.X, size.Y);

    public void Clear(Color color) => Picture.Edit().Clear(color.ToSkia());

    public void DrawSprite(Sprite sprite, Vector2 center, float degrees, Color tint)
    {
        var canvas = Picture.Edit();
        canvas.Save();
        canvas.Translate(center.X, center.Y);
        // Skia turns clockwise for positive angles, so the negation makes positive degrees turn
        // counterclockwise.
        canvas.RotateDegrees(-degrees);
        canvas.DrawImage(
            sprites.PictureOf(sprite).Image, sprite.Width / -2f, sprite.Height / -2f, Picture.Nearest,
            sprites.PaintFor(tint));
        canvas.Restore();
    }

    public void Blit(Material material)
    {
        if (!_passes.TryGetValue(material, out var pass))
            _passes.Add(material, pass = new ShaderPass(material.Shader, Picture));
        pass.Run();
    }

    public void Dispose()
    {
        foreach (var (_, pass) in _passes)
            pass.Dispose();
        Picture.Dispose();
    }
}
