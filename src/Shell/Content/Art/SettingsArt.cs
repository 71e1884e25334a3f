/*
 * Draws the on and off switch, the globe and the star as text maps that Palette.Paint turns into
 * sprites once, when the class is first used. The globe is all x, so it takes the tint of the
 * image that shows it. The switches and the star are in palette colours, and only a white tint
 * would leave those as drawn.
 */
namespace Ashgrove.Content;

/// <summary>The pictures of the settings and of the rating prompt.</summary>
public static class SettingsArt
{
    /// <summary>
    /// The knob is 10 pixels across and sits 3 from the right edge. The grid of 26 by 14 must stay
    /// equal to that of SwitchOff, or the switch would change size when toggled.
    /// </summary>
    public static Sprite SwitchOn { get; } = Palette.Paint("""
        ....##################....
        ..######################..
        .###############wwww#####.
        .#############wwwwwwww###.
        ##############wwwwwwww####
        #############wwwwwwwwww###
        #############wwwwwwwwww###
        #############wwwwwwwwww###
        #############wwwwwwwwww###
        ##############wwwwwwww####
        .#############wwwwwwww###.
        .###############wwww#####.
        ..######################..
        ....##################....
        """);

    /// <summary>
    /// Differs from SwitchOn in more than colour: the knob is 8 pixels across, not 10, and sits 3
    /// from the left edge. The '-' pixels are ink at 7 percent opacity, so the background shows
    /// through the track.
    /// </summary>
    public static Sprite SwitchOff { get; } = Palette.Paint("""
        ....ssssssssssssssssss....
        ..ss------------------ss..
        .s----------------------s.
        .s---ssss---------------s.
        s---ssssss---------------s
        s--ssssssss--------------s
        s--ssssssss--------------s
        s--ssssssss--------------s
        s--ssssssss--------------s
        s---ssssss---------------s
        .s---ssss---------------s.
        .s----------------------s.
        ..ss------------------ss..
        ....ssssssssssssssssss....
        """);

    public static Sprite Globe { get; } = Palette.Paint("""
        ....xxxxx....
        ..xx.x.x.xx..
        .x..x...x..x.
        .x..x...x..x.
        xxxxxxxxxxxxx
        x..x.....x..x
        x..x.....x..x
        x..x.....x..x
        xxxxxxxxxxxxx
        .x..x...x..x.
        .x..x...x..x.
        ..xx.x.x.xx..
        ....xxxxx....
        """);

    /// <summary>
    /// Ink outlines a meadow fill, with sage along the right-hand edges as shading. The grid is 15
    /// wide, an odd number, so that the tip can be a single pixel in the middle.
    /// </summary>
    public static Sprite Star { get; } = Palette.Paint("""
        .......#.......
        ......#m#......
        ......#m#......
        .....#mmm#.....
        ######mmm######
        #mmmmmmmmmmmms#
        .#mmmmmmmmmms#.
        ..#mmmmmmmms#..
        ...#mmmmmms#...
        ...#mmmmmms#...
        ..#mmms#smms#..
        ..#mms#.#sms#..
        .#ms##...##ss#.
        .###.......###.
        """);
}
