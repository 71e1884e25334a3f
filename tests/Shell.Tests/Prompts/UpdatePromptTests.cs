/*
 * Checks when the server's answer makes the game offer an update, and that the offer holds the
 * game until it is closed. A LoopbackServer returns the rows that Answer builds. Start points the
 * host at it, and BootUntilAnswered goes on until the answer has been handled. Prompts makes one
 * whole launch of this and reports whether the popup came; the countdown of skipped launches lives
 * on in the folder that its callers pass in.
 */
using Ashgrove.Engines;
using Ashgrove.UI;
using DmFrameworks.Flights;

namespace Ashgrove.Shell.Tests;

/// <summary>The installed version is 1.0.0.</summary>
public class UpdatePromptTests
{
    private const string ThisApp = "id=com.dunmoral.ashgrove";
    private const string Newer = $"{ThisApp};latestBuild=1.0.10;showUpdate=1";

    /// <summary>
    /// Each character stands for one launch in the same folder: an interval of 2 gives a prompt,
    /// two launches without and a prompt again. An interval that is not a number acts like 1.
    /// </summary>
    [Theory]
    [InlineData(";optionalReminderInterval=2", "Y--Y")]
    [InlineData(";optionalReminderInterval=0", "YY")]
    [InlineData(";optionalReminderInterval=often", "Y-Y")]
    public void Prompt_skips_as_many_launches_as_the_server_says(string interval, string launches)
    {
        using var folder = new TemporaryFolder();
        Assert.Equal(launches, string.Concat(launches.Select(_ => Prompts(folder, Newer + interval) ? 'Y' : '-')));
    }

    [Fact]
    public void Answer_without_a_sound_offer_shows_nothing_and_leaves_the_countdown()
    {
        using var folder = new TemporaryFolder();
        // The cases include an equal version, the shorter 1.0, an unreadable or absent version, no
        // showUpdate, and another app. With two rows for this app the first one decides, so 0.9
        // hides the newer offer behind it.
        string[][] answers =
        [
            [],
            [$"{ThisApp};latestBuild=1.0.0;showUpdate=1"],
            [$"{ThisApp};latestBuild=1.0;showUpdate=1"],
            [$"{ThisApp};latestBuild=two;showUpdate=1"],
            [$"{ThisApp};isOptional=1;showUpdate=1"],
            [$"{ThisApp};latestBuild=2.0;isOptional=0"],
            ["id=com.dunmoral.other;latestBuild=2.0;showUpdate=1"],
            [$"{ThisApp};latestBuild=0.9;showUpdate=1", Newer],
            ["key=latestBuild;value=2.0"],
        ];

        Assert.All(answers, rows => Assert.False(Prompts(folder, rows)));
        // The prompt comes at once, so none of the launches above started a countdown. The other
        // app's row in front is passed over.
        Assert.True(Prompts(folder, "id=com.dunmoral.other;latestBuild=0.1;showUpdate=0", Newer));
    }

    [Fact]
    public void Answer_that_comes_after_the_game_screen_interrupts_nothing()
    {
        // The reply is held back until the game screen waits for a press, which makes the answer
        // late on purpose.
        var gate = new TaskCompletionSource();
        using var server = new LoopbackServer(_ => Answer(Newer) with { After = gate.Task });
        Launch.Cold(host =>
        {
            Start(host, server);
            host.FinishBoot();
            gate.SetResult();
            host.AwaitRequests();
            host.StepSeconds(1);

            Assert.Empty(host.Popups);
            // A late answer must not count as a skipped launch either, so the key has to be
            // absent.
            Assert.False(Preferences.Has(AppUpdateDataHandler.FalseAttemptKey));
        });
    }

    [Theory]
    [InlineData("Update", "market://details?id=com.dunmoral.ashgrove")]
    [InlineData("Close", null)]
    public void Prompt_holds_the_game_until_either_button_closes_it(string button, string? link)
    {
        using var server = new LoopbackServer(_ => Answer(Newer));
        Launch.Cold(host =>
        {
            BootUntilAnswered(host, server);

            // A player who is already pressing an arrow starts a round just before the prompt shows.
            host.StepUntil(() => host.All<EngineRunner>().Any(runner => runner.State == RoundState.Waiting));
            host.Press(Key.Right);
            host.StepUntil(() => host.Popups.Any());
            // Read after the prompt has appeared, since the snake may move until then. Neither the
            // panel, the trip to the background nor the arrow may move it from here.
            var head = host.Snake.Cells[0].Coordinates;
            host.Press(Key.F12);
            host.GoToBackground();
            host.ComeBack();
            host.Press(Key.F12);
            host.Press(Key.Up);
            host.StepSeconds(2);
            Assert.Equal(head, host.Snake.Cells[0].Coordinates);
            Assert.Empty(host.All<Curtain>());

            host.Tap(button);
            Assert.Empty(host.Popups);
            // SingleOrDefault gives null when no link was opened, as for Close, and throws if
            // there was more than one.
            Assert.Equal(link, host.OpenedLinks.SingleOrDefault());
            host.EatFirstPellet();
        });
    }

    /// <summary>
    /// Adds the rows to one reply in the given order; without rows the reply stays as it was
    /// created.
    /// </summary>
    private static Reply Answer(params string[] rows) =>
        rows.Aggregate(new FlightReply(), (reply, row) => reply.Row("applications", row));

    private static bool Prompts(TemporaryFolder folder, params string[] rows)
    {
        using var server = new LoopbackServer(_ => Answer(rows));
        var prompts = false;
        Launch.Cold(folder, host =>
        {
            BootUntilAnswered(host, server);
            host.FinishBoot();
            prompts = host.Popups.Contains(PopupIds.AppUpdatePopupId);
        });
        return prompts;
    }

    private static void Start(HeadlessHost host, LoopbackServer server)
    {
        host.Services = new() { FlightServer = server.Address, FlightPublicKey = "open", FlightPrivateKey = "secret" };
        host.Start(Startup.Definition);
    }

    private static void BootUntilAnswered(HeadlessHost host, LoopbackServer server)
    {
        Start(host, server);
        host.StepUntil(() => host.All<AppUpdateFlightHelper>().Any());

        var isAnswered = false;
        // An event is not repeated for late listeners, so the handler is added as soon as the
        // helper exists and before the host runs on.
        host.The<AppUpdateFlightHelper>().SceneObject.Get<FlightRequest>().Complete +=
            (_, _, _) => isAnswered = true;
        host.Await(() => isAnswered);
    }
}
