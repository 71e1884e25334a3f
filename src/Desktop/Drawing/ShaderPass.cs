using SkiaSharp;

namespace Ashgrove.Desktop;

/// <summary>A compiled shader. One that doesn't compile is reported once and then left out.</summary>
internal sealed class ShaderPass : IDisposable
{
    private const string ImageName = "image";
    private const string SizeName = "size";

    private readonly SKRuntimeEffect? _effect;

    public ShaderPass(Shader shader)
    {
        _effect = SKRuntimeEffect.CreateShader(shader.Source, out var errors);
        if (_effect is null)
            PlatformLog.Error($"A shader does not compile: {errors}", shader);
    }

    public bool TryRun(Picture source, Picture target)
    {
        if (_effect is null)
            return false;

        using var image = source.Image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Picture.Nearest);
        using var uniforms = new SKRuntimeEffectUniforms(_effect);
        using var children = new SKRuntimeEffectChildren(_effect);
        if (uniforms.Contains(SizeName))
            uniforms[SizeName] = new SKSize(source.Width, source.Height);
        if (children.Contains(ImageName))
            children[ImageName] = image;

        using var shader = _effect.ToShader(uniforms, children);
        using var paint = new SKPaint { Shader = shader, BlendMode = SKBlendMode.Src };
        target.Edit().DrawPaint(paint);
        return true;
    }

    public void Dispose() => _effect?.Dispose();
}
