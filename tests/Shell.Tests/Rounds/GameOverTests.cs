/*
 * Checks what follows a collision: how long the round takes to stop, what the game-over popup
 * shows, when presses count again and whether the high score lasts. SecondsUntil measures these
 * times on the game clock, while Shown and IsShown read the labels. A round goes from Stopping to
 * Over and then back to Waiting, by a press or by itself.
 */
using _Ashgrove.Systems.Grid;
using Ashgrove.Content;
using Ashgrove.Engines;
using Ashgrove.UI;

namespace Ashgrove.Shell.Tests;

public class GameOverTests
{
    [Fact]
    public void A_loss_stops_after_one_second_invites_after_two_more_and_clears_after_five() => Launch.Cold(host =>
    {
        host.Boot();
        host.EatFirstPellet();
        host.BiteSelf();

        // The spans follow on from each other: one second to the popup, two to the invitation and
        // three more to the waiting board, which is five after the stop. The score already reads 0
        // while the result still shows 1.
        Assert.Equal(1, SecondsUntil(host, () => host.Popups.Contains(PopupIds.GameOverPopupId)), precision: 2);
        Assert.Equal(("1", "0", true), (Shown(host, "Result"), Shown(host, "Score"), IsShown(host, "New best score!")));
        Assert.Equal(2, SecondsUntil(host, () => IsShown(host, "Press an arrow to play again")), precision: 2);
        Assert.Equal(3, SecondsUntil(host, () => host.Runner.State == RoundState.Waiting), precision: 2);

        host.Step();
        Assert.Empty(host.Popups);
        Assert.True(IsShown(host, "Press an arrow to start"));
        host.LoseRound();
        // The second round also ends with one point, and equalling the best is not a new best.
        Assert.False(IsShown(host, "New best score!"));
    });

    [Theory]
    [InlineData(Key.Right)]
    [InlineData(Key.Up)]
    public void The_round_stops_one_second_after_the_collision_also_when_the_first_step_makes_it(Key start) =>
        Launch.Cold(host =>
        {
            host.Boot();
            // The walls and the width take effect when the board is next laid out, so one round is
            // lost first. With five columns, a first step to the right, from column 3 to column 4,
            // already collides, while Up needs more steps.
            host.Runner.WallSpawnType = WallSpawnType.Edges;
            host.The<GridManager>().Width = 5;
            host.LoseRound();
            host.Press(Key.Escape);

            host.Press(start);
            host.StepUntil(() => host.Runner.State == RoundState.Stopping);
            Assert.Equal(1, SecondsUntil(host, () => host.Runner.State == RoundState.Over), precision: 3);
        });

    [Fact]
    public void Presses_count_again_after_two_seconds_and_the_first_lays_the_board_out() => Launch.Cold(host =>
    {
        host.Boot();
        host.LoseRound();
        host.StepSeconds(1.9);
        host.Press(Key.Up);
        Assert.Equal(RoundState.Over, host.Runner.State);

        host.StepSeconds(0.1);
        host.Press(Key.Up);
        Assert.Equal((RoundState.Waiting, 0), (host.Runner.State, host.Popups.Count()));

        // The press before this one only cleared the board. This one starts the round and moves
        // the head from row 6 to row 7.
        host.Press(Key.Up);
        Assert.Equal(new Vector2Int(3, 7), host.Snake.Cells[0].Coordinates);
    });

    [Fact]
    public void Closing_the_popup_gives_the_pad_back_and_a_late_press_is_not_carried_over() => Launch.Cold(host =>
    {
        host.Boot();
        host.EatFirstPellet();
        host.BiteSelf();
        // Pressed after the collision, this must be forgotten: the next round has to go down, from
        // (3, 6) to (3, 5). Escape closes the popup at once, without the two seconds that arrows
        // have to wait.
        host.Press(Key.Left);
        host.StepUntil(() => host.Runner.State == RoundState.Over);
        host.Press(Key.Escape);

        host.Press(Key.Down);
        host.Step(5);
        Assert.Equal(new Vector2Int(3, 5), host.Snake.Cells[0].Coordinates);
    });

    [Theory]
    [InlineData("loss")]
    [InlineData("background")]
    [InlineData("quit")]
    public void The_high_score_is_there_at_the_next_launch(string ending)
    {
        using var folder = new TemporaryFolder();
        Launch.Cold(folder, host =>
        {
            host.Boot();
            // Only the "quit" case quits. The others show that the end of a round, or going to the
            // background in the middle of one, is enough to keep the score.
            if (ending == "loss")
                host.LoseRound();
            else
                host.EatFirstPellet();

            if (ending == "background")
                host.GoToBackground();
            if (ending == "quit")
                host.Quit();
        });

        Launch.Cold(folder, host =>
        {
            host.Boot();
            Assert.Equal(("0", "1"), (Shown(host, "Score"), Shown(host, "Best")));
        });
    }

    [Fact]
    public void A_new_fade_of_the_overlay_replaces_the_one_that_runs() => Launch.Cold(host =>
    {
        host.Boot();
        var overlay = host.Objects.Single(found => found.Name == "Overlay");
        Channels.InterstitialAttempted.Raise(null);
        host.StepSeconds(0.6);
        host.Ads.Close();
        host.StepSeconds(0.25);

        // The fade-out is half done here. If it went on beside the new fade, it would end by
        // hiding the overlay, which must be active and opaque instead.
        Channels.InterstitialAttempted.Raise(null);
        host.StepSeconds(0.6);
        Assert.Equal((true, 1), (overlay.IsActive, overlay.Get<Image>().Color.A));

        host.Ads.Close();
        Assert.Equal(0.5, SecondsUntil(host, () => !overlay.IsActive), tolerance: 0.02);
    });

    private static double SecondsUntil(HeadlessHost host, Func<bool> condition)
    {
        var start = Time.GameTime;
        host.StepUntil(condition);
        return Time.GameTime - start;
    }

    /// <summary>
    /// Finds the label by name and throws unless there is exactly one.
    /// </summary>
    private static string Shown(HeadlessHost host, string name) =>
        host.All<Label>().Single(label => label.Name == name).Text;

    /// <summary>
    /// Hidden labels keep their text, so only active ones count.
    /// </summary>
    private static bool IsShown(HeadlessHost host, string text) =>
        host.All<Label>().Any(label => label.IsActiveAndEnabled && label.Text == text);
}
