namespace Ashgrove.Scenes;

/// <summary>The game screen. Its objects are drawn, and wake, in the order of the list.</summary>
public static class GameScene
{
    public const int BuildIndex = 1;

    public static SceneRecipe Recipe { get; } = new("Game", () =>
    [
        Controls.Build(),
        PlayerServices.Build(),
        PopupLayer.Build(),
    ]);
}
