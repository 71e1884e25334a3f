using Plover.Utils.Events;

namespace Ashgrove.UI;

/// <summary>Has a label write from right to left while the language is Arabic.</summary>
public sealed class LocalizedText(Label text) : Component
{
    private const string ArabicCode = "ar";

    private readonly Label _text = text;

    public void HandleLocalizationAppliedEvent(OnStringSentEventArgs args)
    {
        if (!string.IsNullOrWhiteSpace(args.Data))
            Follow(args.Data);
    }

    // A hidden label hears no channel.
    protected override void OnEnable() => Follow(Localization.SelectedLocale.Code);

    private void Follow(string localeCode) => _text.IsRightToLeft = localeCode == ArabicCode;
}
