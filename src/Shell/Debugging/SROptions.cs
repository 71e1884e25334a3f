using System.Globalization;
using _Ashgrove.Systems.Singleton;
using DmFrameworks.Core;
using DmFrameworks.Flights;

namespace Ashgrove.Debugging;

/// <summary>
/// The options of the debug panel. They act on the managers' live values and save nothing; one whose manager is
/// missing does nothing.
/// </summary>
public sealed partial class SROptions
{
    public const string LocalNotifCategory = "Local Notif";
    public const string LocalizationCatrgory = "Localization";
    public const string ScoreCategory = "Score";

    public const string REFERENCE_LANGUAGE = """
        English (en)
        Arabic (ar)
        Chinese (Simplified) (zh-Hans)
        Chinese (Traditional) (zh-Hant)
        Dutch (nl)
        Filipino (fil)
        Finnish (fi)
        French (fr)
        German (de)
        Hindi (hi)
        Indonesian (id)
        Italian (it)
        Japanese (ja)
        Korean (ko)
        Malay (ms)
        Norwegian (no)
        Polish (pl)
        Portuguese (pt)
        Russian (ru)
        Spanish (es)
        Swedish (sv)
        Thai (th)
        Turkish (tr)
        Vietnamese (vi)
        """;

    private string _CurrentFlights = "";

    /// <summary>Raised with the name of an option whose value the panel should read again.</summary>
    public event Action<string>? PropertyChanged;

    public static SROptions Current { get; } = new();

    public bool IsDefinedFlightEnabled { get; private set; }

    /// <summary>The number of the flight in use. Writing it changes no flight.</summary>
    public string CurrentFligths
    {
        get => _CurrentFlights = Flights?.FlightNumber ?? _CurrentFlights;
        set => _CurrentFlights = value;
    }

    public bool EnableDefinedFlights
    {
        get => Flights?.EnableDefinedFlight ?? false;
        set => Flights?.EnableDefinedFlight = IsDefinedFlightEnabled = value;
    }

    /// <summary>-1 when there is none, or it is no number.</summary>
    public int DefinedFlight
    {
        get => int.TryParse(Flights?.DefinedFlightString, CultureInfo.InvariantCulture, out var flight) ? flight : -1;
        set
        {
            if (Flights is not { } flights)
                return;

            flights.DefinedFlightString = value.ToString(CultureInfo.InvariantCulture);
            OnPropertyChanged(nameof(DefinedFlight));
        }
    }

    public string LangageReference => REFERENCE_LANGUAGE;

    /// <summary>The code that <see cref="ChangeLanguage"/> switches to.</summary>
    public string SetLanguageCode { get; set; } = LocalizationData.DefaultLocaleCode;

    private static FlightManager? Flights => SingletonComponent.GetInstance<FlightManager>();

    /// <summary>Start-up hook: puts the panel, closed, over the scenes.</summary>
    public static void Install()
    {
        var panel = DebugPanel.Create(Current.ListCategories);
        Current.PropertyChanged += _ => panel.RefreshValues();
    }

    public void OnPropertyChanged(string name) => PropertyChanged?.Invoke(name);

    public void SyncFlights()
    {
        if (Flights is not { } flights)
            return;

        flights.RequestFlightData();
        if (IsDefinedFlightEnabled)
            _CurrentFlights = flights.DefinedFlightString;
    }

    public void MakeTestNotification()
    {
        try
        {
            var test = new LocalNotification("Test Push Notification", $"UDID: {ApplicationInfo.Udid}", Time.LocalNow);
            App.Phone.Notifications.Send(test, "default_channel", id: 0);
        }
        catch (Exception)
        {
            PlatformLog.Info("Push Notification Test Failed");
        }
    }

    /// <summary>Goes past the language manager: the choice is neither saved nor announced.</summary>
    public void ChangeLanguage() => Localization.SelectedLocale = Locale.FromCode(SetLanguageCode);
}
