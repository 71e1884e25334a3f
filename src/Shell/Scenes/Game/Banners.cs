using _Ashgrove.Systems.CrossPromo;
using Ashgrove.Content;
using Ashgrove.UI;

namespace Ashgrove.Scenes;

/// <summary>The banner strip and the promotion's banner. The SDK draws its own banner over everything.</summary>
internal static class Banners
{
    private static readonly Rect Card = Layout.BannerStrip.Inset(Layout.Board.X, 3);

    public static SceneObject Build()
    {
        var promotion = Ui.Face("Promotion banner", Card, Palette.Paper);
        promotion.IsActive = false;
        var controller = new BannerController(promotion);

        // The card is no child of the strip, because a tablet's taller strip would lift it onto the pad.
        return new SceneObject("Banners").With(
            new SceneObject("Strip", Layout.BannerStrip).With(controller),
            promotion.With(new Button(controller.OnBannerPressedEvent), new MirroredRow()).With(Content()));
    }

    private static SceneObject[] Content()
    {
        var name = new Label(Ui.Body with { Size = 16, IsBold = true, Alignment = TextAlignment.Left });
        var maker = Ui.Caption with { Size = 12, IsBold = false, Alignment = TextAlignment.Left };
        var play = new Rect(Card.Width - 134, 7, 127, Card.Height - 14);
        return
        [
            Ui.Text(TextKeys.PromoTitle, new Rect(64, 22, 240, 19), maker),
            new SceneObject("Name", new Rect(64, 3, 240, 22)).With(name, new PromotedNameView(name)),
            Ui.Icon(PromoArt.Gamepad, new Rect(0, 0, 64, Card.Height), Color.White),
            Ui.Box("Play", play, Palette.Ink, cornerRadius: 5).With(
                Ui.Text(TextKeys.PromoPlay, play.Interior.Inset(6, 2), Ui.Caption with { Color = Palette.Paper })),
        ];
    }
}
