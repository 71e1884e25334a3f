namespace DmFrameworks.Analytics;

/// <summary>The categories of analytics events.</summary>
public static class AnalyticsCategory
{
    public const string Heartbeat = "Heartbeat";
    public const string Monetization = "Monetization";
    public const string Game = "Game";
    public const string Marketing = "Marketing";
    public const string Tutorial = "Tutorial";
    public const string UI = "UI";
    public const string LocalNotification = "Local_Notification";
    public const string LiveEvent = "Live_Event";
    public const string Settings = "Settings";
    public const string Custom = "Custom";
}

/// <summary>How the app came to the foreground, or left it.</summary>
public static class AnalyticsAppStatusUpdateType
{
    public const string Fresh = "fresh";
    public const string Multitask = "multitask";
    public const string ForceQuit = "quit";
}
