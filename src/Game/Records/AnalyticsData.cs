namespace Ashgrove.Analytics;

/// <summary>The facts of the last round and the lasting counters. The fields are the counters file's members.</summary>
public sealed class AnalyticsData
{
    public string flightNumber = "";
    public int gameCount;
    public int gameCountToday;
    public int sessionCount;
    public int sessionCountToday;

    /// <summary>The number of distinct days on which the app was started.</summary>
    public int dayOfPlaying;

    public bool adReady;
    public bool rvReady;
    public string adNoFillCause = "";
    public string rvNoFillCause = "";
    public string gameMode = "";
    public int gameScore;
    public float timeSec;
    public string causeOfDeath = "";
    public float perfLoadingTime;
    public float perfFps;
    public float perfRam;
    public int bannerCount;
    public int bannerCountToday;

    /// <summary>The ticks of the local midnight that began the last day on which a counter changed.</summary>
    public long lastPlayedTimeStamp;

    /// <summary>The shared record. Writers skip it until the counters file has been loaded.</summary>
    public static AnalyticsData? Instance { get; set; }

    private static long Today => Time.LocalNow.Date.Ticks;

    private bool HasDayChanged => lastPlayedTimeStamp <= Today - TimeSpan.TicksPerDay;

    /// <summary>A flight that came with the app is marked by a "B".</summary>
    public void SetFlightNumber(string flights, bool fromBinary) => flightNumber = fromBinary ? flights + "B" : flights;

    public void IncreaseSessionCount() => Count(ref sessionCount, ref sessionCountToday);

    public void IncreaseGameCount() => Count(ref gameCount, ref gameCountToday);

    public void UpdateBannerCount() => Count(ref bannerCount, ref bannerCountToday);

    /// <summary>Counts a new day as one, however many have passed.</summary>
    public void UpdateDaysOfPlaying()
    {
        if (!HasDayChanged)
            return;

        dayOfPlaying++;
        Stamp();
    }

    private void Count(ref int total, ref int today)
    {
        Stamp();
        total++;
        today++;
    }

    // The day's counts share one stamp, so whoever moves it on must restart them all.
    private void Stamp()
    {
        if (HasDayChanged)
            sessionCountToday = gameCountToday = bannerCountToday = 0;
        lastPlayedTimeStamp = Today;
    }
}
