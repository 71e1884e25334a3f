/*
 * Checks how the real game starts without a display, ends, and pauses when its window loses the
 * focus. The stored high score serves as the sign that a round was saved, since it stays 0 while
 * the round goes on.
 */
namespace Ashgrove.EndToEnd;

public sealed class LifecycleTests : WindowTest
{
    [Theory]
    [InlineData("")]
    [InlineData(":4321")]
    public void Without_a_display_the_game_says_so_in_one_line(string display)
    {
        // This value is applied after the usual ones of RunningGame and so replaces the working
        // display.
        using var game = Start(("DISPLAY", display));

        var (code, output) = game.AwaitExit();

        Assert.Equal(1, code);
        Assert.Contains("no display", Assert.Single(output.TrimEnd().Split('\n')));
    }

    /// <summary>
    /// Null stands for closing the window instead of sending a signal.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(Signals.Terminate)]
    [InlineData(Signals.Interrupt)]
    public void Closing_in_the_middle_of_a_round_keeps_its_score(int? signal)
    {
        using var game = Start();
        game.AwaitBoard();
        game.EatFirstPellet();
        Assert.Equal(0, HighScore(game));

        if (signal is { } number)
            Signals.Send(game.Process, number);
        else
            Display.CloseWindow();

        AssertCleanExit(game);
        Assert.NotEqual(0, HighScore(game));
    }

    [Fact]
    public void In_the_background_the_snake_stands_still_and_a_signal_is_still_heard()
    {
        using var game = Start();
        game.AwaitBoard();
        game.EatFirstPellet();

        Display.TakeFocusAway();
        game.Await(() => HighScore(game) > 0, "the pause to save the score");
        // The snake may move until the pause takes hold, so its picture is taken only after the
        // score was saved.
        var paused = game.SnakePixels;
        Assert.False(Wait.AtMost(TimeSpan.FromSeconds(1), () => !game.SnakePixels.SequenceEqual(paused)));

        Display.GiveFocusBack();
        game.Await(() => !game.SnakePixels.SequenceEqual(paused), "the snake to move on");

        Display.TakeFocusAway();
        Signals.Send(game.Process, Signals.Terminate);
        AssertCleanExit(game);
    }
}
