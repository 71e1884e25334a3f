/*
 * Checks when a lost round leads to the rating prompt, and what is remembered about it between
 * launches. BootWithHighScore sets the high score, and PromptsAfterLoss then plays a round to its
 * end and reports whether the prompt came. Tests about limits share one TemporaryFolder between
 * launches or write the record into it beforehand.
 */
using Ashgrove.Engines;
using Ashgrove.UI;

namespace Ashgrove.Shell.Tests;

public class RatingPromptTests
{
    private const string Record = "data/RateMeData";

    [Fact]
    public void Prompt_needs_a_high_score_of_eight_and_a_press_during_game_over() => Launch.Cold(host =>
    {
        BootWithHighScore(host, 7);
        Assert.False(PromptsAfterLoss(host));

        // The board waits again by itself here, without a press, and no prompt may come; the same
        // score with a press then brings it.
        SetHighScore(host, 8);
        host.LoseRound();
        host.StepUntil(() => host.Runner.State == RoundState.Waiting);
        Assert.Empty(host.Popups);

        Assert.True(PromptsAfterLoss(host));
    });

    [Fact]
    public void Prompt_shows_once_on_a_local_day_and_three_times_in_all()
    {
        using var folder = new TemporaryFolder();

        // Hours after noon UTC, in a zone whose midnight falls at 15:00 UTC.
        (int Hours, bool Prompts)[] launches = [(0, true), (2, false), (4, true), (14, false), (72, true), (99, false)];
        // The first launch is at 21:00 local time, so two hours later is still day one, four is
        // 01:00 on day two and fourteen is 11:00 that day. At 72 it is day four, the third
        // showing. At 99 a new day has begun, but the three are spent, so the record keeps the
        // date of day four.
        foreach (var (hours, prompts) in launches)
        {
            Launch.Cold(folder, host =>
            {
                host.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("East", new(9, 0, 0), null, null));
                host.Clock.Advance(TimeSpan.FromHours(hours));
                BootWithHighScore(host, 8);

                Assert.Equal(prompts, PromptsAfterLoss(host));
                Assert.False(PromptsAfterLoss(host));
            });
        }

        Assert.Contains("03/04/2030 00:00:00", File.ReadAllText(folder[Record]));
    }

    [Fact]
    public void Rate_us_button_ignores_the_limits_and_counts_nothing()
    {
        const string spent = """{"LifetimeDisplayCount":3,"DailyDisplayCount":1,"DateLastShownString":"03/01/2030"}""";
        using var folder = FolderWith(spent);

        Launch.Cold(folder, host =>
        {
            host.BootIntoSettings();
            host.Tap("Rate us");
            Assert.Contains(PopupIds.RateMePopupId, host.Popups);
            host.Quit();
        });

        Assert.Equal(spent, File.ReadAllText(folder[Record]));
    }

    /// <summary>
    /// Two of three showings are used and one is counted for the recorded day, so the prompt can
    /// come only if that day is not taken for today.
    /// </summary>
    [Theory]
    [InlineData("""{"LifetimeDisplayCount":2,"DailyDisplayCount":1,"DateLastShownString":"soon"}""")]
    [InlineData("""{"LifetimeDisplayCount":2,"DailyDisplayCount":1,"DateLastShownString":null}""")]
    public void Date_that_cannot_be_read_counts_as_another_day(string record)
    {
        using var folder = FolderWith(record);
        Launch.Cold(folder, host =>
        {
            BootWithHighScore(host, 8);
            Assert.True(PromptsAfterLoss(host));
        });
    }

    private static TemporaryFolder FolderWith(string record)
    {
        var folder = new TemporaryFolder();
        Directory.CreateDirectory(folder["data"]);
        File.WriteAllText(folder[Record], record);
        return folder;
    }

    private static void BootWithHighScore(HeadlessHost host, int score)
    {
        host.Boot();
        SetHighScore(host, score);
    }

    private static void SetHighScore(HeadlessHost host, int score)
    {
        // The reset matters to LoseRound, which takes a score above zero as a pellet eaten and
        // would turn the snake too early.
        host.Scores.CurrentScore = score;
        host.Scores.ResetScore();
    }

    // Ends on a waiting board without a popup.
    private static bool PromptsAfterLoss(HeadlessHost host)
    {
        host.LoseRound();
        // Presses are ignored for the first two seconds after the round has stopped, and the board
        // clears by itself after five, so the press has to fall between.
        host.StepSeconds(2.1);
        host.Press(Key.Right);
        var prompts = host.Popups.Contains(PopupIds.RateMePopupId);
        if (prompts)
        {
            // This arrow must not start a round behind the prompt; the check for a waiting board
            // below would notice.
            host.Press(Key.Up);
            host.Tap("Close");
        }

        Assert.Empty(host.Popups);
        Assert.Equal(RoundState.Waiting, host.Runner.State);
        return prompts;
    }
}
