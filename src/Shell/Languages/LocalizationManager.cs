using _Ashgrove.Systems.Log;
using Plover.Utils.Events;

namespace Ashgrove;

/// <summary>Applies the player's language, announces it and keeps it for the next launch.</summary>
public sealed class LocalizationManager(
    OnLocalesSentEvent onLocaleFetchedEvent,
    OnLocaleSentEvent onSelectedLocaleFetchedEvent,
    OnStringSentEvent onLocalizationAppliedEvent) : Component
{
    public const string LocalizationDataSavePath = "LocalizationData";

    private readonly OnLocalesSentEvent _onLocaleFetchedEvent = onLocaleFetchedEvent;
    private readonly OnLocaleSentEvent _onSelectedLocaleFetchedEvent = onSelectedLocaleFetchedEvent;
    private readonly OnStringSentEvent _onLocalizationAppliedEvent = onLocalizationAppliedEvent;
    private Locale? _currentLocale;

    // Picked in the popup, and applied by the next confirmation.
    private Locale? _selectedLocale;

    private static string FilePath => SaveFacility.PathOf(LocalizationDataSavePath);

    /// <summary>The list of locales waits until the popup asks, since it searches every font.</summary>
    public void Initialize() => Load();

    /// <summary>Applies the saved language, unless it is none of the available ones.</summary>
    public void Load()
    {
        var (data, _) = SaveFacility.LoadOrCreate<LocalizationData>(FilePath);
        if (Localization.FindAvailable(data.LocaleCode) is { } locale)
            SetLocale(locale);
    }

    public void SetLocale(Locale locale)
    {
        Localization.SelectedLocale = _currentLocale = locale;
        _onLocalizationAppliedEvent.Raise(new() { Data = locale.Code });
    }

    public void SaveLocaleCode(string? code)
    {
        if (!string.IsNullOrWhiteSpace(code))
            Save(new LocalizationData(code));
    }

    public void Save(LocalizationData data)
    {
        var (_, message) = SaveFacility.Save(data, FilePath);
        Logger.Log(message, this);
    }

    public void HandleLocaleRequestEvent(OnGameEventArgs? args) =>
        _onLocaleFetchedEvent.Raise(new() { Data = Localization.AvailableLocales });

    public void HandleLocalizationButtonsInitializedEvent(OnGameEventArgs? args) =>
        _onSelectedLocaleFetchedEvent.Raise(new() { Data = _currentLocale });

    public void HandleLocaleSelectedEvent(OnStringSentEventArgs args) =>
        _selectedLocale = Localization.FindAvailable(args.Data) ?? _selectedLocale;

    public void HandleLocalizationConfirmedEvent(OnGameEventArgs? args)
    {
        if (_selectedLocale is not { } locale)
            return;

        SetLocale(locale);
        SaveLocaleCode(locale.Code);
    }

    protected override void OnStart() => Initialize();
}
