/*
 * Builds the header's two number columns and the components that follow the score. ScoreUpdated
 * and HighScoreUpdated each have two listeners here: the view, which holds the labels, and the
 * round's result, which also hears EngineStarted and is wrapped in a SingletonComponent.
 */
using _Ashgrove.Systems.Score;
using _Ashgrove.Systems.Singleton;
using Ashgrove.Content;
using Ashgrove.UI;

namespace Ashgrove.Scenes;

/// <summary>The score and the high score in the header.</summary>
internal static class Scoreboard
{
    /// <summary>
    /// The distance from one column's left edge to the next. A column is 12 narrower, so the first
    /// spans 0 to 128 and the second 140 to 268.
    /// </summary>
    private const float ColumnWidth = 140;
    private const float DigitHeight = 28;

    public static SceneObject Build()
    {
        // Each label is shared: the view is given it, and Column places the same instance in the
        // header.
        var score = Ui.Number(DigitHeight, Palette.Ink, TextAlignment.Left);
        var best = Ui.Number(DigitHeight, Palette.Sage, TextAlignment.Left);
        var view = new ScoreViewController(score, best);
        var result = new RoundResult();
        return new SceneObject("Scoreboard", Layout.Header).With(
            view,
            Channels.ScoreUpdated.To(view.HandleScoreUpdatedEvent),
            Channels.HighScoreUpdated.To(view.HandleHighScoreUpdatedEvent),
            result,
            new SingletonComponent(result),
            Channels.EngineStarted.To(result.HandleEngineStartedEvent),
            Channels.ScoreUpdated.To(result.HandleScoreUpdatedEvent),
            Channels.HighScoreUpdated.To(result.HandleHighScoreUpdatedEvent),
            Column(0, "Score", TextKeys.HudScore, score),
            Column(1, "Best", TextKeys.HudBest, best));
    }

    private static SceneObject Column(int place, string name, string captionKey, Label number)
    {
        var area = new Rect(place * ColumnWidth, 0, ColumnWidth - 12, 22);
        // The caption fills the top 22 units and the number starts right below, at 22, and ends at
        // 50.
        return new SceneObject("Column", area).With(
            Ui.Text(captionKey, area.Interior, Ui.Caption with { Alignment = TextAlignment.Left }),
            new SceneObject(name, new Rect(0, area.Height, area.Width, DigitHeight)).With(number));
    }
}
