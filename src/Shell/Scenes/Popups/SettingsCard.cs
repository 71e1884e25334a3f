/*
 * Builds the settings popup from the top down: three switch rows, two lines of paired buttons and
 * one full-width button. Switch returns each row together with its toggle, because the row is
 * placed in the frame while the toggle is wired into the popup component. The popup turns presses
 * into channel events, and the stored settings come back through SettingsFetched. Line and Half
 * compute the button areas from the row and button heights.
 */
using Ashgrove.Content;
using Ashgrove.UI;

namespace Ashgrove.Scenes;

/// <summary>The settings popup: three switches over five buttons.</summary>
internal static class SettingsCard
{
    // Wider than the popups that open over it, so that their edges never merge with its own.
    private const float Width = PopupFrame.ContentWidth + 32;
    private const float RowHeight = 48;
    private const float Gap = 12;

    public static Template Template { get; } = new(Build);

    private static SceneObject Build()
    {
        var (soundRow, sound) = Switch("Sound", TextKeys.SettingsSound, 0);
        var (vibrationsRow, vibrations) = Switch("Vibration", TextKeys.SettingsVibration, 1);
        var (notificationsRow, notifications) = Switch("Notifications", TextKeys.SettingsNotifications, 2);
        // The toggles must exist by now, since the popup requires them, and the frame below needs
        // the popup's close handler.
        var popup = new GameSettingsPopup(Channels.PopupDismissed)
        {
            SoundToggle = sound,
            VibrationsToggle = vibrations,
            NotificationsToggle = notifications,
            OnGameSettingsPopupInitializedEvent = Channels.SettingsPopupInitialized,
            OnSoundToggledEvent = Channels.SoundToggled,
            OnVibrationsToggledEvent = Channels.VibrationsToggled,
            OnNotificationsToggledEvent = Channels.NotificationsToggled,
            OnLanguageButtonPressedEvent = Channels.LanguageButtonPressed,
            OnMoreGamesButtonPressedEvent = Channels.MoreGamesButtonPressed,
            OnRateUsButtonPressedEvent = Channels.RateUsButtonPressed,
            OnSettingsPopupDismissedEvent = Channels.SettingsPopupDismissed,
        };

        // Read once per build and passed to the two buttons that lead to web pages. The layout
        // doesn't depend on it: the frame's height always counts the Terms line.
        var hasPages = URLRequestHandler.HasWebPages;
        var frame = new PopupFrame(
            "Settings popup", TextKeys.SettingsTitle, Line(2).Bottom, popup.HandleCloseButtonPressedEvent)
        {
            Width = Width,
        };
        return frame.Around(
            soundRow,
            vibrationsRow,
            notificationsRow,
            LanguageButton(Half(0, 0), popup.HandleLanguageButtonPressedEvent),
            Ui.Button("Help", TextKeys.SettingsHelp, Half(0, 1), popup.HandleHelpButtonPressedEvent),
            Ui.Button("Rate us", TextKeys.SettingsRateUs, Half(1, 0), popup.HandleRateUsButtonPressedEvent),
            Ui.Button(
                "More games",
                TextKeys.SettingsMoreGames,
                Half(1, 1),
                popup.HandleMoreGamesButtonPressedEvent,
                hasPages),
            Ui.Button("Terms", TextKeys.SettingsTerms, Line(2), popup.HandleTermsAndPrivacyClicked, hasPages))
            .With(popup, Channels.SettingsFetched.To(popup.HandleGameSettingsConfigFetchRequestEvent));
    }

    private static Rect Line(int line) =>
        new(0, 3 * RowHeight + 16 + line * (Ui.ButtonHeight + Gap), Width, Ui.ButtonHeight);

    /// <summary>
    /// Two halves and one gap fill the line exactly. If Width were 312, each half would be 150
    /// wide, with column 0 at 0 and column 1 at 162, ending at 312.
    /// </summary>
    private static Rect Half(int line, int column) =>
        Line(line) with { X = column * (Width + Gap) / 2, Width = (Width - Gap) / 2 };

    // The globe leads a player out of a language that they can't read.
    private static SceneObject LanguageButton(Rect rect, Action onPress) =>
        Ui.Face("Language", rect, Palette.Mist).With(
            new Button(onPress),
            Ui.Icon(SettingsArt.Globe, new Rect(16, 0, 26, rect.Height), Palette.Ink),
            Ui.Text(
                TextKeys.LanguageTitle,
                new Rect(50, 3, rect.Width - 74, rect.Height - 6),
                Ui.Body with { IsBold = true }));

    /// <summary>
    /// The line is zero-based and sets the row's height on the card. The image, labels and toggle
    /// are shared between the row and the controller, so flipping the toggle changes what the row
    /// shows.
    /// </summary>
    private static (SceneObject Row, ToggleButtonController Toggle) Switch(string name, string textKey, int line)
    {
        var image = new Image();
        // Measured from the right edge: the state text ends 70 before it, and the switch spans
        // from 60 to 8 before it. The caption starts at 8 and stops 4 short of the state text.
        var state = new Rect(Width - 126, 4, 56, RowHeight - 8);
        var caption = state with { X = 8, Width = state.X - 12 };
        // Both labels take the same area, which works because the toggle activates one and
        // deactivates the other.
        var on = Ui.Text(TextKeys.SettingsOn, state, Ui.Caption with { Alignment = TextAlignment.Right });
        var off = Ui.Text(TextKeys.SettingsOff, state, Ui.Caption with { Alignment = TextAlignment.Right });
        var toggle = new ToggleButtonController(image, SettingsArt.SwitchOn, SettingsArt.SwitchOff, on, off);
        var row = Ui.Box(name, new Rect(0, line * RowHeight, Width, RowHeight), Color.Clear, Ui.CornerRadius).With(
            toggle,
            new Button(toggle.HandleToggleButtonPressedEvent),
            new MirroredRow(),
            Ui.Text(textKey, caption, Ui.Body with { Alignment = TextAlignment.Left }),
            on,
            off,
            new SceneObject("Switch", new Rect(Width - 60, 10, 52, 28)).With(image));
        return (row, toggle);
    }
}
