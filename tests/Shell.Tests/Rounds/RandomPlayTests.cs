/*
 * Plays the real game through a headless host and checks it against SnakeModel. The random-play
 * test sets up a small board, then feeds the same arrows to both sides in PlayToTheEnd. Before
 * each frame AssertAgreement compares cells, score, board types and sprites, and hands back the
 * pellet's cell, which the model needs for its next step. The app is booted once for all rounds,
 * while each round gets a new model. A second test steers a snake round the unmodified board until
 * no cell is free.
 */
using System.Numerics;
using _Ashgrove.Systems.Grid;
using Ashgrove.Analytics;
using Ashgrove.Content;
using Ashgrove.Engines;

namespace Ashgrove.Shell.Tests;

public class RandomPlayTests
{
    private const int Width = 8;
    private const int Height = 7;

    /// <summary>
    /// Slightly longer than the 0.25 s tick at which a round starts, so one frame of this length is
    /// enough for a step.
    /// </summary>
    private static readonly TimeSpan Tick = TimeSpan.FromSeconds(0.26);

    private static readonly (Key Key, Vector2Int Direction)[] Arrows =
        [(Key.Up, new(0, 1)), (Key.Down, new(0, -1)), (Key.Left, new(-1, 0)), (Key.Right, new(1, 0))];

    // The sides at which each unturned sprite meets its neighbours.
    private static readonly Dictionary<string, Vector2[]> OpenSides = new()
    {
        ["Head"] = [-Vector2.UnitY],
        ["Body"] = [Vector2.UnitY, -Vector2.UnitY],
        ["Bend"] = [Vector2.UnitY, Vector2.UnitX],
        ["Tail"] = [Vector2.UnitY],
    };

    /// <summary>
    /// The last argument lists the distinct causes of death over all 60 rounds in sorted order.
    /// Edge walls kill even where wrapping is on, so "wall" is expected there too.
    /// </summary>
    [Theory]
    [InlineData(true, false, "self")]
    [InlineData(false, false, "self wall")]
    [InlineData(true, true, "self wall")]
    public void Board_snake_and_picture_always_agree_with_a_model(bool wraps, bool hasWalls, string deaths) =>
        Launch.Cold(host =>
        {
            // Row 3 and the pellet at (4, 3) match the model, whose snake starts with its head at
            // (3, 3) facing right.
            var config = Assets.EngineSettings.Config;
            (config.GridWidth, config.GridHeight, config.SnakeSpawnY) = (Width, Height, 3);
            (config.InitialPelletSpawnX, config.InitialPelletSpawnY) = (4, 3);
            config.MovementWrappingEnabled = wraps;
            config.WallSpawnType = hasWalls ? WallSpawnType.Edges : WallSpawnType.None;
            host.Boot();
            host.Ads.HasFill = false;

            var random = new Random(3);
            var causes = new SortedSet<string?>();
            for (var round = 0; round < 60; round++)
            {
                var model = new SnakeModel(Width, Height, wraps, hasWalls);
                PlayToTheEnd(host, model, random);
                Assert.Equal(model.CauseOfDeath, AnalyticsData.Instance?.causeOfDeath);
                causes.Add(model.CauseOfDeath);

                // The last frame of the round may have been a press of zero length. With the clock
                // standing still StepUntil would never count down to its timeout.
                host.FrameTime = Tick;
                host.StepUntil(() => host.Runner.State == RoundState.Waiting);
                if (host.Ads.Showing is not null)
                    host.Ads.Close();
                host.StepSeconds(1);
            }

            Assert.Equal(deaths, string.Join(' ', causes));
        });

    [Fact]
    public void A_snake_can_fill_the_whole_board_and_run_on() => Launch.Cold(host =>
    {
        host.Boot();
        host.FrameTime = Tick;

        // Thirteen cells to the right and one up visits every cell of the wrapping board in turn.
        for (var lastLaps = 0; lastLaps < 30; lastLaps += host.Snake.Cells.Count == 196 ? 1 : 0)
        {
            // Press runs a frame itself, so with the 12 below it makes the thirteen cells, and a
            // pass is 14 steps. Only passes that end with all 196 cells taken count, so the snake
            // survives 29 more passes after the first of them.
            host.Press(Key.Right);
            host.Step(12);
            host.Press(Key.Up);
            Assert.Equal(RoundState.Running, host.Runner.State);
        }

        // A snake reaches four cells without eating and gains one for each pellet after that: 196
        // - 4 = 192.
        Assert.Equal(192, host.Scores.CurrentScore);
    });

    private static void PlayToTheEnd(HeadlessHost host, SnakeModel model, Random random)
    {
        var grid = host.The<GridManager>();
        var items = host.Objects.Single(found => found.Name == "Items");
        for (var isFirst = true; model.CauseOfDeath is null; isFirst = false)
        {
            // The pellet has to be read before the frame, because eating it moves it elsewhere.
            var pellet = AssertAgreement(host, model, grid, items);
            var (key, direction) = Arrows[random.Next(Arrows.Length)];
            var isPress = isFirst || random.Next(3) > 0;

            // A press takes no time, so the only steps are those of turns and of whole ticks.
            host.FrameTime = isPress ? TimeSpan.Zero : Tick;
            if (isPress)
                Input.QueueKey(key);
            host.Step();
            // Steer must come before isFirst, so that a first press also turns the model. A first
            // press to the left is no turn, yet it starts the round and the snake steps right.
            if (!isPress || model.Steer(direction) || isFirst)
                model.Step(pellet);
            Assert.Equal(model.CauseOfDeath is null ? RoundState.Running : RoundState.Stopping, host.Runner.State);
        }

        AssertAgreement(host, model, grid, items);
    }

    /// <returns>The pellet's cell.</returns>
    private static Vector2Int AssertAgreement(HeadlessHost host, SnakeModel model, GridManager grid, SceneObject items)
    {
        // After a death only this comparison of the cell lists is skipped; the picture must still
        // match the model's last cells.
        if (model.CauseOfDeath is null)
            Assert.Equal(model.Cells, host.Snake.Cells.Select(cell => cell.Coordinates));
        Assert.Equal((model.Score, Width * Height), (host.Scores.CurrentScore, items.Children.Count));

        var pellets = new List<Vector2Int>();
        foreach (var item in items.Children)
        {
            var cell = Round(item.Transform.Position.AsVector2());
            var shown = (grid.GetCellForCoordinates(cell)?.Type, item.Get<SpriteRenderer>().Sprite?.Name);
            if (model.Cells.IndexOf(cell) is >= 0 and var index)
                AssertPiece(model, index, shown.Type, item);
            else if (model.IsWall(cell))
                Assert.Equal((EntityType.Wall, "Wall"), shown);
            else if (shown == (EntityType.Pellet, "Pellet"))
                pellets.Add(cell);
            else
                Assert.Equal((EntityType.Empty, null), shown);
        }

        return Assert.Single(pellets);
    }

    private static void AssertPiece(SnakeModel model, int index, EntityType? onBoard, SceneObject item)
    {
        var sprite = item.Get<SpriteRenderer>().Sprite?.Name ?? "";
        var joined = OpenSides[sprite]
            .Select(side => model.Wrap(model.Cells[index] + Round(Vector2.Transform(side, item.Transform.Rotation))));

        Assert.Equal((EntityType.Snake, index == 0), (onBoard, sprite == "Head"));
        // The open sides of a piece must point at exactly the cells before and after it. Wrapping
        // lets a body joined across the board's edge pass: on 8 columns, a side at x = 8 means x =
        // 0.
        Assert.Equal(model.Cells.Where((_, other) => Math.Abs(other - index) == 1).ToHashSet(), joined.ToHashSet());
    }

    /// <summary>
    /// Rotated sides come out as values like 0.9999999, which a plain cast would cut to 0.
    /// </summary>
    private static Vector2Int Round(Vector2 point) => new((int)MathF.Round(point.X), (int)MathF.Round(point.Y));
}
