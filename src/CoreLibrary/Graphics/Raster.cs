using System.Numerics;

namespace Dunmoral.Obrel;

/// <summary>Lazy walks over the grid cells that a line, a circle or an outline covers.</summary>
public static partial class Raster
{
    public static LineDrawer Line(int ax, int ay, int bx, int by) => new LineDrawer().Prepare(ax, ay, bx, by);

    public static LineDrawer Line(Vector2Int a, Vector2Int b) => new LineDrawer().Prepare(a, b);

    public static LineDrawer Line(Vector2 start, Vector2 direction, float distance) =>
        new LineDrawer().Prepare(start, direction, distance);

    public static CircleDrawer Circle(Vector2Int center, float radius) => new CircleDrawer().Prepare(center, radius);

    public static CircleDrawer Circle(Vector2 center, float radius) => new CircleDrawer().Prepare(center, radius);

    public static CircleDrawer Circle(Vector2Int center, Vector2Int onCircle) =>
        new CircleDrawer().Prepare(center, onCircle);

    public static CircleDrawer Circle(Vector2 center, Vector2 onCircle) => new CircleDrawer().Prepare(center, onCircle);

    /// <summary>The four edges in turn. Each corner comes twice: it ends one edge and starts the next.</summary>
    public static IEnumerable<Vector2Int> Quad(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3)
    {
        Vector2[] corners = [p0, p1, p2, p3, p0];
        for (var edge = 0; edge < 4; edge++)
        {
            foreach (var cell in new LineDrawer().Prepare(corners[edge], corners[edge + 1]))
                yield return cell;
        }
    }

    private static Vector2Int Truncated(Vector2 point) => new((int)point.X, (int)point.Y);

    private static float Distance(Vector2Int a, Vector2Int b) => new Vector2(b.X - a.X, b.Y - a.Y).Length();
}
