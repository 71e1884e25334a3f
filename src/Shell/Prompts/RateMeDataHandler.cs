using System.Globalization;
using _Ashgrove.Systems.Log;

namespace Ashgrove;

/// <summary>Keeps the rating prompt's record and its file.</summary>
public sealed class RateMeDataHandler
{
    public const string RateMeDataSavePath = "RateMeData";

    private RateMeData _data = new();

    public int LifetimeDisplayCount => _data.LifetimeDisplayCount;

    public int DailyDisplayCount => _data.DailyDisplayCount;

    /// <summary>The minimum date when the stored text is no date.</summary>
    public DateTime DateLastShown
    {
        get => DateTime.TryParse(_data.DateLastShownString, CultureInfo.InvariantCulture, out var date)
            ? date.Date
            : DateTime.MinValue;
        set => _data.UpdateDateString(value);
    }

    private static string FilePath => SaveFacility.PathOf(RateMeDataSavePath);

    public void Initialize()
    {
        Load();
        UpdateDataForCurrentDate();
    }

    /// <summary>A missing or unreadable file gives a new record, which is written at once.</summary>
    public void Load()
    {
        (_data, var message) = SaveFacility.LoadOrCreate<RateMeData>(FilePath);
        Logger.Log(message);
    }

    /// <summary>Starts the day's count again if the last showing was on another day. Saves nothing.</summary>
    public void UpdateDataForCurrentDate()
    {
        if (DateLastShown != Time.LocalNow.Date)
            _data.ResetDailyDisplayCount();
    }

    /// <summary>Counts a showing today, and saves.</summary>
    public void UpdateData()
    {
        DateLastShown = Time.LocalNow.Date;
        _data.IncrementLifetimeDisplayCount();
        _data.IncrementDailyDisplayCount();
        Save(_data);
    }

    public static void Save(RateMeData data)
    {
        var (_, message) = SaveFacility.Save(data, FilePath);
        Logger.Log(message);
    }
}
