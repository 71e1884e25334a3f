namespace Ashgrove.Platform;

/// <summary>Shows a sprite to cameras, centred on its object's place in the world.</summary>
public sealed class SpriteRenderer : Component
{
    public Sprite? Sprite { get; set => Camera.SetAndRender(ref field, value); }

    /// <summary>Multiplies the sprite's colours.</summary>
    public Color Color { get; set => Camera.SetAndRender(ref field, value); } = Color.White;

    /// <summary>A higher order is drawn over a lower one.</summary>
    public int SortingOrder { get; set => Camera.SetAndRender(ref field, value); }

    private protected override void OnPresenceChanged() => Camera.RenderAgain();
}
