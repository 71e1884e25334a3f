using Ashgrove.Content;
using Ashgrove.UI;

namespace Ashgrove.Scenes;

/// <summary>The rating and update popups, each a picture, a message and the way to the store.</summary>
internal static class PromptCards
{
    private static readonly Rect Picture = new(0, 0, PopupFrame.ContentWidth, 64);
    private static readonly Rect Message = Picture with { Y = Picture.Bottom + 8, Height = 80 };
    private static readonly Rect ToStore = Picture with { Y = Message.Bottom + 8, Height = Ui.ButtonHeight };

    public static Template Rating { get; } = new(BuildRating);

    public static Template Update { get; } = new(BuildUpdate);

    private static SceneObject BuildRating()
    {
        var popup = new RateMePopup(Channels.PopupDismissed);
        return new PopupFrame("Rating popup", TextKeys.RateTitle, ToStore.Bottom, popup.HandleDismissButtonPressedEvent)
            .Around(
                Ui.Icon(SettingsArt.Star, Picture, Color.White, pixelSize: 4),
                Ui.Text(TextKeys.RateMessage, Message, Ui.Body),
                Ui.MainButton("Rate now", TextKeys.RateConfirm, ToStore, popup.HandleConfirmButtonPressedEvent))
            .With(popup);
    }

    private static SceneObject BuildUpdate()
    {
        var popup = new AppUpdatePopup(Channels.PopupDismissed);

        // Time is held because a round can start in the few frames between the board's appearance and this popup's.
        return new PopupFrame("Update popup", TextKeys.UpdateTitle, ToStore.Bottom, popup.OnCloseButtonPressedEvent)
            .Around(
                Ui.Icon(Icons.App, Picture, Color.White, Picture.Height / Icons.App.Height),
                Ui.Text(TextKeys.UpdateMessage, Message, Ui.Body),
                Ui.MainButton("Update", TextKeys.UpdateConfirm, ToStore, popup.OnUpdateButtonPressedEvent))
            .With(popup, new GameTimeHold());
    }
}
