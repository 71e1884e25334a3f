/*
 * Composes the game screen from the parts that the other builders return, and gives the same
 * runner to the controls, the board, the managers and the curtain.
 */
using Ashgrove.Content;
using Ashgrove.UI;

namespace Ashgrove.Scenes;

/// <summary>The game screen. Its objects are drawn, and wake, in the order of the list.</summary>
public static class GameScene
{
    /// <summary>
    /// Matches the recipe's zero-based place in Startup's Scenes list, after the boot scene.
    /// </summary>
    public const int BuildIndex = 1;

    public static SceneRecipe Recipe { get; } = new("Game", Build);

    private static SceneObject[] Build()
    {
        var runner = Managers.NewRunner();
        var cloth = new Image { Color = Palette.Mist };
        // Elements are evaluated in order, so Board.Build sets grid before Managers.Build reads
        // it. The curtain is last to cover everything else.
        return
        [
            Measurements.Build(),
            Scoreboard.Build(),
            Controls.Build(runner),
            Board.Build(runner, out var grid),
            Managers.Build(runner, grid),
            Banners.Build(),
            PlayerServices.Build(),
            PopupLayer.Build(),
            new SceneObject("Curtain", Screen.Area).With(cloth, new Curtain(runner, cloth)),
        ];
    }
}
