/*
 * Builds the language popup and the template for its rows. The popup component gets the row
 * template and the area for the rows, and that same area is what the scroll list moves. Locales
 * are asked for through LocalesRequested and come back through LocalesFetched and
 * SelectedLocaleFetched.
 */
using Ashgrove.Content;
using Ashgrove.UI;

namespace Ashgrove.Scenes;

/// <summary>The language popup: a scrolling list over a button that confirms and closes.</summary>
internal static class LanguageCard
{
    private const float Width = PopupFrame.ContentWidth;
    private const float RowHeight = 44;

    // The half row shows that there is more to scroll to.
    private static readonly Rect Well = new(0, 0, Width, 9.5f * RowHeight + 12);
    /// <summary>
    /// The inset takes back the 12 added to the well: 9.5 rows of 44 give 418, the well is 430
    /// high, and the view is 418 again. Static fields are set in textual order, so Well must stay
    /// above.
    /// </summary>
    private static readonly Rect View = Well.Inset(6, 6);

    public static Template Template { get; } = new(Build);

    private static SceneObject Build()
    {
        var rows = new SceneObject("Rows", View.Interior);
        var popup = new LocalizationPopup(Channels.PopupDismissed)
        {
            ButtonTemplate = new(Row),
            ButtonArea = rows,
            LocalesRequestEvent = Channels.LocalesRequested,
            LocaleButtonsInitialized = Channels.LocaleButtonsInitialized,
            ConfirmButtonPressedEvent = Channels.LocaleConfirmed,
        };

        // The well ends at 430, so the button starts at 446, and its bottom is the content height
        // given to the frame.
        var confirm = new Rect(0, Well.Bottom + 16, Width, Ui.ButtonHeight);
        return new PopupFrame("Language popup", TextKeys.LanguageTitle, confirm.Bottom, popup.OnCloseButtonPressedEvent)
            .Around(
                Ui.Box("Well", Well, Palette.Mist, Ui.CornerRadius),
                new SceneObject("List", View).With(new ScrollList(rows) { BarColor = Palette.Moss }, rows),
                Ui.MainButton("Confirm", TextKeys.LanguageConfirm, confirm, ConfirmAndClose))
            .With(
                popup,
                Channels.LocalesFetched.To(popup.HandleLocalesFetchedEvent),
                Channels.SelectedLocaleFetched.To(popup.HandleSelectedLocaleFetchedEvent));

        // Confirms first and then closes. The frame's own close button calls only the second
        // handler, so it leaves without confirming.
        void ConfirmAndClose()
        {
            popup.OnConfirmButtonPressedEvent();
            popup.OnCloseButtonPressedEvent();
        }
    }

    private static SceneObject Row()
    {
        // Leaves the scroll bar's lane free at the right, so that the bar doesn't cover a row.
        var rect = new Rect(0, 0, View.Width - ScrollList.BarLane, RowHeight);
        var label = new Label(Ui.Body with { IsBold = true });
        var image = new Image { Color = LocalizationButton.DeselectedColor, CornerRadius = 6 };
        // Each row both holds the LocaleDeselectRequested channel and listens to it, so a request
        // raised there reaches all the rows.
        var button = new LocalizationButton(label, image, Channels.LocaleSelected, Channels.LocaleDeselectRequested);
        return new SceneObject("Language", rect).With(
            button,
            image,
            new Button(button.OnButtonPressedEvent),
            Channels.LocaleDeselectRequested.To(button.HandleButtonDeselectRequestEvent),
            new SceneObject("Name", rect.Inset(12, 2)).With(label));
    }
}
