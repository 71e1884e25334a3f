/*
 * Keeps the interface's pictures as text maps, one character to a pixel, which Palette.Paint turns
 * into sprites. The initializers run once, in the order written, and later reads share the
 * results. An x becomes white and so takes the tint that Ui.Icon sets, while PadKey and App use
 * the palette's own letters and keep those colours. Palette.Paint's lookup throws on a character
 * it doesn't know, and a throw during initialization makes the whole class unusable, not just that
 * picture. Indentation up to the closing quotes is not part of a map.
 */
namespace Ashgrove.Content;

/// <summary>The pictures of the interface. Those drawn with x take the colour of the image that shows them.</summary>
public static class Icons
{
    /// <summary>
    /// Two bars of 4 columns with 2 empty columns between them, on a grid 12 wide and 10 high. At
    /// Ui.PixelSize that takes 24 by 20 layout units.
    /// </summary>
    public static Sprite Pause { get; } = Palette.Paint("""
        .xxxx..xxxx.
        .xxxx..xxxx.
        .xxxx..xxxx.
        .xxxx..xxxx.
        .xxxx..xxxx.
        .xxxx..xxxx.
        .xxxx..xxxx.
        .xxxx..xxxx.
        .xxxx..xxxx.
        .xxxx..xxxx.
        """);

    /// <summary>
    /// Keeps the 12 by 10 grid of Pause, so that swapping the two changes neither the icon's size
    /// nor its place. The empty columns at the sides are part of that width.
    /// </summary>
    public static Sprite Play { get; } = Palette.Paint("""
        ..xx........
        ..xxxx......
        ..xxxxxx....
        ..xxxxxxxx..
        ..xxxxxxxxx.
        ..xxxxxxxxx.
        ..xxxxxxxx..
        ..xxxxxx....
        ..xxxx......
        ..xx........
        """);

    /// <summary>
    /// The hole is made of dots, 6 pixels across at its widest, so the button's face shows through
    /// it.
    /// </summary>
    public static Sprite Settings { get; } = Palette.Paint("""
        .....xxxx.....
        ..xx.xxxx.xx..
        .xxxxxxxxxxxx.
        .xxxxxxxxxxxx.
        ..xxxx..xxxx..
        xxxxx....xxxxx
        xxxx......xxxx
        xxxx......xxxx
        xxxxx....xxxxx
        ..xxxx..xxxx..
        .xxxxxxxxxxxx.
        .xxxxxxxxxxxx.
        ..xx.xxxx.xx..
        .....xxxx.....
        """);

    /// <summary>
    /// At 8 by 8 pixels it takes 16 by 16 units inside the 36-unit close button of PopupFrame.
    /// </summary>
    public static Sprite Close { get; } = Palette.Paint("""
        xx....xx
        xxx..xxx
        .xxxxxx.
        ..xxxx..
        ..xxxx..
        .xxxxxx.
        xxx..xxx
        xx....xx
        """);

    /// <summary>The pad's upper key. Its tip points at the middle of the pad.</summary>
    public static Sprite PadKey { get; } = Palette.Paint("""
        ..####################..
        .#ssssssssssssssssssss#.
        #ssssssssssssssssssssss#
        #ssssssssssssssssssssss#
        #ssssssssssssssssssssss#
        #ssssssssssssssssssssss#
        #ssssssssssssssssssssss#
        #sssssssssswwssssssssss#
        #ssssssssswwwwsssssssss#
        #sssssssswwwwwwssssssss#
        #ssssssswwwwwwwwsssssss#
        #sssssswwwwwwwwwwssssss#
        #ssssswwwwwwwwwwwwsssss#
        #ssssssssssssssssssssss#
        #ssssssssssssssssssssss#
        #ssssssssssssssssssssss#
        #ssssssssssssssssssssss#
        #ssssssssssssssssssssss#
        #ssssssssssssssssssssss#
        #ssssssssssssssssssssss#
        .#ssssssssssssssssssss#.
        ..#ssssssssssssssssss#..
        ...#ssssssssssssssss#...
        ....#ssssssssssssss#....
        .....#ssssssssssss#.....
        ......#ssssssssss#......
        .......#ssssssss#.......
        ........#ssssss#........
        .........#ssss#.........
        ..........#ss#..........
        ...........##...........
        """);

    /// <summary>The window's icon.</summary>
    public static Sprite App { get; } = Palette.Paint("""
        .mmmmmmmmmmmmmm.
        mmmmmmmmmmmmmmmm
        mmm#########mmmm
        mm#######w###rmm
        mm###########mrm
        mm###mmmm###mmmm
        mm###########mmm
        mm############mm
        mmm###########mm
        mmmmmmmmmmm###mm
        mmmmmmmmmmm###mm
        mmrrmm########mm
        mmrrm#########mm
        mmmmmmm######mmm
        mmmmmmmmmmmmmmmm
        .mmmmmmmmmmmmmm.
        """);
}
