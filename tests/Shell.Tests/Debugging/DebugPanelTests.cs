/*
 * Works the debug panel of a headless app as a user would and checks what its options change in
 * the game. F12 both opens and closes the panel, and `OpenPanel` boots the app as well, so a test
 * calls it once, at its start. Values that shape the board apply to the next one, so those tests
 * lose a round and step until the state is `Waiting` before they look. The last test runs the
 * options without a booted game.
 */
using _Ashgrove.Systems.Grid;
using Ashgrove.Debugging;
using Ashgrove.Engines;
using DmFrameworks.Flights;

namespace Ashgrove.Shell.Tests;

public class DebugPanelTests
{
    [Fact]
    public void Edited_values_shape_the_next_board_and_its_score() => Launch.Cold(host =>
    {
        OpenPanel(host);
        host.TypeInto("GridColumn", "20");
        host.TypeInto("GridRow", "9");
        host.TypeInto("InitialSpawnLength", "3");
        host.TypeInto("ScoreMultiplier", "5");
        // A pick moves a choice on to its next value, so one pick each is enough to reach `Edges`
        // and `No`.
        host.Pick("WallSpawnType");
        host.Pick("TickRateDecreaseEnabled");
        Assert.Equal(("Edges", "No"), (host.TextOn("WallSpawnType"), host.TextOn("TickRateDecreaseEnabled")));
        host.Press(Key.F12);

        host.LoseRound();
        // The 5 is one point times the multiplier. A pellet normally shortens the period, so 0.25
        // after scoring shows that the decrease is off.
        Assert.Equal((5, 0.25f), (host.Scores.HighScore, host.Runner.TickRate));
        host.StepUntil(() => host.Runner.State == RoundState.Waiting);
        Assert.Equal(3, host.Snake.Cells.Count);
        // Coordinates count from zero, so (19, 8) is the far corner of a board of 20 by 9.
        Assert.Equal(EntityType.Wall, host.The<GridManager>().GetCellForCoordinates(new(19, 8))?.Type);

        host.Press(Key.F12);
        host.Pick("ResetHighScore");
        Assert.Equal(0, host.Scores.HighScore);
    });

    [Fact]
    public void Value_that_does_not_parse_or_cannot_be_played_is_refused_and_changes_nothing() => Launch.Cold(host =>
    {
        OpenPanel(host);
        (string Option, string Text)[] refused =
        [
            ("TickRate", "fast"), ("TickRate", "0,5"), ("TickRate", "NaN"), ("TickRate", "0"),
            ("GridColumn", "4"), ("GridColumn", "7.5"), ("GridRow", "51"), ("GridRow", "-14"),
            ("InitialSpawnLength", "1"), ("CurrentScore", "99999999999"), ("DefinedFlight", ""),
        ];

        // The texts fail for different reasons: `0,5` has a decimal comma, `7.5` is not whole, and
        // `99999999999` is more than an int can hold. `NaN` and `0` are valid floats, but no game
        // can run at such a period, so parsing alone would let them through.
        foreach (var (option, text) in refused)
        {
            var before = host.TextOn(option);
            host.TypeInto(option, text);

            Assert.Equal(before, host.TextOn(option));
            Assert.Contains(host.ShownTexts, shown => shown.Contains($"Refused \"{text}\""));
        }
    });

    /// <summary>
    /// Walls along the edges leave 3 by 3 cells of a board of 5 by 5. A width of 4 is refused, as
    /// the test above shows.
    /// </summary>
    [Fact]
    public void Smallest_board_with_walls_can_be_played() => Launch.Cold(host =>
    {
        OpenPanel(host);
        host.TypeInto("GridColumn", "5");
        host.TypeInto("GridRow", "5");
        host.Pick("WallSpawnType");
        host.Press(Key.F12);
        host.LoseRound();
        host.StepUntil(() => host.Runner.State == RoundState.Waiting);

        var head = host.Snake.Cells[0].Coordinates;
        // One key press must start the round and move the head without losing at once. With no
        // further turn, the snake then runs on until the round is over.
        host.Press(Key.Up);
        Assert.NotEqual(head, host.Snake.Cells[0].Coordinates);
        host.StepUntil(() => host.Runner.State == RoundState.Over);
    });

    [Fact]
    public void Typing_is_set_by_a_tap_elsewhere_dropped_by_Esc_or_F12_and_frees_the_keys() => Launch.Cold(host =>
    {
        OpenPanel(host);
        // Backspace leaves `12`, which is not confirmed here: the tap on the next field sets it.
        host.TypeInto("CurrentScore", "123", Key.Backspace);
        host.TypeInto("ScoreMultiplier", "7", Key.Escape);
        Assert.True(host.The<DebugPanel>().IsOpen);
        host.TypeInto("ScoreMultiplier", "8", Key.F12);

        Assert.False(host.The<DebugPanel>().IsOpen);
        // The 12 was set by the tap elsewhere. The multiplier is still 1, because Escape dropped
        // the 7 and F12 the 8.
        Assert.Equal((12, 1), (host.Scores.CurrentScore, host.Scores.ScoreMultiplier));
        host.Press(Key.Right);
        Assert.Equal(RoundState.Running, host.Runner.State);
    });

    [Fact]
    public void Shorter_tick_takes_no_step_until_the_panel_closes() => Launch.Cold(host =>
    {
        host.Boot();
        host.Press(Key.Right);
        // Stays below the period of 0.25, so no step has been taken yet, but the time already
        // waited is longer than the 0.05 typed in below.
        host.StepSeconds(0.1);
        host.Press(Key.F12);
        var head = host.Snake.Cells[0].Coordinates;

        host.TypeInto("TickRate", "0.05");
        host.StepSeconds(1);
        Assert.Equal(head, host.Snake.Cells[0].Coordinates);

        host.Tap("Close");
        host.StepSeconds(0.06);
        // One step is due as soon as the panel closes, because the 0.1 seconds waited exceed the
        // new period. The second follows 0.05 seconds later, which makes two cells within 0.06.
        Assert.Equal(head.X + 2, host.Snake.Cells[0].Coordinates.X);
    });

    [Fact]
    public void Sync_fetches_the_defined_flight_and_the_panel_shows_it()
    {
        // The server answers with the flight number it was asked for, so a 7 in the manager proves
        // that the typed number was sent.
        using var server = new LoopbackServer(request => new FlightReply(request.Fields["flight"]));
        Launch.Cold(host =>
        {
            host.Services = new() { FlightServer = server.Address, FlightPublicKey = "a", FlightPrivateKey = "b" };
            OpenPanel(host);
            host.Pick("Enable Defined Flights");
            host.TypeInto("DefinedFlight", "7");
            host.Pick("SyncFlights");

            host.Await(() => host.The<FlightManager>().FlightNumber == "7");
            // The panel may show the number a little later than the manager has it, so it is given
            // up to one second.
            host.StepUntil(() => host.TextOn("CurrentFligths") == "7", seconds: 1);
        });
    }

    [Fact]
    public void Actions_post_a_notification_and_change_the_language_without_saving_it() => Launch.Cold(host =>
    {
        OpenPanel(host);
        host.Pick("MakeTestNotification");
        var (sent, channel) = host.Notifications.Scheduled[0];
        Assert.Equal(("Test Push Notification", "default_channel"), (sent.Title, channel));
        Assert.Equal($"UDID: {host.Device.UniqueId}", sent.Text);
        // The notification is due at once: its time may lie at most one frame before this check,
        // and never after it.
        Assert.InRange(Time.LocalNow - sent.FireTime, TimeSpan.Zero, host.FrameTime);

        host.TypeInto("SetLanguageCode", "de");
        host.Pick("ChangeLanguage");
        Assert.Contains("Punkte", host.ShownTexts);
        // The screen is German by now, but the saved choice must still be English.
        Assert.Contains("\"en\"", File.ReadAllText(SaveFacility.PathOf("LocalizationData")));

        // A code that names no language brings back the English texts.
        host.TypeInto("SetLanguageCode", "../?");
        host.Pick("ChangeLanguage");
        Assert.Contains("Best", host.ShownTexts);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Ad_actions_show_what_is_ready_and_leave_the_game_playable(bool hasFill) => Launch.Cold(host =>
    {
        (host.Ads.HasFill, host.IsDebugBuild) = (hasFill, true);
        OpenPanel(host);
        host.Clock.Advance(TimeSpan.FromHours(1));
        host.Pick("ShowMediationDebugger");
        Assert.Contains("ShowMediationDebugger()", host.Ads.Calls);

        foreach (var (action, format) in new[] { ("Interstitial", host.Ads.Interstitial), ("RV", host.Ads.Rewarded) })
        {
            host.Pick($"Show{action}Ads");
            Assert.Equal(hasFill ? format : null, host.Ads.Showing);
            // The message has to be logged exactly when there is no ad to show.
            Assert.Equal(!hasFill, host.Log.Any(line => line.Message.Contains($"{action} Ads not ready")));
            if (hasFill)
                host.Ads.Close();
            host.Step(2);
        }

        host.Press(Key.F12);
        host.StepSeconds(1);
        // Eating a pellet proves that neither the panel nor an ad still holds the game.
        host.EatFirstPellet();
    });

    [Fact]
    public void Options_do_nothing_without_their_managers() => Launch.Run(host =>
    {
        var options = SROptions.Current.ListCategories().Where(category => category.Name != "Localization")
            .SelectMany(category => category.Options).ToList();
        var before = Values();

        // Each cast gives null for an option of another kind, so only the action that fits the
        // option runs.
        foreach (var option in options.Where(option => option.Name != "CurrentFligths"))
        {
            (option as DebugAction)?.Run();
            (option as DebugChoice)?.Step();
            (option as DebugField)?.TryWrite("9");
        }

        Assert.Equal(before, Values());
        Assert.Equal(-1, SROptions.Current.DefinedFlight);

        // Reads the options afresh at each call, so the two lists show the state before and after
        // the run.
        List<string> Values() => [.. options.OfType<DebugReading>().Select(option => option.Read())];
    });

    private static void OpenPanel(HeadlessHost host)
    {
        host.Boot();
        host.Press(Key.F12);
        host.Step();
    }
}
