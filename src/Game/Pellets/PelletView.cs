using System.Numerics;

namespace _Ashgrove.Systems.Pellet;

/// <summary>A pellet shown on an object of its own. The game's pellet is drawn as an item of the board.</summary>
public sealed class PelletView(SpriteRenderer renderer) : Component
{
    /// <summary>Moves the view. Without a sprite it keeps the one it has.</summary>
    public void UpdatePellet(Vector2 pos, Sprite? sprite)
    {
        renderer.Sprite = sprite ?? renderer.Sprite;
        Transform.Position = new Vector3(pos, 0);
    }
}
