using Ashgrove.Content;

namespace Ashgrove.Scenes;

/// <summary>The game's name over a snake. It uses no system font, so the first frame needn't wait for one.</summary>
internal static class Splash
{
    private const float Piece = 48;

    public static SceneObject Build()
    {
        SpriteReference[] pieces = [SnakeArt.Tail, .. Enumerable.Repeat(SnakeArt.Body, 4), SnakeArt.Head];
        var name = Ui.Number(49, Palette.Ink);
        name.Text = App.Name.ToUpperInvariant();

        var snake = new SceneObject("Snake", new Rect(48, 404, 8 * Piece, Piece));
        for (var i = 0; i < pieces.Length; i++)
            snake.With(At(i, pieces[i].Load()?.Turned()));
        snake.With(At(7, BoardArt.Pellet.Load()));

        return new SceneObject("Splash").With(new SceneObject("Name", new Rect(0, 326, 480, 49)).With(name), snake);
    }

    private static SceneObject At(int place, Sprite? sprite) =>
        new SceneObject("Piece", new Rect(place * Piece, 0, Piece, Piece)).With(new Image { Sprite = sprite });
}
