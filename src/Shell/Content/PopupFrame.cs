namespace Ashgrove.Content;

/// <summary>The look that all popups share: a shade over what they cover, a card, a title and a close button.</summary>
public sealed record PopupFrame(string Name, string TitleKey, float ContentHeight, Action OnClose)
{
    /// <summary>The usual width of the area that a popup's content is placed in.</summary>
    public const float ContentWidth = 336;

    private const float Padding = 24;
    private const float TitleHeight = 76;
    private const float CloseSize = 36;
    private const float CloseMargin = 18;

    public float Width { get; init; } = ContentWidth;

    /// <summary>What the popup keeps taps and keys from.</summary>
    public Rect Covers { get; init; } = Screen.Area;

    /// <summary>The card stands in the middle of this.</summary>
    public Rect CenteredOn { get; init; } = Screen.Area;

    public Color Shade { get; init; } = Palette.Shade;

    /// <summary>The popup's object. The content's areas count from the top left corner below the title.</summary>
    public SceneObject Around(params ReadOnlySpan<EngineObject> content)
    {
        var card = CenteredOn.Centered(Width + 2 * Padding, TitleHeight + ContentHeight + Padding);
        var close = new Rect(card.Width - CloseSize - CloseMargin, (TitleHeight - CloseSize) / 2, CloseSize, CloseSize);

        // One line high, so that a long title shrinks instead of wrapping.
        var title = new Rect(0, 0, card.Width, TitleHeight).Inset(CloseSize + 2 * CloseMargin, 19);

        return new SceneObject(Name).With(
            Ui.Box("Shade", Covers, Shade),
            Ui.Box("Shadow", card with { Y = card.Y + 6 }, Palette.Ink with { A = 0.3f }, Ui.CornerRadius),
            Ui.Face("Card", card, Palette.Paper, borderWidth: 3).With(
                Ui.Text(TitleKey, title, Ui.Title),
                Ui.IconButton("Close", Icons.Close, close, OnClose, Key.Escape),
                new SceneObject("Content", new Rect(Padding, TitleHeight, Width, ContentHeight)).With(content)));
    }
}
