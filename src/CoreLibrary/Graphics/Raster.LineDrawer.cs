using System.Collections;
using System.Numerics;

namespace Dunmoral.Obrel;

public static partial class Raster
{
    /// <summary>
    /// Walks a line from end to end in straight steps, or in diagonal ones when it is a pure diagonal. A line and its
    /// reverse cover the same cells; a line from a cell to itself covers none.
    /// </summary>
    public struct LineDrawer : IEnumerable<Vector2Int>, IEnumerator<Vector2Int>
    {
        private const float D = 1;
        private const float D2 = 1.4142135f;

        public int x, y;
        private int sx, sy;

        // Twice the distances, negated until the start cell has been produced.
        private int dx, dy;
        private int xinc, yinc;

        // Steps left; -1 once the walk has met a bound.
        private int i;
        private int error, side;
        private int xmin, xmax, ymin, ymax;

        public readonly Vector2Int Current => new(x, y);

        public readonly Vector2Int Start => new(sx, sy);

        /// <summary>The cells produced so far.</summary>
        public readonly int Count => Math.Max(0, (dx == dy ? dx : dx + dy) / 2 - i + 1);

        public readonly float EuclideanDistance => Distance(Start, Current);

        public readonly int ManhattanDistance => Across + Along;

        /// <summary>The way from the start to the current cell where diagonal steps are allowed.</summary>
        public readonly float DiagonalDistance => D2 * Math.Min(Across, Along) + D * Math.Abs(Across - Along);

        readonly object IEnumerator.Current => Current;

        private readonly int Across => xinc * (x - sx);

        private readonly int Along => yinc * (y - sy);

        private readonly bool IsOutsideX => xmin < xmax && (x < xmin || x >= xmax);

        private readonly bool IsOutsideY => xmin < xmax && (y < ymin || y >= ymax);

        /// <summary>A walker that stops on the last cell within bounds. The maxima are exclusive.</summary>
        public static LineDrawer WithBounds(int xmin, int ymin, int xmax, int ymax) => new()
        {
            xmin = Math.Min(xmin, xmax),
            xmax = Math.Max(xmin, xmax),
            ymin = Math.Min(ymin, ymax),
            ymax = Math.Max(ymin, ymax),
        };

        /// <summary>Sets this walker on a line, and returns a copy of it.</summary>
        public LineDrawer Prepare(int ax, int ay, int bx, int by)
        {
            (sx, sy) = (x, y) = (ax, ay);
            if (IsOutsideX || IsOutsideY)
            {
                (x, y, i) = (xmin, ymin, 0);
                return this;
            }

            var (width, height) = (Math.Abs(bx - ax), Math.Abs(by - ay));
            (xinc, yinc) = (bx < ax ? -1 : 1, by < ay ? -1 : 1);
            (dx, dy) = (-2 * width, -2 * height);
            i = width == height ? width : width + height;
            error = width - height;
            side = 1 - (width != 0 ? xinc : yinc);
            return this;
        }

        public LineDrawer Prepare(Vector2Int a, Vector2Int b) => Prepare(a.X, a.Y, b.X, b.Y);

        /// <summary>Sets this walker on the line between two points, truncated towards zero.</summary>
        public LineDrawer Prepare(Vector2 a, Vector2 b) => Prepare(Truncated(a), Truncated(b));

        public LineDrawer Prepare(Vector2 start, Vector2 direction, float distance) =>
            Prepare(start, start + direction * distance);

        public bool MoveNext()
        {
            if (i <= 0)
                return false;

            if (dx < 0 || dy < 0)
            {
                (dx, dy) = (-dx, -dy);
                return true;
            }

            i--;
            if (dx == dy)
                (x, y) = (x + xinc, y + yinc);
            else if (error > 0 || error == side)
                (x, error) = (x + xinc, error - dy);
            else
                (y, error) = (y + yinc, error + dx);

            if (IsOutsideX)
                (x, i) = (x - xinc, -1);
            if (IsOutsideY)
                (y, i) = (y - yinc, -1);
            return i >= 0;
        }

        public void Reset() => Prepare(sx, sy, sx + xinc * Math.Abs(dx) / 2, sy + yinc * Math.Abs(dy) / 2);

        /// <summary>An independent copy of the walker as it stands.</summary>
        public readonly LineDrawer GetEnumerator() => this;

        readonly IEnumerator<Vector2Int> IEnumerable<Vector2Int>.GetEnumerator() => this;

        readonly IEnumerator IEnumerable.GetEnumerator() => this;

        public readonly void Dispose()
        {
        }
    }
}
