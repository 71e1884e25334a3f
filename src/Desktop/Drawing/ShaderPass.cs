/*
 * Run compares the picture with the input of the last run, shades the rows that a change can
 * affect into a separate output, and copies that output back over the picture. The copy has to
 * come last, because the first two steps read the unshaded pixels. The picture belongs to the
 * caller, the output to the pass.
 */
using SkiaSharp;

namespace Ashgrove.Desktop;

/// <summary>
/// A compiled shader for one picture. It keeps its last input and output, since shading is the dearest part of a
/// frame and a move changes only a few rows. A shader that doesn't compile is reported once and then left out.
/// </summary>
internal sealed class ShaderPass : IDisposable
{
    private const string ImageName = "image";
    private const string SizeName = "size";

    private readonly SKRuntimeEffect? _effect;
    /// <summary>
    /// Src overwrites instead of blending, so transparent results also replace older pixels.
    /// </summary>
    private readonly SKPaint _paint = new() { BlendMode = SKBlendMode.Src };
    private readonly Picture _picture;
    private readonly Picture _output;
    private readonly int _reach;
    private readonly uint[] _lastInput;
    private readonly bool[] _staleRows;

    public ShaderPass(Shader shader, Picture picture)
    {
        (_picture, _output) = (picture, new Picture(picture.Width, picture.Height));
        // Without a stated reach, one changed row makes the whole picture stale.
        _reach = shader.Reach ?? picture.Height;
        _lastInput = new uint[picture.Width * picture.Height];
        _staleRows = new bool[picture.Height];
        // The first run has no output to reuse, so it must shade every row, even those equal to
        // the zeros in the new input buffer.
        Array.Fill(_staleRows, true);

        _effect = SKRuntimeEffect.CreateShader(shader.Source, out var errors);
        if (_effect is null)
            PlatformLog.Error($"A shader does not compile: {errors}", shader);
    }

    /// <summary>Replaces the picture by what the shader makes of it.</summary>
    public void Run()
    {
        if (_effect is null)
            return;

        FindStaleRows();
        ShadeStaleRows(_effect);
        _picture.Edit().DrawImage(_output.Image, 0, 0, Picture.Nearest, _paint);
    }

    public void Dispose()
    {
        _effect?.Dispose();
        _paint.Dispose();
        _output.Dispose();
    }

    private void FindStaleRows()
    {
        using var pixels = _picture.Image.PeekPixels();
        var input = pixels.GetPixelSpan<uint>();
        for (var y = 0; y < _picture.Height; y++)
        {
            var row = (y * _picture.Width)..((y + 1) * _picture.Width);
            // With a reach of 2, a change in row 5 marks rows 3 to 7.
            if (!input[row].SequenceEqual(_lastInput.AsSpan(row)))
                _staleRows.AsSpan(Math.Max(0, y - _reach)..Math.Min(_picture.Height, y + _reach + 1)).Fill(true);
        }

        input.CopyTo(_lastInput);
    }

    private void ShadeStaleRows(SKRuntimeEffect effect)
    {
        using var image = _picture.Image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Picture.Nearest);
        using var uniforms = new SKRuntimeEffectUniforms(effect);
        using var children = new SKRuntimeEffectChildren(effect);
        if (uniforms.Contains(SizeName))
            uniforms[SizeName] = new SKSize(_picture.Width, _picture.Height);
        if (children.Contains(ImageName))
            children[ImageName] = image;

        using var shader = effect.ToShader(uniforms, children);
        _paint.Shader = shader;
        var canvas = _output.Edit();
        // Neighbouring stale rows are drawn as one rectangle. The loop goes one step past the last
        // row to close a run at the bottom: with height 6 and rows 1, 2 and 5 stale, it draws rows
        // 1 to 2 at y = 3 and row 5 at y = 6.
        for (int top = 0, y = 0; y <= _picture.Height; y++)
        {
            if (y < _picture.Height && _staleRows[y])
                continue;

            if (y > top)
                canvas.DrawRect(0, top, _picture.Width, y - top, _paint);
            top = y + 1;
        }

        // The paint outlives this shader, which is disposed on return, and Run draws with the
        // paint next.
        _paint.Shader = null;
        Array.Clear(_staleRows);
    }
}
