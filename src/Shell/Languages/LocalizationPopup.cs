/*
 * Fills itself through an exchange of events. OnStart raises LocalesRequestEvent, and
 * HandleLocalesFetchedEvent takes the answer, builds a button per locale and raises
 * LocaleButtonsInitialized. HandleSelectedLocaleFetchedEvent takes the next answer and searches
 * _buttons, so it has to come after the building. Confirming only raises an event and leaves the
 * popup open, while the close button dismisses it.
 */
using Plover.Utils.Events;

namespace Ashgrove.UI;

/// <summary>The list of languages. It makes its buttons when it is first shown.</summary>
public sealed class LocalizationPopup(OnGameEvent onPopupDismissedEvent) : Popup(onPopupDismissedEvent)
{
    private List<LocalizationButton> _buttons = [];

    public override string ID => PopupIds.LocalizationPopupId;

    public required Template<LocalizationButton> ButtonTemplate { private get; init; }

    /// <summary>The parent of the buttons.</summary>
    public required SceneObject ButtonArea { private get; init; }

    public required OnGameEvent LocalesRequestEvent { private get; init; }

    public required OnGameEvent LocaleButtonsInitialized { private get; init; }

    public required OnGameEvent ConfirmButtonPressedEvent { private get; init; }

    public void Initialize() => LocalesRequestEvent.Raise(new OnGameEventArgs());

    public void InitializeButtons(IReadOnlyList<Locale> locales)
    {
        _buttons = new List<LocalizationButton>(locales.Count);
        foreach (var locale in locales)
        {
            var button = ButtonTemplate.Instantiate(ButtonArea);
            // Only the part of the display name before the first semicolon is shown: "A;B" gives
            // "A", and a name without a semicolon stays whole.
            button.Initialize(locale.DisplayName.Split(';')[0], locale.Code);
            _buttons.Add(button);
        }

        // Raised after the loop, because a listener may answer at once and the answer is matched
        // against the finished list.
        LocaleButtonsInitialized.Raise(new OnGameEventArgs());
    }

    public void HandleLocalesFetchedEvent(OnLocalesSentEventArgs args)
    {
        // A missing or empty list makes no buttons and raises no follow-up event.
        if (args.Data is { Count: > 0 } locales)
            InitializeButtons(locales);
    }

    /// <summary>Highlights the applied language and scrolls it into view.</summary>
    public void HandleSelectedLocaleFetchedEvent(OnLocaleSentEventArgs args)
    {
        // With no applied language, or none that has a button, nothing is highlighted or scrolled.
        if (args.Data is not { } locale || _buttons.Find(button => button.LocaleCode == locale.Code) is not { } found)
            return;

        found.SetSelectedColor(true);
        ButtonArea.FindUpwards<ScrollList>()?.Reveal(found.SceneObject);
    }

    public void OnConfirmButtonPressedEvent() => ConfirmButtonPressedEvent.Raise(new OnGameEventArgs());

    public void OnCloseButtonPressedEvent() => Dismiss();

    protected override void OnStart() => Initialize();
}
