namespace Ashgrove.Content;

/// <summary>The pictures of the promotion.</summary>
public static class PromoArt
{
    /// <summary>Stands for any promoted game, since the server sends no picture.</summary>
    public static Sprite Gamepad { get; } = Palette.Paint("""
        ...####......####...
        ..################..
        .##################.
        .####w########r####.
        #####w##############
        ###wwwww####m###m###
        #####w##############
        #####w########m#####
        ####################
        #######......#######
        ######........######
        .####..........####.
        """);
}
