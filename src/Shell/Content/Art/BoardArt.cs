/*
 * Draws the board's sprites from text, sixteen rows of sixteen characters with one character per
 * pixel, which Palette.Paint turns into images. The Panel shader scales each pixel's brightness:
 * 1.03 at the centre, and 0.93 in a corner, where the squared distance is 0.5. A pixel with green
 * of at least 0.6 loses another 0.16 if its neighbour one unit back on both axes has green of at
 * most 0.4. Reach equals that one-unit offset, so change them together.
 */
namespace Ashgrove.Content;

/// <summary>What stands on the board besides the snake.</summary>
public static class BoardArt
{
    public static SpriteReference Pellet { get; } = new(nameof(Pellet), () => Palette.Paint("""
        ................
        .........ooo....
        ........#oo.....
        .......#........
        ....###.####....
        ...#rrr#rrrr#...
        ..#rwwrrrrrrr#..
        ..#rwrrrrrrrr#..
        ..#rrrrrrrrrr#..
        ..#rrrrrrrrrr#..
        ..#rrrrrrrrrr#..
        ...#rrrrrrrr#...
        ....#rrrrrr#....
        .....######.....
        ................
        ................
        """));

    /// <summary>
    /// The lower course is shifted by half a brick and has no outline at its sides, so its halves
    /// join up with those of the neighbouring tiles.
    /// </summary>
    public static SpriteReference Wall { get; } = new(nameof(Wall), () => Palette.Paint("""
        oooooooooooooooo
        ommmmmmmmmmmmmso
        omssssssssssssso
        omssssssssssssso
        omssssssssssssso
        omssssssssssssso
        osssssssssssssso
        oooooooooooooooo
        oooooooooooooooo
        mmmmmmsoommmmmmm
        sssssssoomssssss
        sssssssoomssssss
        sssssssoomssssss
        sssssssoomssssss
        sssssssoosssssss
        oooooooooooooooo
        """));

    /// <summary>
    /// Painted as the class initialises, unlike the two above, which pass a painting function.
    /// </summary>
    public static Sprite Cell { get; } = Palette.Paint("""
        ................
        ..------------..
        .--------------.
        .--------------.
        .--------------.
        .--------------.
        .--------------.
        .--------------.
        .--------------.
        .--------------.
        .--------------.
        .--------------.
        .--------------.
        .--------------.
        ..------------..
        ................
        """);

    /// <summary>A liquid-crystal panel: dark pixels cast a faint shadow, and the corners are dimmer.</summary>
    public static Shader Panel { get; } = new("""
        uniform shader image;
        uniform float2 size;

        half4 main(float2 at) {
            half3 color = image.eval(at).rgb;
            half shadow = step(image.eval(at - 1).g, 0.4) * step(0.6, color.g);
            float2 fromCenter = at / size - 0.5;
            return half4(color * (1.03 - 0.16 * shadow - 0.2 * dot(fromCenter, fromCenter)), 1);
        }
        """)
    {
        Reach = 1,
    };
}
