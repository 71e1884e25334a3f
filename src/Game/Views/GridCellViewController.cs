using System.Numerics;

namespace _Ashgrove.Systems.Grid;

/// <summary>One pooled sprite of the board: a cell's tile, or what stands on it.</summary>
public sealed class GridCellViewController(SpriteRenderer spriteRenderer) : Component
{
    /// <summary>Puts the view under a parent, at a place in the world.</summary>
    public void SetPosition(Transform parent, Vector2 position)
    {
        SceneObject.SetParent(parent.SceneObject);
        Transform.Position = new Vector3(position, 0);
    }

    /// <summary>Turns the view to that many degrees counter-clockwise.</summary>
    public void RotateRenderer(float zRotation) => Transform.Angle = zRotation;

    public void UpdateRenderer(Sprite? sprite) => spriteRenderer.Sprite = sprite;

    public void SetOrderInLayer(int sortingOrder) => spriteRenderer.SortingOrder = sortingOrder;
}
