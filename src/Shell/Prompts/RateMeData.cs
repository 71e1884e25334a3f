using System.Globalization;

namespace Ashgrove;

/// <summary>How often and when the rating prompt has shown itself, as it is stored.</summary>
public sealed class RateMeData
{
    public int LifetimeDisplayCount;
    public int DailyDisplayCount;
    public string? DateLastShownString = Format(DateTime.MinValue);

    public void IncrementLifetimeDisplayCount() => LifetimeDisplayCount++;

    public void IncrementDailyDisplayCount() => DailyDisplayCount++;

    public void ResetDailyDisplayCount() => DailyDisplayCount = 0;

    public void UpdateDateString(DateTime date) => DateLastShownString = Format(date);

    private static string Format(DateTime date) => date.ToString(CultureInfo.InvariantCulture);
}
