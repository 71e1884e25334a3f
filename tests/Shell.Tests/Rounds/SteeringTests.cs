/*
 * Checks how key presses and taps turn into moves, and how the tick rate and the board's settings
 * carry over between rounds. Each test boots the app in a launch of its own, steps frames by hand,
 * and reads the head's cell or the runner's tick rate.
 */
using _Ashgrove.Systems.Grid;
using Ashgrove.Content;
using Ashgrove.Engines;
using DmFrameworks.Flights;

namespace Ashgrove.Shell.Tests;

public class SteeringTests
{
    /// <summary>
    /// The head starts at (3, 6) facing right. "Right Right Left Up Down" ends at (4, 7): the first
    /// press starts the round with a step to (4, 6), Up turns, and the presses straight on or
    /// straight back add no move.
    /// </summary>
    [Theory]
    [InlineData("Up", 3, 7)]
    [InlineData("Up Left", 2, 7)]
    [InlineData("Right Up Left Down", 3, 6)]
    [InlineData("Left", 4, 6)]
    [InlineData("Right Right Left Up Down", 4, 7)]
    public void Each_turn_pressed_within_one_frame_makes_a_move_of_its_own(string keys, int x, int y) =>
        Launch.Cold(host =>
        {
            host.Boot();
            var presses = keys.Split(' ').Select(Enum.Parse<Key>).ToList();
            presses.ForEach(Input.QueueKey);
            // Five frames take about 0.083 s, well below the 0.25 s tick, so the moves come from
            // the presses alone.
            host.Step(presses.Count);

            Assert.Equal((RoundState.Running, new Vector2Int(x, y)), (host.Runner.State, Head(host)));
        });

    [Fact]
    public void A_tap_on_the_pad_moves_the_snake_before_its_frame_is_drawn() => Launch.Cold(host =>
    {
        host.Boot();
        host.Tap("Right");
        var drawn = new List<(Vector2Int, bool)>();
        host.Draw = () => drawn.Add((Head(host), host.The<Camera>().IsStale));

        // Only the pointer going down is queued, so the move cannot depend on a release.
        Input.QueuePointerDown(Layout.Pad.Center with { Y = Layout.Pad.Y + 10 });
        host.Step();

        Assert.Equal([(new Vector2Int(4, 7), true)], drawn);
        Assert.Equal(2, host.Vibrations);
    });

    [Fact]
    public void Eating_shortens_the_tick_down_to_a_floor_and_the_next_round_starts_slow() => Launch.Cold(host =>
    {
        host.Boot();
        host.Press(Key.Right);
        // 14 frames are 0.233 s; the 15th brings the sum to 2,500,005 clock ticks, just over 0.25
        // s, and the snake moves.
        host.Step(14);
        Assert.Equal(4, Head(host).X);
        host.Step();
        Assert.Equal(5, Head(host).X);

        host.StepUntil(() => host.Scores.CurrentScore == 1);
        Assert.Equal(0.245, host.Runner.TickRate, precision: 5);
        // At 0.005 s a point, 27 points would lead from 0.245 to 0.11, so 40 go well past the
        // floor.
        for (var pellet = 0; pellet < 40; pellet++)
            Channels.ScorePointGained.Raise(new() { Value = 1 });
        Assert.Equal(0.11f, host.Runner.TickRate);

        host.BiteSelf();
        host.StepUntil(() => host.Runner.State == RoundState.Waiting);
        host.Press(Key.Up);
        Assert.Equal(0.25f, host.Runner.TickRate);
    });

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void There_is_no_speed_up_without_its_switch_or_a_flight(bool isOn, bool hasFlight) => Launch.Cold(host =>
    {
        host.Boot();
        host.Runner.TickRateDecreaseEnabled = isOn;
        if (!hasFlight)
            host.The<FlightManager>().SceneObject.DestroyNow();
        host.EatFirstPellet();

        Assert.Equal(0.25f, host.Runner.TickRate);
    });

    [Fact]
    public void A_new_length_and_size_wait_for_the_next_board() => Launch.Cold(host =>
    {
        host.Boot();
        host.Runner.SnakeInitialSpawnLength = 3;
        host.The<GridManager>().Width = 6;
        host.LoseRound();
        host.Press(Key.Escape);

        Assert.Equal(3, host.Snake.Cells.Count);
        // The press makes one step and half a second two more: on the new width of 6, x goes 3, 4,
        // 5, 0.
        host.Press(Key.Right);
        host.StepSeconds(0.5);
        Assert.Equal(new Vector2Int(0, 6), Head(host));
    });

    private static Vector2Int Head(HeadlessHost host) => host.Snake.Cells[0].Coordinates;
}
