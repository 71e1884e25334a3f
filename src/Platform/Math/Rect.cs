using System.Numerics;

namespace Ashgrove.Platform;

/// <summary>An area of the interface in layout units, with y pointing down.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public float Right => X + Width;

    public float Bottom => Y + Height;

    public Vector2 TopLeft => new(X, Y);

    public Vector2 Center => new(X + Width / 2, Y + Height / 2);

    public bool IsEmpty => Width <= 0 || Height <= 0;

    /// <summary>An area of the same size at the origin: all of this one, as its children see it.</summary>
    public Rect Interior => new(0, 0, Width, Height);

    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Bottom;

    public bool Overlaps(Rect other) => X < other.Right && other.X < Right && Y < other.Bottom && other.Y < Bottom;

    public Rect Offset(Vector2 by) => this with { X = X + by.X, Y = Y + by.Y };

    /// <summary>The area with a margin taken off each side.</summary>
    public Rect Inset(float x, float y) => new(X + x, Y + y, Width - 2 * x, Height - 2 * y);

    /// <summary>An area of the given size around this one's centre.</summary>
    public Rect Centered(float width, float height) => Inset((Width - width) / 2, (Height - height) / 2);

    /// <summary>The smallest area that holds both.</summary>
    public Rect Union(Rect other)
    {
        if (IsEmpty || other.IsEmpty)
            return IsEmpty ? other : this;

        var (left, top) = (Math.Min(X, other.X), Math.Min(Y, other.Y));
        return new Rect(left, top, Math.Max(Right, other.Right) - left, Math.Max(Bottom, other.Bottom) - top);
    }
}
