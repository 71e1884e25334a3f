/*
 * Writes each announced number into its label, in the invariant culture so that the digits don't
 * vary with the player's locale.
 */
using System.Globalization;
using _Ashgrove.Systems.Singleton;
using Plover.Utils.Events;

namespace _Ashgrove.Systems.Score;

/// <summary>Shows the score and the high score as digits.</summary>
public sealed class ScoreViewController(Label scoreText, Label highScoreText) : Component
{
    public void HandleScoreUpdatedEvent(OnIntSentEventArgs args) => Show(scoreText, args.Value);

    public void HandleHighScoreUpdatedEvent(OnIntSentEventArgs args) => Show(highScoreText, args.Value);

    /// <summary>
    /// Asks for both numbers again, because the labels otherwise change only on the next
    /// announcement. Without a registered manager they stay as they are.
    /// </summary>
    protected override void OnEnable() => SingletonComponent.GetInstance<ScoreManager>()?.RequestForScoreUpdate();

    private static void Show(Label label, int value) => label.Text = value.ToString(CultureInfo.InvariantCulture);
}
