namespace Ashgrove.Platform;

/// <summary>
/// A program that computes each pixel of a picture, in SkSL. It gets the picture so far as
/// <c>uniform shader image</c> and that picture's size in pixels as <c>uniform float2 size</c>.
/// </summary>
public sealed class Shader(string source) : DataAsset
{
    public string Source => source;

    /// <summary>
    /// How many rows above or below a pixel the program reads at most. When that is known, it runs again only near
    /// the rows that changed.
    /// </summary>
    public int? Reach { get; init; }
}

/// <summary>A shader made ready for use. The host keeps what it has compiled while the material lives.</summary>
public sealed class Material(Shader shader) : EngineObject
{
    public Shader Shader => shader;
}

/// <summary>A component beside a camera that works on the camera's picture before it is shown.</summary>
public interface ICameraEffect
{
    void OnRenderImage(ICameraImage image);
}
