/*
 * Builds the board's scene objects and gives the caller a GridManager, which Managers.Build takes
 * in turn. The viewer puts its cells under separate parents for tiles and items, and the camera
 * shows them in the board's rectangle. RoundStateView gets the runner together with the frame and
 * both notices, so those have to be built before it.
 */
using _Ashgrove.Systems.Grid;
using Ashgrove.Content;
using Ashgrove.Engines;
using Ashgrove.UI;

namespace Ashgrove.Scenes;

/// <summary>The board: its cells in the world, the camera's view of them, and the notices over that view.</summary>
internal static class Board
{
    private const float FrameWidth = 4;

    public static SceneObject Build(EngineRunner runner, out GridManager manager)
    {
        var (tiles, items) = (new SceneObject("Tiles"), new SceneObject("Items"));
        var config = Assets.EngineSettings.Config;
        // The pool starts with two views for each grid position, enough for a tile and an item on
        // each: a 10 by 12 grid gives 240.
        var viewer = new GridViewer(
            Skins.Board,
            new Template<GridCellViewController>(CellView),
            tiles.Transform,
            items.Transform,
            initialPooledCellCount: 2 * config.GridWidth * config.GridHeight);
        var camera = new Camera { Background = Palette.Meadow };
        var cameraController = new GridRendererCameraController(camera);
        manager = new GridManager(viewer, cameraController);

        // A negative inset enlarges the rectangle by 4 on each side, which leaves room for the
        // border outside the board.
        var frame = Ui.Box("Frame", Layout.Board.Inset(-FrameWidth, -FrameWidth), Palette.Ink, FrameWidth);
        var (waiting, paused) = (WaitingNotice(), PausedNotice());
        return new SceneObject("Board").With(
            new RoundStateView(runner, frame.Get<Image>(), waiting, paused),
            new SceneObject("Cells").With(viewer, tiles, items),
            frame,
            new SceneObject("Camera", Layout.Board)
                .With(camera, cameraController, new ShaderController { shader = BoardArt.Panel }),
            waiting,
            paused);
    }

    /// <summary>
    /// The template's factory: each view it makes needs a renderer of its own.
    /// </summary>
    private static SceneObject CellView()
    {
        var renderer = new SpriteRenderer();
        return new SceneObject("Cell").With(renderer, new GridCellViewController(renderer));
    }

    // Well below the row on which the snake and the first pellet stand.
    private static SceneObject WaitingNotice()
    {
        // Only Y is replaced, so the card stays centred across. Its top lies 104 above the board's
        // bottom, which leaves 56 below its height of 48.
        var area = Layout.Board.Centered(352, 48) with { Y = Layout.Board.Bottom - 104 };
        return Ui.Face("Waiting", area, Palette.Paper)
            .With(Ui.Text(TextKeys.HudReady, area.Interior.Inset(20, 4), Ui.Body with { IsBold = true }));
    }

    // It stands on the idle pad, so that the player sees where the snake is before resuming.
    private static SceneObject PausedNotice()
    {
        var card = Layout.Pad.Centered(320, 112);
        return new SceneObject("Paused").With(
            Ui.Box("Dimmed board", Layout.Board, Palette.Ink with { A = 0.25f }),
            Ui.Box("Hidden pad", Layout.Pad, Palette.Mist),
            Ui.Face("Notice", card, Palette.Paper, borderWidth: 3).With(
                Ui.Text(TextKeys.HudPaused, new Rect(16, 16, card.Width - 32, 44), Ui.Title),
                Ui.Text(TextKeys.HudResume, new Rect(16, 62, card.Width - 32, 32), Ui.Body)));
    }
}
