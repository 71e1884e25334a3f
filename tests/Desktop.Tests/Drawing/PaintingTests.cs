/*
 * Checks the pixels that the compositor paints, by drawing small scenes and a whole game on a
 * Sheet in memory. A test places its objects, calls Draw and reads pixels; a further Draw after a
 * change shows whether repainting a part was enough. The expected positions rest on a layout of
 * 480 by 800, which a sheet of the default size shows at one pixel to the unit.
 */
using System.Numerics;
using Ashgrove.Content;
using SkiaSharp;

namespace Ashgrove.Desktop.Tests;

public sealed class PaintingTests
{
    [Theory]
    [InlineData(480, 800)]
    [InlineData(901, 1033)]
    [InlineData(250, 500)]
    public void Drawing_only_what_changed_equals_a_full_drawing(int width, int height) => Launch.Cold(host =>
    {
        using var sheet = new Sheet(width, height);
        host.Draw = () => sheet.Draw();
        host.Start(Startup.Definition);
        host.StepSeconds(2);

        foreach (var key in new[] { Key.Right, Key.Space, Key.Space, Key.Up, Key.Escape, Key.Escape })
        {
            var before = sheet.Pixels;
            host.Press(key);
            host.StepSeconds(1);
            var patched = sheet.Pixels;
            // No time passes between the two pictures, so the full drawing shows the same moment
            // as the patched one.
            Screen.Redraw();
            sheet.Draw();

            // Skia rounds a smoothed edge a little differently where a clip cuts it.
            Assert.NotEqual(before, patched);
            Assert.InRange(patched.Zip(sheet.Pixels, (a, b) => Math.Abs(a.Green - b.Green)).Max(), 0, 48);
        }

        Assert.DoesNotContain(host.Log, entry => entry.Level >= LogLevel.Error);
    });

    [Fact]
    public void A_wide_window_has_margins_and_a_change_touches_only_its_own_pixels() => Launch.Run(_ =>
    {
        Screen.Background = Color.White;
        var box = new Image { Color = Color.Black };
        Sheet.Place(new Rect(-50, 100, 100, 10)).With(box);
        // The layout is doubled to 960 pixels and centred, which leaves (1160 - 960) / 2 = 100 at
        // each side. Pixel (200, 200) is thus ((200 - 100) / 2, 200 / 2) = (50, 100) in the
        // layout.
        using var sheet = new Sheet(1160, 1600);

        Assert.Equal(sheet.Viewport.Surface, sheet.Draw());
        Assert.Equal([SKColors.White, SKColors.Black], [sheet[99, 210], sheet[100, 210]]);
        Assert.Equal(new Vector2(50, 100), sheet.Viewport.ToLayout(new Vector2(200, 200)));

        box.Color = Color.White;
        // The visible part of the box spans 100 to 200 across and 200 to 220 down. The repainted
        // area is three pixels wider, except on the left, where the margin cuts it.
        Assert.Equal(new SKRectI(100, 197, 203, 223), sheet.Draw());
    });

    /// <summary>
    /// Eight stripes have seven inner borders, hence the limit of 7. At 2.5 the first border falls
    /// in the middle of a pixel.
    /// </summary>
    [Theory]
    [InlineData(2f, 0)]
    [InlineData(2.5f, 7)]
    [InlineData(6.25f, 0)]
    public void A_sprite_blends_at_most_one_pixel_at_each_edge(float scale, int blendedAtMost) => Launch.Run(_ =>
    {
        var stripes = Sprite.FromMap("#.#.#.#.", pixel => pixel == '#' ? Color.Black : Color.White);
        Sheet.Place(new Rect(0, 0, 8 * scale, 4)).With(new Image { Sprite = stripes });
        using var sheet = new Sheet();
        sheet.Draw();

        var row = Enumerable.Range(0, (int)(8 * scale)).Select(x => sheet[x, 1].Red).ToList();
        Assert.InRange(row.Count(red => red is > 0 and < 255), 0, blendedAtMost);
        Assert.InRange(row.Average(red => red), 115, 140);
    });

    /// <summary>
    /// The first program mirrors the picture and moves red into blue, so the red left half turns up
    /// blue on the right, at 28. The unsound one leaves the picture as it was, red at 4.
    /// </summary>
    [Theory]
    [InlineData("return image.eval(float2(size.x - at.x, at.y)).gbra;", 28, 0xFF0000FF)]
    [InlineData("this is no program", 4, 0xFFFF0000)]
    public void A_camera_turns_sprites_and_runs_a_sound_shader(string body, int x, uint color) => Launch.Run(host =>
    {
        var source = $"uniform shader image; uniform float2 size; half4 main(float2 at) {{ {body} }}";
        var camera = new Camera { OrthographicSize = 0.5f, Background = Color.Black };
        Sheet.Place(new Rect(0, 0, 32, 32)).With(camera, new Effect(new Material(new Shader(source))));

        // Its top half is red, and a quarter turn brings that to the left.
        var half = Enumerable.Range(0, 256).Select(i => i < 128 ? new Color32(255, 255, 255) : default);
        var sprite = new Sprite(16, 16, [.. half]);
        var renderer = host.Add(new SpriteRenderer { Sprite = sprite, Color = new Color(1, 0, 0) });
        using var sheet = new Sheet();
        sheet.Draw();
        renderer.Transform.Angle = 90;
        sheet.Draw();

        Assert.Equal([new SKColor(color), SKColors.Black], [sheet[x, 24], sheet[32 - x, 8]]);
        // The sheet was drawn twice, yet the unsound program may be reported just once.
        Assert.Equal(x == 4 ? 1 : 0, host.Log.Count(entry => entry.Level == LogLevel.Error));
    });

    [Fact]
    public void Shading_only_the_changed_rows_gives_the_picture_of_a_full_pass() => Launch.Run(host =>
    {
        // Both cameras run the same source, one through the board's own Shader object and one
        // through a new one, so a difference between the pictures can come only from how the two
        // objects are treated.
        foreach (var (left, shader) in new[] { (0, BoardArt.Panel), (240, new Shader(BoardArt.Panel.Source)) })
        {
            var camera = new Camera { OrthographicSize = 2, Background = Palette.Meadow };
            Sheet.Place(new Rect(left, 0, 64, 64)).With(camera, new Effect(new Material(shader)));
        }

        var square = new Sprite(16, 16, [.. Enumerable.Repeat(new Color32(0, 0, 0), 256)]);
        var renderer = host.Add(new SpriteRenderer { Sprite = square });
        using var sheet = new Sheet();
        foreach (var y in new[] { 1.5f, 0.5f, -1.5f, 0 })
        {
            renderer.Transform.Position = new Vector3(0, y, 0);
            sheet.Draw();

            Assert.All(sheet.Pixels.Chunk(480).Take(64), row => Assert.Equal(row[240..304], row[..64]));
        }
    });

    private sealed class Effect(Material material) : Component, ICameraEffect
    {
        public void OnRenderImage(ICameraImage image) => image.Blit(material);
    }
}
