/*
 * Turns a game reset into a request for the high score, and the answer into a rating prompt if the
 * filter allows one. HandleHighscoreFetchedEvent checks the score against the stored counts,
 * raises the display event and saves the showing. OnStart has to load the record first, or the
 * counts would still read zero.
 */
using Plover.Utils.Events;

namespace Ashgrove;

/// <summary>Asks a player who does well and comes back for another round to rate the game, now and then.</summary>
public sealed class RateMeManager(OnGameEvent onRateMePopupDisplayRequestEvent, OnGameEvent onHighscoreRequestEvent)
    : Component
{
    public const int HighScoreRequirement = 8;
    public const int LifeTimeDisplayMaxCount = 3;
    public const int DailyDisplayMaxCount = 1;

    private readonly OnGameEvent _onRateMePopupDisplayRequestEvent = onRateMePopupDisplayRequestEvent;
    private readonly OnGameEvent _onHighscoreRequestEvent = onHighscoreRequestEvent;
    private readonly RateMeDataHandler _dataHandler = new();
    private readonly RateMeFilter _filter = new(HighScoreRequirement, LifeTimeDisplayMaxCount, DailyDisplayMaxCount);

    public void HandleGameResetEvent(OnGameEventArgs? args) => _onHighscoreRequestEvent.Raise(new OnGameEventArgs());

    public void HandleHighscoreFetchedEvent(OnIntSentEventArgs? args)
    {
        if (args is null
            || !_filter.CanShowRateMe(args.Value, _dataHandler.LifetimeDisplayCount, _dataHandler.DailyDisplayCount))
        {
            return;
        }

        _onRateMePopupDisplayRequestEvent.Raise(new OnGameEventArgs());
        // With a daily limit of 1, this showing closes the filter until Initialize runs on another
        // day.
        _dataHandler.UpdateData();
    }

    protected override void OnStart() => _dataHandler.Initialize();
}
