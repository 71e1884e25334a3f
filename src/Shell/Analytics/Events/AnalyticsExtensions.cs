/*
 * Holds the attribute keys as constants, so that the code building events and any code reading
 * them spell each key the same way. The strings are what gets sent, so changing one starts a new
 * attribute instead of renaming the old one. Being constants, they are compiled into the
 * assemblies that use them, which must be rebuilt after a change.
 */
namespace _Ashgrove.Analytics.Helpers;

/// <summary>The attribute names of the game's standard events.</summary>
public static class AnalyticsExtensions
{
    public const string AttributeKeyFlight = "flight";
    public const string AttributeKeyGameCount = "game_count";
    public const string AttributeKeyGameCountToday = "game_count_today";
    public const string AttributeKeySessionCount = "session_count";
    public const string AttributeKeySessionCountToday = "session_count_today";
    public const string AttributeKeyDayOfPlaying = "day_of_playing";
    public const string AttributeKeyLaunchType = "app_launch_type";

    public const string AttributeKeyGameMode = "game_mode";
    public const string AttributeKeyAdReady = "ad_ready";
    public const string AttributeKeyRvReady = "rv_ready";
    public const string AttributeKeyScore = "score";
    public const string AttributeKeyTimeSec = "time_sec";
    public const string AttributeKeyCauseOfDeath = "cause_of_death";
    public const string AttributeKeyPerfLoadingTime = "perf_loading_time";
    public const string AttributeKeyPerfFps = "perf_fps";
    public const string AttributeKeyPerfRam = "perf_ram";

    /// <summary>
    /// These keys match fields of AdEventArgs. There, Count and CountToday hold the banner counters
    /// for all three formats.
    /// </summary>
    public const string AttributeKeySource = "source";
    public const string AttributeKeyNetwork = "network";
    public const string AttributeKeyState = "state";
    public const string AttributeKeyValue = "value";
    public const string AttributeKeyBannerCount = "count";
    public const string AttributeKeyBannerCountToday = "count_today";
}
