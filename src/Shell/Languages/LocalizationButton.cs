/*
 * Shows a language as a label over an image that serves as its highlight, and reports presses
 * through two string events. Initialize gives it a locale code, which then acts as its name, its
 * event data and its identity. A press highlights the button, raises the selection event and then
 * raises the deselect request, both with the same code.
 */
using Plover.Utils.Events;

namespace Ashgrove.UI;

/// <summary>One language in the list.</summary>
public sealed class LocalizationButton(
    Label buttonText,
    Image buttonImage,
    OnStringSentEvent onSelectedEvent,
    OnStringSentEvent onButtonDeselectRequestEvent) : Component
{
    public static readonly Color SelectedColor = new Color32(117, 136, 110);
    /// <summary>
    /// Zero alpha hides the highlight without switching the image's object off.
    /// </summary>
    public static readonly Color DeselectedColor = Color.White with { A = 0 };

    private readonly Label _buttonText = buttonText;
    private readonly Image _buttonImage = buttonImage;
    private readonly OnStringSentEvent _onSelectedEvent = onSelectedEvent;
    private readonly OnStringSentEvent _onButtonDeselectRequestEvent = onButtonDeselectRequestEvent;

    public string? LocaleCode { get; private set; }

    /// <summary>Does nothing if either text is blank.</summary>
    public void Initialize(string? buttonText, string? localeCode)
    {
        // Returning here leaves LocaleCode as it was, which is null on a new button.
        if (string.IsNullOrWhiteSpace(buttonText) || string.IsNullOrWhiteSpace(localeCode))
            return;

        Name = LocaleCode = localeCode;
        _buttonText.Text = buttonText;

        // A language's name takes that language's letter forms, whichever language is in use.
        _buttonText.Style = _buttonText.Style with { LocaleCode = localeCode };
    }

    public void OnButtonPressedEvent()
    {
        SetSelectedColor(true);
        var args = new OnStringSentEventArgs { Data = LocaleCode };
        _onSelectedEvent.Raise(args);
        _onButtonDeselectRequestEvent.Raise(args);
    }

    /// <summary>Clears the highlight when another language was picked.</summary>
    public void HandleButtonDeselectRequestEvent(OnStringSentEventArgs args)
    {
        // The comparison lets the pressed button hear its own request and stay highlighted. After
        // a press on "fr", a button for "de" that gets the request clears itself, and the one for
        // "fr" doesn't. A blank code clears nothing.
        if (!string.IsNullOrWhiteSpace(args.Data) && args.Data != LocaleCode)
            SetSelectedColor(false);
    }

    public void SetSelectedColor(bool isSelected) => _buttonImage.Color = isSelected ? SelectedColor : DeselectedColor;
}
