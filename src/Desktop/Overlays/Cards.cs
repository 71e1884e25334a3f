using Ashgrove.Content;

namespace Ashgrove.Desktop;

/// <summary>The pieces that the overlays share.</summary>
internal static class Cards
{
    /// <summary>Hills under a sun: the sign for a picture that isn't there.</summary>
    public static Sprite EmptyPicture => field ??= Sprite.FromMap("""
        .xxxxxxxxxxxxxx.
        x..............x
        x..........xx..x
        x..........xx..x
        x....x.........x
        x...xxx........x
        x..xxxxx..x....x
        x.xxxxxxxxxx...x
        xxxxxxxxxxxxx..x
        xxxxxxxxxxxxxx.x
        xxxxxxxxxxxxxxxx
        .xxxxxxxxxxxxxx.
        """, pixel => pixel == 'x' ? Color.White : Color.Clear);

    /// <summary>The style with the letter forms of the player's language.</summary>
    public static TextStyle Localized(this TextStyle style) =>
        style with { LocaleCode = Localization.SelectedLocale.Code };

    public static void DrawRaised(IPainter painter, Rect card, Color color)
    {
        painter.Fill(card with { Y = card.Y + 6 }, Palette.Ink with { A = 0.3f }, Ui.CornerRadius);
        painter.Fill(card.Inset(1, 1), color, Ui.CornerRadius);
        painter.Outline(card, Palette.Ink, 3, Ui.CornerRadius);
    }

    public static void DrawEmptyPicture(IPainter painter, Rect area)
    {
        painter.Fill(area, Palette.Meadow, Ui.CornerRadius);
        painter.DrawSprite(EmptyPicture, area.Centered(EmptyPicture.Width * 7, EmptyPicture.Height * 7), Palette.Sage);
    }
}
