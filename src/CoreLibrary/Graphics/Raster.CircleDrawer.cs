using System.Collections;
using System.Numerics;

namespace Dunmoral.Obrel;

public static partial class Raster
{
    /// <summary>Walks the ring of a circle octant by octant, and produces each of its cells once.</summary>
    public struct CircleDrawer : IEnumerable<Vector2Int>, IEnumerator<Vector2Int>
    {
        private const int OCTANTS = 8;
        private const int ERROR_X = 1;
        private const int ERROR_Y = 3;
        private const float RADIUS_BIAS = 0.35f;

        // The position as it would be in the first octant.
        private int x, y;
        private int cx, cy, r;
        private int ex, ey, error;
        private int oct;

        public readonly Vector2Int Center => new(cx, cy);

        /// <summary>The cells produced so far.</summary>
        public int Count { get; private set; }

        public readonly Vector2Int Current => Center + oct switch
        {
            0 => new Vector2Int(x, y),
            1 => new Vector2Int(y, x),
            2 => new Vector2Int(-y, x),
            3 => new Vector2Int(-x, y),
            4 => new Vector2Int(-x, -y),
            5 => new Vector2Int(-y, -x),
            6 => new Vector2Int(y, -x),
            _ => new Vector2Int(x, -y),
        };

        readonly object IEnumerator.Current => Current;

        // Neighbouring octants share a cell: the even ones own the diagonals, the odd ones the axes.
        private readonly bool OwnsDiagonal => oct % 2 == 0;

        /// <summary>Sets this walker on a circle, and returns a copy of it. A radius below 0.65 is empty.</summary>
        public CircleDrawer Prepare(int centerX, int centerY, float radius)
        {
            (cx, cy, r) = (centerX, centerY, (int)(Math.Abs(radius) + RADIUS_BIAS));
            Reset();
            return this;
        }

        public CircleDrawer Prepare(Vector2Int center, float radius) => Prepare(center.X, center.Y, radius);

        /// <summary>Sets this walker on a circle whose centre is rounded down to a cell.</summary>
        public CircleDrawer Prepare(Vector2 center, float radius) =>
            Prepare((int)MathF.Floor(center.X), (int)MathF.Floor(center.Y), radius);

        public CircleDrawer Prepare(Vector2Int center, Vector2Int onCircle) =>
            Prepare(center, Distance(center, onCircle));

        /// <summary>Sets this walker on a circle whose centre is truncated towards zero.</summary>
        public CircleDrawer Prepare(Vector2 center, Vector2 onCircle) =>
            Prepare(Truncated(center), Vector2.Distance(center, onCircle));

        public bool MoveNext()
        {
            if (r == 0 || oct == OCTANTS)
                return false;

            while (!StepWithinOctant())
            {
                if (++oct == OCTANTS)
                    return false;

                BeginOctant();
                if (!OwnsDiagonal)
                    break;
            }

            Count++;
            return true;
        }

        public void Reset()
        {
            (oct, Count) = (0, 0);
            BeginOctant();
        }

        /// <summary>An independent copy of the walker as it stands.</summary>
        public readonly CircleDrawer GetEnumerator() => this;

        readonly IEnumerator<Vector2Int> IEnumerable<Vector2Int>.GetEnumerator() => this;

        readonly IEnumerator IEnumerable.GetEnumerator() => this;

        public readonly void Dispose()
        {
        }

        private void BeginOctant() => (x, y, error, ex, ey) = (r, 0, -r, ERROR_X, ERROR_Y);

        private bool StepWithinOctant()
        {
            if (error < 0)
            {
                y++;
                error += ey;
                ey += 2;
            }
            else
            {
                x--;
                ex += 2;
                error += ex - 2 * r;
            }

            return x > y || (x == y && OwnsDiagonal);
        }
    }
}
