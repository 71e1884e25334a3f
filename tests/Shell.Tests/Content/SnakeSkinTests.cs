/*
 * Checks that the rotation the snake skin gives a head in a bend turns it towards the direction in
 * which the snake leaves. The eight cases pair each direction with both of its perpendicular ones.
 */
using System.Numerics;
using Ashgrove.Content;
using Ashgrove.Engines;

namespace Ashgrove.Shell.Tests;

public class SnakeSkinTests
{
    [Theory]
    [InlineData(Direction.Up, Direction.Left)]
    [InlineData(Direction.Up, Direction.Right)]
    [InlineData(Direction.Down, Direction.Left)]
    [InlineData(Direction.Down, Direction.Right)]
    [InlineData(Direction.Left, Direction.Up)]
    [InlineData(Direction.Left, Direction.Down)]
    [InlineData(Direction.Right, Direction.Up)]
    [InlineData(Direction.Right, Direction.Down)]
    public void A_head_laid_in_a_bend_faces_the_way_it_will_move(Direction entered, Direction leaving)
    {
        var bend = SegmentDirectionRenderHelper.RenderDirection(entered, leaving);
        var settings = Skins.Snake.GetSettings(bend, EntitySegment.Head);

        // The head is drawn facing up, and a positive rotation turns it anticlockwise.
        var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(settings.rotation));
        // A rotation of 90 degrees takes (0, 1) to (-1, 0). The result is rounded before the cast,
        // because a cast alone would cut 0.9999 down to 0.
        var facing = Vector2.Transform(Vector2.UnitY, turn);
        Assert.Equal(
            DirectionMap.GetDirectionValue(leaving),
            new Vector2Int((int)MathF.Round(facing.X), (int)MathF.Round(facing.Y)));
    }
}
