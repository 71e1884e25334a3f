/*
 * Boots on a headless host and checks how soon and in what state the board appears, how key
 * presses during loading are borne, and how boot steps run. The first two tests use the real
 * start-up, the last a two-scene app whose steps all throw. Time is the host's own, so seconds and
 * frame numbers can be compared closely.
 */
using _Ashgrove.Systems.Boot;
using Ashgrove.Engines;

namespace Ashgrove.Shell.Tests;

public class BootTests
{
    [Fact]
    public void A_first_launch_reaches_a_waiting_board_within_a_second_without_a_word_or_a_request() =>
        Launch.Cold(host =>
        {
            host.Boot();

            Assert.InRange(Time.UnscaledTime, 0.7, 1);
            Assert.Equal([new(3, 6), new(2, 6)], host.Snake.Cells.Select(cell => cell.Coordinates));
            Assert.Equal((true, 0, 0), (host.IsKeptAwake, WebRequest.InFlight, host.Popups.Count()));
            Assert.Empty(host.Log.Where(line => line.Level > LogLevel.Info).Select(line => line.Message));
        });

    [Theory]
    [InlineData(Key.Up)]
    [InlineData(Key.Space)]
    [InlineData(Key.Escape)]
    public void Presses_made_while_the_game_loads_do_no_harm(Key key) => Launch.Cold(host =>
    {
        host.Start(Startup.Definition);
        // The loop can end only because Press also moves the host on.
        while (World.ActiveScene.Name != "Game")
            host.Press(key);
        host.FinishBoot();

        // Down must still start the round, and a scale of 1 shows that no early press left the
        // game paused.
        host.Press(Key.Down);
        Assert.Equal((RoundState.Running, 1), (host.Runner.State, Time.Scale));
    });

    [Theory]
    [InlineData(false, "a2 b2 c2")]
    [InlineData(true, "a31 b37 c43")]
    public void The_steps_run_in_order_and_one_that_fails_does_not_hold_the_boot(bool isEditor, string expected) =>
        Launch.Cold(host =>
        {
            (host.IsEditor, host.AllowsUnhandled) = (isEditor, true);
            var ran = new List<string>();
            var steps = new BootableCollection(Step("a"), Step("b"), Step("c"));
            // At 60 frames a second the delay of 0.5 is 30 frames and the step of 0.1 is 6, which
            // gives frames 31, 37 and 43 in the editor. Elsewhere neither applies, and all three
            // steps run in frame 2.
            var manager = new BootManager(steps, 1) { EditorInitializeDelay = 0.5f, EditorLoadStep = 0.1f };
            host.Start(HeadlessHost.EmptyApp with
            {
                Scenes = [new("Boot", () => [new SceneObject("Boot").With(steps, manager)]), new("Next", () => [])],
            });
            host.StepUntil(() => World.ActiveScene.Name == "Next");

            Assert.Equal(expected, string.Join(' ', ran));
            Assert.Equal(3, host.Log.Count(line => line.Exception is FormatException));

            Template<Bootable> Step(string name) => new(() => new SceneObject(name).With(new Bootable(() =>
            {
                // Noted before the throw, so that a failing step still counts as run.
                ran.Add($"{name}{Time.FrameCount}");
                throw new FormatException();
            })));
        });
}
