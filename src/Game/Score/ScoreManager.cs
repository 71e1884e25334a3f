/*
 * Gained points and score resets pass through UpdateCurrentScore, which clamps the value,
 * announces it and, when it beats the record, raises and announces the high score too.
 * InitializeManager has to run first, because it loads the record that later scores are compared
 * with. A raised high score is only flagged as unsaved at first; it reaches the file when the
 * round stops, or on pause or quit while the flag is set.
 */
using System.Collections;
using _Ashgrove.Systems.Log;
using _Ashgrove.Systems.Manager;
using Plover.Utils.Events;

namespace _Ashgrove.Systems.Score;

/// <summary>Keeps and announces the score and the high score, which is saved when a round or the app stops.</summary>
public sealed class ScoreManager(
    OnIntSentEvent onScoreUpdatedEvent, OnIntSentEvent onHighScoreUpdatedEvent, OnIntSentEvent onHighscoreFetchedEvent)
    : MonoManager
{
    public const string ScoreManagerDataSavePath = "ScoreManagerData";
    public const int ScoreCap = 9999;

    private readonly OnIntSentEvent _onHighscoreFetchedEvent = onHighscoreFetchedEvent;
    private ScoreData _scoreData = new();
    private int _currentScore;
    private bool _hasUnsavedHighScore;

    /// <summary>The points for each point that a pellet gives.</summary>
    public int ScoreMultiplier { get; set; } = 1;

    /// <summary>From 0 to <see cref="ScoreCap"/>. Writing replaces the score, and the high score follows it.</summary>
    public int CurrentScore
    {
        get => _currentScore;
        set => UpdateCurrentScore(value);
    }

    /// <summary>
    /// Clamped on reading only: a loaded 12000 shows as 9999, while the record keeps its number.
    /// </summary>
    public int HighScore => Math.Clamp(_scoreData.HighScore, 0, ScoreCap);

    private static string ScoreSavePath => SaveFacility.PathOf(ScoreManagerDataSavePath);

    public override IEnumerator InitializeManager()
    {
        // Loading comes first so that scores are compared with the saved record. The reset
        // announces just the score, as 0 can't beat a high score, so the request after it is what
        // announces the high score.
        LoadScore();
        ResetScore();
        RequestForScoreUpdate();
        return base.InitializeManager();
    }

    /// <summary>
    /// Widening to long before the multiplication keeps a large product from wrapping round, so the
    /// clamp sees the true sum: 9995 plus 3 points at multiplier 2 is 10001, kept as 9999.
    /// </summary>
    public void IncreaseScore(int point) => UpdateCurrentScore(_currentScore + (long)point * ScoreMultiplier);

    public void ResetScore() => UpdateCurrentScore(0);

    public void ResetHighScore()
    {
        _scoreData.UpdateHighScore(0);
        SaveScore();
        Announce(onHighScoreUpdatedEvent, HighScore);
    }

    /// <summary>Announces both numbers again.</summary>
    public void RequestForScoreUpdate()
    {
        Announce(onScoreUpdatedEvent, _currentScore);
        Announce(onHighScoreUpdatedEvent, HighScore);
    }

    public void HandleScorePointGained(OnIntSentEventArgs args)
    {
        Logger.Log($"Score point Gained: {args.Value}", this);
        IncreaseScore(args.Value);
    }

    public void HandleGameEngineStoppedEvent(OnGameEventArgs? args)
    {
        // Set directly, since the request below announces the 0. The high score loses nothing,
        // having been raised as the points came in.
        _currentScore = 0;
        SaveScore();
        RequestForScoreUpdate();
    }

    public void HandleHighscoreRequestEvent(OnGameEventArgs? args) => Announce(_onHighscoreFetchedEvent, HighScore);

    protected override void OnPause(bool isPaused) => SaveNewHighScore();

    protected override void OnQuit() => SaveNewHighScore();

    private static void Announce(OnIntSentEvent channel, int value) =>
        channel.Raise(new OnIntSentEventArgs { Value = value });

    private void UpdateCurrentScore(long newScore)
    {
        _currentScore = (int)Math.Clamp(newScore, 0, ScoreCap);
        Announce(onScoreUpdatedEvent, _currentScore);
        // A tie changes nothing: with a high score of 40, a score of 40 stops here and 41 goes on.
        if (_currentScore <= HighScore)
            return;

        _scoreData.UpdateHighScore(_currentScore);
        _hasUnsavedHighScore = true;
        Announce(onHighScoreUpdatedEvent, HighScore);
    }

    private void LoadScore() => _scoreData = SaveFacility.LoadOrCreate<ScoreData>(ScoreSavePath).Record;

    // A save that fails is tried again at the next chance.
    private void SaveScore() =>
        _hasUnsavedHighScore = SaveFacility.Save(_scoreData, ScoreSavePath).Result != SaveResult.Success;

    private void SaveNewHighScore()
    {
        if (_hasUnsavedHighScore)
            SaveScore();
    }
}
