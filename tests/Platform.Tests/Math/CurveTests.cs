/*
 * Checks Curve: how keys are ordered and refused, how values run between keys, and how tangents
 * are set and smoothed.
 */
namespace Ashgrove.Platform.Tests;

public class CurveTests
{
    [Fact]
    public void Curve_passes_through_its_keys_and_is_level_beyond_them()
    {
        var curve = new Curve();
        Assert.Equal(0, curve.Evaluate(5));

        // Keys are added out of order on purpose, since the curve has to sort them. A second key
        // at 400 is refused and leaves the value 7 in place.
        curve.AddKey(800, 3);
        curve.AddKey(100, 1);
        curve.AddKey(400, 7);
        Assert.False(curve.AddKey(400, 9));
        Assert.False(curve.AddKey(float.NaN, 9));

        Assert.Equal([100, 400, 800], curve.Keys.Select(key => key.Position));
        Assert.Equal([1, 1, 7, 3, 3], new float[] { 0, 100, 400, 800, 900 }.Select(curve.Evaluate));
    }

    [Fact]
    public void Two_added_keys_make_a_line_until_their_tangents_are_flattened()
    {
        var curve = new Curve();
        curve.AddKey(0, 0);
        curve.AddKey(4, 8);
        Assert.Equal(2, curve.Evaluate(1), 5);

        curve.SetTangents(0, 0, 0);
        curve.SetTangents(1, 0, 0);
        // Level tangents turn the line into an S: a quarter of the way along, 3t² - 2t³ is
        // 0.15625, and times 8 that is 1.25.
        Assert.Equal(1.25, curve.Evaluate(1), 5);
    }

    [Fact]
    public void Added_keys_are_never_overshot()
    {
        var curve = new Curve();
        // A level stretch meets a steep rise at 40. A tangent averaged from both slopes, 0.045,
        // would pull the curve below zero before that key.
        foreach (var (position, value) in new[] { (0, 0f), (40, 0f), (50, 0.9f), (90, 1f), (100, 0f) })
            curve.AddKey(position, value);

        Assert.All(Enumerable.Range(0, 101), position => Assert.InRange(curve.Evaluate(position), 0, 1));
    }

    /// <summary>
    /// The slopes beside the middle key are 1 and 3. Weight -1 takes the left one, 0 their mean of
    /// 2, and 5 is held to the right one instead of running on to 7.
    /// </summary>
    [Theory]
    [InlineData(-1, 1)]
    [InlineData(0, 2)]
    [InlineData(5, 3)]
    public void Smoothing_leans_towards_one_neighbour_by_its_weight(float weight, float tangent)
    {
        var curve = new Curve(new CurveKey(0, 0), new CurveKey(1, 1), new CurveKey(2, 4));

        curve.SmoothTangents(1, weight);

        Assert.Equal(new CurveKey(1, 1, tangent, tangent), curve.Keys[1]);
    }
}
