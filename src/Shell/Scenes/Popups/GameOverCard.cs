/*
 * Builds the game-over popup: a caption, a large number and a message that starts hidden. The
 * popup component gets the message and the channels, while a RoundResultView gets the two labels
 * that show the result.
 */
using Ashgrove.Content;
using Ashgrove.UI;

namespace Ashgrove.Scenes;

/// <summary>The game-over popup. It stands on the board and leaves the pad free.</summary>
internal static class GameOverCard
{
    public static Template Template { get; } = new(Build);

    private static SceneObject Build()
    {
        const float width = PopupFrame.ContentWidth;
        var caption = Ui.Text(TextKeys.HudScore, new Rect(0, -6, width, 28), Ui.Caption with { Size = 17 });
        var score = Ui.Number(56, Palette.Ink);
        var message = Ui.Text(TextKeys.GameOverMessage, new Rect(0, 106, width, 34), Ui.Body);
        message.IsActive = false;

        // The popup comes before the frame, which needs its close handler.
        var popup = new GameOverPopup(
            message, Channels.InteractionAllowed, Channels.GameOverPopupDismissed, Channels.PopupDismissed);
        var frame = new PopupFrame("Game over", TextKeys.GameOverTitle, 136, popup.HandleCloseButtonPressedEvent)
        {
            Covers = Layout.AbovePad,
            CenteredOn = Layout.Board,
            Shade = Color.Clear,
        };
        // RoundResultView takes the Label inside the caption object, so it works on the component
        // and not on the object around it.
        return frame.Around(caption, new SceneObject("Result", new Rect(0, 34, width, 56)).With(score), message).With(
            popup,
            new RoundResultView(caption.Get<Label>(), score),
            Channels.EngineReset.To(popup.HandleGameResetEvent));
    }
}
