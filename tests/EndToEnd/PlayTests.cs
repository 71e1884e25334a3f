/*
 * Plays the real game through its window and checks what lasts beyond a round or a launch, and
 * what survives a resized window or an unusable data folder.
 */
namespace Ashgrove.EndToEnd;

public sealed class PlayTests : WindowTest
{
    /// <summary>
    /// These cultures differ in letter case, number format and writing direction, none of which may
    /// change how the score is stored or found again.
    /// </summary>
    [Theory]
    [InlineData("en_GB")]
    [InlineData("tr_TR")]
    [InlineData("de_DE")]
    [InlineData("ar_SA")]
    public void A_lost_round_leaves_its_score_for_the_next_launch(string culture)
    {
        var folder = Folder["Şu dosya größer ملف"];
        (string, string)[] locale = [("LANG", $"{culture}.UTF-8"), ("LC_ALL", $"{culture}.UTF-8")];
        byte[] best;
        using (var game = new RunningGame(Display, folder, locale))
        {
            game.AwaitBoard();
            var none = game.HighScorePixels;
            game.EatFirstPellet();
            game.BiteSelf();
            Assert.NotEqual(0, HighScore(game));

            Display.Press("Escape");
            game.AwaitBoard();
            best = game.HighScorePixels;
            Assert.NotEqual(none, best);
            Display.CloseWindow();
            AssertCleanExit(game);
        }

        using var again = new RunningGame(Display, folder, locale);
        again.AwaitBoard();
        Assert.Equal(best, again.HighScorePixels);
    }

    [Fact]
    public void A_quick_click_finds_its_button_in_a_window_of_another_shape()
    {
        using var game = Start();
        game.AwaitBoard();

        // Half the size, with margins of 120 at the sides.
        Display.Resize(480, 400);
        // At half size the layout is 240 wide, which leaves (480 - 240) / 2 = 120 at each side.
        // The point (90, 426), where a waiting board shows paper, moves to (120 + 45, 213).
        game.Await(() => Display[120 + 45, 213] == 0xEEF1E3, "the smaller board");
        Display.Click(120 + 221, 18);
        // The window changes again right after the click, which must still count where it was
        // made.
        Display.Resize(480, 800);

        game.Await(() => game.HasPopup, "the settings");
    }

    [Fact]
    public void A_data_folder_that_cannot_be_written_leaves_the_game_playable()
    {
        File.WriteAllText(Folder["data"], "A file stands where the folder should be.");
        using var game = Start();
        game.AwaitBoard();
        game.EatFirstPellet();
        game.BiteSelf();

        Display.CloseWindow();
        var (code, output) = game.AwaitExit();

        // Errors may be printed here, so the strict check for a clean exit does not fit.
        Assert.DoesNotContain("Unhandled", output);
        Assert.Equal(0, code);
    }
}
