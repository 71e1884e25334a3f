using Ashgrove.Content;

namespace Ashgrove.Desktop;

/// <summary>How a notification looks: the app's icon, a title and a text, at the top of the window.</summary>
internal static class Toast
{
    private const float IconLane = 76;

    private static readonly Rect Card = new(16, 10, 448, 84);

    /// <summary>The card with its shadow.</summary>
    public static Rect Area { get; } = Card with { Height = Card.Height + 6 };

    public static void Draw(IPainter painter, LocalNotification notification)
    {
        var title = new Rect(Card.X + IconLane, Card.Y + 10, Card.Width - IconLane - 16, 24);
        var style = Ui.Body.Localized() with { Alignment = TextAlignment.Left };

        Cards.DrawRaised(painter, Card, Palette.Paper);
        painter.DrawSprite(Icons.App, (Card with { Width = IconLane }).Centered(48, 48), Color.White);
        painter.DrawText(notification.Title, style with { IsBold = true }, title);
        painter.DrawText(notification.Text, style with { Size = 15 }, title with { Y = title.Bottom, Height = 40 });
    }
}
