/*
 * Supplies marker values that callers recognise by equality, as PelletManager does with the
 * integer maximum while no pellet is placed.
 */
using System.Numerics;

namespace _Ashgrove.Scripts.Core;

/// <summary>Vectors that stand for "nowhere".</summary>
public static class VectorHelper
{
    public static Vector2Int MaxVector2Int => new(int.MaxValue, int.MaxValue);

    public static Vector2 MaxVector2 => new(float.MaxValue, float.MaxValue);

    public static Vector2Int NegativeOneVector2Int => new(-1, -1);

    public static Vector2 NegativeOneVector2 => new(-1, -1);
}
