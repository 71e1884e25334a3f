/*
 * Builds AnalyticsEvent objects and sends nothing itself; callers such as GameAnalyticsHandler
 * pass the result to the hub. Each factory picks a name and a category, then chains attributes
 * onto a new ordered dictionary, so they keep the order in which they are appended. Launch, exit
 * and round events read AnalyticsData at the moment of the call, so whoever raises one must write
 * the record's fields first. Ad events take their values from the arguments instead, and custom
 * events from the caller's dictionary.
 */
using System.Globalization;
using Ashgrove.Analytics;
using Monetization.Ads;
using static _Ashgrove.Analytics.Helpers.AnalyticsExtensions;
using Attributes = System.Collections.Generic.IDictionary<string, object?>;

namespace DmFrameworks.Analytics;

/// <summary>Builds the game's standard events. Those of launches and rounds need the analytics record.</summary>
public static class AnalyticsHelper
{
    private const string AnalyticsEventNameBanner = "LTV_Ad_Banner";
    private const string AnalyticsEventNameInterstitial = "LTV_Ad_Interstitial";
    private const string AnalyticsEventNameVideo = "LTV_Ad_Video";
    private const string AnalyticsEventNameGameStart = "Game_Start";
    private const string AnalyticsEventNameGameComplete = "Game_Complete";
    private const string AnalyticsEventNameFirstLaunch = "First_Launch";
    private const string AnalyticsEventNameAppLaunch = "App_Launch";
    private const string AnalyticsEventNameAppExit = "App_Exit";

    /// <summary>
    /// Looked up again on each read, so the current record is used. Without one the factory throws
    /// instead of building an event with gaps, which is why GameAnalyticsHandler tests
    /// AnalyticsData.Instance before calling in here.
    /// </summary>
    private static AnalyticsData Data =>
        AnalyticsData.Instance ?? throw new InvalidOperationException("The analytics record has not been loaded.");

    /// <summary>
    /// One clock reading with two meanings: launch events report it as the loading time, and the
    /// exit event as the length of the run.
    /// </summary>
    private static float SecondsSinceStart => (float)Time.RealtimeSinceStartup;

    /// <summary>
    /// Copies the entries, so adding or replacing one in the caller's dictionary later doesn't
    /// alter the event. The values themselves are shared, and a null dictionary throws.
    /// </summary>
    public static AnalyticsEvent CreateCustomEvent(string eventName, Attributes parameters) =>
        new(eventName, AnalyticsCategory.Custom, new OrderedDictionary<string, object?>(parameters));

    public static AnalyticsEvent CreateBannerAdEvent(AdEventArgs args) => AdEvent(AnalyticsEventNameBanner, args);

    public static AnalyticsEvent CreateInterstitialAdEvent(AdEventArgs args) =>
        AdEvent(AnalyticsEventNameInterstitial, args);

    public static AnalyticsEvent CreateRewardedAdEvent(AdEventArgs args) => AdEvent(AnalyticsEventNameVideo, args);

    /// <summary>
    /// Carries only the shared round attributes, because the score and the other results don't
    /// exist yet.
    /// </summary>
    public static AnalyticsEvent CreateGameStartEvent() =>
        new(AnalyticsEventNameGameStart, AnalyticsCategory.Game, GameAttributes());

    /// <summary>
    /// Appends the round's results after the shared attributes. GameAnalyticsHandler fills only the
    /// shared fields, so score, time, cause of death and performance figures must already be in the
    /// record.
    /// </summary>
    public static AnalyticsEvent CreateGameCompleteEvent() =>
        new(AnalyticsEventNameGameComplete, AnalyticsCategory.Game, GameAttributes()
            .AppendCustomAttribute(AttributeKeyScore, Data.gameScore)
            .AppendCustomAttribute(AttributeKeyTimeSec, Data.timeSec)
            .AppendCustomAttribute(AttributeKeyCauseOfDeath, Data.causeOfDeath)
            .AppendCustomAttribute(AttributeKeyPerfFps, Data.perfFps)
            .AppendCustomAttribute(AttributeKeyPerfRam, Data.perfRam));

    /// <summary>
    /// Differs from the app launch event, apart from its name, only in having no launch type.
    /// </summary>
    public static AnalyticsEvent CreateFirstLaunchEvent() =>
        new(AnalyticsEventNameFirstLaunch, AnalyticsCategory.Heartbeat, BasicAttributes()
            .AppendCustomAttribute(AttributeKeyPerfLoadingTime, SecondsSinceStart));

    /// <param name="launchType">One of <see cref="AnalyticsAppStatusUpdateType"/>.</param>
    public static AnalyticsEvent CreateAppLaunchEvent(string launchType) =>
        new(AnalyticsEventNameAppLaunch, AnalyticsCategory.Heartbeat, BasicAttributes()
            .AppendCustomAttribute(AttributeKeyLaunchType, launchType)
            .AppendCustomAttribute(AttributeKeyPerfLoadingTime, SecondsSinceStart));

    /// <param name="exitType">One of <see cref="AnalyticsAppStatusUpdateType"/>.</param>
    public static AnalyticsEvent CreateAppExitEvent(string exitType) =>
        new(AnalyticsEventNameAppExit, AnalyticsCategory.Heartbeat, BasicAttributes()
            .AppendCustomAttribute(AttributeKeyLaunchType, exitType)
            .AppendCustomAttribute(AttributeKeyTimeSec, SecondsSinceStart));

    /// <summary>
    /// Shared by banner, interstitial and rewarded ads, which differ only in the event name. The
    /// banner-count keys therefore carry the counts of interstitials and videos too; renaming them
    /// would affect all three.
    /// </summary>
    private static AnalyticsEvent AdEvent(string name, AdEventArgs args) =>
        new(name, AnalyticsCategory.Monetization, new OrderedDictionary<string, object?>()
            .AppendCustomAttribute(AttributeKeySource, args.Source)
            .AppendCustomAttribute(AttributeKeyNetwork, args.Network)
            .AppendCustomAttribute(AttributeKeyState, args.State)
            .AppendCustomAttribute(AttributeKeyValue, args.Value)
            .AppendCustomAttribute(AttributeKeyBannerCount, args.Count)
            .AppendCustomAttribute(AttributeKeyBannerCountToday, args.CountToday));

    /// <summary>
    /// Returns a new dictionary on each call, so a caller can go on appending without touching
    /// another event. The flight number goes in as it is, while the counts go in as text.
    /// </summary>
    private static Attributes BasicAttributes() => new OrderedDictionary<string, object?>()
        .AppendCustomAttribute(AttributeKeyFlight, Data.flightNumber)
        .AppendCustomAttribute(AttributeKeyGameCount, Digits(Data.gameCount))
        .AppendCustomAttribute(AttributeKeyGameCountToday, Digits(Data.gameCountToday))
        .AppendCustomAttribute(AttributeKeySessionCount, Digits(Data.sessionCount))
        .AppendCustomAttribute(AttributeKeySessionCountToday, Digits(Data.sessionCountToday))
        .AppendCustomAttribute(AttributeKeyDayOfPlaying, Digits(Data.dayOfPlaying));

    /// <summary>
    /// GameAnalyticsHandler overwrites these four fields just before either round event. It sets
    /// the loading time to 0, so its round events report 0 there.
    /// </summary>
    private static Attributes GameAttributes() => new OrderedDictionary<string, object?>()
        .AppendCustomAttribute(AttributeKeyGameMode, Data.gameMode)
        .AppendAdReadyAttribute(AttributeKeyAdReady, Data.adReady)
        .AppendAdReadyAttribute(AttributeKeyRvReady, Data.rvReady)
        .AppendCustomAttribute(AttributeKeyPerfLoadingTime, Data.perfLoadingTime);

    /// <summary>
    /// The invariant culture keeps the text the same on every device: 1234 gives "1234".
    /// FirebaseAnalyticsNetwork parses with the same culture and so turns it back into an integer.
    /// </summary>
    private static string Digits(int count) => count.ToString(CultureInfo.InvariantCulture);
}
