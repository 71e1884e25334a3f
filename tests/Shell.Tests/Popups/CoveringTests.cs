/*
 * Lays popups and the debug panel over a waiting, running, paused or dying round and checks what
 * still responds. Launch.Cold hands each test a host, which the test drives with the steps that
 * Playing adds to HeadlessHost. The topmost cover alone may take taps, which AssertOnlyReachable
 * checks, and a covered round must stand still. Each test ends by scoring, which proves that
 * closing the covers gave the game back.
 */
using Ashgrove.Debugging;
using Ashgrove.Engines;
using Ashgrove.UI;

namespace Ashgrove.Shell.Tests;

/// <summary>What the popups and the debug panel do to each other and to the round below them.</summary>
public class CoveringTests
{
    [Theory]
    [InlineData("Language", PopupIds.LocalizationPopupId, true)]
    [InlineData("Language", PopupIds.LocalizationPopupId, false)]
    [InlineData("Rate us", PopupIds.RateMePopupId, true)]
    [InlineData("Rate us", PopupIds.RateMePopupId, false)]
    public void Stack_closes_from_the_top_and_only_the_top_can_be_pressed(string opener, string popup, bool byKey) =>
        Launch.Cold(host =>
        {
            // Three covers are stacked here: the settings, the popup that the tapped button opens,
            // and the panel. Each Close must remove exactly one of them, so the expected list
            // shrinks from the end.
            host.Boot();
            host.Press(Key.Escape);
            host.Tap(opener);
            host.Press(Key.F12);
            AssertOnlyReachable(host, host.The<DebugPanel>());

            Close();
            Assert.Equal([PopupIds.GameSettingsPopupId, popup], host.Popups);
            AssertOnlyReachable(host, host.All<Popup>().Single(found => found.ID == popup));

            Close();
            Assert.Equal([PopupIds.GameSettingsPopupId], host.Popups);
            AssertOnlyReachable(host, host.The<GameSettingsPopup>());

            Close();
            // No further Close may follow, because Escape on a bare board opens the settings
            // again.
            Assert.Empty(host.Popups);
            host.EatFirstPellet();

            void Close()
            {
                if (byKey)
                    host.Press(Key.Escape);
                else
                    host.Tap("Close");
            }
        });

    [Theory]
    [InlineData(true, "Escape")]
    [InlineData(true, "F12")]
    [InlineData(true, "Escape F12")]
    [InlineData(false, "Escape")]
    [InlineData(false, "F12")]
    public void Round_neither_runs_nor_starts_under_a_cover_and_goes_on_afterwards(bool isRunning, string covers) =>
        Launch.Cold(host =>
        {
            host.Boot();
            if (isRunning)
                host.Press(Key.Right);
            var openers = covers.Split(' ').Select(Enum.Parse<Key>).ToList();
            openers.ForEach(host.Press);

            // Taken once, after the last cover has opened, so that each later pass is compared
            // with the same state and head.
            var before = (host.Runner.State, host.Snake.Cells[0].Coordinates);
            // Each pass checks the standstill and then closes one cover. With "Escape F12" the
            // first pass runs under both and the second under the settings alone.
            foreach (var _ in openers)
            {
                host.GoToBackground();
                host.ComeBack(after: TimeSpan.FromMinutes(1));
                foreach (var key in new[] { Key.Up, Key.Space, Key.Down })
                    host.Press(key);
                host.StepSeconds(2);
                Assert.Equal(before, (host.Runner.State, host.Snake.Cells[0].Coordinates));
                host.Press(Key.Escape);
            }

            host.EatFirstPellet();
        });

    [Fact]
    public void Panel_leaves_a_paused_round_paused() => Launch.Cold(host =>
    {
        host.Boot();
        host.Press(Key.Right);
        host.Press(Key.Space);
        host.Press(Key.F12);
        host.GoToBackground();
        host.ComeBack();
        host.Press(Key.F12);
        host.StepSeconds(5);
        // The score alone could also be zero because the pellet is out of reach; resuming with
        // Space and then scoring rules that out.
        Assert.Equal(0, host.Scores.CurrentScore);

        host.Press(Key.Space);
        host.StepUntil(() => host.Scores.CurrentScore > 0);
    });

    [Fact]
    public void Panel_that_is_opened_over_the_splash_does_not_keep_the_game_from_starting() => Launch.Cold(host =>
    {
        host.Start(Startup.Definition);
        host.Step(5);
        host.Press(Key.F12);
        host.StepSeconds(3);
        host.Press(Key.Escape);

        host.FinishBoot();
        host.EatFirstPellet();
    });

    [Fact]
    public void Game_over_waits_for_the_settings_that_were_opened_as_the_snake_died() => Launch.Cold(host =>
    {
        host.Boot();
        host.EatFirstPellet();
        host.BiteSelf();
        // The settings open while the round is still stopping, and ten seconds are far more than
        // the one second that this takes uncovered.
        host.Press(Key.Escape);
        host.StepSeconds(10);
        Assert.Equal([PopupIds.GameSettingsPopupId], host.Popups);

        host.Press(Key.Escape);
        host.StepUntil(() => host.Popups.Contains(PopupIds.GameOverPopupId), seconds: 2);
        host.Press(Key.Escape);
        Assert.Empty(host.Popups);
        Assert.Equal(RoundState.Waiting, host.Runner.State);
        host.EatFirstPellet();
    });

    /// <summary>
    /// The list must not be empty, or the check of its buttons would pass without looking at one.
    /// IsInside climbs from a button through its parents until it meets the top cover or runs out
    /// of parents.
    /// </summary>
    private static void AssertOnlyReachable(HeadlessHost host, Component top)
    {
        var reachable = host.All<Button>().Where(HitTest.CanReach).ToList();
        Assert.NotEmpty(reachable);
        Assert.All(reachable, button => Assert.True(IsInside(button.SceneObject), button.Name));

        bool IsInside(SceneObject? found) => found is not null && (found == top.SceneObject || IsInside(found.Parent));
    }
}
