namespace Ashgrove;

/// <summary>Passes each picture of the camera beside it through a shader, if it has one.</summary>
public class ShaderController : Component, ICameraEffect
{
    public Shader? shader;

    private Material? _material;

    /// <summary>Made on first use, and again after the component was disabled.</summary>
    protected Material? Material
    {
        get
        {
            if (_material is not { IsAlive: true } && shader is not null)
                _material = new Material(shader) { HideFlags = HideFlags.Hidden | HideFlags.NeverSaved };
            return _material;
        }
    }

    public void OnRenderImage(ICameraImage image)
    {
        if (shader is not null && Material is { } material)
            image.Blit(material);
    }

    protected override void OnDisable() => _material?.DestroyNow();
}
