using System.Globalization;
using _Ashgrove.Systems.Singleton;
using Ashgrove.Content;

namespace Ashgrove.UI;

/// <summary>Writes the last round's result into two labels whenever it is shown.</summary>
public sealed class RoundResultView(Label caption, Label score) : Component
{
    protected override void OnEnable()
    {
        if (SingletonComponent.GetInstance<RoundResult>() is not { } result)
            return;

        score.Text = result.Score.ToString(CultureInfo.InvariantCulture);
        caption.TextKey = result.IsNewBest ? TextKeys.GameOverNewBest : TextKeys.HudScore;
        caption.Style = caption.Style with { Color = result.IsNewBest ? Palette.Berry : Palette.Moss };
    }
}
