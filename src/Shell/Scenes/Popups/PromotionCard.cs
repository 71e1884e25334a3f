/*
 * Builds the promotion popup: a picture, the game's name, a message and the button to the store.
 * The picture area holds two things at the same place, a still card and, drawn over it, a video
 * widget that starts hidden. The popup component handles the closing and continue buttons, while a
 * separate controller handles the video and presses on it.
 */
using _Ashgrove.Systems.CrossPromo;
using Ashgrove.Content;

namespace Ashgrove.Scenes;

/// <summary>The daily promotion. The video widget plays here, where it can't distract from a round.</summary>
internal static class PromotionCard
{
    private const float Bezel = 4;

    private static readonly Rect Picture = new(0, 0, PopupFrame.ContentWidth, 192);
    /// <summary>
    /// Each area is copied from Picture, which keeps X and the width, and is stacked on the one
    /// before: the name spans 204 to 236, the message 236 to 292, and the button starts at 304.
    /// Static fields are set in textual order, so these lines can't be rearranged.
    /// </summary>
    private static readonly Rect GameName = Picture with { Y = Picture.Bottom + 12, Height = 32 };
    private static readonly Rect Message = Picture with { Y = GameName.Bottom, Height = 56 };
    private static readonly Rect ToStore = Picture with { Y = Message.Bottom + 12, Height = Ui.ButtonHeight };

    public static Template Template { get; } = new(Build);

    private static SceneObject Build()
    {
        var popup = new CrossPromoPopupController(Channels.PopupDismissed);
        var name = new Label(Ui.Title with { Size = 22 });
        return new PopupFrame("Promotion popup", TextKeys.PromoTitle, ToStore.Bottom, popup.OnCloseButtonPressed)
            .Around(
                StillCard("Still card"),
                Video(),
                new SceneObject("Name", GameName).With(name, new PromotedNameView(name)),
                Ui.Text(TextKeys.PromoMessage, Message, Ui.Body),
                Ui.MainButton("Play now", TextKeys.PromoPlay, ToStore, popup.OnContinueButtonPressed))
            .With(popup);
    }

    // The widget has a still card of its own, which is what shows of a video that can't be decoded.
    private static SceneObject Video()
    {
        var player = new VideoPlayer();
        var widget = StillCard("Video widget");
        widget.IsActive = false;
        var controller = new CrossPromoWidgetController(player, widget, Channels.PromoWidgetPressed);
        // The controller sits on the parent, which stays active while the widget inside it is
        // hidden.
        return new SceneObject("Video").With(
            controller,
            widget.With(
                new Button(controller.OnWidgetPressed),
                new SceneObject("Player", Picture.Interior.Inset(Bezel, Bezel)).With(player)));
    }

    /// <summary>
    /// Called twice, so each caller gets a card of its own.
    /// </summary>
    private static SceneObject StillCard(string name) =>
        Ui.Face(name, Picture, Palette.Meadow, Bezel)
            .With(Ui.Icon(PromoArt.Gamepad, Picture.Interior, Color.White, pixelSize: 7));
}
