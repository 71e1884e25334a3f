/*
 * Compares a score and two display counts with limits fixed at construction, and keeps no counts
 * itself.
 */
namespace Ashgrove;

/// <summary>The limits within which the rating prompt may show itself.</summary>
public sealed class RateMeFilter(int highscoreRequirement, int lifetimeDisplayMaxCount, int dailyDisplayMaxCount)
{
    private readonly int _highscoreRequirement = highscoreRequirement;
    private readonly int _lifetimeDisplayMaxCount = lifetimeDisplayMaxCount;
    private readonly int _dailyDisplayMaxCount = dailyDisplayMaxCount;

    /// <summary>
    /// With limits of 8, 3 and 1, a score of 8 passes with counts of 2 and 0, but not with 3 and 0.
    /// </summary>
    public bool CanShowRateMe(int highscore, int lifetimeDisplayCount, int dailyDisplayCount) =>
        highscore >= _highscoreRequirement
        && lifetimeDisplayCount < _lifetimeDisplayMaxCount
        && dailyDisplayCount < _dailyDisplayMaxCount;
}
