/*
 * Groups the allowed texts by attribute, as constants because AnalyticsData keeps its game mode
 * and cause of death in plain strings, where the compiler can't catch a misspelt value.
 */
namespace Ashgrove.Analytics;

/// <summary>The texts that describe a round in analytics events.</summary>
public static class AnalyticsAttributeGame
{
    public static class GameModeAttribute
    {
        public const string Normal = "normal";
        public const string DailyChallenge = "daily_challenge";
        public const string Endless = "endless";
        public const string LiveEvent = "live_event";
    }

    public static class CauseOfDeathAttribute
    {
        public const string Undefined = "undefined";
        public const string Self = "self";
        public const string Wall = "wall";
    }
}
