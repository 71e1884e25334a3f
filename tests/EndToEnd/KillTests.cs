/*
 * Checks that a kill at an awkward moment costs neither the settings nor the high score. One
 * launch stores a score and a changed switch; eight more are killed while starting or while
 * saving, and both values are read from the files after each.
 */
namespace Ashgrove.EndToEnd;

public sealed class KillTests : WindowTest
{
    private const string Settings = "GameSettingsConfig";

    [Fact]
    public void Killed_at_any_moment_the_game_starts_again_with_its_settings_and_its_high_score()
    {
        int score;
        using (var game = Start())
        {
            game.AwaitBoard();
            game.EatFirstPellet();
            game.BiteSelf();
            score = HighScore(game);
            Display.Press("Escape");
            OpenSettings(game);
            Display.Click(380, 286);
            // Leaving the block kills the game, so the change must have reached the file by then.
            game.Await(() => !Stored<bool>(game, Settings, "SoundEnabled"), "the switch to be saved");
        }

        // The fixed seed repeats the same delays in each run.
        var random = new Random(1);
        for (var launch = 0; launch < 8; launch++)
        {
            using var game = Start();
            if (launch % 2 == 0)
            {
                Thread.Sleep(random.Next(1200));
            }
            else
            {
                // Each flip of another switch rewrites the same file, and the quit all the others.
                OpenSettings(game);
                for (var flips = random.Next(1, 5); flips > 0; flips--)
                    Display.Click(380, 334);
                Signals.Send(game.Process, Signals.Terminate);
                // The signal before this starts an orderly quit, and the kill follows within 20
                // milliseconds to land in the middle of it.
                Thread.Sleep(random.Next(20));
            }

            Signals.Send(game.Process, Signals.Kill);
            Assert.DoesNotMatch("(?m)^(Error|Exception|Unhandled)", game.AwaitExit().Output);
            Assert.Equal(score, HighScore(game));
            Assert.False(Stored<bool>(game, Settings, "SoundEnabled"));
        }
    }

    private void OpenSettings(RunningGame game)
    {
        game.AwaitBoard();
        Display.Press("Escape");
        game.Await(() => game.HasPopup, "the settings");
    }
}
