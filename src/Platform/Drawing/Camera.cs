using System.Numerics;

namespace Ashgrove.Platform;

/// <summary>An orthographic view of the world's sprites, shown in its object's area of the interface.</summary>
public sealed class Camera : Widget
{
    private static readonly List<Camera> Enabled = [];

    private readonly List<(int Order, int Index, SpriteRenderer Renderer)> _visible = [];

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize { get; set => SetAndRender(ref field, value); } = 5;

    public Color Background { get; init; }

    /// <summary>Whether the world has changed since <see cref="Render"/> last ran.</summary>
    public bool IsStale { get; private set; } = true;

    /// <summary>The size of the picture at which one pixel of a sprite is one pixel.</summary>
    public Vector2Int ImageSize
    {
        get
        {
            var height = 2 * OrthographicSize * Sprite.PixelsPerUnit;
            var width = height * SceneObject.Rect.Width / SceneObject.Rect.Height;
            return new Vector2Int(Math.Max(1, (int)MathF.Round(width)), Math.Max(1, (int)MathF.Round(height)));
        }
    }

    /// <summary>Draws the world into a picture of <see cref="ImageSize"/> and runs the effects over it.</summary>
    public void Render(ICameraImage image)
    {
        _visible.Clear();
        Collect(World.Roots);
        _visible.Sort(static (a, b) => (a.Order, a.Index).CompareTo((b.Order, b.Index)));

        var middle = new Vector2(ImageSize.X, ImageSize.Y) / 2;
        var eye = Transform.Position;
        image.Clear(Background);
        foreach (var (_, _, renderer) in _visible)
        {
            var offset = (renderer.Transform.Position - eye) * Sprite.PixelsPerUnit;
            var center = middle + new Vector2(offset.X, -offset.Y);
            if (renderer.Sprite is { } sprite)
                image.DrawSprite(sprite, center, renderer.Transform.Angle, renderer.Color);
        }

        for (var i = 0; i < SceneObject.Components.Count; i++)
        {
            if (SceneObject.Components[i] is ICameraEffect effect and Component { IsActiveAndEnabled: true })
                effect.OnRenderImage(image);
        }

        IsStale = false;
    }

    internal static void SetAndRender<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;

        field = value;
        RenderAgain();
    }

    internal static void RenderAgain()
    {
        foreach (var camera in Enabled)
        {
            camera.IsStale = true;
            camera.Redraw();
        }
    }

    protected internal override void Draw(IPainter painter, Rect area) => painter.DrawCamera(this, area);

    protected override void OnEnable()
    {
        Enabled.Add(this);
        RenderAgain();
    }

    protected override void OnDisable() => Enabled.Remove(this);

    private void Collect(IReadOnlyList<SceneObject> objects)
    {
        for (var i = 0; i < objects.Count; i++)
        {
            if (!objects[i].IsActive)
                continue;

            if (objects[i].Find<SpriteRenderer>() is { IsActiveAndEnabled: true, Sprite: not null } renderer)
                _visible.Add((renderer.SortingOrder, _visible.Count, renderer));
            Collect(objects[i].Children);
        }
    }
}
