using System.Numerics;
using Ashgrove.Content;

namespace Ashgrove.Desktop;

/// <summary>A button that closes its dialog and then acts.</summary>
internal sealed record DialogButton(string Caption, Action OnPress);

/// <summary>
/// A card over all of the app, in the look of its popups. Esc closes it, and so does a click anywhere unless it has an
/// offer that a stray click would forfeit. Each Take method gives the button that the input pressed, if any.
/// </summary>
internal sealed class Dialog(string title, string? message = null, Action? onClose = null, DialogButton? offer = null)
{
    private const float Width = 416;
    private const float Padding = 24;
    private const float Gap = 14;
    private const float TitleHeight = 76;
    private const float MessageHeight = 104;
    private const float PictureHeight = 250;

    private readonly DialogButton _close = new(Localization.Translate(TextKeys.CommonClose), onClose ?? (() => { }));
    private DialogButton? _hovered;
    private DialogButton? _held;

    private float BodyHeight => message is null ? PictureHeight : MessageHeight;

    private float ButtonsHeight => offer is null ? Ui.ButtonHeight : 2 * Ui.ButtonHeight + Gap;

    private Rect Card => Screen.Area.Centered(Width, TitleHeight + BodyHeight + ButtonsHeight + 2 * Padding);

    private Rect Body => new(Card.X + Padding, Card.Y + TitleHeight, Width - 2 * Padding, BodyHeight);

    private Rect OfferArea => Body with { Y = Body.Bottom + Padding, Height = Ui.ButtonHeight };

    private Rect CloseArea => OfferArea with { Y = Card.Bottom - Padding - Ui.ButtonHeight };

    public void Draw(IPainter painter)
    {
        // An advertisement takes the whole screen, so that the game-over card behind it does not peep out.
        painter.Fill(Screen.Area, message is null ? Palette.Ink : Palette.Shade);
        Cards.DrawRaised(painter, Card, Palette.Paper);
        painter.DrawText(title, Ui.Title.Localized(), (Card with { Height = TitleHeight }).Inset(Padding, 12));
        if (message is null)
            Cards.DrawEmptyPicture(painter, Body);
        else
            painter.DrawText(message, Ui.Body.Localized(), Body);

        if (offer is not null)
            DrawButton(painter, offer, OfferArea, Palette.Ink, Palette.Paper);
        DrawButton(painter, _close, CloseArea, Palette.Mist, Palette.Ink);
    }

    public DialogButton? TakeKey(Key key) => key switch
    {
        Key.Escape => _close,
        Key.Enter => offer ?? _close,
        _ => null,
    };

    public void TakePointerDown(Vector2 point)
    {
        TakePointerMove(point);
        _held = PressedAt(point);
        Screen.Redraw(Card);
    }

    /// <summary>The end of a click that began before the dialog was there presses nothing.</summary>
    public DialogButton? TakePointerUp(Vector2 point)
    {
        var held = _held;
        _held = null;
        Screen.Redraw(Card);
        return held == PressedAt(point) ? held : null;
    }

    public void TakePointerMove(Vector2? point)
    {
        var hovered = point is { } inside ? ButtonAt(inside) : null;
        if (hovered != _hovered)
            Screen.Redraw(Card);
        _hovered = hovered;
    }

    private DialogButton? ButtonAt(Vector2 point) =>
        CloseArea.Contains(point) ? _close : OfferArea.Contains(point) ? offer : null;

    private DialogButton? PressedAt(Vector2 point) => ButtonAt(point) ?? (offer is null ? _close : null);

    private void DrawButton(IPainter painter, DialogButton button, Rect area, Color face, Color ink)
    {
        painter.Fill(area, face, Ui.CornerRadius);
        if (button == _hovered)
            painter.Fill(area, ink with { A = button == _held ? 0.25f : 0.1f }, Ui.CornerRadius);
        painter.Outline(area, Palette.Ink, 2, Ui.CornerRadius);
        painter.DrawText(button.Caption, Ui.Body.Localized() with { IsBold = true, Color = ink }, area.Inset(10, 3));
    }
}
