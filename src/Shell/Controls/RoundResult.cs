using Plover.Utils.Events;

namespace Ashgrove.UI;

/// <summary>Remembers how the last round went, which the score manager forgets as soon as the round stops.</summary>
public sealed class RoundResult : Component
{
    private int _best;
    private int _bestAtStart;

    public int Score { get; private set; }

    public bool IsNewBest => Score > _bestAtStart;

    public void HandleEngineStartedEvent(OnGameEventArgs? _) => (Score, _bestAtStart) = (0, _best);

    public void HandleScoreUpdatedEvent(OnIntSentEventArgs args) => Score = Math.Max(Score, args.Value);

    public void HandleHighScoreUpdatedEvent(OnIntSentEventArgs args) => _best = args.Value;
}
