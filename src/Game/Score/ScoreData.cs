using System.Text.Json.Serialization;

namespace _Ashgrove.Systems.Score;

/// <summary>The record in the high-score file.</summary>
public sealed class ScoreData
{
    [JsonInclude]
    public int HighScore { get; private set; }

    public void UpdateHighScore(int value) => HighScore = value;
}
