/*
 * Paints the card on its strip from back to front, with places derived from Area, which Overlays
 * also uses for redraws and for hit tests.
 */
using Ashgrove.Content;

namespace Ashgrove.Desktop;

/// <summary>The placeholder for a banner advertisement, on a strip of the app's chosen colour.</summary>
internal sealed record BannerCard(BannerPosition Position, Color Background)
{
    /// <summary>
    /// Any position but TopCenter leaves the strip where Layout puts it.
    /// </summary>
    public Rect Area => Position == BannerPosition.TopCenter ? Layout.BannerStrip with { Y = 0 } : Layout.BannerStrip;

    public void Draw(IPainter painter)
    {
        var card = Area.Centered(320, 38);
        var icon = (card with { Width = 56 }).Centered(
            Cards.EmptyPicture.Width * Ui.PixelSize, Cards.EmptyPicture.Height * Ui.PixelSize);

        painter.Fill(Area, Background);
        painter.Fill(card, Palette.Meadow, Ui.CornerRadius);
        painter.DrawSprite(Cards.EmptyPicture, icon, Palette.Sage);
        painter.DrawText(Localization.Translate(TextKeys.AdPlaceholder), Ui.Caption.Localized(), card.Inset(52, 2));
    }
}
