/*
 * Checks where the snake lies when a game starts, which way each of its cells points, and what its
 * first moves may enter. Start builds a real engine, grid and snake without a screen, after the
 * test has changed the configuration. Most tests then only read snake.Cells, where the head comes
 * first; the others steer through the head's NextDirection and run the engine step by step.
 */
using _Ashgrove.Systems.Grid;
using Ashgrove.Engines;

namespace Ashgrove.Game.Tests;

public class LayoutTests
{
    /// <summary>
    /// The spawn direction is the way the body is laid, not the way the snake moves. From (1, 6) to
    /// the left it reaches the edge at (0, 6) and turns down; with walls, column 0 is taken and it
    /// turns at once. A head outside the board is put at (7, 7), and a body that finds no room is
    /// left out.
    /// </summary>
    [Theory]
    [InlineData(1, 6, Direction.Left, 4, false, "Head(1, 6) BodyCorner(0, 6) Body(0, 5) Tail(0, 4)")]
    [InlineData(1, 6, Direction.Left, 3, true, "Head(1, 6) Body(1, 5) Tail(1, 4)")]
    [InlineData(20, 20, Direction.Right, 2, false, "Head(7, 7) Tail(8, 7)")]
    [InlineData(3, 13, Direction.Up, 3, false, "Head(3, 13)")]
    public void The_snake_is_laid_back_from_its_head_and_turns_where_it_is_blocked(
        int x, int y, Direction direction, int length, bool hasWalls, string expected) => Launch.Run(host =>
    {
        var (_, snake, _) = Start(host, config =>
        {
            (config.SnakeSpawnX, config.SnakeSpawnY, config.SpawnDirection) = (x, y, direction);
            config.InitialSpawnLength = length;
            config.WallSpawnType = hasWalls ? WallSpawnType.Edges : WallSpawnType.None;
        });

        Assert.Equal(expected, string.Join(' ', snake.Cells.Select(cell => $"{cell.Segment}{cell.Coordinates}")));
    });

    // Each cell reads: where it is, the way the snake entered it, the way it leaves it towards the head.
    [Theory]
    [InlineData(1, 6, 4, false, "(1, 6) Right Right, (0, 6) Up Right, (0, 5) Up Up, (0, 4) Up Up")]
    [InlineData(1, 6, 3, true, "(1, 6) Up Right, (1, 5) Up Up, (1, 4) Up Up")]
    [InlineData(1, 1, 3, true, "(1, 1) Left Up, (2, 1) Left Left, (3, 1) Left Left")]
    public void A_turn_is_entered_from_the_new_leg_and_the_head_leaves_away_from_the_last_blocked_way(
        int x, int y, int length, bool hasWalls, string expected) => Launch.Run(host =>
    {
        var (_, snake, _) = Start(host, config =>
        {
            (config.SnakeSpawnX, config.SnakeSpawnY, config.SpawnDirection) = (x, y, Direction.Left);
            (config.InitialSpawnLength, config.MovementWrappingEnabled) = (length, false);
            config.WallSpawnType = hasWalls ? WallSpawnType.Edges : WallSpawnType.None;
        });

        // At (1, 1) the walls block left and then down, so the body runs to the right. The head is
        // therefore entered moving Left, and as Down was the last way blocked, it leaves Up.
        Assert.Equal(expected, string.Join(", ", snake.Cells.Select(cell =>
            $"{cell.Coordinates} {cell.CurrentDirection} {cell.NextDirection}")));
    });

    [Fact]
    public void A_head_laid_in_a_walled_corner_first_moves_into_the_free_cell() => Launch.Run(host =>
    {
        var (engine, snake, _) = Start(host, config =>
        {
            (config.SnakeSpawnX, config.SnakeSpawnY, config.InitialSpawnLength) = (1, 1, 3);
            (config.WallSpawnType, config.MovementWrappingEnabled) = (WallSpawnType.Edges, false);
        });

        // Walls lie to the left and below, and the body fills (2, 1), so (1, 2) is the only way
        // out. No direction is set here; the one from the layout must do.
        engine.Tick();
        Assert.Equal(EngineStatus.Continued, engine.Process());
        Assert.Equal(new Vector2Int(1, 2), snake.Cells[0].Coordinates);
    });

    [Fact]
    public void A_snake_longer_than_the_board_never_lies_on_itself() => Launch.Run(host =>
    {
        var (_, snake, _) = Start(host, config => config.InitialSpawnLength = 500);

        // 196 is 14 times 14, every cell of the board. A straight line holds 14 at most, so 20
        // cells prove that the body has turned.
        Assert.InRange(snake.Cells.Count, 20, 196);
        Assert.Distinct(snake.Cells.Select(cell => cell.Coordinates));
    });

    [Theory]
    [InlineData(4, EngineStatus.Continued)]
    [InlineData(5, EngineStatus.Stopped)]
    public void Head_may_enter_the_cell_that_the_tail_leaves_but_not_one_where_it_stays(
        int grownLength, EngineStatus expected) => Launch.Run(host =>
    {
        var (engine, snake, grid) = Start(host, config => config.ActualSpawnLength = grownLength);

        // The head starts at (3, 6) with its neck at (2, 6), and the three moves circle back to
        // that neck cell. With four cells the tail is just leaving it; with five the tail still
        // lies there.
        Assert.Equal(EngineStatus.Continued, Move(Direction.Up));
        Assert.Equal(EngineStatus.Continued, Move(Direction.Left));
        Assert.Equal(expected, Move(Direction.Down));
        Assert.Equal(
            expected == EngineStatus.Continued ? EntitySegment.Head : EntitySegment.Tail,
            grid.GetCellForCoordinates(new Vector2Int(2, 6))?.Segment);

        EngineStatus Move(Direction direction)
        {
            snake.Cells[0].NextDirection = direction;
            engine.Tick();
            // Either half of a step can report the stop, and Render is not called once Process has
            // done so.
            return engine.Process() == EngineStatus.Stopped ? EngineStatus.Stopped : engine.Render();
        }
    });

    private static (Engine, GridMovable, GridManager) Start(HeadlessHost host, Action<EngineConfig> configure)
    {
        // One blank skin of each kind is enough for the snake and the walls to be drawn.
        var settings = new EngineSettings { Config = { SnakeSkins = [new()], WallSkins = [new()] } };
        configure(settings.Config);

        var views = World.Spawn("Views").Transform;
        // The template is given a factory, so that each cell has a scene object and a renderer of
        // its own.
        var view = new Template<GridCellViewController>(() =>
            new SceneObject("Cell").With(new GridCellViewController(new SpriteRenderer())));
        var grid = new GridManager(
            host.Add(new GridViewer(new GridViewSkin(), view, views, views)),
            new GridRendererCameraController(host.Add(new Camera())));
        grid.SetEngineSettings(settings);

        var (engine, snake) = (new Engine(), new GridMovable(EntityType.Snake));
        // The snake is laid out by this event, so it must be subscribed before Init; callers read
        // the cells as soon as Start returns.
        engine.DidInitializeSubsystems += snake.Init;
        engine.Init(grid, settings);
        return (engine, snake, grid);
    }
}
