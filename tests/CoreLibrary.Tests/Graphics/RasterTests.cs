/*
 * Checks the cells that Raster yields for lines, circles and outlines, and their order. Text turns
 * a sequence into one string so that a whole walk can be compared at once, while the sampled test
 * compares walks with each other.
 */
using System.Numerics;
using CsCheck;
using Dunmoral.Obrel;

namespace Ashgrove.CoreLibrary.Tests;

public sealed class RasterTests
{
    /// <summary>
    /// Both ends are included, but a line of no length yields no cells at all.
    /// </summary>
    [Theory]
    [InlineData(3, 1, "0,0 1,0 2,0 2,1 3,1")]
    [InlineData(4, 2, "0,0 1,0 1,1 2,1 3,1 3,2 4,2")]
    [InlineData(2, -2, "0,0 1,-1 2,-2")]
    [InlineData(0, -2, "0,0 0,-1 0,-2")]
    [InlineData(0, 0, "")]
    public void A_line_walks_from_end_to_end(int x, int y, string cells) =>
        Assert.Equal(cells, Text(Raster.Line(0, 0, x, y)));

    [Fact]
    public void A_line_covers_the_same_cells_backwards_and_after_a_restart()
    {
        var cell = Gen.Select(Gen.Int[-20, 20], Gen.Int[-20, 20], (x, y) => new Vector2Int(x, y));
        // Equal ends are left out, since such a line is empty.
        Gen.Select(cell, cell).Where((a, b) => a != b).Sample((a, b) =>
        {
            var line = Raster.Line(a, b);
            var cells = line.ToList();
            Assert.Equal(cells, Raster.Line(b, a).Reverse());

            while (line.MoveNext())
                Assert.Equal(cells[line.Count - 1], line.Current);
            line.Reset();
            Assert.Equal(cells, line.ToList());
        });
    }

    [Fact]
    public void A_bounded_line_stops_on_the_last_cell_inside()
    {
        var line = Raster.LineDrawer.WithBounds(4, 4, 0, 0);
        // The limit 4 is exclusive, so this line starts outside and yields nothing.
        Assert.Empty(line.Prepare(4, 0, 0, 0));
        Assert.Equal("0,0 1,0 1,1 2,1 3,1 3,2", Text(line.Prepare(0, 0, 8, 4)));

        while (line.MoveNext())
            Assert.InRange(line.x, 0, 3);
        // From 0,0 to 3,2 the distances are 3 + 2 = 5, the root of 9 + 4, and two diagonal steps
        // plus one straight.
        Assert.Equal((new Vector2Int(3, 2), 5), (line.Current, line.ManhattanDistance));
        Assert.Equal(MathF.Sqrt(13), line.EuclideanDistance, 1e-5);
        Assert.Equal(1 + 2 * MathF.Sqrt(2), line.DiagonalDistance, 1e-5);
    }

    /// <summary>
    /// A negative radius counts by its size: -3 gives 24 cells, eight per unit. The smallest circle
    /// appears between 0.6 and 0.65.
    /// </summary>
    [Theory]
    [InlineData(0.6f, 0)]
    [InlineData(0.65f, 8)]
    [InlineData(2, 16)]
    [InlineData(-3, 24)]
    [InlineData(5, 40)]
    public void A_circle_produces_each_cell_once(float radius, int count)
    {
        var cells = Raster.Circle(new Vector2Int(7, -2), radius).ToList();

        Assert.Equal((count, count), (cells.Count, cells.Distinct().Count()));
    }

    [Fact]
    public void A_circle_goes_round_its_centre_octant_by_octant()
    {
        var point = new Vector2(-0.5f, -0.5f);

        Assert.Equal("1,1 0,1 -1,1 -1,0 -1,-1 0,-1 1,-1 1,0", Text(Raster.Circle(point, point + Vector2.UnitX)));
        // The same point gives a different centre here: the two-point form above goes round 0,0,
        // this one round -1,-1.
        Assert.Equal(new Vector2Int(-1, -1), Raster.Circle(point, 1).Center);
    }

    [Fact]
    public void An_outline_has_each_corner_twice() => Assert.Equal(
        "0,0 1,0 1,0 1,1 1,1 0,1 0,1 0,0", Text(Raster.Quad(Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY)));

    private static string Text(IEnumerable<Vector2Int> cells) =>
        string.Join(' ', cells.Select(cell => FormattableString.Invariant($"{cell.X},{cell.Y}")));
}
