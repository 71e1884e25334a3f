/*
 * Checks what holds a running round and what lets it go: the pause key, the settings and a stay in
 * the background. A round counts as running only if the snake both moves and obeys an arrow.
 */
using Ashgrove.Engines;

namespace Ashgrove.Shell.Tests;

public class PauseTests
{
    /// <summary>
    /// The first press puts the head on (4, 6). If nothing holds the round, Up and 0.6 seconds
    /// bring it to row 9. Closing the settings also lifts an earlier pause, so "Space Escape
    /// Escape" runs and one more Space pauses again.
    /// </summary>
    [Theory]
    [InlineData("Space", false)]
    [InlineData("Space Space", true)]
    [InlineData("away", true)]
    [InlineData("Space away", false)]
    [InlineData("Escape", false)]
    [InlineData("Escape Space", false)]
    [InlineData("Escape away", false)]
    [InlineData("Escape away Escape", true)]
    [InlineData("Space Escape Escape", true)]
    [InlineData("Space Escape Escape Space", false)]
    public void The_snake_runs_and_steers_exactly_when_nothing_holds_it(string happenings, bool runs) =>
        Launch.Cold(host =>
        {
            host.Boot();
            host.Press(Key.Right);
            foreach (var happening in happenings.Split(' '))
            {
                // "away" is no key name, so it falls through to the trip to the background.
                if (Enum.TryParse<Key>(happening, out var key))
                {
                    host.Press(key);
                    continue;
                }

                host.GoToBackground();
                host.ComeBack(TimeSpan.FromMinutes(5));
            }

            host.Press(Key.Up);
            host.StepSeconds(0.6);
            Assert.Equal(new Vector2Int(4, runs ? 9 : 6), host.Snake.Cells[0].Coordinates);
        });

    [Fact]
    public void A_pause_after_the_collision_holds_the_end_of_the_round() => Launch.Cold(host =>
    {
        host.Boot();
        host.EatFirstPellet();
        host.BiteSelf();
        host.Press(Key.Space);
        // Three times the second that stopping takes, so only the pause can explain that the round
        // is not over.
        host.StepSeconds(3);
        Assert.Equal(RoundState.Stopping, host.Runner.State);

        host.Press(Key.Space);
        host.StepSeconds(1);
        Assert.Equal(RoundState.Over, host.Runner.State);
    });
}
