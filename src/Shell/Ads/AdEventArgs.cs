namespace Monetization.Ads;

/// <summary>One attempt, success or failure of an advertisement.</summary>
public sealed class AdEventArgs
{
    public const string DEFAULT_STRING_UNDEFINED = "undefined";
    public const string AD_NETWORK_IRONSOURCE = "ironSource";
    public const string AD_NETWORK_MAX = "MAX";
    public const string SOURCE_MAINMENU = "main_menu";
    public const string SOURCE_GAMESCREEN = "game_screen";
    public const string STATE_ATTEMPT = "attempt";
    public const string STATE_SUCCESS = "success";
    public const string STATE_FAIL = "fail";
    public const string PLACEMENT_DEFAULT = "waterfall";

    /// <summary>"none" on success, "waterfall" when nothing was ready, else the name of the SDK's error.</summary>
    public string ErrorString = DEFAULT_STRING_UNDEFINED;

    /// <summary>Where the advertisement was asked for.</summary>
    public string Source = DEFAULT_STRING_UNDEFINED;

    public string Network = AD_NETWORK_IRONSOURCE;
    public string State = DEFAULT_STRING_UNDEFINED;

    /// <summary>The revenue, when it is known.</summary>
    public double Value;

    public int Count;
    public int CountToday;
    public int SuccessCount;
    public bool IsIDFA;
    public float FillTime;
    public float WaitTime;
    public string Placement = PLACEMENT_DEFAULT;

    public double Val { get; set; }
}
